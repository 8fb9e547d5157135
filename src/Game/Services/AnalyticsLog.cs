/*
 * Turns each reported event into one JSON line holding the time, service, name and parameters, and
 * appends it to the file at path. The reporting methods choose the service and name, then hand
 * over to Write, which serialises, swaps full files and handles errors. A disk failure goes to
 * DependencyProblem and the world's log, not to the caller.
 */
using System.Text.Json;

namespace Ovanti.Game;

/// <summary>The analytics, attribution and social services as a local file, one JSON line for each event.</summary>
/// <remarks>A full file replaces the one before it, so the two together stay within twice the limit.</remarks>
public sealed class AnalyticsLog(World world, string path, long maxBytes = 1 << 19)
    : IAnalytics, IAttribution, ISocialService
{
    private const string Analytics = "analytics";
    private const string Attribution = "attribution";
    private const string Social = "social";

    /// <summary>
    /// Checked in LogEvent alone, so it also governs the user id, properties and timeout that pass
    /// through there. Attribution and social lines are written either way.
    /// </summary>
    private bool _collects = true;

    /// <summary>Why the last line could not be written, if it could not.</summary>
    public string? DependencyProblem { get; private set; }

    public bool IsInitialized { get; private set; }

    public void SetCollectionEnabled(bool enabled) => _collects = enabled;

    public void SetUserId(string id) => SetUserProperty("user_id", id);

    public void SetUserProperty(string name, string value) => LogEvent("set_property", new EventParameter(name, value));

    public void SetInactivityTimeout(TimeSpan timeout) =>
        LogEvent("set_inactivity_timeout", new EventParameter("seconds", timeout.TotalSeconds));

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        if (_collects)
        {
            Write(Analytics, name, parameters);
        }
    }

    // The token is a credential, so it stays out of the file.
    public void Start(string appToken) => Write(Attribution, "start");

    public void TrackEvent(string token, params ReadOnlySpan<EventParameter> partnerParameters) =>
        Write(Attribution, token, partnerParameters);

    public void TrackAdRevenue(string source, double revenue, string currency) =>
        Write(Attribution, "ad_revenue", new("source", source), new("revenue", revenue), new("currency", currency));

    /// <summary>
    /// Finishes at once. IsInitialized is set first so that onDone already sees it as true;
    /// onGameShown is never called.
    /// </summary>
    public void Init(Action onDone, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onDone();
    }

    public void ActivateApp() => Write(Social, "activate_app");

    public void SetAdvertiserTracking(bool enabled) =>
        Write(Social, enabled ? "advertiser_tracking_on" : "advertiser_tracking_off");

    private void Write(string service, string name, params ReadOnlySpan<EventParameter> parameters)
    {
        // Parameter names must differ within one event: ToDictionary throws on a duplicate, and
        // this is outside the try, so the caller gets the exception.
        string line = JsonSerializer.Serialize(new
        {
            time = world.Calendar.GetUtcNow(),
            service,
            name,
            parameters = parameters.ToArray().ToDictionary(parameter => parameter.Name, parameter => parameter.Value),
        });
        try
        {
            // Using >= leaves room for the line break. With the default limit of 524288, a file of
            // 524200 bytes takes a line of 87 and ends at exactly 524288; a line of 88 moves the
            // file to .old first, overwriting the previous .old.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= maxBytes)
            {
                file.MoveTo(path + ".old", overwrite: true);
            }

            File.AppendAllText(path, line + "\n");
            DependencyProblem = null;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // Warns at the first failure of a run only. A successful write clears
            // DependencyProblem, so a later failure warns again.
            if (DependencyProblem is null)
            {
                world.Log.Warning($"Analytics cannot be written: {error.Message}");
            }

            DependencyProblem = error.Message;
        }
    }
}
