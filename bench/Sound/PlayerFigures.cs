/*
 * Picks the player's cues out of a recorded session and prints how many were cut, how far the
 * boosters stand over the rest of the mix, how loud the fanfares are against the fight, and how
 * far tonal cues drift in pitch. Report drives it all, with OverTheRest and OffPitch measuring one
 * cue each; CueFigures uses OffPitch too, for cues played alone.
 */
using System.Runtime.InteropServices;

namespace Ovanti.Bench;

/// <summary>What the player hears of his own doing, each cue measured as heard in the mix around it.</summary>
internal static class PlayerFigures
{
    private const float OpeningSeconds = 0.3f;

    public static void Report(Session session)
    {
        SessionRecording heard = session.Heard;
        SessionRecording.Cue[] player = [.. heard.Cues.Where(cue => Cues.Player.Contains(cue.Name))];
        Bench.Report.Line("player_cues", player.Length);
        Bench.Report.Line("player_cues_cut", player.Count(cue => cue.IsCut));
        foreach (SessionRecording.Cue cut in player.Where(cue => cue.IsCut))
        {
            Bench.Report.Line($"cut.{cut.Name}_heard_pct", 100 * cut.Progress);
        }

        double weakest = double.PositiveInfinity;
        foreach (IGrouping<string, SessionRecording.Cue> cues in Cues.Of(player, Cues.Boosters))
        {
            // The worst playing of each booster counts, so a single one never heard makes this
            // negative infinity.
            double least = cues.Min(cue => OverTheRest(heard, cue));
            weakest = Math.Min(weakest, least);
            Bench.Report.Line($"over_mix_db.{cues.Key}", least);
        }

        Bench.Report.Line("booster_over_mix_db", weakest);
        LoudnessMeter battle = Heard.Meter(Session.Slice(heard.Mix, session.Fight));
        // Moments without a finite loudness are left out, as they would pull the median down.
        double median = Heard.Median(battle.Momentary.Where(double.IsFinite));
        foreach (SessionRecording.Cue fanfare in player.Where(cue => Cues.Fanfares.Contains(cue.Name)))
        {
            Bench.Report.Line($"fanfare_over_battle_lu.{fanfare.Name}", Heard.Loudest(fanfare.Heard) - median);
        }

        // Cues with no recorded samples are skipped, and the 0 keeps Max from throwing when none
        // remain.
        double worst = player.Where(cue => Cues.Tonal.Contains(cue.Name) && cue.Heard.Count > 0)
            .Select(cue => Math.Abs(OffPitch(cue.Clip, CollectionsMarshal.AsSpan(cue.Heard))))
            .DefaultIfEmpty(0).Max();
        Bench.Report.Line("tonal_off_pitch_cents_in_play", worst);
    }

    /// <summary>How far a cue as heard lies from the pitch that its clip was written at, in cents.</summary>
    public static double OffPitch(AudioClip clip, ReadOnlySpan<float> heard)
    {
        float[] written = clip.Prepare().Result;
        // A mono clip has each sample doubled into left and right, so that both sounds go through
        // the same stereo steps.
        float[] stereo = clip.Channels == 2 ? written : [.. written.SelectMany(sample => new[] { sample, sample })];
        // Both start at their first sound, so that the spectra cover the same part of the notes; a
        // positive result means heard too high.
        return Pitch.Shift(FromOnset(heard), FromOnset(stereo));

        // Onset gives -1 for silence, which is raised to 0 to keep the slice in range.
        static float[] FromOnset(ReadOnlySpan<float> stereo) =>
            Heard.Mono(stereo[(2 * Math.Max(0, Heard.Onset(stereo)))..]);
    }

    /// <summary>The first 300 ms of a cue, from its first sound, over everything else heard in those 300 ms.</summary>
    private static double OverTheRest(SessionRecording heard, SessionRecording.Cue cue)
    {
        ReadOnlySpan<float> lane = CollectionsMarshal.AsSpan(cue.Heard);
        int onset = Heard.Onset(lane);
        if (onset < 0)
        {
            return double.NegativeInfinity;
        }

        // A cue recorded for less than 300 ms after its onset is measured over what there is.
        int length = Math.Min(Heard.Frames(OpeningSeconds), (lane.Length / 2) - onset);
        ReadOnlySpan<float> own = lane.Slice(2 * onset, 2 * length);
        ReadOnlySpan<float> mix = heard.Mix.Slice(2 * (cue.StartFrame + onset), 2 * length);
        // The mix holds the cue itself, so its own samples are subtracted before the two are
        // compared.
        return Heard.Lufs(own) - Heard.Lufs(Heard.Without(mix, own));
    }
}
