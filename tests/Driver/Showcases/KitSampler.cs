/*
 * Lays out samples of the kit's widgets in one view, with fixed texts and values in place of game
 * data. Build makes the frame, the tabs and a column of three rows, then hands each row to a
 * method that fills it. The first tab holds the samples, and the other two have empty groups,
 * there to show the tab bar itself.
 */
namespace Ovanti.Driver;

/// <summary>One of each widget of the kit, to judge them side by side.</summary>
internal sealed class KitSampler : BaseView
{
    protected override void Build()
    {
        Widget body = this.AddScreenFrame("icon_shop", "WIDGET KIT").Body;
        Box page = body.AddPanel(1680, 730).Docked(Anchor.Bottom, 0, 24);
        TabBars tabs = body.Add<TabBars>().Docked(Anchor.Top, 0, -18);
        // The panel made above becomes this tab's body, so what is added to it later shows and
        // hides with the tab.
        tabs.AddTab("Widgets", "i_chest_1", "WIDGETS", page);
        tabs.AddTab("Offers", "icon_offer", "优惠", body.AddGroup()).Body.AddBadge();
        tabs.AddTab("Gems", "i_gem2", "GEMS", body.AddGroup());
        // Tabs count from zero in the order they were added, so this shows the widgets.
        tabs.ShowTab(0);

        Stack rows = page.AddColumn(spacing: 34);
        AddButtons(rows.AddRow(spacing: 24));
        AddReadouts(rows.AddRow(spacing: 44));
        AddCards(rows.AddRow(spacing: 28));
    }

    private static void AddButtons(Widget row)
    {
        row.AddButton("Main", Tone.Gold, "icon_fight", "战斗", null).Sized(360, 140);
        row.AddPriceButton("Buy", Currency.Gem, "150", null).Sized(260, 108);
        // Switched off, to show the disabled look beside the live price button.
        row.AddPriceButton("Dear", Currency.Gold, "12,400", null).Sized(280, 108).Interactable = false;
        row.AddButton("Other", Tone.Blue, "icon_merge", "MERGE", null).Sized(280, 108);
        row.AddIconButton("Pause", Tone.Purple, "icon_pause", null);
        row.AddFeatureButton("Feature", "icon_barrack", "BARRACK", null).Badge.Visible = true;
    }

    private static void AddReadouts(Widget row)
    {
        row.AddPill("icon_timer", "02:14:09", 260);
        // The value is a fraction of the whole and the label is separate text, so the two must be
        // kept in step by hand: 0.6 goes with 6/10.
        ProgressBar bar = row.AddProgressBar(Tone.Green, 400);
        (bar.Value, bar.Label.Text) = (0.6f, "6/10");
        row.AddIconLabel("i_coin_1", "x1,232", Theme.HeadingSize);
        row.AddTextField("Field", 200).Text = "42";
        row.AddLabel("(<color=green>12</color>/60)", Theme.BodySize);
    }

    private static void AddCards(Widget row)
    {
        Box offer = row.AddCard(Tone.Purple, 260, 300);
        offer.AddRays(250, Color.White).At(0, 30);
        offer.AddImage("i_gempack3", 180).At(0, 30);
        offer.AddLabel("1,200 钻石", Theme.BodySize).At(Anchor.Bottom, 0, 52);

        ScrollView list = row.AddWell(1260, 300).AddScrollView(Axis.Horizontal, spacing: 24).Filling(margin: 8);
        // Ten cards, with units 3 to 30 in steps of three at levels 1 to 10. The stars stay within
        // 1 to 5: card 4 gets 5, and card 5 starts again at 1.
        for (int unit = 1; unit <= 10; unit++)
        {
            UnitCardView card = list.Content.Add<UnitCardView>();
            card.SetData(unit * 3, unit);
            card.Add<UnitStarView>().At(Anchor.Top).SetStar((unit % 5) + 1);
        }
    }
}
