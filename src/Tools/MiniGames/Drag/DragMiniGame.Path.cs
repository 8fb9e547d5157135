namespace Ovanti.Tools;

// Drawing the path, and walking it once it is drawn.
public sealed partial class DragMiniGame
{
    /// <summary>How near a soldier must come to a square for the army to make for the next.</summary>
    private const float WaypointReach = 0.6f;

    private readonly List<Vector3> _linePoints = [];
    private bool _mouseDown;
    private int _waypoint;

    /// <summary>The squares on the path, in order.</summary>
    public IReadOnlyList<Vector3> LinePoints => _linePoints;

    public CurvedLineRenderer Line =>
        field ??= SceneObject.Add(new CurvedLineRenderer { LineWidth = 0.42f, LineSegmentSize = 0.05f });

    public override void PressPointer()
    {
        if (CurrentState == MiniGameState.Running && !Crowd.IsFighting)
        {
            base.PressPointer();
            ClearPath();
            _mouseDown = ExtendPath();
        }
    }

    public override void ReleasePointer() => _mouseDown = false;

    private void ClearPath()
    {
        (_mouseDown, _waypoint) = (false, 0);
        _linePoints.Clear();
        Line.SetPoints(_linePoints);
    }

    /// <returns>Whether the pointer is on a square that was not on the path.</returns>
    private bool ExtendPath()
    {
        if (Pick(OvanGameLayer.MaskUnitSlotPlacement)?.Collider.Transform.Position is not { } square
            || _linePoints.Contains(square))
        {
            return false;
        }

        _linePoints.Add(square);
        Line.SetPoints(_linePoints);
        return true;
    }

    private void StepPath()
    {
        if (_mouseDown)
        {
            ExtendPath();
        }
        else if (_waypoint + 1 < _linePoints.Count && HasReached(MainCharacter.Position))
        {
            Crowd.WalkTo(_linePoints[++_waypoint]);
        }
    }

    private bool HasReached(Vector3 point)
    {
        for (int i = 0; i < Crowd.OnField.Count; i++)
        {
            if (Vector2.Distance(Crowd.OnField[i].Position.Ground, point.Ground) <= WaypointReach)
            {
                return true;
            }
        }

        return false;
    }
}
