/*
 * Sets up a camera, a flier, a giant, a bomber and a flag, then adds the view that explains them.
 * Stand places and turns each rig before its test components are added. The flag is made before
 * the bomber, out of place order, because the grenade thrower needs the flag's transform as its
 * target.
 */
namespace Ovanti.Tools;

/// <summary>Stands the test rigs side by side on the battlefield, from left to right along z.</summary>
internal static class RigYard
{
    private const float Spacing = 2.7f;
    private const float JetpackMass = 0.07f;
    private const float FacingCamera = 70;

    private static readonly Vector3 Eye = new(10, 5.2f, 0);
    private static readonly Vector3 Focus = new(0, 0.8f, 0);

    /// <summary>
    /// The mesh is built when its value is first read, and later uses share it.
    /// </summary>
    private static readonly Lazy<Mesh> Flag = new(() => new MeshBuilder()
        .Add(Shape.Cylinder(0.4f, 0.3f, 0.16f).At(0, 0.08f, 0), Theme.Navy)
        .Add(Shape.Rod(0.05f, Vector3.Zero, Vector3.UnitY * 1.9f), Color.White)
        .Add(Shape.Sphere(0.11f).At(0, 1.95f, 0), Theme.GoldText)
        .Add(Shape.Box(0.06f, 0.55f, 0.85f, 0.02f).At(0, 1.55f, 0.45f), UnitModels.Red)
        .Build());

    public static void Build(Scene scene)
    {
        Transform eye = scene.Add("Camera").Add(new Camera { LayerMask = ~OvanGameLayer.MaskExternalUnit }).Transform;
        eye.Position = Eye;
        eye.LookAt(Focus);

        SceneObject flier = Stand(scene, UnitModels.Build(IDs.UnitJetpack).SceneObject, place: 0);
        flier.Add(new TestRb2d(flier.Add(new Body { UsesGravity = true, StaysOnField = true }), JetpackMass));

        UnitModel giant = UnitModels.Build(IDs.UnitGiant);
        Stand(scene, giant.SceneObject, place: 1).Add(new FatmanController(giant.Animator));

        SceneObject flag = Stand(scene, new SceneObject("Flag"), place: 3);
        // Undoes the yaw that Stand gives each rig, so the flag lines up with the axes.
        flag.Transform.Rotation = Quaternion.Identity;
        flag.Add(new MeshRenderer(Flag));
        // The flag is both host and target, so it moves itself; a ray that hits nothing in the
        // mask leaves it where it is.
        flag.Add(new TargetMover(flag.Transform, OvanGameLayer.MaskLayerMap));

        SceneObject hand = Stand(scene, UnitModels.Build(IDs.UnitBomber).SceneObject, place: 2).AddChild("Hand");
        hand.Transform.LocalPosition = Vector3.UnitY;
        hand.Add(new TestThrowBomb(ProjectilePrefabs.Grenade) { Target = flag.Transform });

        ToolView.AddTo<RigsView>(scene);
    }

    private static SceneObject Stand(Scene scene, SceneObject rig, int place)
    {
        // Places 0 to 3 give z = -4.05, -1.35, 1.35 and 4.05, centred on the z = 0 that the camera
        // looks at.
        scene.Add(rig).Transform.Position = new Vector3(0, 0, (place - 1.5f) * Spacing);
        rig.Transform.Rotation = Rotations.Yaw(FacingCamera);
        return rig;
    }
}
