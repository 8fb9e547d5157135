namespace Ovanti.Screens;

public sealed partial class TutorialView : IStepped
{
    private const float BoosterMessageHeight = -245;

    private static readonly Vector2 StartTapPosition = new(0, 10);
    private static readonly Vector2 PurchaseTapOffset = new(0, 40);

    private static readonly BoxStyle BubbleStyle =
        Theme.Panel with { Radius = 56, OutlineColor = Theme.GoldText, Outline = 5, Lip = 0 };

    private Widget _container = null!;
    private Box _overlay = null!;
    private Widget _stage = null!;
    private Box _bubble = null!;
    private Label _message = null!;
    private TutorialHand _hand = null!;

    void IStepped.OnStep(float deltaTime) => _lifted?.Follow();

    protected override void Build()
    {
        _container = this.Filling().AddHidden<Widget>().Filling();
        _overlay = _container.AddShade();
        _stage = _container.AddGroup("Stage").Filling();

        _bubble = _container.AddBox(BubbleStyle).At(Anchor.Top, 0, -230).Springing();
        _bubble.AddImage("recruit_1", 230, 184).At(Anchor.Left, 76, 26).Rocking(degrees: 3);
        _message = _bubble.AddLabel("", 52).Docked(Anchor.Right, -52);

        _hand = _container.Add<TutorialHand>();
    }

    /// <summary>
    /// The width follows the message: a text 400 wide gives a bubble of 650.
    /// </summary>
    protected override void Arrange() => _bubble.Sized(_message.Size.X + 250, 120);
}
