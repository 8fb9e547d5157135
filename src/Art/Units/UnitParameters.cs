namespace Ovanti.Art;

/// <summary>The parameters that every unit's animator has.</summary>
public static class UnitParameters
{
    /// <summary>Every time this is set to true the attack clip starts from its beginning.</summary>
    public const string Attack = "attack";

    public const string Relax = "relax";
    public const string Die = "die";
    public const string Win = "win";
    public const string Skill01 = "skill_01";
    public const string PickUp = "pick_up";

    /// <summary>
    /// 0 the usual attack, 1 a skill or an opening blow, 2 at a flier, 3 and 4 the sniper's skill shots.
    /// </summary>
    public const string AttackType = "atkType";

    /// <summary>0 on the ground, 1 hovering.</summary>
    public const string IdleBlend = "idle_Blend";

    public const string IdleSpecial = "idle_special";
    public const string IdleSpecialTrigger = "idle_special_trigger";

    /// <summary>The phase of sustained fire: start, firing, end.</summary>
    public const string Blend = "Blend";

    /// <summary>The motorcycle's phase: 0 rearing up, 1 riding, 2 landing, 3 standing.</summary>
    public const string MoveType = "moveType";
}
