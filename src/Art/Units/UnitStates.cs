/*
 * State names for looking a state up on a unit's controller, as UnitModel.SitFor does with
 * Portrait to pose a unit for its picture.
 */
namespace Ovanti.Art;

/// <summary>The states that every unit's animator has.</summary>
public static class UnitStates
{
    public const string Idle = "Idle";
    public const string IdleSpecial = "Idle_Special";
    public const string Move = "Move";
    public const string Attack = "Attack";
    public const string Skill = "Skill";
    public const string PickUp = "Pick_Up";
    public const string Die = "Die";
    public const string Win = "Win";
    public const string Portrait = "Portrait";
}
