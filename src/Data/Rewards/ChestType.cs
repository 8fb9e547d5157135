namespace Ovanti.Data;

/// <summary>The chests that the shop sells.</summary>
public enum ChestType
{
    Wooden,
    Golden,
    Violet,
}
