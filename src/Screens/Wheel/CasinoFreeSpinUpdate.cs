namespace Ovanti.Screens;

/// <summary>The countdown to the next free spin, for any screen to carry.</summary>
public sealed class CasinoFreeSpinUpdate : Widget
{
    internal static string Text => GameData.Instance.Casino.FreeSpinCountdown is > 0 and long seconds
        ? GameUtils.CountdownText(seconds)
        : "FREE SPIN!";

    protected override void Build() => this.AddPill("icon_timer", "", 280, 72).Label.Ticking(() => Text);
}
