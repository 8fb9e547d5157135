/*
 * Turns the moments in an ad's life into analytics events, and for ads shown, watched or paid for
 * into attribution calls too. AdManager calls in when an interstitial is due and from the ad
 * bridge's callbacks, while the placement methods report the show, request and reward of one
 * offer. Sending goes through LogEvent and LogAttribution, which do nothing without a service.
 */
namespace Ovanti.Online;

public sealed partial class QAnalyticsManager
{
    private const string AdShownToken = "t5zr1m";
    private const string RewardedVideoWatchedToken = "r8qm2s";
    private const double MicrosPerUnit = 1_000_000;

    public static void OnRequestInterstitialAd() => LogEvent("request_interstitial_ad");

    public static void OnShowInterstitialAd(string network)
    {
        LogEvent("show_interstitial_ad", "source", network);
        LogAttribution(AdShownToken);
    }

    public static void OnRequestRewardedVideo(string source) => LogEvent("request_rewarded_video", "source", source);

    /// <summary>A video has ended, watched or not. The player's profile counts it too.</summary>
    public static void OnWatchRewardedVideo(string source, string network)
    {
        // The first parameter names its type because two bare new expressions would also fit the
        // overload that takes three strings.
        LogEvent("watch_rewarded_video", new EventParameter("source", source), new("network", network));
        GameData.Instance.Info.OnWatchRewardedVideo();
        // A video sends two attribution events when it ends: this one, which interstitials send
        // when shown, and the one for videos alone.
        LogAttribution(AdShownToken);
        LogAttribution(RewardedVideoWatchedToken);
    }

    public static void OnCompletedRewardedVideo(string source, string network) =>
        LogEvent("completed_rewarded_video", new EventParameter("source", source), new("network", network));

    public static void OnAdPaid(string currency, double micro, int precisionType, string adId)
    {
        // A micro value of 2,500,000 becomes 2.5. Attribution and ad_revenue get this amount,
        // while admob_ad_revenue keeps the raw millionths.
        double revenue = micro / MicrosPerUnit;
        var paidIn = new EventParameter("currency", currency);
        Attribution?.TrackAdRevenue("admob_sdk", revenue, currency);
        LogEvent("ad_revenue", paidIn, new("value", revenue));
        LogEvent(
            "admob_ad_revenue",
            paidIn,
            new("valuemicros", micro),
            new("precision", (long)precisionType),
            new("adunitid", adId));
    }

    public static void OnSpinShow() => LogEvent("spin_show");

    public static void OnSpinRequest() => LogRequest("spin");

    public static void OnSpinRewarded() => LogEvent("spin_rewarded");

    public static void OnWinX3Show() => LogEvent("win_x3_show");

    public static void OnWinX3Request() => LogRequest("win_x3");

    public static void OnWinX3Rewarded() => LogEvent("win_x3_rewarded");

    public static void RecruitUnitShow() => LogEvent("recruit_unit_show");

    public static void RecruitUnitRequest() => LogRequest("recruit_unit");

    public static void RecruitUnitRewarded() => LogEvent("recruit_unit_rewarded");

    public static void OnMythicalChestShow() => LogEvent("mythical_chest_show");

    public static void OnMythicalChestRequest() => LogRequest("mythical_chest");

    public static void OnMythicalChestRewarded() => LogEvent("mythical_chest_rewarded");

    public static void OnRefreshShow() => LogEvent("refresh_show");

    public static void OnRefreshRequest() => LogEvent("refresh_request");

    public static void OnRefreshRewarded() => LogEvent("refresh_rewarded");

    /// <summary>
    /// Sends two events, so that requests can be counted together and by placement: "spin" gives
    /// request_rewarded_video with source spin, then spin_request.
    /// </summary>
    private static void LogRequest(string placement)
    {
        OnRequestRewardedVideo(placement);
        LogEvent(placement + "_request");
    }
}
