namespace Ovanti.Bench;

/// <summary>How loud the battle and the home screen are, how the battle moves, and what the limiter did.</summary>
internal static class MixFigures
{
    /// <summary>A gain that comes back within this on both sides of a dip makes the dip a pump, not a duck.</summary>
    private const int PumpSteps = Clock.StepsPerSecond / 2;

    /// <summary>A limiter that takes off more than this is working.</summary>
    private const double WorkingDb = -0.1;

    private const double DeepDipDb = -1;

    public static void Report(Session session)
    {
        SessionRecording heard = session.Heard;
        ReadOnlySpan<float> fight = Session.Slice(heard.Mix, session.Fight);
        LoudnessMeter battle = Heard.Meter(fight);
        var home = new LoudnessMeter(channels: 2);
        foreach ((int From, int To) stretch in session.Home)
        {
            home.Add(Session.Slice(heard.Mix, stretch));
        }

        float[] limiter = [.. Session.Steps(heard.LimiterGains, session.Fight)];
        MixGains[] gains = [.. Session.Steps(heard.Gains, session.Fight)];
        Bench.Report.Line("soldiers_at_start", session.SoldiersAtStart);
        Bench.Report.Line("fight_seconds", (session.Fight.To - session.Fight.From) / (double)AudioMixer.SampleRate);
        Bench.Report.Line("battle_lufs", battle.Integrated);
        Bench.Report.Line("battle_true_peak_dbtp", battle.TruePeakDb);
        Bench.Report.Line(
            "peak_before_limiter_dbfs", Heard.Decibels(Session.Steps(heard.PeaksBeforeLimiter, session.Fight).Max()));
        Bench.Report.Line(
            "limiter_active_pct", 100.0 * limiter.Count(gain => Heard.Decibels(gain) < WorkingDb) / limiter.Length);
        int dips = limiter.Where((gain, i) => Deep(gain) && (i == 0 || !Deep(limiter[i - 1]))).Count();
        Bench.Report.Line("limiter_dips_over_1db", dips);
        Bench.Report.Line("home_lufs", home.Integrated);
        Bench.Report.Line("home_against_battle_lu", battle.Integrated - home.Integrated);
        float homeLimiter = session.Home.SelectMany(stretch => Session.Steps(heard.LimiterGains, stretch)).Min();
        Bench.Report.Line("home_limiter_db", Heard.Decibels(homeLimiter));
        Bench.Report.Line("low_share_pct", 100 * MixRecording.LowShare(fight));
        Bench.Report.Line("battle_lra_lu", battle.LoudnessRange);
        double pumping = Math.Max(
            Pumping(gains.Select(gain => gain.Levelling)), Pumping(gains.Select(gain => gain.Following)));
        Bench.Report.Line("pumping_db", pumping);
        Bench.Report.Line("deepest_room_db", Heard.Decibels(gains.Min(gain => gain.Room)));
        Bench.Report.Line("crowd_gain_median_db", Heard.Median(gains.Select(gain => Heard.Decibels(gain.Crowd))));
        Bench.Report.Line("music_gain_median_db", Heard.Median(gains.Select(gain => Heard.Decibels(gain.Music))));
    }

    /// <summary>
    /// The deepest dip of a gain that comes back within half a second on both sides: a gain that pumps with the sound,
    /// where one that follows the fight moves over seconds.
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

    private static bool Deep(float gain) => Heard.Decibels(gain) < DeepDipDb;
}
