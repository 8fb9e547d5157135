namespace Ovanti.Screens;

// The lesson in merging, during which one unit can be lifted and one square takes it.
public sealed partial class UnitEquipment
{
    private const int LessonLevel = 2;
    private const int LessonSourceSlot = 8;
    private const float HopHeight = 0.45f;
    private const float HopSeconds = 0.45f;

    private UnitSlotPlacement? _lessonSource;
    private UnitSlotPlacement? _lessonTarget;
    private Routine? _hop;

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
        _lessonSource = source;
        _lessonTarget = Array.Find(_placements, square => square.CanMergeWith(source?.SlotData));
        Array.ForEach(_placements, square => square.Interactive = source is null || square == source);
        if (source is not null && _lessonTarget is not null)
        {
            TutorialView.Instance.ShowTutMerge(_lessonTarget.Position, source.Position);
        }
    }

    /// <summary>Answers a press on a unit that the lesson does not move: the hand starts over and the right unit hops.</summary>
    private void PointOutLesson()
    {
        if (_lessonSource is { } source && _lessonTarget is not null && _hop is not { IsRunning: true })
        {
            TutorialView.Instance.NudgeHand();
            _hop = StartRoutine(Hop(source));
        }
    }

    /// <summary>One hop of a square's soldiers, cut short when they are taken hold of or leave the square.</summary>
    private IEnumerable<Wait> Hop(UnitSlotPlacement square)
    {
        Soldier[] soldiers = [.. square.Units];
        float[] rest = Array.ConvertAll(soldiers, static soldier => soldier.Transform.Position.Y);
        for (float seconds = 0; _grip is null && square.Units.SequenceEqual(soldiers); seconds += Clock.StepSeconds)
        {
            float height = seconds < HopSeconds ? HopHeight * MathF.Sin(MathF.PI * seconds / HopSeconds) : 0;
            for (int i = 0; i < soldiers.Length; i++)
            {
                soldiers[i].Transform.Position = soldiers[i].Transform.Position with { Y = rest[i] + height };
            }

            if (seconds >= HopSeconds)
            {
                yield break;
            }

            yield return Wait.NextStep;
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
