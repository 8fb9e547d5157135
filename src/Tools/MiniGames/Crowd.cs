namespace Ovanti.Tools;

/// <summary>The player's soldiers. Only so many are on the field; the rest are a count, and fill the gaps.</summary>
/// <param name="battle">Owns those on the field.</param>
/// <param name="goal">Where recruits are sent.</param>
/// <param name="equip">Finishes each recruit.</param>
public sealed class Crowd(SoldierManager battle, Transform goal, Action<Soldier> equip)
{
    public const int MostOnField = 120;

    /// <summary>Keeps recruits off one another's exact spot, so that they part at once.</summary>
    private const float Scatter = 0.2f;

    private int _reserve;
    private Vector3 _musterPoint;

    public int Total => OnField.Count + _reserve;

    public IReadOnlyList<Soldier> OnField => battle.AliveBlueSoldiers;

    /// <summary>Whether its soldiers look for someone to fight.</summary>
    public bool IsFighting { get; private set; }

    /// <summary>Gathers those on the field at the goal, and forgets any others. It never starts empty.</summary>
    public void Muster()
    {
        (_reserve, _musterPoint) = (OnField.Count == 0 ? 1 : 0, goal.Position);
        foreach ((int index, Soldier soldier) in OnField.Index())
        {
            soldier.Transform.Position = _musterPoint + Sunflower(index);
        }

        SetFighting(false);
        Replenish();
    }

    /// <summary>Adds recruits or, for a negative quantity, loses the last to have joined.</summary>
    public void Change(int quantity)
    {
        _reserve += quantity;
        for (; _reserve < 0 && OnField.Count > 0; _reserve++)
        {
            OnField[^1].BeKilled();
        }

        _reserve = Math.Max(0, _reserve);
        Replenish();
    }

    /// <summary>Fills the gaps on the field from the reserve.</summary>
    public void Replenish()
    {
        _musterPoint = OnField.Count > 0 ? OnField[0].Position.Flat : _musterPoint;
        for (; _reserve > 0 && OnField.Count < MostOnField; _reserve--)
        {
            Recruit();
        }
    }

    public void WalkTo(Vector3 point)
    {
        goal.Position = point;
        for (int i = 0; i < OnField.Count; i++)
        {
            OnField[i].MoveToPoint(point);
        }
    }

    /// <summary>Either way, everybody gives up what they were doing.</summary>
    public void SetFighting(bool isFighting)
    {
        IsFighting = isFighting;
        for (int i = 0; i < OnField.Count; i++)
        {
            Soldier soldier = OnField[i];
            soldier.DisableTargetLookUp = !isFighting;
            soldier.BreakOff();
        }
    }

    /// <summary>The place of one of many that stand evenly round a point.</summary>
    internal static Vector3 Sunflower(int index)
    {
        const float GoldenAngle = 137.5f;
        const float Spacing = 0.32f;
        return Vector3.UnitX.Rotated(Rotations.Yaw(GoldenAngle * index)) * (Spacing * MathF.Sqrt(index));
    }

    private void Recruit()
    {
        Soldier soldier = battle.SpawnUnit(IDs.UnitRifleman, level: 1, blue: true);
        Vector2 offset = soldier.World.Random.InsideUnitCircle() * Scatter;
        soldier.Transform.Position = _musterPoint + new Vector3(offset.X, 0, offset.Y);
        soldier.StartBattle();
        soldier.CurHp = 1;
        soldier.DisableTargetLookUp = !IsFighting;
        equip(soldier);
        if (!IsFighting)
        {
            soldier.MoveToPoint(goal.Position);
        }
    }
}
