/*
 * Adds the bundle's illustration, description, three goods cards and countdown to the common offer
 * frame.
 */
namespace Ovanti.Screens;

public sealed partial class PopupBundlePack
{
    private Image _chestAnimation = null!;
    private Label _descriptionView = null!;
    private GoodsCard _chestHub = null!;
    private GoodsCard _gemHub = null!;
    private GoodsCard _goldHub = null!;

    protected override void BuildContent()
    {
        BuildFrame("", Tone.Gold);
        _chestAnimation = Spotlight.AddImage(null, 620, 484).Bobbing();
        _descriptionView = AddDescription();
        Stack row = Goods.AddRow(spacing: 18).At(0, -76);
        _chestHub = GoodsCard.Add(row, "Chest", Tone.Green, null);
        // The chest count is fixed at one; SetData changes only its picture.
        _chestHub.SetAmount(1);
        _gemHub = GoodsCard.Add(row, "Gems", Tone.Purple, "i_gempack3");
        _goldHub = GoodsCard.Add(row, "Gold", Tone.Blue, "i_coin4");
        // A function is passed and not a number, so each tick reads the time left anew.
        AddCountdown(() => Data.Info.BundlePackTimer.RemainSeconds);
    }
}
