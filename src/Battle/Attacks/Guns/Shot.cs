namespace Ovanti.Battle;

/// <summary>How a bullet leaves a gun.</summary>
/// <param name="Speed">In units a second.</param>
/// <param name="LifeTime">The seconds after which a miss disappears.</param>
/// <param name="Deviation">How far it may stray from the aim on each axis, as a share of the distance.</param>
/// <param name="DamageMultiplier">Its share of the soldier's damage.</param>
public readonly record struct Shot(float Speed, float LifeTime, float Deviation = 0, float DamageMultiplier = 1);
