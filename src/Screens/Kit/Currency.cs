namespace Ovanti.Screens;

/// <summary>The two kinds of money.</summary>
public enum Currency
{
    Gold,
    Gem,
}
