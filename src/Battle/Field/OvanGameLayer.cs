/*
 * Holds the numbers that tell the teams and their projectiles apart, and the rules that lead from
 * one to another. An object's side is known by its layer alone: the My methods take a soldier and
 * give the layer or colour that goes with its team. GetTargetMask then takes the soldier or its
 * projectile and gives the team it acts on.
 */
namespace Ovanti.Battle;

/// <summary>The layers, masks, animator parameters and team colours that the whole battle shares.</summary>
public static class OvanGameLayer
{
    /// <summary>
    /// Each layer number is also a bit position in an int mask, so it must be unique and stay
    /// within 0 to 31.
    /// </summary>
    public const int LayerDefault = 0;
    public const int LayerMap = 8;
    public const int LayerUnitSlotPlacement = 9;

    /// <summary>Soldiers that only a preview camera draws.</summary>
    public const int LayerExternalUnit = 10;

    public const int LayerBlueTeam = 11;
    public const int LayerRedTeam = 12;
    public const int LayerBlueBullet = 13;
    public const int LayerRedBullet = 14;
    public const int LayerBlueThroughBullet = 15;
    public const int LayerRedThroughBullet = 16;
    public const int LayerBlueBomb = 17;
    public const int LayerRedBomb = 18;
    public const int LayerBlueHeal = 19;
    public const int LayerRedHeal = 20;

    /// <summary>
    /// A mask has only its layer's bit set: layer 11 gives 2048 and layer 12 gives 4096. Masks can
    /// be joined with a bitwise or, but a mask and a layer number must not be swapped.
    /// </summary>
    public const int MaskBlueTeam = 1 << LayerBlueTeam;
    public const int MaskRedTeam = 1 << LayerRedTeam;
    public const int MaskLayerMap = 1 << LayerMap;
    public const int MaskUnitSlotPlacement = 1 << LayerUnitSlotPlacement;
    public const int MaskExternalUnit = 1 << LayerExternalUnit;

    /// <summary>
    /// Hashed once when the class is initialised, so that callers can pass a number to the animator
    /// instead of a name.
    /// </summary>
    public static readonly int AnimHashAttack = Animator.Hash(UnitParameters.Attack);
    public static readonly int AnimHashRelax = Animator.Hash(UnitParameters.Relax);
    public static readonly int AnimHashDie = Animator.Hash(UnitParameters.Die);
    public static readonly int AnimHashWin = Animator.Hash(UnitParameters.Win);
    public static readonly int AnimHashSkill01 = Animator.Hash(UnitParameters.Skill01);
    public static readonly int AnimHashPickUp = Animator.Hash(UnitParameters.PickUp);
    public static readonly int AnimHashAttackType = Animator.Hash(UnitParameters.AttackType);
    public static readonly int AnimHashIdleBlend = Animator.Hash(UnitParameters.IdleBlend);
    public static readonly int AnimHashIdleSpecial = Animator.Hash(UnitParameters.IdleSpecial);
    public static readonly int AnimHashIdleSpecialTrigger = Animator.Hash(UnitParameters.IdleSpecialTrigger);

    public static readonly Color BlueTeamColor = UnitModels.Blue;
    public static readonly Color RedTeamColor = UnitModels.Red;

    /// <summary>The mask of the side an object acts on: its enemies, or if it heals its own team.</summary>
    public static int GetTargetMask(SceneObject actor) =>
        actor.Layer is LayerBlueTeam or LayerBlueBullet or LayerBlueBomb or LayerBlueThroughBullet or LayerRedHeal
            ? MaskRedTeam
            : MaskBlueTeam;

    public static int MyThroughBulletLayer(SceneObject owner) =>
        IsBlue(owner) ? LayerBlueThroughBullet : LayerRedThroughBullet;

    /// <summary>No bullet bounces off a soldier, so plain bullets share the layers of those that pierce.</summary>
    public static int MyBulletLayer(SceneObject owner) => MyThroughBulletLayer(owner);

    /// <summary>
    /// A blue soldier's bomb gets layer 17, for which GetTargetMask returns the red team.
    /// </summary>
    public static int MyBombLayer(SceneObject owner) => IsBlue(owner) ? LayerBlueBomb : LayerRedBomb;

    /// <summary>
    /// Healing turns the target round: blue gets layer 19, which GetTargetMask does not list and so
    /// answers with the blue team, while red gets layer 20, which it lists and answers with the red
    /// team.
    /// </summary>
    public static int MyHealBulletLayer(SceneObject owner) => IsBlue(owner) ? LayerBlueHeal : LayerRedHeal;

    public static Color MyTeamColor(SceneObject owner) => IsBlue(owner) ? BlueTeamColor : RedTeamColor;

    /// <summary>
    /// Only the blue soldiers' own layer counts. Blue projectiles and preview soldiers are on other
    /// layers and would be taken for red, so the owner passed in must be the soldier itself.
    /// </summary>
    private static bool IsBlue(SceneObject owner) => owner.Layer == LayerBlueTeam;
}
