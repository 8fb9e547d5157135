namespace Ovanti.Battle;

/// <summary>Goes for shooters first.</summary>
public sealed class UnitDog : Soldier
{
    protected override Soldier SelectTarget(List<Soldier> candidates) =>
        TargetChoice.ShootersFirst(Position, candidates);
}
