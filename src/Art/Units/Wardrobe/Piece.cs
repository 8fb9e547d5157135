namespace Ovanti.Art;

/// <summary>One painted shape on one bone.</summary>
internal readonly record struct Piece(Shape Shape, Paint Paint, Bone Bone)
{
    /// <summary>
    /// What is the same about a piece at every level that has it: the room it takes, its paint, its bone.
    /// </summary>
    public (Vector3, Vector3, Paint, Bone) Identify()
    {
        Mesh rough = new MeshBuilder(tolerance: 1).Add(Shape, Paint).Build();
        return (rough.Min, rough.Max, Paint, Bone);
    }
}
