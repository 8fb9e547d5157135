using System.Runtime.InteropServices;

namespace Ovanti.Engine;

/// <summary>
/// Every particle, line, trail and decal that one camera sees, ready for a single draw: textured from the
/// <see cref="QuadAtlas"/>, blended as premultiplied colour, depth-tested but not written, and seen from both sides.
/// </summary>
public sealed partial class QuadBatch
{
    private readonly List<QuadVertex>[] _layers = [.. Enum.GetValues<QuadLayer>().Select(_ => new List<QuadVertex>())];
    private readonly List<QuadVertex> _vertices = [];
    private Vector3 _eye;
    private Vector3 _right;
    private Vector3 _up;

    /// <summary>Four corners a quad, going round it, in the order in which to blend them.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>How many of the first <see cref="Vertices"/> lie on the ground, under all else that blends.</summary>
    public int GroundVertexCount { get; private set; }

    /// <summary>Replaces the batch with the quads of the active sources on the camera's layers.</summary>
    public void Collect(Camera camera)
    {
        _eye = camera.Transform.Position;
        _right = camera.Transform.Right;
        _up = camera.Transform.Up;
        foreach (QuadSource source in camera.World.Active<QuadSource>())
        {
            if (camera.Sees(source.SceneObject))
            {
                source.Draw(this);
            }
        }

        GroundVertexCount = 0;
        foreach (List<QuadVertex> layer in _layers.AsSpan(0, (int)QuadLayer.Back))
        {
            GroundVertexCount += layer.Count;
        }

        _vertices.Clear();
        foreach (List<QuadVertex> layer in _layers)
        {
            _vertices.AddRange(layer);
            layer.Clear();
        }
    }

    /// <summary>Adds a quad from its centre and the vectors to the middles of its right and top edges.</summary>
    public void Add(in QuadPaint paint, Color color, Vector3 center, Vector3 right, Vector3 up)
    {
        uint packed = Pack(color, paint.Glow);
        if (packed == 0)
        {
            return;
        }

        Vector2 low = QuadAtlas.Uv(paint.Shape, 0, 0);
        Vector2 high = QuadAtlas.Uv(paint.Shape, 1, 1);
        List<QuadVertex> layer = _layers[(int)paint.Layer];
        layer.Add(new QuadVertex(center - right - up, low, packed));
        layer.Add(new QuadVertex(center + right - up, new Vector2(high.X, low.Y), packed));
        layer.Add(new QuadVertex(center + right + up, high, packed));
        layer.Add(new QuadVertex(center - right + up, new Vector2(low.X, high.Y), packed));
    }

    /// <summary>Adds a quad that faces the camera, turned by an angle in radians.</summary>
    public void AddFacing(in QuadPaint paint, Color color, Vector3 center, Vector2 size, float angle)
    {
        // Drawn where the front of a ball of its size would be, so that the ground does not slice it.
        float nearer = Math.Max(0.5f, 1 - (size.X / 2 / Vector3.Distance(_eye, center)));
        (Vector3 right, Vector3 up) = Turn(_right, _up, size * nearer, angle);
        Add(paint, color, Vector3.Lerp(_eye, center, nearer), right, up);
    }

    /// <summary>Adds a level quad, turned by an angle in radians.</summary>
    public void AddLevel(in QuadPaint paint, Color color, Vector3 center, Vector2 size, float angle)
    {
        (Vector3 right, Vector3 up) = Turn(Vector3.UnitX, Vector3.UnitZ, size, angle);
        Add(paint, color, center, right, up);
    }

    /// <summary>Adds a quad whose top points along a unit vector and which turns about it to face the camera.</summary>
    public void AddPointing(in QuadPaint paint, Color color, Vector3 center, Vector2 size, Vector3 direction) =>
        Add(paint, color, center, Side(center, direction) * (size.X / 2), direction * (size.Y / 2));

    private static (Vector3 Right, Vector3 Up) Turn(Vector3 right, Vector3 up, Vector2 size, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        return (((right * cos) + (up * sin)) * (size.X / 2), ((up * cos) - (right * sin)) * (size.Y / 2));
    }

    private static uint Pack(Color color, float glow)
    {
        var opaque = new Vector4(color.R, color.G, color.B, 1 - glow);
        Vector4 bytes = Vector4.Clamp(opaque * color.A, Vector4.Zero, Vector4.One) * byte.MaxValue;
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    /// <summary>The unit vector across a direction, as the camera sees it at a point.</summary>
    private Vector3 Side(Vector3 point, Vector3 direction)
    {
        var side = Vector3.Cross(direction, point - _eye);
        float length = side.Length();
        return length > 1e-6f ? side / length : _right;
    }
}
