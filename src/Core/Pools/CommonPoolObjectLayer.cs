namespace Ovanti.Core;

/// <summary>Marks the object under which pooled copies go when nobody names a parent.</summary>
public sealed class CommonPoolObjectLayer : Component
{
    public static CommonPoolObjectLayer? Instance =>
        World.Current.Find<CommonPoolObjectLayer>() ?? World.Current.Scenes.FindComponent<CommonPoolObjectLayer>();

    protected override void OnEnable() => World.Provide(this);

    protected override void OnDestroy() => World.Withdraw(this);
}
