using System.Globalization;

namespace Ovanti.Tools;

/// <summary>A text field for a whole number, which goes back to its last good value after anything else.</summary>
public sealed class NumberField
{
    private readonly TextField _input;
    private readonly int _least;

    public NumberField(TextField input, int digits, int least = int.MinValue)
    {
        (_input, _least) = (input, least);
        input.MaxLength = digits;
        input.EditEnded += OnEditEnded;
    }

    public event Action? Edited;

    public int Value
    {
        get;
        set
        {
            field = value;
            _input.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    internal static int? Parse(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    private void OnEditEnded(string text)
    {
        Value = Parse(text) is { } number && number >= _least ? number : Value;
        Edited?.Invoke();
    }
}
