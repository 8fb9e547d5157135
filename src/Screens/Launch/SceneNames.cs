namespace Ovanti.Screens;

/// <summary>The names of the scenes that every run loads.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Game = "Game_H";
}
