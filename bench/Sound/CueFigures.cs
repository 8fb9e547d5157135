/*
 * Measures cues outside a battle and prints the figures. Report compares the loudest moment of
 * each cue with the median of its family, the guns' first moments with the battle tune, and the
 * steps that halting a sound leaves. It then has LoneCues play each mono clip alone through the
 * mixer. Seed 1 also prints lines for single cues, while other seeds print the summaries only.
 */
namespace Ovanti.Bench;

/// <summary>How the cues stand against each other and against the battle tune, and whether a stop clicks.</summary>
internal static class CueFigures
{
    /// <summary>Cues that should sound equally loud, each family at its own level.</summary>
    private static readonly Dictionary<string, string[]> Families = new()
    {
        ["guns"] =
        [
            "ak47", "gali", "glock_18", "anaconda", "dual_uzi", "mg", "sniper", "shotgun", "bazooka", "gl", "laser", "ft",
        ],
        ["blows"] =
        [
            "melee_bash_1", "melee_bash_2", "melee_bash_3", "melee_slash_1", "melee_slash_2", "melee_slash_3",
            "melee_bite_1", "melee_bite_2", "bomb_exp", "bike_speedup", "skill_smash", "skill_enrage", "skill_axe_spin",
            "booster_2",
        ],
        ["interface"] = ["btn_click", "chest_appear", "slot_spin", "skill_ready"],
        ["rewards"] =
        [
            "chest_open", "battle_start", "battle_victory", "battle_defeat", "rank_up", "reward_claim", "heal",
            "booster_1", "booster_3",
        ],
    };

    /// <summary>Cues that are long enough to be cut short: one that sustains, one that booms, one that rings.</summary>
    private static readonly string[] Stopped = ["ft", "bomb_exp", "sniper"];

    /// <summary>
    /// Passed as the pause argument of StopStep, so each sound in Stopped is halted once by a stop
    /// and once by a pause.
    /// </summary>
    private static readonly bool[] Halts = [false, true];

    /// <summary>Every effect alone through the mixer: how near the limiter it comes, and if it keeps pitch.</summary>
    private static void LoneCues(SoundLibrary library, int seed)
    {
        double ceiling = Heard.Decibels(AudioMixer.Ceiling);
        int limited = 0;
        double headroom = double.PositiveInfinity, offPitch = 0;
        foreach (AudioClip clip in SoundLibrary.Clips.Where(clip => clip.Channels == 1))
        {
            MixRecording alone = Listener.Alone(clip, seed);
            limited += alone.LeastLimiterGain < 1 ? 1 : 0;
            // Decibels left below the ceiling: a peak at half of it leaves about 6, and one above
            // it gives a negative number.
            double under = ceiling - Heard.Decibels(alone.PeakBeforeLimiter);
            headroom = Math.Min(headroom, under);
            if (under < 1 && seed == 1)
            {
                Bench.Report.Line($"lone_peak_under_ceiling_db.{clip.Name}", under);
            }

            if (Cues.Tonal.Contains(clip.Name))
            {
                // The sign is dropped so that a cue too high and one too low count alike.
                offPitch = Math.Max(offPitch, Math.Abs(PlayerFigures.OffPitch(clip, [.. alone.Samples])));
            }
        }

        Bench.Report.Line("lone_cues_into_limiter", limited);
        Bench.Report.Line("lone_cue_peak_under_ceiling_db", headroom);
        Bench.Report.Line("tonal_off_pitch_cents_alone", offPitch);
    }

    public static void Report(SoundLibrary library, int seed)
    {
        double spread = 0;
        foreach ((string family, string[] names) in Families)
        {
            double[] loudness = [.. names.Select(name => Listener.LoudestMoment(library.Find(name)!))];
            // With an even count this is the upper of the middle two: of twelve guns, index 6, the
            // seventh from the quietest.
            double median = loudness.Order().ElementAt(loudness.Length / 2);
            // A cue too quiet widens the spread as much as one too loud, and the worst family sets
            // the figure.
            spread = Math.Max(spread, loudness.Max(cue => Math.Abs(cue - median)));
            if (seed == 1)
            {
                foreach ((string name, double cue) in names.Zip(loudness))
                {
                    Bench.Report.Line($"{family}.{name}_loudest_lufs", cue);
                }
            }
        }

        double tune = Listener.TuneLoudness(library.Find("battle_bg")!, seed);
        // The gun with the quietest opening decides; below zero, it starts under the tune.
        double weakest = Families["guns"].Min(name => Listener.FirstMoment(library.Find(name)!, seed) - tune);
        // Seven halts are tried, three effects both stopped and paused and the tune stopped, and
        // the largest step is kept.
        double stopStep = Stopped
            .SelectMany(name => Halts.Select(pause =>
                Listener.StopStep(library.Find(name)!, AudioGroup.Effects, pause, seed)))
            .Append(Listener.StopStep(library.Find("battle_bg")!, AudioGroup.Music, pause: false, seed))
            .Max();

        LoneCues(library, seed);
        Bench.Report.Line("battle_tune_lufs", tune);
        Bench.Report.Line("family_spread_lu", spread);
        Bench.Report.Line("weakest_cue_over_tune_db", weakest);
        // Up to six decimals, so that a step of 0.00012 still shows.
        Bench.Report.Line("stop_step", stopStep, "0.######");
    }
}
