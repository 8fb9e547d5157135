namespace Ovanti.Screens;

/// <summary>A centred row of tabs, 120 high, with a line that slides under the chosen one.</summary>
public sealed class TabBars : Widget
{
    private const float Pitch = 308;
    private const float SlideSeconds = 0.15f;

    private readonly List<ButtonToggleState> _buttons = [];
    private readonly TabContents _tabContents = new();
    private Stack _row = null!;
    private Box _underline = null!;
    private int _lastTabIdx = -1;

    /// <summary>Runs when a tab other than the last one shown is shown.</summary>
    public Action? OnTabChange { get; set; }

    public int CurrentTabIdx => Math.Max(0, _lastTabIdx);

    /// <summary>Adds a tab for a page, which is hidden until the tab is shown.</summary>
    public ButtonToggleState AddTab(string name, Sprite icon, string caption, Widget page)
    {
        int index = _buttons.Count;
        var on = new ToggleLook(Tone.Gold, icon, caption);
        var off = new ToggleLook(Tone.Blue, icon, caption);
        ButtonToggleState button = _row.AddToggle(name, on, off, () => ShowTab(index));
        _buttons.Add(button.Sized(Pitch - _row.Spacing, 96));
        _tabContents.Add(page);
        return button;
    }

    public void ShowTab(int index)
    {
        for (int i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].UpdateState(i == index);
        }

        _tabContents.ShowTab(index);
        Vector2 place = _underline.Position with { X = Pitch * (index - ((_buttons.Count - 1) / 2f)) };
        _underline.StopTweens();
        _underline.TweenPosition(place, _lastTabIdx < 0 ? 0 : SlideSeconds);
        if (index != _lastTabIdx)
        {
            _lastTabIdx = index;
            OnTabChange?.Invoke();
        }
    }

    protected override void Build()
    {
        this.Sized(UserInterface.SafeSize.X, 120);
        _row = this.AddRow(spacing: 16).Docked(Anchor.Top);
        _underline = this.AddBox(Theme.Bar(Tone.Gold)).Sized(180, 10).At(Anchor.Bottom, 0, 6);
    }
}
