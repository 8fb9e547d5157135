namespace Ovanti.Ui;

/// <summary>An area that answers clicks. It has no look of its own: its children and subclasses give it one.</summary>
public class Button : Widget
{
    private bool _isHovered;
    private bool _isHeld;
    private double _shownAt;
    private double _pressedAt;

    public Button() => BlocksPointer = true;

    public event Action<ButtonState>? StateChanged;

    /// <summary>Raised by every accepted click, before <see cref="Clicked"/> runs.</summary>
    public event Action? Activated;

    /// <summary>What a click does. Assigning replaces the last action, which suits cards that are used again.</summary>
    public Action? Clicked { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public ButtonState State { get; private set; }

    /// <summary>
    /// How long after coming into sight the button ignores presses, so that a tap aimed at whatever stood there before
    /// lands on nothing. Buttons that spend money have one.
    /// </summary>
    public float ArmingSeconds { get; set; }

    /// <summary>Whether a press that began now would be taken.</summary>
    public bool IsArmed => Now - _shownAt >= ArmingSeconds;

    private double Now => World.Clock.UnscaledTime;

    protected override void OnEnable() => _shownAt = Now;

    protected internal override void OnPointerEnter() => Track(isHovered: true, _isHeld);

    protected internal override void OnPointerExit() => Track(isHovered: false, _isHeld);

    protected internal override void OnPointerDown()
    {
        _pressedAt = Now;
        Track(_isHovered, isHeld: true);
    }

    protected internal override void OnPointerUp() => Track(_isHovered, isHeld: false);

    protected internal sealed override void OnClick()
    {
        if (Interactable && _pressedAt - _shownAt >= ArmingSeconds)
        {
            Activated?.Invoke();
            Clicked?.Invoke();
        }
    }

    private void Track(bool isHovered, bool isHeld)
    {
        _isHovered = isHovered;
        _isHeld = isHeld;
        Refresh();
    }

    private void Refresh()
    {
        ButtonState state = (Interactable, _isHovered, _isHeld) switch
        {
            (false, _, _) => ButtonState.Disabled,
            (_, true, true) => ButtonState.Pressed,
            (_, true, false) => ButtonState.Hovered,
            _ => ButtonState.Normal,
        };
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
