namespace Ovanti.Screens;

/// <summary>A popup in which a chest opens. It cannot be left until it has shown what was inside.</summary>
public abstract class ChestPopup : BasePopup
{
    private const float FlashSeconds = 0.25f;

    private Image _flash = null!;

    protected ChestAnimation Chest { get; private set; } = null!;

    /// <summary>Holds what is offered after the reveal, the way out included.</summary>
    protected Widget NavView { get; private set; } = null!;

    public override void OnBack()
    {
        if (NavView.Visible)
        {
            Hide();
        }
    }

    /// <summary>Adds the popup's own parts, over the chest and under <see cref="NavView"/>.</summary>
    protected abstract void BuildParts();

    /// <summary>Shows what was inside, and ends in <see cref="ShowNavigation"/>.</summary>
    protected abstract void OpenChest();

    protected sealed override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        Chest = Content.Add<ChestAnimation>();
        NavView = Content.AddHidden<Widget>(nameof(NavView));
        BuildParts();
        NavView.BringToFront();
        _flash = this.AddImage("glow", 1000).Scaled(2.6f).Faded(0);
    }

    /// <summary>Drops a closed chest in. One that is to wait stands higher, to leave room for a button.</summary>
    protected void PresentChest(string skin, bool waits = false)
    {
        NavView.Visible = false;
        Chest.At(0, waits ? -180 : -250).Skin = skin;
        Chest.Appear();
    }

    protected void StartOpening()
    {
        Chest.Open(() =>
        {
            _flash.Alpha = 1;
            _flash.TweenAlpha(0, FlashSeconds);
            OpenChest();
        });
    }

    protected void ShowNavigation()
    {
        NavView.Visible = true;
        NavView.StopTweens();
        NavView.Faded(0).TweenAlpha(1, 0.15f);
    }

    /// <summary>The counters, one above the other so that they stay clear of the heading.</summary>
    protected Stack AddPurse()
    {
        Stack purse = Content.AddPurse();
        (purse.Axis, purse.Spacing) = (Axis.Vertical, 24);
        return purse;
    }

    protected QButton AddContinueButton() =>
        NavView.AddButton("Continue", Tone.Gold, "icon_check", "CONTINUE", Hide).Sized(460, 128).At(0, -420);
}
