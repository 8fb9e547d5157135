namespace Ovanti.Battle;

/// <summary>Shows a soldier's health as the length of a bar.</summary>
public sealed class HpBarController(Transform bar) : Component
{
    private static readonly Vector3 FullScale = new(0.96f, 0.8f, 1);

    public void UpdateHpBar(float hpRatio) =>
        bar.LocalScale = FullScale with { X = FullScale.X * MathF.Max(0, hpRatio) };
}
