namespace Ovanti.Screens;

internal sealed partial class ShopVipItem
{
    private QButton _btnPurchase = null!;

    protected override void Build()
    {
        Box panel = this.AddPanel(1580, 720);
        panel.AddShowpiece("offer_vip", 580, 454).At(-400, -10);
        panel.AddRibbon(Tone.Gold, Pack?.Name ?? "VIP").At(-400, 262).Scaled(0.9f);
        panel.AddButton("Policy", Tone.Blue, "icon_privacy", "PRIVACY POLICY", OnClickPolicy)
            .Sized(380, 80).At(-400, -280);

        Stack perks = panel.AddColumn(spacing: 14).At(360, 84);
        perks.AddNote("i_gem3", $"{PopupDailyVipPack.Gems.RewardQuantity} gems and a sack of gold a day", 760, 110);
        perks.AddNote("icon_troops", "An exclusive unit when you first join", 760, 110);
        perks.AddNote("i_coin3", "Free triple victory rewards every day", 760, 110);
        perks.AddNote("icon_no_ads", "No ads between battles", 760, 110);
        _btnPurchase = panel.AddButton("Subscribe", Tone.Green, "icon_crown", "", OnBtnSubscribeClick)
            .Sized(580, 140).At(360, -252);
    }
}
