/*
 * Builds the card of one recruit pack, from its picture and contents to its price button. Create
 * makes the card, ties it to the camp and pack index, and only then adds the parts. ShowLock and
 * the Button property are used by the other half of the class, whose Refresh decides between a
 * locked card and a priced one.
 */
namespace Ovanti.Screens;

public sealed partial class ShopRecruitItem
{
    private Widget _light = null!;
    private Image _picture = null!;
    private Image _lock = null!;

    public QButton Button { get; private set; } = null!;

    internal static ShopRecruitItem Create(Widget parent, RecruitCamp camp, int packIdx)
    {
        // The camp and index are set before AddParts, which needs the index for the picture, the
        // bonus points and the button name.
        ShopRecruitItem card = parent.Add<ShopRecruitItem>($"Pack{packIdx}").Sized(500, 680);
        (card.Camp, card._packIdx) = (camp, packIdx);
        card.AddParts(RecruitPack.All[packIdx]);
        return card;
    }

    private void AddParts(RecruitPack pack)
    {
        Style = Theme.Card(pack.Tone);
        _light = this.AddRays(480, Color.White.WithAlpha(0.6f)).At(0, 96);
        _picture = this.AddImage($"recruit_{_packIdx + 1}", 420, 336).At(0, 100);
        _lock = this.AddImage("icon_lock", 150).At(0, 50);
        this.AddLabel(pack.Header, 56).Sized(300, 70).At(Anchor.Top, 0, -52);
        // What the pack adds toward the bonus chest, shown by that chest, so that it does not read as a number of units.
        this.AddPill("chest_" + ChestSkins.Royal, $"+{Constants.RecruitValuePerPurchase[_packIdx]}", 116, 48)
            .At(Anchor.TopRight, -66, -4);

        Stack contents = this.AddWell(452, 116).At(0, -122).AddRow(spacing: 44);
        foreach ((int rarity, int lowest, int highest) in pack.Contents)
        {
            Stack entry = contents.AddColumn(spacing: 12);
            entry.AddLabel(AssetCollection.FormatRarityTextColor(rarity) ?? "", Theme.BodySize);
            // A rarity that comes at one level shows just that, such as LV. 2, and otherwise a
            // range such as LV. 1-3.
            entry.AddLabel(lowest == highest ? $"LV. {lowest}" : $"LV. {lowest}-{highest}", Label.SmallestFontSize);
        }

        // The caption stays empty until Refresh writes the price, FREE or the required level.
        Button = this.AddPriceButton($"Recruit{_packIdx}", Currency.Gold, "", OnClickBuy)
            .Sized(452, 120).At(Anchor.Bottom, 0, 88);
    }

    private void ShowLock(bool isLocked)
    {
        _light.Visible = !isLocked;
        _lock.Visible = isLocked;
        _picture.Tint = isLocked ? Color.Rgb(0x59608C) : Color.White;
    }
}
