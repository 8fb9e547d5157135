/*
 * Strikes the current target directly, with no projectile and no range check, then plays a random
 * sound from the family given to the constructor.
 */
namespace Ovanti.Battle;

/// <summary>A blow that always lands on the target.</summary>
public class SoldierMeleeAttack(MeleeSound sound) : SoldierAttack
{
    // Each name appears as often as it should be heard.
    private static readonly string[] Bashes = Weighted("bash", 5, 4, 1);
    private static readonly string[] Slashes = Weighted("slash", 5, 4, 1);
    private static readonly string[] Bites = Weighted("bite", 1, 1);

    protected override void FireTrigger()
    {
        if (Target is { } target)
        {
            Unit.TurnToTarget(target.Transform);
            target.GetHit(Unit.AtkDamage, DamageType.Melee);
        }

        // This runs even when there was no target to hit, so a swing at nothing is still heard;
        // None yields null and stays silent.
        string[]? names = sound switch
        {
            MeleeSound.Bash => Bashes,
            MeleeSound.Slash => Slashes,
            MeleeSound.Bite => Bites,
            _ => null,
        };
        if (names is not null)
        {
            ManagerAudio.Sound(World.CosmeticRandom.Pick(names));
        }
    }

    /// <summary>
    /// Weights 5, 4, 1 give ten names: the one ending in 1 five times, in 2 four times and in 3
    /// once.
    /// </summary>
    private static string[] Weighted(string family, params int[] weights) =>
        [.. weights.SelectMany((weight, index) => Enumerable.Repeat($"melee_{family}_{index + 1}", weight))];
}
