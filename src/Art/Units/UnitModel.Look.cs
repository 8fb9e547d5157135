namespace Ovanti.Art;

// The colours and the gear that a unit wears.
public sealed partial class UnitModel
{
    public MeshRenderer Renderer { get; }

    public int Level { get; private set; } = 1;

    /// <summary>Whether to draw the smooth, detailed mesh that a portrait or a preview deserves.</summary>
    public bool CloseUp
    {
        get;
        set
        {
            field = value;
            SetLevel(Level);
        }
    }

    /// <summary>The colour of the uniform.</summary>
    public Color TeamColor
    {
        get => Renderer.TeamColor;
        set => Renderer.TeamColor = value;
    }

    /// <summary>Multiplies the whole unit, uniform or not.</summary>
    public Color Tint
    {
        get => Renderer.Tint;
        set => Renderer.Tint = value;
    }

    /// <summary>A box round the top level's gear, which reaches as far as any level's.</summary>
    public (Vector3 Min, Vector3 Max) FullestReach => _kind.Meshes.Reach(UnitModels.TopLevel);

    /// <summary>Wears the gear of a level; one outside the range of levels wears that of the nearest.</summary>
    public void SetLevel(int level)
    {
        Level = Math.Clamp(level, 1, UnitModels.TopLevel);
        Renderer.Mesh = _kind.Meshes.Get(Level, CloseUp);
    }

    /// <summary>
    /// Poses a model that stands at the origin for its portrait, and aims and lights a square camera.
    /// </summary>
    public void SitFor(Camera camera)
    {
        CloseUp = true;
        Shadow.Enabled = false;
        Animator.Show(Animator.Controller.State(UnitStates.Portrait), 0);
        _kind.Portrait.Aim(camera);
    }

    /// <summary>
    /// Wears what a level shares with the one before, and returns two more renderers: the gear that the level gains,
    /// switched off, and the gear that it gives up, switched on. The unit looks a level lower until they swap.
    /// </summary>
    public (MeshRenderer Gained, MeshRenderer Lost) SplitLevel(int level)
    {
        SetLevel(level);
        Renderer.Mesh = _kind.Meshes.Get(Level, CloseUp, UnitMeshes.Selection.Kept);
        return (Part(UnitMeshes.Selection.Gained, shown: false), Part(UnitMeshes.Selection.Lost, shown: true));

        MeshRenderer Part(UnitMeshes.Selection selection, bool shown) =>
            Body.SceneObject.Add(new MeshRenderer(_kind.Meshes.Get(Level, CloseUp, selection))
            {
                Pose = _puppet,
                TeamColor = TeamColor,
                Enabled = shown,
            });
    }
}
