namespace Ovanti.Screens;

/// <summary>A kind's card in the catalogue, which opens its troop screen. It is named after the kind.</summary>
public sealed class TroopWikiSlot : Widget
{
    /// <summary>The height of the name under the picture.</summary>
    public const float TagHeight = 50;

    private QButton _buttonView = null!;
    private RarityTile _tile = null!;
    private Label _nameView = null!;
    private Image _lockView = null!;

    public void SetData(BaseUnitData data)
    {
        int level = GameData.Instance.SlotManager.GetMaxLevelOfUnit(data.Id);
        _tile.SetUnit(data.Id, level);
        _lockView.Visible = level == 0;
        Present(data.Name, () => TroopInfoView.Open(data));
    }

    /// <summary>Stands for a kind that is yet to come.</summary>
    public void SetPlaceholder()
    {
        _tile.SetRarity(IDs.RarityLegendary);
        _tile.IconView.Sprite = "ic_unit_null";
        _lockView.Visible = false;
        Present("???", null);
    }

    protected override void Build()
    {
        _buttonView = this.Sized(204, 232).AddBareButton("", null).Filling();
        _tile = _buttonView.Body.Add<RarityTile>().Sized(204).Docked(Anchor.Top);
        _lockView = _tile.AddImage("icon_lock", 68).At(Anchor.TopRight, -22, -24);
        Box tag = _buttonView.Body.AddBox(Theme.Tag).Sized(216, TagHeight).Docked(Anchor.Bottom);
        _nameView = tag.AddLabel("", Label.SmallestFontSize);
    }

    private void Present(string name, Action? onClick)
    {
        _buttonView.Name = _nameView.Text = name;
        (_buttonView.Clicked, _buttonView.BlocksPointer) = (onClick, onClick is not null);
    }
}
