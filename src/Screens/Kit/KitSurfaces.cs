namespace Ovanti.Screens;

/// <summary>Adds the kit's frames, panels and ornaments.</summary>
public static class KitSurfaces
{
    private static readonly BoxStyle BackdropStyle = new(Color.Rgb(0x2F63C4), Color.Rgb(0x1B2C66));

    /// <summary>Makes a view a full screen: backdrop, and a header with the way back, a title and the purse.</summary>
    public static ScreenFrame AddScreenFrame(this View view, Sprite icon, string title)
    {
        view.IsOpaque = true;
        ScreenFrame frame = view.Add<ScreenFrame>();
        (frame.Icon.Sprite, frame.Title.Text, frame.BackButton.Clicked) = (icon, title, view.OnBack);
        return frame;
    }

    /// <summary>A panel under a title ribbon. It has a close button if it is told what that does.</summary>
    public static Dialog AddDialog(this Widget parent, string title, float width, float height, Action? onClose)
    {
        Dialog dialog = parent.Add<Dialog>().Sized(width, height).At(0, -24);
        dialog.Title.Text = title;
        dialog.CloseButton.Clicked = onClose;
        dialog.CloseButton.Visible = onClose is not null;
        return dialog;
    }

    /// <summary>The patterned blue ground of a full screen.</summary>
    public static Box AddBackdrop(this Widget parent)
    {
        Box backdrop = parent.AddBox(BackdropStyle).Filling().Blocking();
        backdrop.AddImage("backdrop_pattern", 0).Filling().Fit = ImageFit.Tile;
        return backdrop;
    }

    /// <summary>Darkens what lies behind and keeps the pointer from it, for a view that looks like a popup.</summary>
    public static Box AddShade(this Widget parent) => parent.AddBox(Popup.DimmerStyle).Filling().Blocking();

    public static Box AddPanel(this Widget parent, float width, float height) =>
        parent.AddBox(Theme.Panel).Sized(width, height).Blocking();

    public static Box AddPlate(this Widget parent, float width, float height) =>
        parent.AddBox(Theme.Plate).Sized(width, height);

    public static Box AddWell(this Widget parent, float width, float height) =>
        parent.AddBox(Theme.Well).Sized(width, height);

    public static Box AddCard(this Widget parent, Tone tone, float width, float height) =>
        parent.AddBox(Theme.Card(tone)).Sized(width, height);

    /// <summary>A title ribbon, 720 x 160. Scale it to make it smaller.</summary>
    public static Ribbon AddRibbon(this Widget parent, Tone tone, string title)
    {
        Ribbon ribbon = parent.Add<Ribbon>();
        (ribbon.Tone, ribbon.Title.Text) = (tone, title);
        return ribbon;
    }

    /// <summary>The pulsing red mark on the parent's top right corner.</summary>
    public static Image AddBadge(this Widget parent) =>
        parent.AddImage("badge_alert", 52).Named("Badge").At(Anchor.TopRight, -10, -10).Pulsing(0.18f);

    /// <summary>A glow with slowly turning rays, to go behind a prize.</summary>
    public static Widget AddRays(this Widget parent, float diameter, Color color)
    {
        Widget light = parent.AddGroup("Rays");
        light.AddImage("rays", diameter).Tinted(color).Spinning(period: 16);
        light.AddImage("glow", diameter * 0.7f).Tinted(color);
        return light;
    }

    public static Showpiece AddShowpiece(this Widget parent, Sprite? picture, float width, float height)
    {
        Showpiece showpiece = parent.Add<Showpiece>();
        showpiece.Picture.Sized(width, height).Sprite = picture;
        return showpiece;
    }

    /// <summary>A hidden page that fills a screen's body under its <see cref="TabBars"/>: 1700 x 750 in a body of 16:9.
    /// </summary>
    public static T AddTabPage<T>(this Widget body)
        where T : Widget, new() => body.AddHidden<T>().Filling(10, 140, 10, 10);

    /// <summary>A spinner that turns by itself.</summary>
    public static Image AddSpinner(this Widget parent, float side) =>
        parent.AddImage("spinner", side).Spinning(period: 4 / 3f);
}
