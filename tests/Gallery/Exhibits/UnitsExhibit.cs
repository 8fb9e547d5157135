/*
 * Pictures the unit models through short-lived stages and contact sheets. Pictures yields names
 * with callbacks, so no model is built until a picture is drawn. Each callback fills a
 * ContactSheet, either from a new stage for each unit or from one stage whose model is changed
 * between shots. Present does the shared setup of model, floor and camera, while Portraits lets
 * the model place the camera itself. A stage has to live until its last shot, but the shots belong
 * to the sheet.
 */
namespace Ovanti.Gallery;

/// <summary>
/// The army: every kind by level and team, its portrait, its ladder of gear and a film strip of its clips.
/// </summary>
internal sealed class UnitsExhibit : IExhibit
{
    private const int Cell = 236;
    private const int Frame = 170;
    private const int FramesInAStrip = 8;

    private static readonly Color Grass = Color.Rgb(0x8CC265);

    /// <summary>The ways from a unit to the cameras at home and in battle.</summary>
    private static readonly Vector3 FromHome = Vector3.Normalize(new(0.79f, 0.5f, 0.37f));
    private static readonly Vector3 FromBattle = Vector3.Normalize(new(0.9f, 0.42f, 0));

    private static IEnumerable<int> Ids => Enumerable.Range(1, UnitModels.Count);

    public IEnumerable<Picture> Pictures()
    {
        // The loop variable is a fresh one in each round, so a callback that is run later still
        // draws the level in its name.
        foreach (int level in (int[])[1, 5, 9])
        {
            yield return new($"units/blue-{level}", renderer => Roster(renderer, level, red: false));
            yield return new($"units/red-{level}", renderer => Roster(renderer, level, red: true));
            yield return new($"units/portraits-{level}", renderer => Portraits(renderer, level));
        }

        yield return new("units/reveal", Reveal);
        foreach (int id in Ids)
        {
            yield return new($"units/levels/{id:00}", renderer => Ladder(renderer, id));
            yield return new($"units/clips/{id:00}", renderer => FilmStrips(renderer, id));
        }
    }

    private static SKImage Roster(OffscreenRenderer renderer, int level, bool red)
    {
        var sheet = new ContactSheet(8);
        foreach (int id in Ids)
        {
            using var stage = new Stage(renderer, Cell, Cell);
            UnitModel model = Present(stage, id, level, red ? FromBattle : FromHome);
            model.TeamColor = red ? UnitModels.Red : UnitModels.Blue;
            model.Transform.Rotation = Rotations.Yaw(red ? 180 : 0);
            sheet.Add(stage.Shoot(), $"{model.SceneObject.Name} {model.Renderer.Mesh.Value.TriangleCount}");
        }

        return sheet.Finish();
    }

    private static SKImage Portraits(OffscreenRenderer renderer, int level)
    {
        var sheet = new ContactSheet(8);
        foreach (int id in Ids)
        {
            using var stage = new Stage(renderer, Cell, Cell);
            UnitModel model = UnitModels.Build(id);
            stage.Add(model.SceneObject);
            model.SetLevel(level);
            // SitFor takes the place of the aiming in Present, so no floor is laid here and the
            // camera is handed over once the level is set.
            model.SitFor(stage.Camera);
            stage.Camera.Background = Color.Rgb(0x6F7FA3);
            sheet.Add(stage.Shoot());
        }

        return sheet.Finish();
    }

    private static SKImage Ladder(OffscreenRenderer renderer, int id)
    {
        var sheet = new ContactSheet(UnitModels.TopLevel);
        using var stage = new Stage(renderer, Cell, Cell);
        // The camera is framed once, for level 1, and stays put, so a change of size between
        // levels shows on the sheet.
        UnitModel model = Present(stage, id, 1, FromHome);
        model.CloseUp = true;
        for (int level = 1; level <= UnitModels.TopLevel; level++)
        {
            model.SetLevel(level);
            sheet.Add(stage.Shoot(), $"{level}");
        }

        return sheet.Finish();
    }

    /// <summary>A rifleman's new gear appearing white and cooling to its own colours.</summary>
    private static SKImage Reveal(OffscreenRenderer renderer)
    {
        float[] glows = [1, 0.5f, 0];
        var sheet = new ContactSheet(glows.Length + 1);
        using var stage = new Stage(renderer, Cell, Cell);
        (MeshRenderer gained, MeshRenderer lost) = Present(stage, 2, 1, FromHome).SplitLevel(UnitModels.TopLevel);
        sheet.Add(stage.Shoot(), "before");
        (gained.Enabled, lost.Enabled) = (true, false);
        foreach (float glow in glows)
        {
            gained.Emission = new Color(glow, glow, glow);
            sheet.Add(stage.Shoot());
        }

        return sheet.Finish();
    }

    /// <summary>A row for each clip, whose frames include the moments of its events.</summary>
    private static SKImage FilmStrips(OffscreenRenderer renderer, int id)
    {
        var sheet = new ContactSheet(FramesInAStrip);
        using var stage = new Stage(renderer, Frame, Frame);
        Animator animator = Present(stage, id, 5, FromBattle, margin: 1.15f).Animator;
        foreach (AnimatorState state in animator.Controller.States.Where(state => state.Name != UnitStates.Portrait))
        {
            // Two choices that share a clip would give the same row twice, so only the first
            // threshold of each clip is used.
            foreach ((float threshold, AnimationClip clip) in state.Choices.DistinctBy(choice => choice.Clip))
            {
                for (int frame = 0; frame < FramesInAStrip; frame++)
                {
                    animator.Rewind();
                    if (state.BlendParameter is int parameter)
                    {
                        animator.SetFloat(parameter, threshold);
                    }

                    (float time, string caption) = Moment(clip, frame);
                    animator.Show(state, time);
                    sheet.Add(stage.Shoot(), frame == 0 ? clip.Name : caption);
                }
            }
        }

        return sheet.Finish();
    }

    /// <summary>
    /// Frames are spaced evenly, unless an event rounds to this frame, whose exact time and name
    /// are then used. For a clip of 2 seconds the gap is 0.25, so an event at 0.6 gives 2.4, rounds
    /// to 2 and moves frame 2 from 0.5 to 0.6. If several events round to one frame, the first in
    /// the list wins.
    /// </summary>
    private static (float Time, string Caption) Moment(AnimationClip clip, int frame)
    {
        float gap = clip.Length / FramesInAStrip;
        ClipEvent near = clip.Events.FirstOrDefault(moment => (int)MathF.Round(moment.Time / gap) == frame);
        return near == default ? (frame * gap, "") : (near.Time, near.Name);
    }

    private static UnitModel Present(Stage stage, int id, int level, Vector3 view, float margin = 1)
    {
        const float FieldOfView = 12;
        UnitModel model = UnitModels.Build(id);
        stage.Add(model.SceneObject);
        stage.AddFloor(Grass);
        model.SetLevel(level);
        // The span is the stretch of world that should fill the view, and dividing it by the angle
        // in radians gives the distance, a close match for so narrow a lens. With height 1.5, a
        // box no deeper and margin 1 it is 0.62 + 1.575 = 2.195; 12 degrees are 0.209 radians, so
        // the camera stands about 10.5 away.
        float span = margin * (0.62f + MathF.Max(model.Height, model.BoxSize.Z) * 1.05f);
        var middle = new Vector3(0, model.Height * 0.54f, 0);
        stage.Aim(middle + view * span / float.DegreesToRadians(FieldOfView), middle, FieldOfView);
        return model;
    }
}
