namespace Ovanti.Battle;

/// <summary>Goes for shooters first, and keeps too low for a shooter close by to point down at.</summary>
public sealed class UnitDog : Soldier
{
    public override bool KeepsLow => true;

    protected override Soldier SelectTarget(List<Soldier> candidates) =>
        TargetChoice.ShootersFirst(Position, candidates);
}
