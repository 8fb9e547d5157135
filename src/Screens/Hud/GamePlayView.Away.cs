namespace Ovanti.Screens;

// What the HUD does when the player turns to another window.
public sealed partial class GamePlayView : IFocusAware
{
    /// <summary>
    /// Leaving the window mid-fight pauses it as the pause button does, so that the frozen battle says so and the
    /// player comes back to a screen that waits to be resumed.
    /// </summary>
    public void OnFocusChanged(bool hasFocus)
    {
        UserInterface ui = UserInterface.Current;
        if (!hasFocus && _btnPause.Visible && ui.FrontSheet == this && !ui.IsInTransition)
        {
            GameUI.Back();
        }
    }
}
