namespace Ovanti.Battle;

/// <summary>What a firearm is made of.</summary>
/// <param name="FirePoint">Its muzzle.</param>
/// <param name="Bullet">What it shoots.</param>
/// <param name="Flash">What shows at the muzzle.</param>
/// <param name="Sound">What a shot sounds like.</param>
public sealed record Gun(Transform FirePoint, Prefab<UnitBullet> Bullet, Prefab Flash, SoundData.Key Sound);
