namespace Ovanti.Battle;

/// <summary>How a hit was dealt.</summary>
public enum DamageType
{
    Melee,
    Bullet,
    Burn,
    Explosion,
    Poison,
}
