namespace Ovanti.Engine;

/// <summary>The keys and buttons that count for as long as they are down.</summary>
[Flags]
public enum HeldKey
{
    None = 0,
    W = 1,
    A = 2,
    RightButton = 4,
}
