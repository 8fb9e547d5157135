namespace Ovanti.Bench;

/// <summary>
/// Listens to the game as the loudspeaker would, each seed in one session: the home screen and its taps, a battle of
/// two full boards with every sound of the battle in it and each booster tapped, its result and home again; every cue
/// alone; and the mixer's cost at the largest battle. Each figure of the session is measured on the mix as heard.
/// </summary>
internal static class SoundBench
{
    private const int Seeds = 3;

    public static void Run()
    {
        Task.WaitAll(SoundLibrary.Clips.Select(clip => clip.Prepare()));
        var library = new SoundLibrary();
        for (int seed = 1; seed <= Seeds; seed++)
        {
            Report.Line("seed", seed);
            Session session = Session.Play(seed, Cues.FollowSeconds);
            MixFigures.Report(session);
            PlayerFigures.Report(session);
            CrowdFigures.Report(session);
            SoundPictures.Draw(session, $"seed{seed}");
            CueFigures.Report(library, seed);
            MixerCost.Report(seed);
        }
    }
}
