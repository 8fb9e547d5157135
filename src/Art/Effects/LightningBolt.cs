/*
 * Draws a bolt from nothing but the time it was enabled and a random seed, both set in OnEnable,
 * so enabling it again gives a new stroke. Draw works out age, strength and kinks afresh each
 * time, and draws nothing once Seconds have passed, though the object stays active.
 */
namespace Ovanti.Art;

/// <summary>
/// A forked stroke along +z that flickers and dies away. Scale changes its length, not its thickness.
/// </summary>
internal sealed class LightningBolt(float length, Color color) : QuadSource
{
    private const float Seconds = 0.42f;
    private const float FlickersPerSecond = 22;
    private const int Kinks = 11;

    private double _struckAt;
    private int _seed;

    protected override void OnEnable()
    {
        base.OnEnable();
        _struckAt = World.Clock.Time;
        _seed = World.CosmeticRandom.Range(0, int.MaxValue);
    }

    protected override void Draw(QuadBatch batch)
    {
        float age = (float)(World.Clock.Time - _struckAt);
        if (age >= Seconds)
        {
            return;
        }

        float strength = Ramp.Sample(Styles.Dwindle, age / Seconds);
        // The step changes 22 times a second, so the kinks hold briefly and then jump: age 0.1
        // gives step 2, and the last is 9.
        var scatter = new Scatter(_seed, (int)(age * FlickersPerSecond));
        Vector3 end = Transform.ToWorld(Vector3.UnitZ * length);
        DrawStroke(batch, ref scatter, end, 0.13f * strength, 0.42f);
        DrawStroke(batch, ref scatter, end, 0.3f * strength, 0.26f);
        DrawFlare(batch, Transform.Position, 0.55f * strength, scatter.Next());
        DrawFlare(batch, end, 1.2f * strength, scatter.Next());
    }

    private void DrawStroke(QuadBatch batch, ref Scatter scatter, Vector3 end, float width, float sway)
    {
        // Eleven stretches need twelve points.
        Span<StripPoint> points = stackalloc StripPoint[Kinks + 1];
        for (int i = 0; i <= Kinks; i++)
        {
            float along = (float)i / Kinks;
            Vector3 aside = (Transform.Up * scatter.NextSigned()) + (Transform.Right * scatter.NextSigned());
            // Pins both ends, so that the strokes meet at the flares and only the points between
            // them stray.
            aside *= i is 0 or Kinks ? 0 : sway;
            points[i] = new StripPoint(Vector3.Lerp(Transform.Position, end, along) + aside, width, color);
        }

        batch.AddBand(points, Color.White);
    }

    private void DrawFlare(QuadBatch batch, Vector3 center, float size, float turn)
    {
        var paint = new QuadPaint(QuadShape.Burst, QuadLayer.Front);
        batch.AddFacing(paint, color, center, new Vector2(size), turn * MathF.Tau);
        batch.AddFacing(paint, Color.White, center, new Vector2(0.65f * size), turn * MathF.Tau);
    }
}
