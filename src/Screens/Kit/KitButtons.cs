namespace Ovanti.Screens;

/// <summary>Adds the kit's buttons. A button's name is how tests and bots find it.</summary>
public static class KitButtons
{
    private const float IconButtonSide = 104;

    /// <summary>A button with an icon and a caption, 360 x 116 until it is sized.</summary>
    public static QButton AddButton(
        this Widget parent, string name, Tone tone, Sprite? icon, string caption, Action? onClick)
    {
        QButton button = parent.Add<QButton>(name).Sized(360, 116);
        (button.Tone, button.Icon, button.Caption, button.Clicked) = (tone, icon, caption, onClick);
        return button;
    }

    /// <summary>A square button with only an icon, 104 across until it is sized.</summary>
    public static QButton AddIconButton(this Widget parent, string name, Tone tone, Sprite icon, Action? onClick) =>
        parent.AddButton(name, tone, icon, "", onClick).Sized(IconButtonSide);

    /// <summary>A green button that shows a price in gold or gems.</summary>
    public static QButton AddPriceButton(
        this Widget parent, string name, Currency currency, string price, Action? onClick) =>
        parent.AddButton(name, Tone.Green, currency.Icon(), price, onClick);

    /// <summary>A button without a face, whose <see cref="QButton.Body"/> is to be filled: a card, a chest.</summary>
    public static QButton AddBareButton(this Widget parent, string name, Action? onClick)
    {
        QButton button = parent.Add<QButton>(name);
        button.Clicked = onClick;
        return button;
    }

    /// <summary>A tile with a large icon and a caption across its foot, 156 across: the way into a feature.</summary>
    public static FeatureButton AddFeatureButton(
        this Widget parent, string name, Sprite icon, string title, Action? onClick)
    {
        FeatureButton button = parent.Add<FeatureButton>(name);
        (button.Picture.Sprite, button.Title.Text, button.Clicked) = (icon, title, onClick);
        return button;
    }

    /// <summary>The red cross, named "Close", on the parent's top right corner.</summary>
    public static QButton AddCloseButton(this Widget parent, Action? onClick) =>
        parent.AddIconButton("Close", Tone.Red, "icon_close", onClick).Sized(96).At(Anchor.TopRight, -24, -24);

    /// <summary>The blue arrow, named "Back", in the parent's top left corner.</summary>
    public static QButton AddBackButton(this Widget parent, Action? onClick) =>
        parent.AddIconButton("Back", Tone.Blue, "icon_back", onClick).Sized(136, 100).Docked(Anchor.TopLeft, 28, -14);

    /// <summary>A two-state button, which starts on.</summary>
    public static ButtonToggleState AddToggle(
        this Widget parent, string name, ToggleLook on, ToggleLook off, Action? onClick)
    {
        ButtonToggleState toggle = parent.Add<ButtonToggleState>(name).Sized(240, 96);
        (toggle.OnLook, toggle.OffLook, toggle.Clicked) = (on, off, onClick);
        toggle.UpdateState(true);
        return toggle;
    }

    /// <summary>Gives a button the means to ask for attention.</summary>
    public static BtnAnimController Animate(this Button button) =>
        button.SceneObject.Add(new BtnAnimController(button));
}
