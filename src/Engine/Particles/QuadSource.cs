namespace Ovanti.Engine;

/// <summary>A component that adds quads to a <see cref="QuadBatch"/> while it is active.</summary>
public abstract class QuadSource : Component
{
    /// <summary>Changes nothing, so that a run is the same however often it is drawn.</summary>
    protected internal abstract void Draw(QuadBatch batch);

    protected override void OnEnable() => World.Active<QuadSource>().Add(this);

    protected override void OnDisable() => World.Active<QuadSource>().Remove(this);
}
