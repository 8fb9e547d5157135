/*
 * Defines the pictures of the barrack, the troop screens and the notices, pairing each with the
 * save it needs. Barrack pictures tap cells by position, so they depend on what the save puts
 * there. Screens that need no tapping are opened by direct calls, while notices go through the
 * driver, which then plays on for a given time to catch them in mid-show.
 */
namespace Ovanti.Driver;

/// <summary>The barrack, the catalogue, the troop screen and the notices.</summary>
internal sealed class TroopShowcases : IShowcaseSource
{
    /// <summary>
    /// Each pair is a unit id and its level, so (20, 4) is unit 20 at level 4. Changing the list
    /// can change which troop a cell number picks.
    /// </summary>
    private static readonly Action<GameData> Stocked = Saves.Veteran + Saves.WithBarrack(
        (20, 4), (13, 3), (13, 3), (3, 3), (14, 2), (14, 2), (9, 2), (10, 5), (18, 1), (2, 1), (5, 1), (21, 9),
        (24, 2), (15, 1));

    public IEnumerable<Showcase> Showcases =>
    [
        new("barrack", _ => GameUI.Open<BarrackView>()) { Save = Stocked },
        new("barrack-empty", _ => GameUI.Open<BarrackView>()) { Save = Saves.AtLevel(30) },
        new("barrack-single", _ => GameUI.Open<BarrackView>()) { Save = Saves.AtLevel(30) + Saves.WithBarrack((3, 2)) },
        new("barrack-selected", game => Pick(game, 3)) { Save = Stocked },
        new("barrack-merge", game => Pick(game, 4).Tap(game.FindAll<BarrackSlotView>()[5]))
        {
            // Joined delegates run in order, so this one works on the save that Stocked has
            // already changed.
            Save = Stocked + Saves.WithBarrack((13, 5)),
        },
        new("barrack-sell", game => Pick(game, 0).Tap("Sell")) { Save = Stocked },
        new("troop-catalogue", _ => GameUI.Open<TroopWikiView>()),
        Troop("owned", IDs.UnitShotgun),
        new("troop-next-level", ShowNextLevel),
        Troop("top-level", IDs.UnitGeneral) with { Save = Stocked },
        Troop("dog", IDs.UnitDog),
        Troop("tank", IDs.UnitTank),
        Troop("helicopter", IDs.UnitHelicopter),
        Troop("balloon", IDs.UnitBalloon),
        Troop("arena-prize", IDs.UnitElectro),
        LevelUp("squad", IDs.UnitKnifeman, level: 3, seconds: 1.4f),
        LevelUp("burst", IDs.UnitRifleman, level: 5, seconds: 0.1f),
        LevelUp("giant", IDs.UnitGiant, level: 6, seconds: 1.4f),
        new("notice-unlock", game => game.After(() => GameUI.ShowUnitUnlock(IDs.UnitViking), seconds: 0.6f)),
        new("notice-booster", game => game.After(() => GameUI.ShowPopupBoosterUnlock(Medkits()), seconds: 0.8f)),
        new("notice-rate", game => game.After(GameUI.ShowPopupRateUs, seconds: 1)),
    ];

    private static GameReward Medkits() => GameReward.CreateBooster(1, 3);

    /// <summary>
    /// The barrack is opened before the argument of Tap is evaluated, so FindAll sees its cells;
    /// they count from 0.
    /// </summary>
    private static GameDriver Pick(GameDriver game, int cell) =>
        game.After(() => GameUI.Open<BarrackView>()).Tap(game.FindAll<BarrackSlotView>()[cell]);

    private static void ShowNextLevel(GameDriver game) =>
        game.After(() => TroopInfoView.Open(LogicGeneral.GetCard(IDs.UnitShotgun)!)).Tap("NextLevel").Wait(2);

    private static Showcase Troop(string name, int unitId) =>
        new($"troop-{name}", _ => TroopInfoView.Open(LogicGeneral.GetCard(unitId)!));

    private static Showcase LevelUp(string name, int unitId, int level, float seconds) =>
        new($"notice-level-up-{name}", game => game.After(() => GameUI.ShowUnitLevelUp(unitId), seconds))
        {
            // Puts the unit in the barrack at the level the notice is to picture.
            Save = Saves.Veteran + Saves.WithBarrack((unitId, level)),
        };
}
