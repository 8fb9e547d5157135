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
        foreach (BaseUnitData kind in army.AllVisibleUnits)
        {
            (army.HasUnit(kind.Id) ? _unlockedList : _lockedList).Obtain().SetData(kind);
        }

        for (int i = 0; i < KindsToCome; i++)
        {
            _lockedList.Obtain().SetPlaceholder();
        }

        // The cards of kinds to come are not yet in the game, so the counter neither finds them nor awaits them.
        int missing = army.AllVisibleUnits.Count - army.TotalUnitsUnlocked;
        _headerView.Text = $"部队({army.TotalUnitsUnlocked}/{army.AllVisibleUnits.Count})";
        _lockedView.Label.Text = $"要找到的部队 ({missing})";
        _lockedView.Visible = missing > 0;
    }
}
