namespace Ovanti.Screens;

// Picking a unit up and carrying it over the board.
public sealed partial class UnitEquipment
{
    private const int TooltipLevel = 3;
    private const float DragSeconds = 0.5f;
    private const float DragPixels = 10;

    private Grip? _grip;

    /// <summary>Takes a press or a release of the pointer over the board.</summary>
    public void HandleMouseAction(bool pressed)
    {
        if (pressed && _grip is null)
        {
            Press();
        }
        else if (!pressed && _grip is { } grip)
        {
            // A flick can end in the very step in which it reaches its square.
            FollowPointer();
            LetGo();
            Place(grip.Selected, grip.Highlight);
        }
    }

    private static void SetTooltip(UnitSlotPlacement? square, bool move = false)
    {
        if (GameData.Instance.LevelToPlay >= TooltipLevel)
        {
            Events.Instance.Raise(new EventSetUnitTooltipVisible(square, move));
        }
    }

    private Ray PointerRay() => soldierManager.CamController.MainCamera.RayThrough(World.Input.PointerPosition);

    private UnitSlotPlacement? FloorAt(Ray ray) =>
        World.Physics.Raycast(ray, OvanGameLayer.MaskUnitSlotPlacement)?.Collider.SceneObject.Get<UnitSlotPlacement>();

    /// <summary>A soldier hides the floor behind it, so a press on one means the square that it stands on.</summary>
    private (UnitSlotPlacement? Square, Vector3 Offset) Pick(Ray ray)
    {
        UnitSlotPlacement? floor = FloorAt(ray);
        UnitSlotPlacement? nearest = _placements.Where(static square => square.Interactive)
            .MinBy(square => square.DistanceToSoldiers(ray) ?? float.PositiveInfinity);
        return nearest != floor && nearest?.DistanceToSoldiers(ray) is { } distance
            ? (nearest, ray.PointAt(distance) - nearest.Position)
            : (floor, Vector3.Zero);
    }

    private void Press()
    {
        if (Pick(PointerRay()) is not ({ Interactive: true } square, var offset))
        {
            return;
        }

        if (_deploySlotData is { } recruit)
        {
            DeployUnit(recruit, square);
        }
        else if (square.SlotData is { } unit)
        {
            _grip = new Grip(square, offset, World.Input.PointerPosition, World.Clock.UnscaledTime);
            square.Highlight();
            square.Select();
            SetTooltip(square);
            _lessonTarget?.Interactive = true;
            _mergeFxList.FreeAll();
            HintPartnersOf(unit);
        }
    }

    private void FollowPointer()
    {
        if (_grip is not { } grip)
        {
            return;
        }

        grip.IsDragging |= World.Clock.UnscaledTime - grip.PressTime >= DragSeconds
            || Vector2.Distance(World.Input.PointerPosition, grip.PressPosition) >= DragPixels;
        if (!grip.IsDragging)
        {
            return;
        }

        GameUI.Send(OvanGameEvents.EventHideTroopOption, grip.Selected.SceneObject);
        if (Underfoot(grip) is { } square && square != grip.Highlight)
        {
            CarryTo(square, grip);
        }
    }

    /// <summary>
    /// The square that the held unit would land on, or null to leave it where it is. Off the board it goes home, so
    /// that letting go over a button or the scenery takes the move back instead of dropping it on the last square
    /// crossed.
    /// </summary>
    private UnitSlotPlacement? Underfoot(Grip grip)
    {
        Ray ray = PointerRay();
        return FloorAt(ray with { Origin = ray.Origin - grip.Offset }) switch
        {
            null => grip.Selected,
            { Interactive: true, IsOpen: true } square => square,
            _ => null,
        };
    }

    private void CarryTo(UnitSlotPlacement square, Grip grip)
    {
        grip.Highlight.Unhighlight();
        grip.Highlight = square;
        square.Highlight();
        grip.Selected.MoveUnit(square.Position);
        SetTooltip(square, move: true);
        HintPartnersOf(grip.Selected.SlotData, readyAt: square);
    }

    private void LetGo()
    {
        if (_grip is { } grip)
        {
            _grip = null;
            grip.Highlight.Unhighlight();
            _lessonTarget?.Interactive = false;
            SetTooltip(null);
        }
    }

    /// <summary>A unit in the player's hand.</summary>
    /// <param name="Offset">From the middle of its square to the point by which it was taken.</param>
    private sealed record Grip(UnitSlotPlacement Selected, Vector3 Offset, Vector2 PressPosition, double PressTime)
    {
        /// <summary>The square on which it would land.</summary>
        public UnitSlotPlacement Highlight { get; set; } = Selected;

        public bool IsDragging { get; set; }
    }
}
