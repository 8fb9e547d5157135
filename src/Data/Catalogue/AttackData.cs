namespace Ovanti.Data;

/// <summary>One attack of one soldier in one battle.</summary>
public sealed class AttackData
{
    public float MinRange { get; set; }

    public float MaxRange { get; set; }

    /// <summary>The seconds from one attack to the next.</summary>
    public float Speed { get; set; }

    /// <summary>The damage, already scaled for the soldier's side.</summary>
    public int Damage { get; set; }

    public int Target { get; set; }

    /// <summary>The splash radius.</summary>
    public float DamageRange { get; set; }
}
