using System.Runtime.InteropServices;

namespace Ovanti.Bench;

/// <summary>What the player hears of his own doing and of the fight, each measured in the mix as it was heard.</summary>
internal static class CrowdFigures
{
    private const float BoosterSeconds = 0.3f;
    private const float OnsetSeconds = 0.1f;

    /// <summary>A gain that comes back within this on both sides of a dip makes the dip a pump, not a duck.</summary>
    private const int PumpSteps = Clock.StepsPerSecond / 2;

    /// <summary>A limiter that takes off more than this is working.</summary>
    private const double WorkingDb = -0.1;

    private const double DeepDipDb = -1;

    public static void Report(Session session)
    {
        SessionRecording heard = session.Heard;
        ReadOnlySpan<float> fight = Span(heard.Mix, session.Fight);
        LoudnessMeter battle = Heard.Meter(fight);
        LoudnessMeter home = new(channels: 2);
        foreach ((int from, int to) in session.Home)
        {
            home.Add(Span(heard.Mix, (from, to)));
        }

        SessionRecording.Cue[] cues = [.. heard.Cues];
        Bench.Report.Line("soldiers_at_start", session.SoldiersAtStart);
        Bench.Report.Line("fight_seconds", (session.Fight.To - session.Fight.From) / (double)AudioMixer.SampleRate);
        Bench.Report.Line("battle_lufs", battle.Integrated);
        Bench.Report.Line("battle_true_peak_dbtp", battle.TruePeakDb);
        float[] limiter = [.. Steps(heard.LimiterGains, session.Fight)];
        Bench.Report.Line("peak_before_limiter_dbfs", Heard.Decibels(Steps(heard.PeaksBeforeLimiter, session.Fight).Max()));
        Bench.Report.Line("limiter_active_pct", 100.0 * limiter.Count(gain => Heard.Decibels(gain) < WorkingDb) / limiter.Length);
        Bench.Report.Line("limiter_dips_over_1db", limiter.Where((gain, i) => Deep(gain) && (i == 0 || !Deep(limiter[i - 1]))).Count());
        Bench.Report.Line("home_lufs", home.Integrated);
        Bench.Report.Line("home_against_battle_lu", battle.Integrated - home.Integrated);
        Bench.Report.Line("home_limiter_db", Heard.Decibels(session.Home.SelectMany(home => Steps(heard.LimiterGains, home)).Min()));
        Bench.Report.Line("low_share_pct", 100 * MixRecording.LowShare(fight));
        Bench.Report.Line("battle_lra_lu", battle.LoudnessRange);
        Bench.Report.Line("pumping_db", Math.Max(
            Pumping(Steps(heard.MusicGains, session.Fight)), Pumping(Steps(heard.CrowdGains, session.Fight))));

        SessionRecording.Cue[] player = [.. cues.Where(cue => Cues.Player.Contains(cue.Name))];
        Bench.Report.Line("player_cues", player.Length);
        Bench.Report.Line("player_cues_cut", player.Count(cue => cue.IsCut));
        foreach (SessionRecording.Cue cut in player.Where(cue => cue.IsCut))
        {
            Bench.Report.Line($"cut.{cut.Name}_heard_pct", 100 * cut.Progress);
        }

        double weakest = double.PositiveInfinity;
        foreach (string name in Cues.Boosters)
        {
            foreach (SessionRecording.Cue cue in cues.Where(cue => cue.Name == name))
            {
                double over = OverTheRest(heard, cue);
                weakest = Math.Min(weakest, over);
                Bench.Report.Line($"over_mix_db.{name}", over);
            }
        }

        Bench.Report.Line("booster_over_mix_db", weakest);

        double least = double.PositiveInfinity;
        foreach (string name in Cues.UnitSkills)
        {
            double[] shares = [.. cues.Where(cue => cue.Name == name && cue.EndFrame is not null)
                .Select(cue => cue.Ending == VoiceEnding.Finished ? 1 : cue.Progress)];
            if (shares.Length > 0)
            {
                least = Math.Min(least, 100 * Heard.Median(shares));
                Bench.Report.Line($"heard_pct.{name}", 100 * Heard.Median(shares));
            }
        }

        Bench.Report.Line("unit_skill_heard_pct", least);

        double weakestGun = double.PositiveInfinity;
        int shots = 0, unheard = 0;
        foreach (string name in Cues.Weapons)
        {
            SessionRecording.Cue[] fired = [.. cues.Where(cue => cue.Name == name && Within(cue, session.Fight) && cue.Heard.Count > 0)];
            double[] over = [.. fired.Select(cue => OnsetOverMusic(heard, cue)).Where(double.IsFinite)];
            (shots, unheard) = (shots + fired.Length, unheard + fired.Length - over.Length);
            if (over.Length > 0)
            {
                weakestGun = Math.Min(weakestGun, Heard.Median(over));
                Bench.Report.Line($"onset_over_music_db.{name}", Heard.Median(over));
            }
        }

        Bench.Report.Line("weapon_onset_over_music_db", weakestGun);
        Bench.Report.Line("weapon_shots_unheard_pct", 100.0 * unheard / Math.Max(1, shots));

        double median = Heard.Median(battle.Momentary.Where(double.IsFinite));
        foreach (SessionRecording.Cue fanfare in cues.Where(cue => Cues.Fanfares.Contains(cue.Name)))
        {
            Bench.Report.Line($"fanfare_over_battle_lu.{fanfare.Name}", Heard.Loudest(fanfare.Heard) - median);
        }

        double worst = cues.Where(cue => Cues.Tonal.Contains(cue.Name) && cue.Heard.Count > 0)
            .Select(cue => Math.Abs(OffPitch(cue.Clip, CollectionsMarshal.AsSpan(cue.Heard))))
            .DefaultIfEmpty(0).Max();
        Bench.Report.Line("tonal_off_pitch_cents_in_play", worst);
        Bench.Report.Line("effects_cut_pct", 100.0 * cues.Count(cue => cue.IsCut) / cues.Length);
    }

    /// <summary>How far a cue as heard lies from the pitch that its clip was written at.</summary>
    public static double OffPitch(AudioClip clip, ReadOnlySpan<float> heard)
    {
        float[] written = clip.Prepare().Result;
        float[] stereo = clip.Channels == 2 ? written : [.. written.SelectMany(sample => new[] { sample, sample })];
        return Pitch.Shift(FromOnset(heard), FromOnset(stereo));

        static float[] FromOnset(ReadOnlySpan<float> stereo) => Heard.Mono(stereo[(2 * Math.Max(0, Heard.Onset(stereo)))..]);
    }

    /// <summary>The first 300 ms of a cue over everything else heard at that moment.</summary>
    private static double OverTheRest(SessionRecording heard, SessionRecording.Cue cue)
    {
        ReadOnlySpan<float> lane = CollectionsMarshal.AsSpan(cue.Heard);
        int onset = Heard.Onset(lane);
        if (onset < 0)
        {
            return double.NegativeInfinity;
        }

        int length = Math.Min(Heard.Frames(BoosterSeconds), (lane.Length / 2) - onset);
        ReadOnlySpan<float> own = lane.Slice(2 * onset, 2 * length);
        ReadOnlySpan<float> mix = heard.Mix.Slice(2 * (cue.StartFrame + onset), 2 * length);
        return Heard.Lufs(own) - Heard.Lufs(Heard.Without(mix, own));
    }

    /// <summary>
    /// A shot's first 100 ms over the music at that moment, both as heard; a shot cut short is silent after its cut.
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

    /// <summary>
    /// The deepest dip of a gain that comes back within half a second on both sides: a gain that pumps with the sound,
    /// where a duck under a cue holds for the cue's length.
    /// </summary>
    private static double Pumping(IEnumerable<float> gains)
    {
        double[] db = [.. gains.Select(gain => Heard.Decibels(Math.Max(gain, 1e-6f)))];
        double deepest = 0;
        for (int t = PumpSteps; t < db.Length - PumpSteps; t++)
        {
            double before = db.AsSpan(t - PumpSteps, PumpSteps).ToArray().Max();
            double after = db.AsSpan(t + 1, PumpSteps).ToArray().Max();
            deepest = Math.Max(deepest, Math.Min(before, after) - db[t]);
        }

        return deepest;
    }

    private static bool Within(SessionRecording.Cue cue, (int From, int To) span) => cue.StartFrame >= span.From && cue.StartFrame < span.To;

    private static ReadOnlySpan<float> Span(ReadOnlySpan<float> stereo, (int From, int To) frames) =>
        stereo.Slice(2 * frames.From, 2 * (frames.To - frames.From));

    private static IEnumerable<float> Steps(IReadOnlyList<float> perStep, (int From, int To) frames) =>
        perStep.Skip(frames.From / SessionRecording.FramesPerStep).Take((frames.To - frames.From) / SessionRecording.FramesPerStep);

    private static bool Deep(float gain) => Heard.Decibels(gain) < DeepDipDb;
}
