namespace Ovanti.Online;

/// <summary>A service that counts named events.</summary>
public interface IAnalytics
{
    /// <summary>Why the service cannot work, or null when it can.</summary>
    string? DependencyProblem { get; }

    void SetCollectionEnabled(bool enabled);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    /// <summary>How long the player may be away before a new visit is counted.</summary>
    void SetInactivityTimeout(TimeSpan timeout);

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);
}
