namespace Ovanti.Art;

/// <summary>One painted shape on one bone.</summary>
internal readonly record struct Piece(Shape Shape, Paint Paint, Bone Bone)
{
    /// <summary>What is the same about a piece at every level that has it.</summary>
    public (Matrix4x4, Paint, Bone) Identity => (Shape.Placement, Paint, Bone);
}
