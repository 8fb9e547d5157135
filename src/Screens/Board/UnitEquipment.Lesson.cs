namespace Ovanti.Screens;

// The lesson in merging, during which one unit can be lifted and one square takes it.
public sealed partial class UnitEquipment
{
    private const int LessonLevel = 2;
    private const int LessonSourceSlot = 8;

    private UnitSlotPlacement? _lessonTarget;

    /// <summary>Whether the player has yet to make the first merge that the campaign teaches.</summary>
    public static bool IsMergeLessonDue => GameData.Instance.LevelToPlay == LessonLevel
        && Army.GetMaxLevelOfUnit(IDs.UnitKnifeman) == 1 && Army.UnitsInSlot.Any(IsLessonUnit);

    private static bool IsLessonUnit(SlotData? unit) =>
        unit is { UnitId: IDs.UnitKnifeman } && Army.CanMergeWithUnitAtHome(unit);

    private void CheckMergeLesson()
    {
        // Any pair will do if the units have left their starting squares, or the lesson could not be finished.
        UnitSlotPlacement? source = IsMergeLessonDue
            ? _placements.Prepend(Square(LessonSourceSlot)).First(static square => IsLessonUnit(square.SlotData))
            : null;
        _lessonTarget = Array.Find(_placements, square => square.CanMergeWith(source?.SlotData));
        Array.ForEach(_placements, square => square.Interactive = source is null || square == source);
        if (source is not null && _lessonTarget is not null)
        {
            TutorialView.Instance.ShowTutMerge(_lessonTarget.Position, source.Position);
        }
    }

    private void EndMergeLesson()
    {
        if (_lessonTarget is not null)
        {
            CheckMergeLesson();
            TutorialView.Instance.HideTut();
            GameUI.SetBackBtnEnable(true);
            Events.Instance.Raise(new EventTutComplete(MenuHome.MergeTutorial));
        }
    }
}
