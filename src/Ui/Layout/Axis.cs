namespace Ovanti.Ui;

/// <summary>A direction of reading: left to right, or top to bottom.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
