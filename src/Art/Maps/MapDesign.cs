namespace Ovanti.Art;

/// <summary>One map. Its meshes are baked when it is first drawn, and then serve every world.</summary>
/// <remarks>
/// The cameras look from +x toward -x and never see the horizon, so the backdrop lies at negative x; blue's camp is
/// at negative z. Within <see cref="Land.Arena"/> nothing stands higher than a boot.
/// </remarks>
internal abstract class MapDesign
{
    private readonly Lazy<BakedScenery> _baked;

    protected MapDesign() => _baked = new Lazy<BakedScenery>(Bake);

    protected abstract SceneLighting Lighting { get; }

    public void Build(Scene scene)
    {
        scene.Lighting = Lighting;
        SceneObject scenery = scene.Add("Scenery");
        foreach (int chunk in Enumerable.Range(0, ChunkedMesh.Count))
        {
            AddMesh(() => _baked.Value.Solids[chunk], Shading.Unlit);
            AddMesh(() => _baked.Value.Overlays[chunk], Shading.Transparent);
        }

        Camps.Kindle(scenery);
        Enliven(scenery);

        void AddMesh(Func<Mesh> mesh, Shading shading) =>
            scenery.Add(new MeshRenderer(new Lazy<Mesh>(mesh)) { Shading = shading, IsBackdrop = true });
    }

    protected abstract void Compose(Scenery scenery);

    /// <summary>Adds what moves: smoke, fire, weather.</summary>
    protected abstract void Enliven(SceneObject scenery);

    private BakedScenery Bake()
    {
        var scenery = new Scenery(Lighting);
        Camps.Pitch(scenery);
        Compose(scenery);
        return scenery.Bake();
    }
}
