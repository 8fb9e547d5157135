using System.Collections.Concurrent;

namespace Ovanti.Art;

/// <summary>The meshes of one kind, each built when it is first drawn and then shared by every world.</summary>
internal sealed class UnitMeshes
{
    private const float CloseUpTolerance = 0.0011f;
    private const float FinestFieldTolerance = 0.007f;
    private const float CoarsestFieldTolerance = 0.02f;
    private const float Coarsening = 1.06f;

    private readonly ConcurrentDictionary<(int Level, bool CloseUp, Selection Selection), Lazy<Mesh>> _meshes = new();
    private readonly ConcurrentDictionary<int, Lazy<(Vector3 Min, Vector3 Max)>> _reaches = new();
    private readonly UnitKind _kind;
    private readonly Matrix4x4[] _rest;

    public UnitMeshes(UnitKind kind)
    {
        _kind = kind;
        _rest = kind.Rig.Solve(kind.Repertoire.Ready with { Stowed = 0, Thrust = 1 });
        Unpose = [.. _rest.Select(bone => Matrix4x4.Invert(bone, out Matrix4x4 inverse) ? inverse : default)];
    }

    /// <summary>Which pieces of a level a mesh holds, by comparison with the level before.</summary>
    public enum Selection
    {
        All,
        Kept,
        Gained,
        Lost,
    }

    /// <summary>
    /// For each bone, the matrix from the mesh, which stands at the ready, back to the bone's own space.
    /// </summary>
    public Matrix4x4[] Unpose { get; }

    public Lazy<Mesh> Get(int level, bool closeUp, Selection selection = Selection.All) => _meshes.GetOrAdd(
        (level, closeUp, selection),
        static (key, meshes) => new Lazy<Mesh>(() => meshes.Build(key.Level, key.CloseUp, key.Selection)),
        this);

    /// <summary>
    /// A box round a level's close-up gear, from a cut too coarse to draw but far quicker to make. It is widened by
    /// the cut's tolerance, so that it holds the finer meshes too.
    /// </summary>
    public (Vector3 Min, Vector3 Max) Reach(int level) => _reaches.GetOrAdd(
        level,
        static (key, meshes) => new Lazy<(Vector3, Vector3)>(() =>
        {
            Mesh rough = meshes.Cut(meshes.Dress(key, closeUp: true), CoarsestFieldTolerance).Build();
            var margin = new Vector3(CoarsestFieldTolerance);
            return (rough.Min - margin, rough.Max + margin);
        }),
        this).Value;

    private Mesh Build(int level, bool closeUp, Selection selection)
    {
        List<Piece> now = Dress(level, closeUp);
        List<Piece> pieces = selection == Selection.All ? now : Compare(Dress(level - 1, closeUp), now, selection);
        if (closeUp)
        {
            return Cut(pieces, CloseUpTolerance * _kind.Height).Build();
        }

        // The plainer a level's gear, the more of the budget is left to make it round.
        float tolerance = FinestFieldTolerance;
        while (Cut(now, tolerance).TriangleCount > _kind.TriangleBudget && tolerance < CoarsestFieldTolerance)
        {
            tolerance *= Coarsening;
        }

        return Cut(pieces, tolerance).Build();
    }

    private static List<Piece> Compare(List<Piece> before, List<Piece> now, Selection selection)
    {
        var others = (selection == Selection.Lost ? now : before).Select(piece => piece.Identify()).ToHashSet();
        return (selection == Selection.Lost ? before : now)
            .FindAll(piece => others.Contains(piece.Identify()) == (selection == Selection.Kept));
    }

    private List<Piece> Dress(int level, bool closeUp)
    {
        var figure = new Figure([], _kind.Joints, Math.Max(level, 1), closeUp);
        _kind.Dress(figure);
        return figure.Pieces;
    }

    private MeshBuilder Cut(List<Piece> pieces, float tolerance)
    {
        var builder = new MeshBuilder(tolerance);
        foreach ((Shape shape, Paint paint, Bone bone) in pieces)
        {
            builder.Add(shape.Transformed(_rest[(int)bone]), paint, (int)bone);
        }

        return builder;
    }
}
