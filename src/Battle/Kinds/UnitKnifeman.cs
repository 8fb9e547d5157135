namespace Ovanti.Battle;

/// <summary>A fighter that, one time in two, opens the battle at once with a blow of its own.</summary>
public class UnitKnifeman : Soldier
{
    private const int OpeningAttackType = 1;

    private bool _hasAttacked;

    public override void OnSpawned()
    {
        base.OnSpawned();
        _hasAttacked = false;
        if (MathUtils.RandomBoolean())
        {
            ForceAttackType = OpeningAttackType;
            SkipFirstHold();
        }
    }

    public override void Fires(Transform? target)
    {
        if (_hasAttacked)
        {
            ForceAttackType = null;
        }

        _hasAttacked = true;
        base.Fires(target);
    }
}
