namespace Ovanti.Art;

/// <summary>The events of the units' clips; listen with <see cref="Animator.On"/>.</summary>
public static class UnitEvents
{
    /// <summary>The blow lands or the shot leaves. Sustained fire has none.</summary>
    public const string Fire = "fire";

    /// <summary>The body or the wreck hits the ground.</summary>
    public const string DieOnGround = "dieOnGround";

    /// <summary>The giant's fists hit the ground.</summary>
    public const string Slam = "slam";

    /// <summary>The giant's timed stun takes effect.</summary>
    public const string Skill01 = "skill01";

    public const string BomberShowGrenade = "bomberShowGrenade";
    public const string ShowPotion = "showPotion";
    public const string NurseShowHealBullet = "nurseShowHealBullet";
    public const string NurseHideHealBullet = "nurseHideHealBullet";
    public const string ShieldShow = "shieldShow";
    public const string ShieldHide = "shieldHide";
}
