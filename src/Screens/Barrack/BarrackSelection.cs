/*
 * Switches between two groups built in the same place, a hint and a unit's details, of which
 * SetData shows exactly one. A null unit selects the hint, whose advice depends on whether the
 * barrack holds any units.
 */
namespace Ovanti.Screens;

/// <summary>A close look at the barrack's selected unit or, while there is none, a word on what to do.</summary>
internal sealed class BarrackSelection : Box
{
    private Widget _hint = null!;
    private Label _advice = null!;
    private Widget _details = null!;
    private UnitCardView _card = null!;
    private Label _nameView = null!;
    private UnitStarView _stars = null!;

    public void SetData(SlotData? unit)
    {
        (_hint.Visible, _details.Visible) = (unit is null, unit is not null);
        if (unit is null)
        {
            _advice.Text = GameData.Instance.SlotManager.TotalSlotInBarrack > 0
                ? "Pick a troop, then its twin to merge them."
                : "Troops that are off the board wait here.";
            // The card keeps the data of the last unit, which does no harm to the view while its
            // group is hidden.
            return;
        }

        _card.SetData(unit.UnitId, unit.UnitLevel);
        // Runs at each call with a unit, so showing the same unit again also makes the card
        // bounce.
        _card.Punch(peak: 1.08f, seconds: 0.18f);
        _nameView.Text = AssetCollection.FormatRarityTextColor(unit.BaseUnitData.Rarity, unit.BaseUnitData.Name);
        _stars.SetStar(unit.UnitLevel);
    }

    protected override void Build()
    {
        this.Sized(372, 422).Style = Theme.Plate;
        // Belongs to neither group, so the rays stay behind both the hint and the details.
        AddGroup().At(0, 56).AddRays(370, Color.White.WithAlpha(0.3f));
        _hint = AddGroup("Hint");
        _hint.AddImage("icon_barrack", 230).At(0, 62).Bobbing(8, 2.4f);
        _advice = _hint.AddLabel("", 32).Sized(330, 130).At(0, -130);
        _details = AddGroup("Details");
        _card = _details.Add<UnitCardView>().Sized(244).At(0, 66);
        _nameView = _details.AddLabel("", Theme.HeadingSize).NoWiderThan(340).At(0, -112);
        _stars = _details.Add<UnitStarView>().At(0, -170);
    }
}
