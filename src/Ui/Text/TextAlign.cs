namespace Ovanti.Ui;

/// <summary>Where the lines of a label lie across its box. They are always centred vertically.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
