namespace Ovanti.Screens;

/// <summary>The names of the scenes that the screens load.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Game = "Game_H";
    public const string WorldEditor = "WorldEditor";
}
