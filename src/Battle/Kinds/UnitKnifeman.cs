namespace Ovanti.Battle;

/// <summary>A fighter that, one time in two, opens the battle at once with a blow of its own.</summary>
public class UnitKnifeman : Soldier
{
    private const int OpeningAttackType = 1;

    private bool _hasAttacked;
    private bool _opensWithItsOwn;

    public override int? ForceAttackType => _opensWithItsOwn ? OpeningAttackType : null;

    public override void OnSpawned()
    {
        base.OnSpawned();
        _hasAttacked = false;
        _opensWithItsOwn = MathUtils.RandomBoolean();
        if (_opensWithItsOwn)
        {
            SkipFirstHold();
        }
    }

    public override void Fires(Transform? target)
    {
        _opensWithItsOwn &= !_hasAttacked;

        _hasAttacked = true;
        base.Fires(target);
    }
}
