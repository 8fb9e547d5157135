namespace Ovanti.Online;

/// <summary>A service that ties events, known by short tokens, to where the player came from.</summary>
public interface IAttribution
{
    void Start(string appToken);

    void TrackEvent(string token, params ReadOnlySpan<EventParameter> partnerParameters);

    void TrackAdRevenue(string source, double revenue, string currency);
}
