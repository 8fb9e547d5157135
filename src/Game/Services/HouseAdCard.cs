using System.Globalization;

namespace Ovanti.Game;

/// <summary>What stands in for an ad: a tip for the game, which leaves by itself when its countdown ends.</summary>
public sealed partial class HouseAdCard : BasePopup, IStepped
{
    private static readonly Tip[] Tips =
    [
        new("recruit_3", "STRONGER TOGETHER", "Drag a squad onto its twin to merge them into the next level."),
        new("offer_war_crate", "HOLD THE LINE", "Put tough troops in the front row and your shooters behind them."),
        new("chest_3", "MARCH ON", "Every tenth level ends with a chest, and a new unit inside it."),
    ];

    private Action<bool>? _onEnded;
    private int _showings;
    private int _steps;
    private int _stepsLeft;

    /// <summary>Holds the countdown, as while the window is in the background.</summary>
    internal bool IsPaused { get; set; }

    /// <param name="onEnded">For an ad with a reward: hears whether the countdown was seen to its end.</param>
    internal void Play(int seconds, Action<bool>? onEnded)
    {
        _onEnded = onEnded;
        _stepsLeft = _steps = seconds * Clock.StepsPerSecond;
        (_picture.Sprite, _headline.Text, _advice.Text) = Tips[_showings++ % Tips.Length];
        _terms.Text = onEnded is null ? "Back to the game in a moment" : "Stay to the end for your reward";
        ShowCountdown();
        Show();
    }

    void IStepped.OnStep(float deltaTime)
    {
        if (!IsShown || IsPaused)
        {
            return;
        }

        _stepsLeft--;
        _progress.Value = 1 - ((float)_stepsLeft / _steps);
        if (_stepsLeft == 0)
        {
            Hide();
        }
        else if (_stepsLeft % Clock.StepsPerSecond == 0)
        {
            ShowCountdown();
        }
    }

    protected override void OnHide() => _onEnded?.Invoke(_stepsLeft == 0);

    private void ShowCountdown()
    {
        _countdown.Text = (_stepsLeft / Clock.StepsPerSecond).ToString(CultureInfo.InvariantCulture);
        _countdown.Punch();
    }

    private sealed record Tip(Sprite Picture, string Headline, string Advice);
}
