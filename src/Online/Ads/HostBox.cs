namespace Ovanti.Online;

/// <summary>Starts attribution and the ad bridge, and tells the bridge when the app pauses and resumes.</summary>
public sealed class HostBox : Component, IFocusAware
{
    public void OnFocusChanged(bool hasFocus) => AdBox.Instance.OnPause(!hasFocus);

    protected override void OnCreate() => World.Find<IAttribution>()?.Start(World.Get<Settings>().AttributionToken);

    protected override void OnStart() => AdBox.Instance.InitAd();
}
