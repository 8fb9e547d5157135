/*
 * Draws one picture in which seven samples of paint and shading stand as two columns of balls
 * before the same camera. Draw builds one mesh for each sample, places it once without a pose as
 * scenery and once with RestPose as a figure, and returns the shot.
 */
namespace Ovanti.Gallery;

/// <summary>Every finish and way of blending, lit as scenery (behind) and as a figure (in front).</summary>
internal sealed class ShadingExhibit : IExhibit
{
    private static readonly (Paint Paint, Shading Shading)[] Samples =
    [
        (Paint.Rgb(0xF2B98C), Shading.Lit),
        (new Paint(Color.White, Gloss: 0.4f, Team: 1), Shading.Lit),
        (Paint.Rgb(0x4A5568, gloss: 1), Shading.Lit),
        (Paint.Rgb(0xFFC233, gloss: 1), Shading.Lit),
        (Paint.Rgb(0x66F0FF, glow: 1), Shading.Lit),
        (Color.Rgb(0xFF5157, 0.5f), Shading.Transparent),
        (Color.Rgb(0xFF8020), Shading.Additive),
    ];

    public IEnumerable<Picture> Pictures() => [new("renderer/shading", Draw)];

    private static SKImage Draw(OffscreenRenderer renderer)
    {
        using var stage = new Stage(renderer);
        stage.AddFloor(Color.Rgb(0x7CC252));
        stage.Aim(new Vector3(7.5f, 2.6f, 0), new Vector3(0, 1, 0));
        foreach ((int index, (Paint paint, Shading shading)) in Samples.Index())
        {
            Mesh mesh = new MeshBuilder(0.002f).Add(Shape.Sphere(0.4f).At(0, 0.4f, 0), paint).Build();
            foreach (bool isFigure in (bool[])[false, true])
            {
                // Subtracting 3 centres the seven rows on z = 0, from -3 to 3. The camera looks
                // from x = 7.5, so the figures at 1.5 stand nearer to it than the scenery at -1.5.
                MeshRenderer ball = stage.Add(mesh, new Vector3(isFigure ? 1.5f : -1.5f, 0, index - 3));
                (ball.Shading, ball.TeamColor) = (shading, Color.Rgb(0x00A6FF));
                ball.Pose = isFigure ? new RestPose() : null;
                ball.SceneObject.Add(new BlobShadow(0.4f));
            }
        }

        return stage.Shoot();
    }

    /// <summary>
    /// One identity matrix leaves the ball's shape as it was built; the pose is there only to make
    /// it a figure.
    /// </summary>
    private sealed class RestPose : IPose
    {
        public int WriteBones(Span<Matrix4x4> bones)
        {
            bones[0] = Matrix4x4.Identity;
            return 1;
        }
    }
}
