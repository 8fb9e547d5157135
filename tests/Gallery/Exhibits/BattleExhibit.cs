/*
 * Plays real battles in a simulated world and photographs them at chosen moments. Pictures yields
 * names with functions that draw on demand, so a battle is set up only when its picture is
 * rendered. Frame and Boosters go through Begin, which fields two whole armies, while Duels uses
 * the bare Field and places a few soldiers by hand. Each battle has its own Skirmish, disposed
 * once its images are captured, and time moves only when the code runs it.
 */
namespace Ovanti.Gallery;

/// <summary>Moments of real battles, which between them show every kind of unit and every booster.</summary>
internal sealed class BattleExhibit : IExhibit
{
    /// <summary>
    /// The unit level for both armies and for the guards in the duels; the attackers in the duels
    /// are given level 3.
    /// </summary>
    private const int Level = 5;
    private const int FilmFrames = 6;

    /// <summary>
    /// Squares are filled in this order, so a small army takes the first few. There are fifteen,
    /// enough for the largest armies below.
    /// </summary>
    private static readonly int[] Squares = [2, 3, 4, 7, 8, 9, 12, 13, 14, 17, 18, 19, 22, 23, 24];

    private static readonly Clash[] Clashes =
    [
        new("first", Map: 1, CampaignLevel: 12, [1, 10, 1, 2, 3, 7], [14, 8, 5, 2, 4, 12]),
        new(
            "armour",
            Map: 2,
            CampaignLevel: 45,
            [25, 20, 28, 11, 17, 19, 22, 16, 18],
            [24, 29, 26, 13, 27, 21, 32, 15, 6]),
        new("air", Map: 3, CampaignLevel: 60, [10, 27, 13, 30, 9, 31, 6, 15, 22], [26, 28, 24, 19, 11, 7, 9, 16, 30]),
        new(
            "full",
            Map: 5,
            CampaignLevel: 110,
            [10, 8, 1, 29, 3, 14, 7, 2, 12, 4, 18, 21, 20, 6, 22],
            [1, 25, 10, 24, 13, 5, 12, 11, 2, 32, 31, 4, 16, 15, 23]),
    ];

    public IEnumerable<Picture> Pictures()
    {
        foreach (Clash clash in Clashes)
        {
            foreach (int seconds in (int[])[0, 2, 4, 7])
            {
                // The four moments of a clash are separate pictures, and each one replays the
                // battle from its start.
                string name = $"battle/{clash.Name}-{seconds}s";
                yield return new Picture(name, renderer => Frame(renderer, clash, seconds));
            }
        }

        yield return new Picture("battle/boosters", Boosters);
        // Unit ids count from 1 and go eight to a picture, so the first is named kinds-1-8. The
        // last group may be smaller.
        foreach (int[] kinds in Enumerable.Range(1, UnitModels.Count).Chunk(8))
        {
            yield return new Picture($"battle/kinds-{kinds[0]}-{kinds[^1]}", renderer => Duels(renderer, kinds));
        }
    }

    /// <summary>
    /// Maps must be registered before one can be loaded by name. The viewport is sized first, so
    /// the scene loads at the picture's shape.
    /// </summary>
    private static Skirmish Field(int map, int campaignLevel, int width, int height)
    {
        var skirmish = new Skirmish(level: campaignLevel);
        World world = skirmish.World;
        world.Viewport.Resize(width, height);
        Maps.Register(world.Scenes);
        world.Scenes.Active = world.Scenes.Load($"Map{map}");
        return skirmish;
    }

    private static Skirmish Begin(Clash clash, int width, int height)
    {
        Skirmish skirmish = Field(clash.Map, clash.CampaignLevel, width, height);
        skirmish.Deploy(Army(clash.Blue), Army(clash.Red));
        skirmish.Start();
        return skirmish;
    }

    /// <summary>
    /// Zip stops at the shorter list, so kinds beyond the fifteenth would be dropped without an
    /// error. The kinds 1, 10, 1 go to squares 2, 3 and 4.
    /// </summary>
    private static IEnumerable<UnitGroupData> Army(int[] kinds) =>
        kinds.Zip(Squares, (unitId, square) => new UnitGroupData(square, unitId, Level));

    private static SKImage Frame(OffscreenRenderer renderer, Clash clash, float seconds)
    {
        using Skirmish skirmish = Begin(clash, 1600, 900);
        skirmish.Test.Run(seconds);
        return renderer.Capture(skirmish.World);
    }

    /// <summary>
    /// One battle runs on through all three boosters, so later rows also show what earlier ones
    /// left behind. Each row has a frame 0.3 s after use and an unlabelled one 0.85 s later.
    /// </summary>
    private static SKImage Boosters(OffscreenRenderer renderer)
    {
        using Skirmish skirmish = Begin(Clashes[0], 800, 450);
        var sheet = new ContactSheet(columns: 2);
        // A name's place in this list is the booster number that is raised, so the order matters.
        foreach ((int booster, string name) in ((string[])["support", "med kit", "bomb"]).Index())
        {
            Events.Instance.Raise(new EventUseBooster(booster));
            skirmish.Test.Run(0.3f);
            sheet.Add(renderer.Capture(skirmish.World), name);
            skirmish.Test.Run(0.85f);
            sheet.Add(renderer.Capture(skirmish.World));
        }

        return sheet.Finish();
    }

    /// <summary>A film strip of each kind's first attack on a pair of guards.</summary>
    private static SKImage Duels(OffscreenRenderer renderer, int[] kinds)
    {
        var sheet = new ContactSheet(FilmFrames);
        foreach (int unitId in kinds)
        {
            using Skirmish skirmish = Field(map: 1, Skirmish.EvenLevel, 330, 200);
            Soldier soldier = skirmish.Blue(unitId, z: -2, level: 3);
            Soldier[] guards = [.. ((float[])[-0.4f, 0.4f]).Select(x => skirmish.Red(IDs.UnitGuard, x, 1.6f, Level))];
            skirmish.Start();
            Array.ForEach(guards, guard => guard.State = SoldierState.None);
            // Waits for the attack animation or for a guard to lose health, whichever is first, so
            // a kind that does harm outside that animation also ends the wait.
            skirmish.Test.RunUntil(() => soldier.Animator.State.Name == UnitStates.Attack || !guards.All(IsUnhurt));
            skirmish.Manager.CamController.SetUpCam(new Vector3(6.5f, 4, 0), new Vector3(25, -90, 0));
            // Centres the view midway between the soldier and the guards' line at z 1.6. It is
            // worked out after the wait because the soldier may have walked; from its starting z
            // of -2 the centre would be -0.2.
            CamRootController.Instance!.Transform.Position = Vector3.UnitZ * (soldier.Position.Z + 1.6f) / 2;
            for (int frame = 0; frame < FilmFrames; frame++)
            {
                // Time runs before each capture, so the six frames cover 0.15 s to 0.9 s after the
                // wait. They fill one row, with the unit's name on its first frame.
                skirmish.Test.Run(0.15f);
                sheet.Add(renderer.Capture(skirmish.World), frame == 0 ? soldier.UnitData.Name : "");
            }
        }

        return sheet.Finish();
    }

    private static bool IsUnhurt(Soldier soldier) => soldier.IsFullHp;

    /// <summary>
    /// Blue and Red list unit ids in the order in which they are given squares; an id may appear
    /// more than once.
    /// </summary>
    private sealed record Clash(string Name, int Map, int CampaignLevel, int[] Blue, int[] Red);
}
