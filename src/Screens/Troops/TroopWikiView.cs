namespace Ovanti.Screens;

/// <summary>The catalogue of unit kinds: those the player owns, those still to find, and those to come.</summary>
public sealed partial class TroopWikiView : BaseView
{
    private const int KindsToCome = 5;

    protected override void OnShow()
    {
        SlotManager army = GameData.Instance.SlotManager;
        _unlockedList.FreeAll();
        _lockedList.FreeAll();
        int missing = 0;
        foreach (BaseUnitData kind in army.AllVisibleUnits)
        {
            bool isOwned = army.HasUnit(kind.Id);
            missing += isOwned ? 0 : 1;
            (isOwned ? _unlockedList : _lockedList).Obtain().SetData(kind);
        }

        for (int i = 0; i < KindsToCome; i++)
        {
            _lockedList.Obtain().SetPlaceholder();
        }

        // The places of the kinds to come count as found, so the count is full once every kind in the game is owned.
        int places = army.AllVisibleUnits.Count + KindsToCome;
        _headerView.Text = $"部队({places - missing}/{places})";
        _lockedView.Label.Text = $"要找到的部队 ({missing})";
        _lockedView.Visible = missing > 0;
        _rowEnds = [.. RowEnds(army.AllVisibleUnits.Count - missing, _lockedView.Visible, missing + KindsToCome)];
    }
}
