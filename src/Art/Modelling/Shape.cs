namespace Ovanti.Art;

/// <summary>A solid placed in space. Every operation returns a new shape, so one can be reused freely.</summary>
/// <example><c>Shape.Capsule(0.1f, 0.5f).Forward().At(0, 1, 0.2f)</c></example>
public readonly partial record struct Shape
{
    private Shape(IForm form)
    {
        Form = form;
        Placement = Matrix4x4.Identity;
    }

    internal IForm Form { get; }

    internal Matrix4x4 Placement { get; private init; }

    internal (int Fewest, int Most) SideRange { get; private init; } = (4, 40);

    internal bool IsFaceted { get; private init; }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Shape Turned(float pitch, float yaw, float roll) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)));

    /// <summary>Lays the shape's y axis along +z, as for a barrel.</summary>
    public Shape Forward() => Turned(90, 0, 0);

    /// <summary>Lays the shape's y axis along +x, as for a wheel.</summary>
    public Shape Sideways() => Turned(0, 0, -90);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape's reflection from right to left.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    public Shape Transformed(Matrix4x4 matrix) => this with { Placement = Placement * matrix };

    /// <summary>Fixes the number of sides round the axis, which otherwise follows from size and tolerance.</summary>
    public Shape Sides(int count) => this with { SideRange = (count, count) };

    /// <summary>Keeps at least this many sides, for a small shape that must still look round.</summary>
    public Shape Round(int fewestSides) =>
        this with { SideRange = (fewestSides, Math.Max(fewestSides, SideRange.Most)) };

    /// <summary>Shades every triangle flat, as for rock or crystal.</summary>
    public Shape Faceted() => this with { IsFaceted = true };
}
