namespace Ovanti.Screens;

// A full board seen from the side hides squares behind its tall units, so the squads that stand between the camera
// and the square that a carried unit would land on let it be seen through them.
public sealed partial class UnitEquipment
{
    private const float SightReach = 0.55f;

    private static readonly float[] SightHeights = [0.05f, 0.7f];

    private Vector3 Eye => soldierManager.CamController.MainCamera.Transform.Position;

    private void ClearTheView(UnitSlotPlacement? target)
    {
        foreach (UnitSlotPlacement square in _placements)
        {
            square.SeeThrough = target is not null && square != target && square != _grip?.Selected
                && Hides(square, target);
        }
    }

    /// <summary>Whether the square's soldiers stand in the line of sight to the middle or a corner of another.</summary>
    private bool Hides(UnitSlotPlacement square, UnitSlotPlacement target) =>
        SightOf(target).Any(point => Blocks(square, point));

    /// <summary>Whether other squads than a held one hide the middle and every corner of a square.</summary>
    private bool IsOutOfSight(UnitSlotPlacement square, UnitSlotPlacement held) => SightOf(square).All(point =>
        _placements.Any(other => other != square && other != held && Blocks(other, point)));

    private bool Blocks(UnitSlotPlacement square, Vector3 point)
    {
        float distance = Vector3.Distance(Eye, point);
        return square.DistanceToSoldiers(new Ray(Eye, (point - Eye) / distance)) < distance;
    }

    private static IEnumerable<Vector3> SightOf(UnitSlotPlacement square) =>
        from height in SightHeights
        from x in (float[])[0, -SightReach, SightReach]
        from z in (float[])[0, -SightReach, SightReach]
        where (x == 0) == (z == 0)
        select square.Position + new Vector3(x, height, z);
}
