namespace Ovanti.Ui;

/// <summary>The way in which a partly filled graphic is uncovered.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    Clockwise,
    Anticlockwise,
}
