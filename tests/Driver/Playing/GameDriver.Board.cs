namespace Ovanti.Driver;

public sealed partial class GameDriver
{
    public UnitEquipment Board => World.Get<UnitEquipment>();

    /// <summary>The point of the canvas at which the middle of a square's floor is seen.</summary>
    public Vector2 PointOfSquare(int slotId) => PointOf(Board.Square(slotId).Position);

    /// <summary>Taps a square of the board, or the soldiers on it.</summary>
    public GameDriver TapSquare(int slotId) =>
        WaitUntilIdle().TapAt(PointOf(Board.Square(slotId).Position + GripOn(slotId)));

    /// <summary>Lifts the unit of one square and points at another where it shows.</summary>
    public GameDriver CarryUnit(int from, int to)
    {
        Vector3 grip = WaitUntilIdle().GripOn(from);
        return PressAt(PointOf(Board.Square(from).Position + grip)).MoveTo(PointOf(Board.Square(to).Position + GripOn(to)));
    }

    public GameDriver DragUnit(int from, int to) => CarryUnit(from, to).Release();

    /// <summary>A point of a square's floor, from its middle, that the soldiers of no other square hide.</summary>
    private Vector3 GripOn(int slotId)
    {
        UnitSlotPlacement square = Board.Square(slotId);
        float[] across = [0, 0.35f, -0.35f, 0.7f, -0.7f];
        IEnumerable<Vector3> floor = across.SelectMany(x => across.Select(z => new Vector3(x, 0, z)));
        IEnumerable<Vector3> heads = square.Units.Select(soldier => soldier.Collider.Box)
            .Select(box => box.Center + (Vector3.UnitY * box.HalfSize.Y * 0.8f) - square.Position);
        return floor.Concat(heads).FirstOrDefault(offset => IsInSight(square, square.Position + offset));
    }

    private bool IsInSight(UnitSlotPlacement square, Vector3 point)
    {
        Ray ray = Camera.Main!.RayThrough(Camera.Main.ToScreen(point));
        float own = square.DistanceToSoldiers(ray) ?? float.PositiveInfinity;
        return !Board.Placements.Any(other => other.DistanceToSoldiers(ray) < own);
    }
}
