namespace Ovanti.Screens;

/// <summary>The base of every popup of the game.</summary>
public abstract class BasePopup : Popup;
