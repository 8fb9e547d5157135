namespace Ovanti.Ui;

/// <summary>What a button is doing, and so how it looks.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
