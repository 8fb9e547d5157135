/*
 * Checks how the Navigator moves between views and popups in answer to messages, the back key and
 * clicks. The constructor registers a start view and two routes and lets the stage settle, so each
 * test begins with Home at rest. Settle then matters within the tests too: leaving it out is how
 * they act in the middle of a transition. The nested views are bare, while Offer records its life
 * cycle calls.
 */
namespace Ovanti.Ui.Tests;

public sealed class NavigatorTests : IDisposable
{
    private readonly Stage _stage = new();

    public NavigatorTests()
    {
        Navigator.StartWith<Home>();
        Navigator.Route<Shop>("shop");
        Navigator.Route<Detail>("detail");
        _stage.Settle();
    }

    private Navigator Navigator => _stage.Navigator;

    [Fact]
    public void TheBackKeyClosesPopupsThenRetracesTheWayWithoutItsLoops()
    {
        // The unknown message has no route and changes nothing. The second visit to Shop cuts the
        // way back to Home and Shop, so Detail is followed by Shop and Home and not by the loop.
        foreach (string message in new[] { "shop", "detail", "unknown", "shop", "detail" })
        {
            _stage.World.Messages.Send(message);
        }

        Navigator.ShowPopup<Offer>();

        // The first press only closes the popup, which leaves Detail in front; the last finds
        // nothing before Home and stays there.
        var seen = Enumerable.Range(0, 4).Select(_ => _stage.Settle().Escape().Ui.FrontSheet!.Name).ToList();
        Assert.Equal(["Detail", "Shop", "Home", "Home"], seen);
    }

    [Fact]
    public void TheBackKeyIsDeadDuringATransitionAndWhileDisabled()
    {
        Shop shop = Navigator.Open<Shop>();
        // This press comes before the opening has settled, so it must be ignored and Shop must
        // stay.
        _stage.Escape().Settle();
        _stage.Ui.DisableBack();
        _stage.Ui.DisableBack();
        _stage.Escape();
        Assert.True(shop.IsShown);

        // Disabling is not counted: one EnableBack undoes both calls above.
        _stage.Ui.EnableBack();
        _stage.Escape();
        Assert.False(shop.IsShown);
    }

    [Fact]
    public void ClicksNeverActTwiceOrPassThroughAPopup()
    {
        int opened = 0;
        int bought = 0;
        Navigator.GetView<Home>().Add<Button>().Sized(900).Clicked = () =>
        {
            opened++;
            Offer offer = Navigator.ShowPopup<Offer>();
            offer.Buy.Clicked = () => bought++;
            offer.Buy.Clicked += offer.Hide;
        };

        // The second click falls into the popup's opening and must not open another. The click at
        // 400 lies on Home's button, which reaches 450, but outside the Buy button, which reaches
        // 100, so the popup must stop it.
        _stage.Click().Click().Settle().Click(400, 0);
        Assert.Equal((1, 0), (opened, bought));
        _stage.Click().Click().Settle();
        Assert.Equal((1, 1), (opened, bought));
    }

    [Fact]
    public void APopupShownAgainWhileItLeavesGoesThroughItsWholeLifeCycle()
    {
        Navigator.Register<Offer>();
        var offer = (Offer)Navigator.ShowPopup("Offer")!;
        _stage.Settle().Escape();
        // The popup is still leaving here. It must finish hide and disable before it is enabled
        // again, and the second call must not add another round.
        Navigator.ShowPopup<Offer>();
        Navigator.ShowPopup<Offer>();
        _stage.Settle();

        Assert.Equal(["enable", "show", "hide", "disable", "enable", "show"], offer.Calls);
        Assert.True(offer.IsSettled);
        Assert.Null(Navigator.ShowPopup("Nothing"));
    }

    public void Dispose() => _stage.Dispose();

    private sealed class Home : View;

    private sealed class Shop : View;

    private sealed class Detail : View;

    private sealed class Offer : Popup
    {
        public List<string> Calls { get; } = [];

        public Button Buy { get; private set; } = null!;

        /// <summary>
        /// Buy is null until the content is built, which has happened by the time ShowPopup returns
        /// the popup.
        /// </summary>
        protected override void BuildContent() => Buy = Content.Add<Button>().Sized(200);

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnShow() => Calls.Add("show");

        protected override void OnHide() => Calls.Add("hide");

        protected override void OnDisable() => Calls.Add("disable");
    }
}
