namespace Ovanti.Screens;

// Picking a unit up and carrying it over the board. The interface routes the pointer here and decides when a press
// has become a drag, so that the board and every other control agree on it.
public sealed partial class UnitEquipment
{
    private const int TooltipLevel = 3;

    private Grip? _grip;

    /// <summary>Takes a press or a release of the pointer over the board.</summary>
    /// <param name="pressed">Whether the pointer went down or came up.</param>
    /// <param name="point">Where on the canvas it did so.</param>
    public void HandleMouseAction(bool pressed, Vector2 point)
    {
        if (pressed && _grip is null)
        {
            Press(point);
        }
        else if (!pressed && _grip is { } grip)
        {
            LetGo();
            Place(grip.Selected, grip.Highlight);
        }
    }

    /// <summary>Carries the unit in hand, if any, with a pointer that the interface has seen begin to drag.</summary>
    public void DragTo(Vector2 point)
    {
        if (_grip is not { } grip)
        {
            return;
        }

        GameUI.Send(OvanGameEvents.EventHideTroopOption, grip.Selected.SceneObject);
        if (point != grip.Pointer && Underfoot(grip, point) is { } square && square != grip.Highlight)
        {
            CarryTo(square, grip);
        }

        grip.Pointer = point;
    }

    private static void SetTooltip(UnitSlotPlacement? square, bool move = false)
    {
        if (GameData.Instance.LevelToPlay >= TooltipLevel)
        {
            Events.Instance.Raise(new EventSetUnitTooltipVisible(square, move));
        }
    }

    private Ray RayThrough(Vector2 point) =>
        soldierManager.CamController.MainCamera.RayThrough(UserInterface.Current.CanvasToScreen(point));

    private UnitSlotPlacement? FloorAt(Ray ray) =>
        World.Physics.Raycast(ray, OvanGameLayer.MaskUnitSlotPlacement)?.Collider.SceneObject.Get<UnitSlotPlacement>();

    /// <summary>The square whose soldiers the ray meets first, since they hide what lies behind them, or else the
    /// square whose floor it meets.</summary>
    private UnitSlotPlacement? Pick(Ray ray) => SquadAt(ray)?.Square ?? FloorAt(ray);

    /// <summary>The square whose soldiers the ray meets first, and how far along it.</summary>
    private (UnitSlotPlacement Square, float Distance)? SquadAt(Ray ray)
    {
        (UnitSlotPlacement Square, float Distance)? nearest = null;
        foreach (UnitSlotPlacement square in _placements)
        {
            if (square.DistanceToSoldiers(ray) is { } distance && !(nearest?.Distance <= distance))
            {
                nearest = (square, distance);
            }
        }

        return nearest;
    }

    private void Press(Vector2 point)
    {
        UnitSlotPlacement? square = Pick(RayThrough(point));
        if (square is { Interactive: false, SlotData: not null })
        {
            PointOutLesson();
        }

        if (square is not { Interactive: true })
        {
            return;
        }

        if (_deploySlotData is { } recruit)
        {
            DeployUnit(recruit, square);
        }
        else if (square.SlotData is { } unit)
        {
            _grip = new Grip(square, point);
            square.Highlight();
            square.Select();
            ClearTheView(null);
            SetTooltip(square);
            _lessonTarget?.Interactive = true;
            _mergeFxList.FreeAll();
            HintPartnersOf(unit);
        }
    }

    /// <summary>
    /// The open square that the pointer shows, by a squad on it or by its floor, or null where there is none, so that
    /// the held unit stays over the last square it crossed and lands there.
    /// </summary>
    private UnitSlotPlacement? Underfoot(Grip grip, Vector2 point)
    {
        Ray ray = RayThrough(point);
        UnitSlotPlacement? floor = FloorAt(ray);
        UnitSlotPlacement? squad = SquadAt(ray)?.Square;
        if (squad == grip.Selected)
        {
            // Its own soldiers hover over the square on which they would land.
            return grip.Highlight;
        }

        // A square that tall units hide whole is reached through them, by the floor that the pointer is over.
        bool isHidden = floor is not null && floor != squad && grip.IsOutOfSight(floor, IsOutOfSight);
        return (squad is null || isHidden ? floor : squad) is { Interactive: true, IsOpen: true } square ? square : null;
    }

    private void CarryTo(UnitSlotPlacement square, Grip grip)
    {
        grip.Highlight.Unhighlight();
        grip.Highlight = square;
        square.Highlight();
        grip.Selected.MoveUnit(square.Position);
        ClearTheView(square == grip.Selected ? null : square);
        SetTooltip(square, move: true);
        HintPartnersOf(grip.Selected.SlotData, readyAt: square);
    }

    private void LetGo()
    {
        if (_grip is { } grip)
        {
            _grip = null;
            ClearTheView(null);
            grip.Highlight.Unhighlight();
            _lessonTarget?.Interactive = false;
            SetTooltip(null);
        }
    }

    /// <summary>A unit in the player's hand.</summary>
    /// <param name="Pointer">Where the pointer was last seen.</param>
    private sealed record Grip(UnitSlotPlacement Selected, Vector2 Pointer)
    {
        private readonly Dictionary<UnitSlotPlacement, bool> _outOfSight = [];

        /// <summary>The square on which it would land.</summary>
        public UnitSlotPlacement Highlight { get; set; } = Selected;

        public Vector2 Pointer { get; set; } = Pointer;

        /// <summary>Whether other squads hide a square whole, which stays so while the unit is carried.</summary>
        public bool IsOutOfSight(UnitSlotPlacement square, Func<UnitSlotPlacement, UnitSlotPlacement, bool> isHidden)
        {
            if (!_outOfSight.TryGetValue(square, out bool hidden))
            {
                _outOfSight[square] = hidden = isHidden(square, Selected);
            }

            return hidden;
        }
    }
}
