/*
 * Draws particles straight from the clock, keeping nothing between frames. The outer `Draw` gives
 * each style its own seed, the inner one finds which numbers of the burst and the stream may still
 * be alive, and `DrawParticle` turns number, turn and age into quads. `_playedAt`, `_stoppedAt`
 * and `_seed` are only read here. The same seed and number build the same `Scatter` each frame,
 * which keeps a particle's path steady.
 */
namespace Ovanti.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>Just clear of the field, so that the two never flicker through each other.</summary>
    private const float GroundHeight = 0.03f;
    private const float HighestGroundMark = 1.2f;
    private const float CoreSize = 0.66f;

    /// <summary>Successive turns of this part of a circle leave no gaps, however many there are.</summary>
    private const double GoldenTurn = 0.381966;

    protected internal override void Draw(QuadBatch batch)
    {
        for (int i = 0; i < styles.Length; i++)
        {
            Draw(batch, styles[i], _seed + i);
        }
    }

    private static Vector3 LaunchDirection(ParticleStyle style, float turn, float spread)
    {
        // The helper vector changes when the axis is nearly vertical, because the cross product of
        // parallel vectors is zero and has no direction to normalize.
        Vector3 across = Vector3.Normalize(
            Vector3.Cross(style.Axis, MathF.Abs(style.Axis.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY));
        (float sin, float cos) = float.SinCosPi(turn * 2);
        (float outward, float along) = float.SinCosPi(spread / 180);
        return (style.Axis * along) + (((across * cos) + (Vector3.Cross(style.Axis, across) * sin)) * outward);
    }

    private void Draw(QuadBatch batch, ParticleStyle style, int seed)
    {
        double start = _playedAt + style.Delay;
        double elapsed = World.Clock.Time - start;
        // After `Clear`, `_playedAt` is infinite, so elapsed is minus infinity and nothing is
        // drawn. A stop during the delay cancels the style altogether.
        if (elapsed < 0 || _stoppedAt < start)
        {
            return;
        }

        float firstTurn = new Scatter(seed, -1).Next();
        for (int i = 0; i < style.Burst && elapsed < style.Life.Max; i++)
        {
            DrawParticle(batch, style, new Scatter(seed, i), firstTurn + ((float)i / style.Burst), (float)elapsed);
        }

        double births = Math.Min(Math.Min(elapsed, style.Duration), _stoppedAt - start) * style.Rate;
        // At rate 10, longest life 2 and 5 seconds elapsed, this gives 30 and births is 50, so
        // only numbers 30 to 49 are visited. A stop freezes births while this goes on rising,
        // until the loop is empty.
        int oldest = style.Rate > 0 ? (int)Math.Max(0, (elapsed - style.Life.Max) * style.Rate) : 0;
        for (int i = oldest; i < births; i++)
        {
            float turn = firstTurn + (float)(i * GoldenTurn % 1);
            float age = (float)(elapsed - (i / (double)style.Rate));
            // Stream numbers follow on from the burst's, so that no two particles of a style share
            // a scatter.
            DrawParticle(batch, style, new Scatter(seed, style.Burst + i), turn, age);
        }
    }

    private void DrawParticle(QuadBatch batch, ParticleStyle style, Scatter scatter, float turn, float age)
    {
        float progress = age / scatter.Next(style.Life);
        // The loops go by the longest life, so a particle that drew a shorter one ends here.
        if (progress >= 1)
        {
            return;
        }

        float scale = Transform.Scale.X;
        // `OnCreate` adds the path if a world-space style has a life above zero. It records
        // positions only; rotation and scale are those of now.
        Vector3 origin = style.WorldSpace ? _path!.PositionAgo(age) : Transform.Position;
        Vector3 direction = LaunchDirection(style, turn, scatter.Next(style.Spread)).Rotated(Transform.Rotation);
        float speed = scatter.Next(style.Speed);
        float rise = scatter.Next(style.Rise);
        float speedLeft = MathF.Exp(-style.Drag * age);
        // The integral of a speed that decays exponentially: speed 6 and drag 2 give about 2.59
        // after one second and approach 3. Zero drag would divide by zero, so it takes the plain
        // product.
        float distance = scatter.Next(style.Radius) + (speed * (style.Drag > 0 ? (1 - speedLeft) / style.Drag : age));
        Vector3 offset = style.Offset.Rotated(Transform.Rotation) + (direction * distance);
        // Added after the rotation, so that rise and gravity stay vertical however the emitter is
        // turned.
        offset.Y += (rise - (style.Gravity * age / 2)) * age;
        Vector3 center = origin + (offset * scale);

        Vector3 velocity = (direction * speed * speedLeft) + (Vector3.UnitY * (rise - (style.Gravity * age)));
        Vector3 heading = style.Facing == QuadFacing.Travel ? velocity.Normalized : direction;
        float width = scatter.Next(style.Size) * Ramp.Sample(style.SizeOverLife, progress) * scale;
        float angle = float.DegreesToRadians(scatter.Next(style.Angle) + (scatter.Next(style.Spin) * age));
        Color veil = Color.White.WithAlpha(Ramp.Sample(style.AlphaOverLife, progress));
        AddQuad(Ramp.Sample(style.ColorOverLife, progress) * veil, width);
        if (style.Core is { } core)
        {
            AddQuad(core * veil, CoreSize * width);
        }

        void AddQuad(Color color, float across)
        {
            var paint = new QuadPaint(style.Shape, style.Layer, style.Glow);
            var size = new Vector2(across, across * style.Stretch);
            switch (style.Facing)
            {
                case QuadFacing.Camera:
                    batch.AddFacing(paint, color, center, size, angle);
                    break;
                case QuadFacing.Travel:
                    batch.AddPointing(paint, color, center, size, heading);
                    break;
                case QuadFacing.Launch:
                    // Shifted by half the height, which puts the bottom edge, not the middle, at
                    // the particle.
                    batch.AddPointing(paint, color, center + (heading * size.Y / 2), size, heading);
                    break;
                case QuadFacing.Level:
                    batch.AddLevel(paint, color, center, size, angle);
                    break;
                case QuadFacing.Ground when origin.Y < HighestGroundMark:
                    batch.AddLevel(paint, color, center with { Y = GroundHeight }, size, angle);
                    break;
            }
        }
    }
}
