namespace Ovanti.Ui;

/// <summary>An area that answers clicks. It has no look of its own: its children and subclasses give it one.</summary>
public class Button : Widget
{
    private bool _isHovered;
    private bool _isHeld;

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

    protected internal override void OnPointerEnter() => Track(isHovered: true, _isHeld);

    protected internal override void OnPointerExit() => Track(isHovered: false, _isHeld);

    protected internal override void OnPointerDown() => Track(_isHovered, isHeld: true);

    protected internal override void OnPointerUp() => Track(_isHovered, isHeld: false);

    protected internal sealed override void OnClick()
    {
        if (Interactable)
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
