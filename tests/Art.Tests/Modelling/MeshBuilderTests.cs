/*
 * Checks the meshes that MeshBuilder makes from shapes: that solids are closed and face outward,
 * how finely curves are divided, and which way normals point. The solids are measured against
 * volumes worked out by hand.
 */
namespace Ovanti.Art.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The rounded box splits into a core of 1, six face slabs totalling 3, twelve quarter
    /// cylinders worth 0.75π and eight corners that make one sphere of π/6. The capsule's 3 is its
    /// whole length, leaving a cylinder of length 2.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (Shape.Box(2, 2, 2, 0.5f), 1 + 3 + 0.75f * MathF.PI + MathF.PI / 6),
        ["ellipsoid"] = (Shape.Ellipsoid(1, 0.5f, 0.75f), MathF.PI / 2),
        ["capsule"] = (Shape.Capsule(0.5f, 3), MathF.PI / 2 + MathF.PI / 6),
        ["cylinder"] = (Shape.Cylinder(1, 2), MathF.Tau),
        ["torus"] = (Shape.Torus(1, 0.25f), MathF.PI * MathF.PI / 8),
        ["clockwise notched slab"] = (Shape.Slab(1, 0, [0, 0, 0, 2, 1, 1, 2, 2, 2, 0]), 3),
        ["bevelled extrusion"] = (Shape.Extrusion(1, 0.02f, [0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2]), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>
    /// Away from the origin, a hole or a triangle that faces inward throws the signed volume far out.
    /// </summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwardEvenWhenMirrored(string name)
    {
        (Shape shape, float volume) = Solids[name];
        Mesh mesh = new MeshBuilder(0.001f).Pair(shape.Turned(20, 30, 40).At(5, 7, 9), Color.White).Build();

        float enclosed = 0;
        foreach (Vector3[] corners in mesh.Indices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3))
        {
            // The tetrahedron between a triangle and the origin, negative when the triangle faces
            // the origin. Over a closed surface the parts outside the solid cancel.
            enclosed += Vector3.Dot(corners[0], Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 6;
        }

        // Pair adds the shape and its mirror image, hence twice the volume.
        Assert.Equal(2 * volume, enclosed, 0.05f * volume);
    }

    [Fact]
    public void TrianglesFollowThePlacedSizeUnlessTheSidesAreFixed()
    {
        Assert.Equal(Count(Shape.Sphere(0.5f)), Count(Shape.Sphere(50).Scaled(0.01f)));
        Assert.True(Count(Shape.Sphere(0.1f)) < Count(Shape.Sphere(0.5f)) / 2);
        Assert.Equal(12, Count(Shape.Box(1, 1, 1, rounding: 0.005f)));
        Assert.Equal(5, Count(Shape.Cone(3, 1).Sides(5)));

        static int Count(Shape shape) => new MeshBuilder().Add(shape, Color.White).TriangleCount;
    }

    [Fact]
    public void NormalsStayTrueUnderAnUnevenScale()
    {
        Mesh mesh = new MeshBuilder().Add(Shape.Sphere(1).Scaled(2, 1, 1), Color.White).Build();
        Assert.All(mesh.Vertices.ToArray(), vertex =>
        {
            // The normal follows the gradient of x²/4 + y² + z². At (1.414, 0.707, 0) it is
            // (0.447, 0.894, 0), whereas merely stretching the sphere's normal would give (0.894,
            // 0.447, 0).
            Vector3 outward = Vector3.Normalize(vertex.Position / new Vector3(4, 1, 1));
            Assert.Equal(0, Vector3.Distance(outward, vertex.Normal), 0.001f);
        });
    }
}
