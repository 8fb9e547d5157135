namespace Ovanti.Battle;

/// <summary>Starts an animation part of the way in, so that identical characters do not move in step.</summary>
/// <param name="seek">Moves the animation to a time in seconds.</param>
public sealed class RandomAnimStart(Action<float> seek) : Component
{
    private const float LatestStart = 1.25f;

    protected override void OnEnable() => seek(World.CosmeticRandom.Range(0, LatestStart));
}
