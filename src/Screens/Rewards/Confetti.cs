/*
 * Draws a burst of paper scraps whose motion is a function of one shared age. Throw picks each
 * scrap's reach, spin, side and colour and sets the age to zero, OnStep advances the age, and
 * Paint computes every position afresh from it. A new throw replaces the scraps of the last one.
 */
namespace Ovanti.Screens;

/// <summary>Scraps of coloured paper that are thrown from a point, tumble down and fade.</summary>
public sealed class Confetti : Widget, IStepped
{
    private const float LifeSeconds = 2.6f;
    private const float FadeSeconds = 0.6f;
    private const float Drag = 3.2f;
    private const float FallSpeed = 210;

    private static readonly Sprite Paper = "confetti";
    private static readonly Tone[] Tones = [Tone.Gold, Tone.Blue, Tone.Red, Tone.Green, Tone.Purple];

    private readonly List<Scrap> _scraps = [];
    /// <summary>
    /// Starting at the full lifetime makes the alpha zero, so nothing is painted before the first
    /// throw.
    /// </summary>
    private float _age = LifeSeconds;

    public void Throw(int count)
    {
        RandomSource random = World.CosmeticRandom;
        _age = 0;
        _scraps.Clear();
        for (int i = 0; i < count; i++)
        {
            // The offset lifts the ellipse, so scraps head for heights between -220 and 740 around
            // the origin.
            Vector2 reach = random.InsideUnitCircle() * new Vector2(900, 480) + new Vector2(0, 260);
            Color color = Theme.ColorOf(random.Pick(Tones)).Lighter(0.2f);
            _scraps.Add(new Scrap(reach, random.Range(-7f, 7f), random.Range(28f, 46f), color));
        }
    }

    void IStepped.OnStep(float deltaTime) => _age += Clock.StepSeconds;

    protected override void Paint(ICanvasPainter painter, in Placement placement)
    {
        // The minimum holds the alpha at full until age 2.0; at 2.3 it is half, and from 2.6 on
        // Paint returns early.
        float alpha = placement.Tint.A * MathF.Min(1, (LifeSeconds - _age) / FadeSeconds);
        if (alpha <= 0)
        {
            return;
        }

        // Drag slows the flight: about 80% of the reach is covered after half a second, while the
        // steady fall goes on.
        float flown = 1 - MathF.Exp(-Drag * _age);
        foreach (Scrap scrap in _scraps)
        {
            // The added second gives scraps different angles from the very start, according to
            // their spin.
            float turn = scrap.Spin * (_age + 1);
            // The height swings between 0.2 and 1, which looks like paper tumbling. Scaling has to
            // come before rotation, so that it follows the scrap's own axis.
            Matrix3x2 matrix = Matrix3x2.CreateScale(1, 0.6f + 0.4f * MathF.Cos(2 * turn))
                * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(scrap.Reach * flown - Vector2.UnitY * FallSpeed * _age)
                * placement.Matrix;
            Color tint = scrap.Color.WithAlpha(alpha);
            painter.DrawSprite(new Placement(matrix, new Vector2(scrap.Side), tint, IsGray: false), Paper, default);
        }
    }

    private readonly record struct Scrap(Vector2 Reach, float Spin, float Side, Color Color);
}
