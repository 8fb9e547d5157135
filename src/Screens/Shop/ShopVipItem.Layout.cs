/*
 * Lays out the subscription page, with the showpiece, name and policy button at the left and the
 * perks and subscribe button at the right. The first perk's label and the subscribe button are
 * kept in fields, because Refresh writes their text.
 */
namespace Ovanti.Screens;

internal sealed partial class ShopVipItem
{
    private const float BadgeX = 390;
    private const float PerkHeight = 110;
    private const float PerkPitch = 124;
    private const float FirstPerkY = 270;

    private QButton _btnPurchase = null!;
    private Label _dailyGift = null!;

    protected override void Build()
    {
        // 1580 x 720 on a page of 16:9; the badge and the perks keep to either side of a wider one.
        Box panel = this.AddPanel(0, 0).Filling(60, 15, 60, 15).AtMost(2000, 820);
        panel.AddShowpiece("offer_vip", 580, 454).At(Anchor.Left, BadgeX, -10);
        // The name is read while building, with a plain caption if there is no pack.
        panel.AddRibbon(Tone.Gold, Pack?.Name ?? "VIP").At(Anchor.Left, BadgeX, 262).Scaled(0.9f);
        panel.AddButton("Policy", Tone.Blue, "icon_privacy", "PRIVACY POLICY", OnClickPolicy)
            .Sized(380, 80).At(Anchor.Left, BadgeX, -280);

        // The perks take the panel's right half, less a gap: 760 wide in a panel of 16:9.
        Widget perks = panel.AddGroup("Perks").Docked(Anchor.Right, -50);
        (perks.Stretch, perks.Size) = (new Vector2(0.5f, 1), new Vector2(-30, 0));
        _dailyGift = AddPerk(perks, 0, "i_gem3", "");
        AddPerk(perks, 1, "icon_troops", "An exclusive unit when you first join");
        AddPerk(perks, 2, "i_coin3", "Free triple victory rewards every day");
        AddPerk(perks, 3, "icon_no_ads", "No ads between battles");
        _btnPurchase = perks.AddButton("Subscribe", Tone.Green, "icon_crown", "", OnBtnSubscribeClick)
            .Sized(580, 140).At(0, -252);
    }

    private static Label AddPerk(Widget perks, int row, Sprite icon, string text)
    {
        // Rows step down by 124 from 270, so row 3 lies at -102. A fifth row, at -226, would run
        // into the subscribe button at -252.
        Box note = perks.AddNote(icon, text, 0, PerkHeight).FillingWidth(PerkHeight).At(0, FirstPerkY - (row * PerkPitch));
        Label? label = null;
        foreach (Widget part in note.Children)
        {
            // A part that is not a Label leaves the earlier find in place, so the last Label wins.
            label = part as Label ?? label;
        }

        return label!;
    }
}
