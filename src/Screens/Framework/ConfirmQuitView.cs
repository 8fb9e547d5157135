namespace Ovanti.Screens;

/// <summary>Asks whether the player means to leave the game.</summary>
public sealed partial class ConfirmQuitView : BaseView
{
    private void OnClickQuit() => World.Quit();
}
