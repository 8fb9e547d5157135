namespace Ovanti.Screens;

/// <summary>The base of every full screen of the game.</summary>
public abstract class BaseView : View;
