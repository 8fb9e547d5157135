namespace Ovanti.Bench;

/// <summary>
/// Plays the game as a player would, pulling its mix as the loudspeaker does: the home screen with a look at the shop,
/// the troops and the recruit camp, a full-armies battle from the tap on Fight with each booster tapped, its result,
/// and home again after Continue.
/// </summary>
internal sealed class Session
{
    /// <summary>How long the home tune takes to come in at launch.</summary>
    private const float FadeSeconds = 3;

    private const float HomeGlance = 3;
    private const float BeforeStart = 1;
    private const float BackHome = 6;
    private const float BattlePatience = 240;

    /// <summary>When each booster is tapped, in seconds from the tap on Start: one after another, in the thick of it.
    /// </summary>
    private static readonly float[] BoosterTaps = [3, 6, 9];

    private static readonly string[] HomeButtons = ["Shop", "Troops", "Recruit"];

    private Session(SessionRecording heard) => Heard = heard;

    public SessionRecording Heard { get; }

    /// <summary>The frames of the home screen: from the tune's arrival to the tap on Fight; after Continue.</summary>
    public List<(int From, int To)> Home { get; } = [];

    /// <summary>From the tap on Start to the moment the battle is decided.</summary>
    public (int From, int To) Fight { get; private set; }

    /// <summary>The frames of the taps, each with the name of what was tapped.</summary>
    public List<(int Frame, string Name)> Taps { get; } = [];

    public int SoldiersAtStart { get; private set; }

    public bool Won { get; private set; }

    public static Session Play(int seed, Func<string, float> follow)
    {
        using GameDriver game = GameDriver.Launch(SoundArmies.Save, options => options with { Seed = seed });
        var session = new Session(new SessionRecording(game.World.Audio, follow));
        game.AfterStep = session.Heard.Pull;
        game.ClosePopups().Wait(FadeSeconds);
        session.PlayHome(game);
        session.PlayBattle(game);
        return session;
    }

    private int Now => Heard.Frames;

    /// <summary>What a list kept for each step holds of a stretch of frames.</summary>
    public static IEnumerable<T> Steps<T>(IReadOnlyList<T> perStep, (int From, int To) frames) =>
        perStep.Skip(frames.From / SessionRecording.FramesPerStep)
            .Take((frames.To - frames.From) / SessionRecording.FramesPerStep);

    /// <summary>A stretch of frames of stereo sound heard in the session.</summary>
    public static ReadOnlySpan<float> Slice(ReadOnlySpan<float> stereo, (int From, int To) frames) =>
        stereo.Slice(2 * frames.From, 2 * (frames.To - frames.From));

    private void PlayHome(GameDriver game)
    {
        int from = Now;
        game.Wait(HomeGlance);
        foreach (string button in HomeButtons)
        {
            Tap(game, button).Wait(HomeGlance).Back().WaitUntilIdle().Wait(HomeGlance);
        }

        SoundArmies.SetEnemy(game.Data);
        Tap(game, "Fight");
        Home.Add((from, Now));
    }

    private void PlayBattle(GameDriver game)
    {
        game.WaitFor<GamePlayView>();
        game.Wait(BeforeStart);
        SoldierManager battle = game.World.Get<SoldierManager>();
        SoldiersAtStart = battle.AliveBlueSoldiers.Count + battle.AliveRedSoldiers.Count;

        Tap(game, "Start");
        int start = Now;
        for (int booster = 0; battle.GameState == BattleState.Run;)
        {
            float seconds = (Now - start) / (float)AudioMixer.SampleRate;
            if (booster < BoosterTaps.Length && seconds >= BoosterTaps[booster])
            {
                Tap(game, $"Booster{booster++}");
            }

            game.Step();
            if (seconds > BattlePatience)
            {
                throw new InvalidOperationException("The battle went on and on.");
            }
        }

        Fight = (start, Now);
        Won = battle.GameState == BattleState.Victory;
        game.WaitFor<ResultView>();
        game.WaitUntil(() => !Heard.Cues.Any(cue => Cues.Fanfares.Contains(cue.Name) && cue.EndFrame is null));
        game.Wait(1);
        Tap(game, Won ? "Continue" : "Home");
        int home = Now;
        game.WaitFor<MenuHome>();
        game.Wait(BackHome);
        Home.Add((home, Now));
    }

    private GameDriver Tap(GameDriver game, string name)
    {
        game.WaitUntil(() => game.CanTap(name));
        Taps.Add((Now, name));
        return game.Tap(name);
    }
}
