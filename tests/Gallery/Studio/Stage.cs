/*
 * Wraps a TestWorld and a camera so that an exhibit can add objects, aim and capture the world as
 * an image. The constructor sizes the viewport and spawns the camera, so a new stage is ready for
 * use. Dispose ends the world but leaves the renderer alone, as its owner uses it for further
 * stages.
 */
namespace Ovanti.Gallery;

/// <summary>An empty world with a camera, in which to set something up and photograph it.</summary>
internal sealed class Stage : IDisposable
{
    private readonly OffscreenRenderer _renderer;
    private readonly TestWorld _test = new();

    public Stage(OffscreenRenderer renderer, int width = 1280, int height = 720)
    {
        _renderer = renderer;
        World.Viewport.Resize(width, height);
        Camera = _test.Spawn(new Camera());
    }

    public World World => _test.World;

    public Camera Camera { get; }

    public SceneObject Add(SceneObject sceneObject, Vector3 position = default)
    {
        sceneObject.Transform.Position = position;
        return World.Scenes.Persistent.Add(sceneObject);
    }

    public MeshRenderer Add(Mesh mesh, Vector3 position = default) =>
        _test.Spawn(new MeshRenderer(new Lazy<Mesh>(mesh)), position);

    /// <summary>Lays a level floor of one colour that reaches into the fog.</summary>
    public void AddFloor(Color color)
    {
        const float Reach = 150;
        // The signs pick a corner and Reach scales it, so the floor runs from -150 to 150 on x and
        // z, at height 0.
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z) * Reach, Vector3.UnitY, color.Packed);
        Add(new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]));
    }

    public void Aim(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        // The position is set before LookAt, since the turn depends on where the camera stands.
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(at);
        Camera.FieldOfView = fieldOfView;
    }

    public void Run(float seconds) => _test.Run(seconds);

    public SKImage Shoot() => _renderer.Capture(World);

    public void Dispose() => _test.Dispose();
}
