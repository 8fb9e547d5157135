namespace Ovanti.Data;

/// <summary>The seasons in which gems may be on sale. Saves keep a year under each number.</summary>
public enum Sale
{
    BlackFriday = 0,
    XMas = 1,
    NewYear = 2,
    LunarNewYear = 3,
}
