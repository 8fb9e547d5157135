namespace Ovanti.Battle;

/// <summary>Rattles the camera within its holder, so that a shake never disturbs the framing.</summary>
internal sealed class CameraShake : Component
{
    private const float Seconds = 0.5f;
    private const float Strength = 0.25f;

    public void Shake()
    {
        Transform.StopTweens();
        Tween.Run(SceneObject, Seconds, Jolt).WithEase(Ease.Linear);
    }

    private void Jolt(float progress) =>
        Transform.LocalPosition = new Vector3(World.CosmeticRandom.InsideUnitCircle() * Strength * (1 - progress), 0);
}
