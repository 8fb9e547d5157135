namespace Ovanti.Screens;

/// <summary>The layer over all screens that points a hand at what a new player should do next.</summary>
/// <remarks>It keeps no progress: each screen decides from the player's state whether a step is due.</remarks>
public sealed partial class TutorialView : Widget, IStartHint
{
    private LiftedControl? _lifted;

    public static TutorialView Instance => World.Current.Get<TutorialView>();

    public bool IsShown => _container.Visible;

    /// <summary>Starts a step. The overlay dims the screen and keeps the pointer from it.</summary>
    public void ShowTut(string messageText, bool hasOverlay)
    {
        PutBack();
        _overlay.Visible = hasOverlay;
        _message.Text = messageText;
        _bubble.Visible = messageText.Length > 0;
        _container.Visible = true;
    }

    public void ShowTutStartGame()
    {
        ShowTut("", hasOverlay: false);
        _hand.TapAt(StartTapPosition);
    }

    /// <summary>Shows the drag from the second square to the first; both are points of the 3D scene.</summary>
    public void ShowTutMerge(Vector3 firstSquare, Vector3 secondSquare)
    {
        GameUI.SetBackBtnEnable(false);
        ShowTut("将相同的部队移动到一起以合并它们!", hasOverlay: false);
        _hand.Drag(secondSquare, firstSquare);
    }

    /// <summary>Starts the hand's gesture over with a bounce, for a player who tried something else.</summary>
    public void NudgeHand() => _hand.Nudge();

    public void ShowTutNextLevel(Widget btnFight)
    {
        ShowTut("", hasOverlay: false);
        _hand.Tap(btnFight);
    }

    public void ShowTutUseBooster(Widget btnBooster)
    {
        ShowTut("难度等级，呼叫增援部队帮助", hasOverlay: false);
        _bubble.At(0, BoosterMessageHeight);
        _hand.Tap(btnBooster);
    }

    public void ShowTutGetTroop(Widget btnRecruit)
    {
        GameUI.SetBackBtnEnable(false);
        ShowTut("是时候花点时间增兵了", hasOverlay: true);
        _lifted = new LiftedControl(btnRecruit, _stage);
        _hand.Tap(btnRecruit);
    }

    public void ShowTutGetTroopPurchase(Widget card, Widget button)
    {
        ShowTut("", hasOverlay: true);
        _lifted = new LiftedControl(card, _stage);
        _hand.Tap(button, PurchaseTapOffset);
    }

    public void HideTut()
    {
        PutBack();
        _container.Visible = false;
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        World.Provide<IStartHint>(this);
    }

    protected override void OnDestroy()
    {
        World.Withdraw(this);
        World.Withdraw<IStartHint>(this);
    }

    private void PutBack()
    {
        _lifted?.PutBack();
        _lifted = null;
    }
}
