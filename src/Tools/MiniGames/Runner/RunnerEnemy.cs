namespace Ovanti.Tools;

/// <summary>A <see cref="RunnerUnit"/> that starts at ease.</summary>
public sealed class RunnerEnemy(Soldier soldier, Prefab<MeshRenderer> bullet, Transform firePoint)
    : RunnerUnit(soldier, bullet, firePoint)
{
    protected override void OnStart() => Idle();
}
