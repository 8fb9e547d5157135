namespace Ovanti.Battle;

/// <summary>Draws the path of a throw, for tuning.</summary>
/// <param name="line">A line on the same object, whose colour is that of a throw that can be made.</param>
public sealed class ProjectileArc(Line line) : Component
{
    private readonly Color _initialColor = line.Color;

    public int Iterations { get; set; } = 20;

    public Color ErrorColor { get; set; } = new(1, 0, 0);

    public void UpdateArc(float speed, float distance, float gravity, float angle, Vector3 direction, bool valid)
    {
        Vector2[] points = ProjectileMath.ProjectileArcPoints(Iterations, speed, distance, gravity, angle);
        line.WorldSpace = false;
        line.Points.Clear();
        line.Points.AddRange(points.Select(point => new Vector3(0, point.Y, point.X)));
        line.Color = valid ? _initialColor : ErrorColor;
        Transform.Rotation = Rotations.Look(direction);
    }
}
