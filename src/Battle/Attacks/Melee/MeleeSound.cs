namespace Ovanti.Battle;

/// <summary>The family of sounds that a melee blow draws from.</summary>
public enum MeleeSound
{
    None,
    Bash,
    Slash,
    Bite,
}
