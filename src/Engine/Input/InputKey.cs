namespace Ovanti.Engine;

/// <summary>The keys that the game tells apart; everything else arrives as text.</summary>
public enum InputKey
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
