namespace Ovanti.Battle;

/// <summary>Flies round the outside of the field and falls on the enemy from behind.</summary>
public sealed class UnitJetpack(ParticleGroup jetSmoke) : HoveringSoldier(jetSmoke)
{
    protected override bool Flanks => true;

    protected override bool StepsAsideBeforeFirstAttack => false;

    // A group in the centre column splits, each file to its own side.
    protected override float FlankX(List<Soldier> opponents)
    {
        int side = Math.Sign(BoardColumn - Formation.CenterColumn);
        side = side != 0 ? side : -StayUpperInGroup;
        side = side != 0 ? side : MathUtils.RandomBoolean() ? 1 : -1;
        return side * Formation.FlankDistance(BoardColumn);
    }
}
