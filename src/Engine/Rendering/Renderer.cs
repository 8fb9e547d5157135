namespace Ovanti.Engine;

/// <summary>A component that is drawn while it is active: the screen is made from <c>World.Active&lt;Renderer&gt;()</c>.</summary>
public abstract class Renderer : Component
{
    protected override void OnEnable() => World.Active<Renderer>().Add(this);

    protected override void OnDisable() => World.Active<Renderer>().Remove(this);
}
