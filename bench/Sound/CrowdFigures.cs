using System.Runtime.InteropServices;

namespace Ovanti.Bench;

/// <summary>What the player hears of the crowd: how much of each unit's skill, and how each shot comes in.</summary>
internal static class CrowdFigures
{
    private const float OnsetSeconds = 0.1f;

    public static void Report(Session session)
    {
        SessionRecording heard = session.Heard;
        SessionRecording.Cue[] fight =
            [.. heard.Cues.Where(cue => cue.StartFrame >= session.Fight.From && cue.StartFrame < session.Fight.To)];
        double least = double.PositiveInfinity;
        IEnumerable<SessionRecording.Cue> ended = fight.Where(cue => cue.EndFrame is not null);
        foreach (IGrouping<string, SessionRecording.Cue> skills in Cues.Of(ended, Cues.UnitSkills))
        {
            double median = 100 * Heard.Median(skills.Select(cue => cue.IsCut ? cue.Progress : 1));
            least = Math.Min(least, median);
            Bench.Report.Line($"heard_pct.{skills.Key}", median);
        }

        Bench.Report.Line("unit_skill_heard_pct", least);
        double weakest = double.PositiveInfinity;
        int shots = 0, unheard = 0;
        IEnumerable<SessionRecording.Cue> followed = fight.Where(cue => cue.FollowFrames > 0);
        foreach (IGrouping<string, SessionRecording.Cue> fired in Cues.Of(followed, Cues.Weapons))
        {
            double[] over = [.. fired.Select(cue => OnsetOverMusic(heard, cue)).Where(double.IsFinite)];
            (shots, unheard) = (shots + fired.Count(), unheard + fired.Count() - over.Length);
            if (over.Length > 0)
            {
                weakest = Math.Min(weakest, Heard.Median(over));
                Bench.Report.Line($"onset_over_music_db.{fired.Key}", Heard.Median(over));
            }
        }

        Bench.Report.Line("weapon_onset_over_music_db", weakest);
        Bench.Report.Line("weapon_shots_unheard_pct", 100.0 * unheard / Math.Max(1, shots));
        Bench.Report.Line("effects_cut_pct", 100.0 * fight.Count(cue => cue.IsCut) / Math.Max(1, fight.Length));
    }

    /// <summary>
    /// A shot's first 100 ms from its first sound over the music in those 100 ms, both as heard; a shot cut short is
    /// silent after its cut, and one never heard has no first sound.
    /// </summary>
    private static double OnsetOverMusic(SessionRecording heard, SessionRecording.Cue cue)
    {
        ReadOnlySpan<float> lane = CollectionsMarshal.AsSpan(cue.Heard);
        int onset = Heard.Onset(lane);
        int length = Heard.Frames(OnsetSeconds);
        if (onset < 0 || cue.StartFrame + onset + length > heard.Frames)
        {
            return double.NegativeInfinity;
        }

        float[] shot = new float[2 * length];
        lane[(2 * onset)..][..Math.Min(shot.Length, lane.Length - (2 * onset))].CopyTo(shot);
        return Heard.Lufs(shot) - Heard.Lufs(heard.Music.Slice(2 * (cue.StartFrame + onset), 2 * length));
    }
}
