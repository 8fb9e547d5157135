namespace Ovanti.Screens;

// A full board seen from the side hides squares behind its tall units, so the squads that stand between the camera
// and the square a carried unit would land on let it be seen through them.
public sealed partial class UnitEquipment
{
    private const float SightReach = 0.55f;

    private static readonly float[] SightHeights = [0.05f, 0.7f];

    private void ClearTheView(UnitSlotPlacement? target)
    {
        foreach (UnitSlotPlacement square in _placements)
        {
            square.SeeThrough = target is not null && square != target && square != _grip?.Selected
                && Hides(square, target);
        }
    }

    /// <summary>Whether the square's soldiers stand in the line of sight to the middle or a corner of another.</summary>
    private bool Hides(UnitSlotPlacement square, UnitSlotPlacement target)
    {
        Vector3 eye = soldierManager.CamController.MainCamera.Transform.Position;
        foreach (float height in SightHeights)
        {
            for (int spot = 0; spot < 5; spot++)
            {
                (float x, float z) = spot == 4 ? (0, 0) : (spot % 2 == 0 ? -SightReach : SightReach,
                    spot < 2 ? -SightReach : SightReach);
                Vector3 point = target.Position + new Vector3(x, height, z);
                float distance = Vector3.Distance(eye, point);
                if (square.DistanceToSoldiers(new Ray(eye, (point - eye) / distance)) < distance)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
