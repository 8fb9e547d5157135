namespace Ovanti.Art;

/// <summary>Moves a mesh as one piece, by a matrix that is worked out only when the mesh is drawn.</summary>
internal sealed class RigidPose(Func<Matrix4x4> placement) : IPose
{
    public int WriteBones(Span<Matrix4x4> bones)
    {
        bones[0] = placement();
        return 1;
    }
}
