namespace Ovanti.Tools;

/// <summary>The screen of a tool, which covers the game's own for as long as its scene is loaded.</summary>
public abstract class ToolView : BaseView
{
    private const float NoticeSeconds = 4;

    private Pill? _notice;

    /// <summary>A tool is left by closing the window.</summary>
    public override void OnBack()
    {
    }

    internal static void AddTo<T>(Scene scene)
        where T : ToolView, new()
    {
        // In front of the lessons, which the home screen underneath may start.
        Canvas.Create(scene.Root, CanvasLayer.Tutorial).Add<T>();
    }

    protected override void OnStart()
    {
        Show(instantly: true);
        GameUI.SetBackBtnEnable(true);
    }

    /// <summary>The game's frame without the way back, and with a row for controls in place of the purse.</summary>
    protected (Widget Body, Stack Header) AddToolFrame(Sprite icon, string title)
    {
        ScreenFrame frame = this.AddScreenFrame(icon, title);
        frame.BackButton.Visible = frame.Purse.Visible = false;
        frame.Icon.At(Anchor.TopLeft, 84, -60);
        frame.Title.At(Anchor.TopLeft, 148, -60);
        return (frame.Body, frame.AddRow(spacing: 12).Pivoted(Anchor.Right).At(Anchor.TopRight, -28, -60));
    }

    /// <summary>Says for a few seconds how something went.</summary>
    internal void Notify(Tone tone, string message)
    {
        _notice ??= this.AddPill(null, "", 1400, 76).Named("Notice").At(Anchor.Top, 0, -180);
        _notice.Style = Theme.Bar(tone);
        _notice.Label.HasTags = false;
        _notice.Label.Text = message;
        _notice.Alpha = 1;
        _notice.PopIn();
        _notice.TweenAlpha(0, 0.3f).WithDelay(NoticeSeconds);
    }
}
