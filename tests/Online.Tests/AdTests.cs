/*
 * Checks when ads may be shown, what their callers are told and what is reported. Outside plays
 * the ad network, analytics and attribution at once, so their calls land in one Events list in the
 * order they happen, and the tests compare that list. InitAd hands it the game's listener, through
 * which a test sends the network's answers. Time passes only when a test runs it forward.
 */
namespace Ovanti.Online.Tests;

public sealed class AdTests : OnlineTest
{
    private readonly Outside _outside = new();

    public AdTests()
    {
        // The fakes are provided before the new AdManager is made, so that it works with them from
        // the start.
        Test.World.Provide<IAdNetwork>(_outside);
        Test.World.Provide<IAnalytics>(_outside);
        Test.World.Provide<IAttribution>(_outside);
        AdManager.NewInstance();
    }

    /// <summary>
    /// Each row that expects no ad differs from the first in one condition alone: level 5, 89
    /// seconds or no battle.
    /// </summary>
    [Theory]
    [InlineData(6, 91, true, 1)]
    [InlineData(5, 91, true, 0)]
    [InlineData(6, 89, true, 0)]
    [InlineData(6, 91, false, 0)]
    public void AnInterstitialNeedsTheLevelTheTimeAndABattle(int level, int seconds, bool fought, int shown)
    {
        Data.LevelToPlay = level;
        Test.Run(seconds);
        if (fought)
        {
            AdManager.JustStartGame();
        }

        AdManager.DisplayInterstitial();
        // A battle is added but no time passes, so the second request must be held back by time
        // alone. The other rows skip that request, since this battle could complete their
        // conditions.
        AdManager.JustStartGame();
        if (shown > 0)
        {
            AdManager.DisplayInterstitial();
        }

        Assert.Equal(shown, _outside.Events.Count(line => line.StartsWith("show_inter", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoAnswersItsCallerOnceIsReportedAndHoldsBackInterstitials(bool watched)
    {
        List<bool> answers = [];
        // At level 26, after 91 seconds and a battle, an interstitial would be due. Its absence
        // from Events shows that the video held it back.
        Test.Run(91);
        AdManager.JustStartGame();

        AdManager.OfferRewardVideo(answers.Add, AdPlacement.Spin);
        _outside.Listener!.OnRewardVideoEnded("house", watched);
        AdManager.DisplayInterstitial();

        // Both rows expect the same events and a count of 1, so a video that was not watched to
        // its end is counted too.
        Assert.Equal(["watch_rewarded_video source=spin network=house", "t5zr1m", "r8qm2s"], _outside.Events);
        Assert.Equal(1, Data.Info.TotalVideoRewardWatched.Value);
        // A second end report for the same video must not reach the caller, even with another
        // result.
        _outside.Listener.OnRewardVideoEnded("house", true);
        Assert.Equal([watched], answers);
    }

    [Fact]
    public void APaidEventIsReportedInWholeUnitsAndRubbishIsDropped()
    {
        AdBox.Instance.InitAd();

        _outside.Listener!.OnPaidEvent("rubbish");
        // The amount comes in millionths: 2500 / 1,000,000 = 0.0025.
        _outside.Listener.OnPaidEvent("""{"adValue":{"currencyCode":"EUR","microValue":2500,"adId":"a"}}""");

        // Three events are expected from both payloads together, and the list opens with the
        // readable one's revenue, so the rubbish left nothing before it.
        Assert.Equal(3, _outside.Events.Count);
        Assert.Equal(["revenue 0.0025 EUR", "ad_revenue currency=EUR value=0.0025"], _outside.Events[..2]);
    }

    [Fact]
    public void TheTestPanelWritesDownWhatTheNetworkReports()
    {
        AdDemo demo = Test.World.Scenes.Persistent.Add("Demo").Add<AdDemo>();
        Test.Step();

        demo.ShowInterstitialAd();
        demo.ShowRewardAd();
        // The fake interstitial reports itself while being shown, but a reward video says nothing
        // until its end is sent here.
        _outside.Listener!.OnRewardVideoEnded("house", rewarded: false);

        Assert.Equal(
            "\n interstitialOnAdShowCallback network [house]"
            + "\n rewardVideosCallback network [house] offerEvent [testVideoAd] success [False]"
            + "\n rewardCallBack success [False]",
            demo.LogText);
    }

    [Fact]
    public void EarlyLevelsAndTheTutorialGetEventsOfTheirOwn()
    {
        QAnalyticsManager.OnLevelCompleted(4);
        QAnalyticsManager.OnLevelCompleted(26);
        QAnalyticsManager.OnLevelPlayed(151);

        // Level 4 adds three events to the usual pair, among them the end of the tutorial and a
        // name that carries the level. Level 26 gives the pair alone.
        Assert.Equal(
            [
                "level_completed level=4", "w3lc6v level=4", "tutorial_complete", "b9xj4f", "level_completed_4",
                "level_completed level=26", "w3lc6v level=26", "level_played level=151", "p7wn3c level=151",
            ],
            _outside.Events);
    }

    private sealed class Outside : IAdNetwork, IAnalytics, IAttribution
    {
        public List<string> Events { get; } = [];

        public IAdListener? Listener { get; private set; }

        /// <summary>
        /// Ads are always ready here, so when none is shown it was the game's own rules that
        /// withheld it.
        /// </summary>
        public bool HasRewardVideoReady => true;

        public bool HasInterstitialReady => true;

        public string? DependencyProblem => null;

        public void InitAd(IAdListener listener) => Listener = listener;

        public bool ShowRewardVideo() => true;

        /// <summary>
        /// Calls the listener before returning, so the game hears that the ad was shown while still
        /// inside its own call. InitAd must have run by then.
        /// </summary>
        public bool ShowInterstitial()
        {
            Listener!.OnInterstitialShown("house");
            return true;
        }

        /// <summary>
        /// Writes an event as its name followed by name=value pairs. TrackEvent and TrackAdRevenue
        /// come through here as well, which gives both services one format.
        /// </summary>
        public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) => Events.Add(
            name + string.Concat(parameters.ToArray().Select(p => Utils.FormatString(" {0}={1}", p.Name, p.Value))));

        public void TrackEvent(string token, params ReadOnlySpan<EventParameter> partnerParameters) =>
            LogEvent(token, partnerParameters);

        public void TrackAdRevenue(string source, double revenue, string currency) =>
            LogEvent(Utils.FormatString("revenue {0} {1}", revenue, currency));

        /// <summary>
        /// This and the members below record just their names, so an unexpected call shows up when
        /// Events is compared.
        /// </summary>
        public void OnPause(bool paused) => LogEvent(nameof(OnPause));

        public void OnNewDay() => LogEvent(nameof(OnNewDay));

        public void ShowTestSuite() => LogEvent(nameof(ShowTestSuite));

        public void SetCollectionEnabled(bool enabled) => LogEvent(nameof(SetCollectionEnabled));

        public void SetUserId(string id) => LogEvent(nameof(SetUserId));

        public void SetUserProperty(string name, string value) => LogEvent(nameof(SetUserProperty));

        public void SetInactivityTimeout(TimeSpan timeout) => LogEvent(nameof(SetInactivityTimeout));

        public void Start(string appToken) => LogEvent(nameof(Start));
    }
}
