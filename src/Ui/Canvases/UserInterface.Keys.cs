namespace Ovanti.Ui;

public sealed partial class UserInterface
{
    private int _backDisables;

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focused { get; private set; }

    public bool IsBackEnabled => _backDisables == 0;

    public void DisableBack() => _backDisables++;

    /// <summary>Enables the back key however many times it was disabled.</summary>
    public void EnableBack() => _backDisables = 0;

    /// <summary>Asks the front-most sheet to go back, unless the back key is disabled.</summary>
    public void Back()
    {
        if (IsBackEnabled)
        {
            FrontSheet?.OnBack();
        }
    }

    private void RouteKeys()
    {
        Input input = World.Input;
        bool isEscape = input.PressedKey == InputKey.Escape;
        if (Focused is null)
        {
            if (isEscape && !IsInTransition && !input.IsPointerDown)
            {
                Back();
            }

            return;
        }

        Focused.Type(input.TypedText);
        if (input.PressedKey == InputKey.Backspace)
        {
            Focused.Erase();
        }

        if (isEscape || input.PressedKey == InputKey.Enter || !Focused.SceneObject.IsActive)
        {
            Focus(null);
        }
    }

    private void Focus(TextField? field)
    {
        TextField? previous = Focused;
        Focused = field;
        if (previous != field)
        {
            previous?.EndEdit();
        }
    }
}
