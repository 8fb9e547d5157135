/*
 * Builds the chest's layers and works out how they look at a given moment. Pose reads _time and
 * _isOpening and picks one phase: drop, fidget, rattle, crouch or burst. Each phase goes through
 * Shape, which writes the resting look first, so that a tilt or a lifted lid does not linger into
 * the next step.
 */
namespace Ovanti.Screens;

public sealed partial class ChestAnimation
{
    private const float Side = 680;
    private const float DropHeight = 900;
    private const float FidgetPeriod = 2.2f;
    private const int Rattles = 3;

    private Widget _rays = null!;
    private Widget _shadow = null!;
    private Widget _body = null!;
    private Image _openLid = null!;
    private Image _base = null!;
    private Image _lid = null!;
    private Image _glow = null!;

    protected override void Build()
    {
        _rays = this.AddRays(1300, Theme.GoldText).At(0, Side * 0.3f);
        _shadow = AddGroup("Shadow");
        _shadow.AddImage("glow", Side).Tinted(Color.Black).Transform.LocalScale = new Vector3(1.7f, 0.3f, 1);
        _body = AddGroup("Body");

        // The pictures leave a tenth of their height free under the chest's feet.
        Widget layers = _body.AddGroup().At(0, Side * 0.4f);
        // Later children are drawn over earlier ones, so the open lid stands behind the base and
        // the glow shines between base and closed lid.
        _openLid = layers.AddImage(null, Side);
        _base = layers.AddImage(null, Side);
        _glow = layers.AddImage("chest_glow", Side);
        _lid = layers.AddImage(null, Side);
    }

    private void Pose()
    {
        bool isOpen = _isOpening && _time >= BurstAt;
        (_lid.Visible, _openLid.Visible) = (!isOpen, isOpen);
        // Undoes the fade of an earlier burst, since the same chest can drop in again.
        Alpha = 1;
        if (_time < 0)
        {
            Drop(1 + _time / DropSeconds);
        }
        else if (!_isOpening)
        {
            // Nothing moves for the first 1.7 of the 2.2 seconds; the last half second is one hop,
            // at its top at 1.95.
            Rattle(MathF.Max(0, _time % FidgetPeriod - FidgetPeriod + 0.5f) * 2, force: 0.35f, light: 0.45f);
        }
        else if (_time < RattleSeconds)
        {
            // The remainder starts the hop three times over while its force grows from 0.4 to 1.2;
            // at progress 0.5 the second hop is at its top.
            float progress = _time / RattleSeconds;
            Rattle(progress * Rattles % 1, force: 0.4f + 0.8f * progress, light: 0.45f + 0.55f * progress);
        }
        else if (!isOpen)
        {
            Shape(height: 0, stretch: -0.24f * Ease.OutQuad((_time - RattleSeconds) / CrouchSeconds), light: 1);
        }
        else
        {
            Burst(MathF.Min(1, (_time - BurstAt) / LingerSeconds));
        }
    }

    private void Drop(float progress)
    {
        const float TouchDown = 0.55f;
        float fallen = MathF.Min(1, progress / TouchDown);
        // Back at 0 when the drop ends, so the chest passes into the fidget at its resting size.
        float squash = float.SinPi(MathF.Max(0, progress - TouchDown) / (1 - TouchDown));
        float stretch = fallen < 1 ? 0.14f : -0.2f * squash;
        Shape(DropHeight * (1 - Ease.InQuad(fallen)), stretch, light: 0.45f * progress * progress);
    }

    /// <summary>One hop, in which the lid lifts and light leaks from under it.</summary>
    private void Rattle(float progress, float force, float light)
    {
        float hop = float.SinPi(progress) * force;
        // Comes before the angle, lid and glow are set, because it resets all three.
        Shape(46 * hop, 0.07f * hop, light);
        _body.Angle = 7 * hop * float.SinPi(4 * progress);
        _lid.Position = new Vector2(0, 30 * hop);
        _glow.Alpha = MathF.Min(1, hop);
    }

    private void Burst(float progress)
    {
        float leaving = Ease.InCubic(progress);
        // The height goes below zero here, which is why Shape limits it before sizing the shadow.
        Shape(-200 * leaving, 0.22f * float.CosPi(3 * progress) * (1 - progress), light: 1 - progress);
        (_glow.Alpha, _shadow.Alpha, Alpha) = (1, 1 - progress, 1 - leaving);
    }

    /// <param name="stretch">How much taller and narrower than at rest the chest is.</param>
    private void Shape(float height, float stretch, float light)
    {
        (_body.Position, _body.Angle) = (new Vector2(0, height), 0);
        _body.Transform.LocalScale = new Vector3(1 - stretch * 0.7f, 1 + stretch, 1);
        (_lid.Position, _glow.Alpha) = (Vector2.Zero, 0);
        (_shadow.Scale, _shadow.Alpha) = (1 - MathF.Max(0, height) / DropHeight, 1);
        (_rays.Alpha, _rays.Scale) = (light, 0.6f + 0.4f * light);
    }
}
