namespace Ovanti.Engine.Tests;

/// <summary>A world with a camera that looks along +z, and the quads that it sees.</summary>
public abstract class QuadTest : IDisposable
{
    private readonly QuadBatch _batch = new();

    protected QuadTest() => Camera = Test.Spawn(new Camera(), new Vector3(0, 2, -10));

    protected TestWorld Test { get; } = new();

    protected Camera Camera { get; }

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected ReadOnlySpan<QuadVertex> Collect()
    {
        _batch.Collect(Camera);
        return _batch.Vertices;
    }

    protected Vector3[] Centers() =>
        [.. Collect().ToArray().Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];
}
