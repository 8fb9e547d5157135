namespace Ovanti.Engine;

/// <summary>Remembers where its object stood at the end of each recent step.</summary>
internal sealed class PathRecorder(float seconds) : Component, ILateStepped
{
    private readonly (double Time, Vector3 Position)[] _ring =
        new (double, Vector3)[(int)(seconds * Clock.StepsPerSecond) + 2];

    private int _newest;
    private int _count;

    /// <summary>How many seconds back the record reaches.</summary>
    public float Reach => _count == 0 ? 0 : (float)(World.Clock.Time - Back(_count - 1).Time);

    public void Clear() => _count = 0;

    public void OnLateStep(float deltaTime)
    {
        if (deltaTime > 0)
        {
            _newest = (_newest + 1) % _ring.Length;
            _ring[_newest] = (World.Clock.Time, Transform.Position);
            _count = Math.Min(_count + 1, _ring.Length);
        }
    }

    /// <summary>Where the object was some seconds ago, or as long ago as is known.</summary>
    public Vector3 PositionAgo(float age)
    {
        double time = World.Clock.Time - age;
        (double Time, Vector3 Position) later = (World.Clock.Time, Transform.Position);
        for (int steps = 0; steps < _count; steps++)
        {
            (double Time, Vector3 Position) earlier = Back(steps);
            if (earlier.Time < time)
            {
                float fraction = (float)((time - earlier.Time) / (later.Time - earlier.Time));
                return Vector3.Lerp(earlier.Position, later.Position, fraction);
            }

            later = earlier;
        }

        return later.Position;
    }

    protected override void OnEnable() => Clear();

    private (double Time, Vector3 Position) Back(int steps) => _ring[(_newest - steps + _ring.Length) % _ring.Length];
}
