namespace Ovanti.Screens;

/// <summary>Adds the kit's ways of showing a figure or a short text.</summary>
public static class KitReadouts
{
    /// <summary>An icon and a text side by side, as wide as the two need.</summary>
    public static IconLabel AddIconLabel(this Widget parent, Sprite icon, string text, float fontSize)
    {
        IconLabel pair = parent.Add<IconLabel>();
        pair.Icon.Sized(MathF.Round(fontSize * 1.4f)).Sprite = icon;
        (pair.Label.Text, pair.Label.FontSize) = (text, fontSize);
        return pair;
    }

    /// <summary>A dark lozenge with a text, and an icon over its left end if one is given.</summary>
    public static Pill AddPill(this Widget parent, Sprite? icon, string text, float width, float height = 60)
    {
        Pill pill = parent.Add<Pill>().Sized(width, height);
        pill.Icon.Sprite = icon;
        (pill.Label.Text, pill.Label.FontSize) = (text, MathF.Max(Label.SmallestFontSize, height * 0.6f));
        return pill;
    }

    /// <summary>A plate with an icon and up to two lines beside it: a rule, a perk.</summary>
    public static Box AddNote(this Widget parent, Sprite icon, string text, float width, float height)
    {
        Box plate = parent.AddPlate(width, height);
        plate.AddImage(icon, height * 0.8f).At(Anchor.Left, height * 0.6f);
        plate.AddLabel(text, MathF.Round(height * 0.3f)).Aligned(TextAlign.Left)
            .Filling(left: height * 1.2f, top: 6, right: 20, bottom: 6);
        return plate;
    }

    public static ProgressBar AddProgressBar(this Widget parent, Tone tone, float width, float height = 48)
    {
        ProgressBar bar = parent.Add<ProgressBar>().Sized(width, height);
        bar.Tone = tone;
        return bar;
    }

    public static TextField AddTextField(this Widget parent, string name, float width)
    {
        TextField field = parent.Add<TextField>(name).Sized(width, 84);
        field.Style = Theme.Well with { Outline = 3, OutlineColor = Theme.ColorOf(Tone.Gray) };
        return field;
    }

    /// <summary>The player's gold and gems, side by side in the parent's top right corner.</summary>
    public static Stack AddPurse(this Widget parent)
    {
        Stack purse = parent.AddRow(spacing: 48).Named("Purse").Docked(Anchor.TopRight, -32, -30);
        purse.AddCurrencyView(Currency.Gold);
        purse.AddCurrencyView(Currency.Gem);
        return purse;
    }

    public static CurrencyView AddCurrencyView(this Widget parent, Currency currency)
    {
        CurrencyView view = parent.AddHidden<CurrencyView>(currency + "Counter");
        view.CurrencyType = currency;
        view.Visible = true;
        return view;
    }

    /// <summary>Colours a price: white while the player can pay it, and red otherwise.</summary>
    public static void FormatCostColor(this Label label, int gold, int gems) =>
        label.Color = GameData.Instance.CanPurchase(gold, gems) ? Color.White : Theme.RedText;

    /// <summary>Makes a label a countdown: it reads its text on being shown, and again after each period.</summary>
    public static Label Ticking(this Label label, Func<string> readText, float period = 1)
    {
        label.SceneObject.Add(new Ticker(period, () => label.Text = readText()));
        return label;
    }
}
