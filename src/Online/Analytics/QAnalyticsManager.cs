/*
 * Sends the game's progress, purchases and launch settings to the world's analytics service, and a
 * few milestones to its attribution service as well. The static reporting methods build a name and
 * parameters and pass them to LogEvent or LogAttribution, which look the service up in the current
 * world and skip the call if there is none. OnStart switches collection on through Configure.
 */
using System.Globalization;

namespace Ovanti.Online;

/// <summary>Every event that the game reports. In a world without the services nothing is sent.</summary>
public sealed partial class QAnalyticsManager : Component
{
    private const string LevelCompletedToken = "w3lc6v";
    private const string TutorialCompleteToken = "b9xj4f";
    private const string LevelPlayedToken = "p7wn3c";
    private const int LastLevelPlayedByName = 150;
    private const int LastLevelCompletedByName = 25;
    private const int LastTutorialLevel = 4;

    private static readonly TimeSpan InactivityTimeout = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Looked up at each use and not kept, so a change of world or a service provided late is
    /// followed.
    /// </summary>
    private static IAnalytics? Analytics => World.Current.Find<IAnalytics>();

    private static IAttribution? Attribution => World.Current.Find<IAttribution>();

    public static void OnLevelPlayed(int level)
    {
        LogEvent("level_played", Number("level", level));
        // The level goes into the event's name only up to the limit, which keeps the number of
        // names bounded: level 150 also sends level_played_150, while 151 sends level_played
        // alone.
        if (level <= LastLevelPlayedByName)
        {
            LogEvent($"level_played_{level}");
        }

        LogAttribution(LevelPlayedToken, Number("level", level));
    }

    /// <summary>
    /// Level 4 sends the most: level_completed with its attribution, tutorial_complete with its
    /// own, then level_completed_4. Level 26 is past the named range and sends only the first pair.
    /// </summary>
    public static void OnLevelCompleted(int level)
    {
        LogEvent("level_completed", Number("level", level));
        LogAttribution(LevelCompletedToken, Number("level", level));
        if (level == LastTutorialLevel)
        {
            OnTutComplete();
        }

        if (level <= LastLevelCompletedByName)
        {
            LogEvent($"level_completed_{level}");
        }
    }

    public static void OnTutComplete()
    {
        LogEvent("tutorial_complete");
        LogAttribution(TutorialCompleteToken);
    }

    public static void OnLevelFailed(int level) => LogEvent("level_failed", Number("level", level));

    /// <summary>
    /// Shares its event name with OnChestOpen but not its parameter key, chest_name against
    /// chestName, so swapping one for the other changes what is recorded. PurchaseUnit and
    /// OnPurchaseUnit differ in the same way.
    /// </summary>
    public static void ChestOpen(string chestName) => LogEvent("chest_open", "chest_name", chestName);

    public static void OnChestOpen(string chestName) => LogEvent("chest_open", "chestName", chestName);

    public static void PurchaseUnit(string unitName) => LogEvent("purchase_unit", "unit_name", unitName);

    public static void OnPurchaseUnit(string unitName) => LogEvent("purchase_unit", "unitName", unitName);

    public static void UsePowerup(string boostName) =>
        LogEvent("use_powerup", new("booster_name", boostName), Number("booster_level", GameData.Instance.LevelToPlay));

    public static void QuestCompleted(int milestone) => LogEvent("quest_completed", Number("milestone", milestone));

    public static void OnPurchaseIap(string packageName) => LogEvent("purchase_iap", "package", packageName);

    public static void OnClaimDailyReward(int dayIndex) => LogEvent($"retention_d{dayIndex}");

    /// <summary>Turns collection on with the game's standing settings.</summary>
    internal static void Configure(string? userId = null)
    {
        Analytics?.SetCollectionEnabled(true);
        Analytics?.SetUserProperty("sign_up_method", "Google");
        Analytics?.SetInactivityTimeout(InactivityTimeout);
        // Without an id the service's user is left as it is; OnStart passes none.
        if (userId is not null)
        {
            Analytics?.SetUserId(userId);
        }
    }

    protected override void OnStart()
    {
        Configure();
        // Warns only when a service is present and reports a problem. With no service at all the
        // pattern fails and nothing is logged.
        if (Analytics?.DependencyProblem is { } problem)
        {
            World.Log.Warning($"Analytics are not available: {problem}");
        }
    }

    /// <summary>
    /// Sends the number as text, so level 12 arrives as "12" and not as a long. The invariant
    /// culture keeps it the same on every device.
    /// </summary>
    private static EventParameter Number(string name, int value) =>
        new(name, value.ToString(CultureInfo.InvariantCulture));

    private static void LogEvent(string name, string parameterName, string value) =>
        LogEvent(name, new EventParameter(parameterName, value));

    private static void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) =>
        Analytics?.LogEvent(name, parameters);

    private static void LogAttribution(string token, params ReadOnlySpan<EventParameter> partnerParameters) =>
        Attribution?.TrackEvent(token, partnerParameters);
}
