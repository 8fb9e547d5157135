namespace Ovanti.Screens;

/// <summary>The looks of a chest, and the themes by which a reward asks for one.</summary>
public static class ChestSkins
{
    public const int WoodenTheme = 0;
    public const int GoldenTheme = 1;
    public const int RoyalTheme = 2;

    public const string Wooden = "1";
    public const string Royal = "2";
    public const string Golden = "3";
    public const string Mystery = "mystery";
    public const string War = "war";

    public static string Of(int theme) => theme switch
    {
        WoodenTheme => Wooden,
        GoldenTheme => Golden,
        _ => Royal,
    };
}
