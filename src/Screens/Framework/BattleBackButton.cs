namespace Ovanti.Screens;

/// <summary>Lets the battle lock and unlock the back key.</summary>
internal sealed class BattleBackButton : IBackButton
{
    public void SetEnabled(bool enabled) => GameUI.SetBackBtnEnable(enabled);
}
