/*
 * Renders effects and projectiles as contact sheets, with one row for each strip and one column
 * for each moment of its life. Sheets maps a picture's name to its strips, and Pictures hands each
 * group to Film when the picture is drawn. Film gives each strip a fresh stage on the first map,
 * spawns its prefab and steps the clock from moment to moment, shooting at each. Most strips use a
 * prefab from Effects or ProjectileLooks directly; the small builders at the end prepare those
 * that need playing, turning, scaling or assembling first.
 */
namespace Ovanti.Gallery;

/// <summary>A film strip of every effect and projectile, on the first map and from the battle camera's angle.</summary>
internal sealed class EffectExhibit : IExhibit
{
    private const int CellWidth = 250;
    private const int CellHeight = 190;

    private static readonly Vector3 Waist = new(0, 0.7f, 0);
    /// <summary>
    /// Set back along Z, so that jets and bolts have room to reach across the middle of the frame.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 0.7f, -1.8f);
    private static readonly Vector3 BlastHeight = new(0, 0.5f, 0);
    /// <summary>
    /// Velocities are in units per second. In a strip of 0.35 s this one covers about 5.25 units.
    /// </summary>
    private static readonly Vector3 Shot = new(0, 0, 15);
    private static readonly Vector3 Lob = new(0, 1, 5);

    /// <summary>The moments of a strip as parts of its length; most happens early.</summary>
    private static readonly float[] Moments = [0.05f, 0.13f, 0.25f, 0.42f, 0.65f, 1];

    /// <summary>
    /// The numbers after each prefab are the strip's length in seconds and the height of world in
    /// view, then where it starts and how it moves. The keys become picture names.
    /// </summary>
    private static readonly Dictionary<string, Strip[]> Sheets = new()
    {
        ["guns"] =
        [
            new(Effects.Muzzle, 0.35f, 2, Waist),
            new(Effects.ShotgunMuzzle, 0.35f, 2, Waist),
            new(Effects.CannonMuzzle, 0.4f, 3, Waist),
            new(Effects.GroundHit, 0.4f, 2),
            new(Hit, 0.2f, 2, Waist),
            new(FlameJet, 1, 4, Muzzle),
        ],
        ["blasts"] =
        [
            new(Effects.Explosion, 1, 5, BlastHeight),
            new(Effects.BigExplosion, 1, 7, BlastHeight),
            new(Effects.HugeExplosion, 1.2f, 11, BlastHeight),
            new(Effects.FireBurst, 0.7f, 5, BlastHeight),
            new(Effects.BurningGround, 2, 4),
            new(Effects.PoisonBurst, 1.5f, 4, BlastHeight),
        ],
        ["skills"] =
        [
            new(Effects.Heal, 1.2f, 3),
            new(Effects.HealCircle, 2, 6),
            new(Effects.Slam, 1, 5),
            new(Effects.Spin, 0.5f, 4),
            new(Effects.Rage, 1.2f, 3.5f),
            new(Effects.DigOut, 1, 3.5f),
        ],
        ["energy-and-motion"] =
        [
            new(Beam, 0.5f, 4),
            new(Bolt, 0.4f, 4, Muzzle),
            new(Effects.Exhaust, 1.5f, 3, Waist),
            new(Effects.JetSmoke, 1, 3, 2 * Waist),
            new(Effects.Wind, 0.7f, 4, Velocity: Lob.Flat),
        ],
        ["board"] =
        [
            new(Effects.Place, 0.6f, 3),
            new(Effects.MergeHint, 2, 3),
            new(MergeReady, 2, 3.5f),
            new(Effects.MergeBurst, 1.1f, 6),
            new(Effects.BlueBlood, 0.6f, 3, new Vector3(0, 1.2f, 0)),
            new(Paint, 0.5f, 3),
        ],
        ["shots"] =
        [
            new(ProjectileLooks.Bullet, 0.35f, 3, Waist, Shot),
            new(ProjectileLooks.Pellet, 0.35f, 3, Waist, Shot),
            new(ProjectileLooks.SniperBullet, 0.35f, 3, Waist, Shot),
            new(ProjectileLooks.Rocket, 0.35f, 4, Waist, Shot),
            new(ProjectileLooks.Shell, 0.35f, 3, Waist, Shot),
            new(ProjectileLooks.Cannonball, 0.35f, 3, Waist, Shot),
        ],
        ["thrown"] =
        [
            new(ProjectileLooks.Grenade, 0.5f, 2.5f, Waist, Lob),
            new(ProjectileLooks.PoisonFlask, 0.5f, 2.5f, Waist, Lob),
            new(ProjectileLooks.HealFlask, 0.5f, 2.5f, Waist, Lob),
            new(ProjectileLooks.Bottle, 0.5f, 2.5f, Waist, Lob),
            new(ProjectileLooks.BoosterBomb, 0.35f, 6, 5 * Waist, -8 * Vector3.UnitY),
            new(ProjectileLooks.MedKit, 1, 4.5f),
            new(ProjectileLooks.Barrel, 1.95f, 2.5f),
        ],
    };

    public IEnumerable<Picture> Pictures() =>
        Sheets.Select(sheet => new Picture($"effects/{sheet.Key}", renderer => Film(renderer, sheet.Value)));

    private static SKImage Film(OffscreenRenderer renderer, Strip[] strips)
    {
        var sheet = new ContactSheet(Moments.Length);
        foreach (Strip strip in strips)
        {
            // A stage of its own starts the clock afresh for the strip, which the comparison with
            // Clock.Time below depends on, and keeps leftovers of the last effect out of view.
            using var stage = new Stage(renderer, CellWidth, CellHeight);
            Maps.Register(stage.World.Scenes);
            stage.World.Scenes.Active = stage.World.Scenes.Load("Map1");
            Transform subject = stage.Add(strip.Prefab(), strip.Start).Transform;
            foreach (float moment in Moments)
            {
                // Stops at the first step that reaches the moment, so the clock may be slightly
                // past it. The label therefore prints the clock's time and not the moment.
                while (stage.World.Clock.Time < moment * strip.Seconds)
                {
                    // The strip moves its subject by hand, before the step, so that the step sees
                    // the new position. The booster bomb starts at height 3.5 and at 8 units per
                    // second has come down about 2.8 by its last frame.
                    subject.Position += strip.Velocity * Clock.StepSeconds;
                    stage.World.Step();
                }

                // A subject flying along Z is followed, with the focus 0.8 behind it so that its
                // trail stays in view. Others, the falling bomb included, keep the focus at z 0.
                // Looking a fifth of the height above the ground leaves most of the frame for what
                // rises.
                var focus = new Vector3(0, 0.2f * strip.Height, strip.Velocity.Z > 0 ? subject.Position.Z - 0.8f : 0);
                // The camera stands about 14.3 units from the focus, where one degree spans about
                // a quarter of a unit. Four degrees for each unit of height therefore fill the
                // frame: a height of 5 gives 20 degrees, which show about 5.05 units.
                stage.Aim(focus + new Vector3(13, 6, 0), focus, 4 * strip.Height);
                string seconds = $"{stage.World.Clock.Time:0.00}";
                // The first frame carries the subject's name in place of its time. The comparison
                // is exact because both sides are the same array element.
                sheet.Add(stage.Shoot(), moment == Moments[0] ? subject.SceneObject.Name : seconds);
            }
        }

        return sheet.Finish();
    }

    /// <summary>
    /// The prefab returns an emitter, so it is set playing here and its object handed on in the
    /// form that a strip expects.
    /// </summary>
    private static SceneObject Hit()
    {
        ParticleEmitter hit = Effects.Hit();
        hit.Play();
        return hit.SceneObject;
    }

    private static SceneObject FlameJet()
    {
        SceneObject jet = Effects.FlameJet();
        // A yaw of 270 turns the object's X axis onto world Z, across the camera's view.
        jet.Transform.Rotation = Rotations.Yaw(270);
        return jet;
    }

    private static SceneObject Bolt()
    {
        SceneObject bolt = Effects.Bolt();
        bolt.Transform.LocalScale = new Vector3(0.36f);
        return bolt;
    }

    /// <summary>
    /// Puts together a line and its two end effects, as a battle would show them between a shooter
    /// and a target. The target mirrors the muzzle across z 0, so the beam runs from z -1.8 to 1.8
    /// and is centred in the frame.
    /// </summary>
    private static SceneObject Beam()
    {
        SceneObject beam = Effects.Beam();
        Vector3 target = Muzzle with { Z = -Muzzle.Z };
        Line line = beam.Get<Line>();
        line.SetEnds(Muzzle, target);
        line.Width = 0.3f;
        (SceneObject, Vector3)[] ends = [(Effects.BeamStart(), Muzzle), (Effects.BeamEnd(), target)];
        foreach ((SceneObject end, Vector3 position) in ends)
        {
            beam.AddChild(end).Transform.Position = position;
            end.Transform.LocalScale = new Vector3(0.2f);
            // Waist is the midpoint of the beam, so the two ends turn towards each other. The
            // position has to be set first, because the direction is taken from it.
            end.Transform.LookAt(Waist);
        }

        return beam;
    }

    private static SceneObject MergeReady()
    {
        SceneObject hint = Effects.MergeHint();
        // Set before the object joins the stage, so that the emitters start by themselves when it
        // is enabled there.
        hint.FindAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.PlaysOnEnable = true);
        hint.AddChild(Effects.BoardSquare().SceneObject).Get<Decal>().Color = Color.White.WithAlpha(0.5f);
        return hint;
    }

    /// <summary>
    /// Lays the paint decals side by side along Z, 1.2 apart, with index 1 at the centre in a
    /// colour of its own and index 0 at z -1.2.
    /// </summary>
    private static SceneObject Paint()
    {
        var paint = new SceneObject(nameof(Paint));
        foreach ((int index, Prefab<Decal> prefab) in Effects.PaintDecals.Index())
        {
            Decal splat = prefab();
            splat.Color = Color.Rgb(index == 1 ? 0xFF5157u : 0x00A6FFu);
            paint.AddChild(splat.SceneObject).Transform.Position = new Vector3(0, 0, 1.2f * (index - 1));
        }

        return paint;
    }

    /// <param name="Height">How much of the world a frame shows, from bottom to top.</param>
    private sealed record Strip(
        Prefab Prefab, float Seconds, float Height, Vector3 Start = default, Vector3 Velocity = default);
}
