namespace Ovanti.Battle;

/// <summary>Lobs flasks of poison.</summary>
public sealed class ScientistAttack(Transform handReleasePoint)
    : LobAttack(handReleasePoint, ProjectilePrefabs.PoisonFlask, UnitEvents.ShowPotion);
