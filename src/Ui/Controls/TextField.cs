/*
 * Keeps the typed text in its label, which is the only store of it. Type and Erase pass each
 * accepted change through Edit, which writes the label and then raises Changed. OnStep blinks the
 * caret while this field has the focus.
 */
namespace Ovanti.Ui;

/// <summary>One line of text that the player types. A click gives it the keyboard.</summary>
public sealed class TextField : Box, IStepped
{
    private const float BlinkSeconds = 0.5f;

    private Label _label = null!;
    private Box _caret = null!;

    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard: by Enter, Escape or a click elsewhere.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _label.Text;
        // Setting the text from code skips the character filter and MaxLength, and does not raise
        // Changed.
        set => _label.Text = value;
    }

    public int MaxLength { get; set; } = 16;

    public bool DigitsOnly { get; set; }

    internal void Type(ReadOnlySpan<char> typed)
    {
        foreach (char character in typed)
        {
            bool isAllowed = DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character);
            // A refused character is dropped and the rest go on: with DigitsOnly, "1a2" adds "12"
            // and raises Changed twice.
            if (isAllowed && Text.Length < MaxLength && !Glyph.Of(character, null).IsMissing)
            {
                Edit(Text + character);
            }
        }
    }

    internal void Erase()
    {
        if (Text.Length > 0)
        {
            Edit(Text[..^1]);
        }
    }

    internal void EndEdit() => EditEnded?.Invoke(Text);

    protected override void Build()
    {
        BlocksPointer = ClipsChildren = true;
        Stack line = this.AddRow(spacing: 4);
        _label = line.AddLabel("", 44);
        _label.HasTags = false;
        _caret = line.AddBox(new BoxStyle(Color.White)).Sized(4, 44).Faded(0);
    }

    void IStepped.OnStep(float deltaTime)
    {
        // The cycle lasts one second: at 3.2 s the caret is lit, at 3.7 s dark.
        bool isLit = World.Clock.UnscaledTime % (2 * BlinkSeconds) < BlinkSeconds;
        _caret.Alpha = isLit && UserInterface.Current.Focused == this ? 1 : 0;
    }

    private void Edit(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }
}
