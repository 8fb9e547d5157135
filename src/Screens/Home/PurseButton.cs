namespace Ovanti.Screens;

/// <summary>A currency counter that leads to the shop once there is one.</summary>
internal sealed class PurseButton : Widget
{
    private QButton _button = null!;

    /// <summary>Whether it shows its plus and can be pressed.</summary>
    public bool OffersMore
    {
        set => _button.Visible = value;
    }

    public static PurseButton Add(Widget parent, Currency currency, Action onClick)
    {
        PurseButton purse = parent.Add<PurseButton>().Sized(252, 64);
        purse.AddCurrencyView(currency).Sized(214, 60).Docked(Anchor.Left);
        purse._button = purse.AddBareButton(currency.ToString(), onClick).Filling();
        Box plus = purse._button.Body.AddBox(Theme.Button(Tone.Green) with { Radius = 18, Lip = 7, Outline = 4 });
        plus.Sized(56, 62).Docked(Anchor.Right, 4).AddImage("icon_plus", 42).At(0, 3);
        return purse;
    }
}
