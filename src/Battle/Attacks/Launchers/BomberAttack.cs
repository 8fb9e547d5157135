namespace Ovanti.Battle;

/// <summary>Lobs grenades.</summary>
public sealed class BomberAttack(Transform handReleasePoint)
    : LobAttack(handReleasePoint, ProjectilePrefabs.Grenade, UnitEvents.BomberShowGrenade);
