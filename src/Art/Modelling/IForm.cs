namespace Ovanti.Art;

/// <summary>A recipe for a surface, which can be cut as finely as the viewing distance deserves.</summary>
internal interface IForm
{
    void Cut(Surface surface, Fineness fineness);
}
