using System.Runtime.InteropServices;

namespace Ovanti.Battle;

/// <summary>
/// What a soldier's search for a target keeps between steps: the target and the attack that reaches it, the reach that
/// each attack drew for the search, the soldiers it gathered last, the pause after a fruitless search, and whether its
/// target stands too near for every attack it has.
/// </summary>
internal sealed class TargetSearch
{
    /// <summary>How much of a target's radius counts toward reach.</summary>
    private const float TargetRadiusShare = 0.67f;

    private const float ShortestReachShare = 0.65f;
    private const float LongestReachShare = 0.95f;

    private readonly List<Soldier> _gathered = [];
    private readonly List<float> _reach = [];
    private IReadOnlyList<AttackData> _attacks = [];
    private float _pause;
    private float _minAttackableRange;
    private bool _targetTooNear;
    private bool _findingNewTarget;

    public Soldier? Target { get; set; }

    /// <summary>The attack that was last found to reach the target.</summary>
    public AttackData? Attack { get; private set; }

    /// <summary>The reach that the attack under way, or else the first, drew at the last search.</summary>
    public float CurrentReach => ReachOf(Attack ?? _attacks[0]);

    public float FirstReach => ReachAt(0);

    /// <summary>Inside this distance none of its attacks works.</summary>
    public float MinAttackableRange => _minAttackableRange;

    /// <summary>Whether the last reach test found no target, or found it inside every attack's minimum range.</summary>
    public bool IsTargetTooNear => _targetTooNear;

    public bool IsPaused => _pause > 0;

    /// <summary>Whether it has already given up one target that stood too near, which it does only once.</summary>
    public bool IsFindingNewTarget => _findingNewTarget;

    public void Reset(IReadOnlyList<AttackData> attacks)
    {
        (Target, Attack, _attacks) = (null, null, attacks);
        _reach.Clear();
        _targetTooNear = _findingNewTarget = false;
        _pause = 0;
        _minAttackableRange = attacks.Min(attack => (float?)attack.MinRange) ?? float.MaxValue;
    }

    /// <summary>Has every attack draw a reach short of its longest, so that no two searches see alike.</summary>
    public void DrawReach(IReadOnlyList<AttackData> attacks)
    {
        _attacks = attacks;
        _reach.Clear();
        for (int i = 0; i < attacks.Count; i++)
        {
            _reach.Add(attacks[i].MaxRange * MathUtils.Random(ShortestReachShare, LongestReachShare));
        }
    }

    public void Engage(AttackData? attack) => Attack = attack;

    public void StepPause(float deltaTime) => Countdown.Running(ref _pause, deltaTime);

    public void Pause(float seconds) => _pause = seconds;

    public void FindNewTarget() => _findingNewTarget = true;

    public void ForgetTooNear() => _targetTooNear = false;

    /// <summary>Gathers the opponents that a soldier may pick and that stand outside every minimum range.</summary>
    /// <returns>
    /// The gathered ones, good until the next search, and the nearest of those left out for standing too near.
    /// </returns>
    public (List<Soldier> Gathered, Soldier? TooNear) Gather(Soldier seeker, List<Soldier> opponents)
    {
        CollectionsMarshal.SetCount(_gathered, opponents.Count);
        Span<Soldier> candidates = CollectionsMarshal.AsSpan(_gathered);
        int count = 0;
        Soldier? nearest = null;
        float nearestDistance = _minAttackableRange;
        foreach (Soldier opponent in opponents)
        {
            if (!seeker.CanSelectTarget(opponent))
            {
                continue;
            }

            if (_minAttackableRange <= 0
                || (seeker.DistanceTo(opponent) is var distance && distance >= _minAttackableRange))
            {
                candidates[count++] = opponent;
            }
            else if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (opponent, distance);
            }
        }

        CollectionsMarshal.SetCount(_gathered, count);
        return (_gathered, nearest);
    }

    /// <summary>Gathers the soldiers within a radius that a soldier may pick; good until its next search.</summary>
    public List<Soldier> GatherWithin(Soldier seeker, List<Soldier> soldiers, float radius)
    {
        _gathered.Clear();
        foreach (Soldier other in soldiers)
        {
            if (seeker.CanSelectTarget(other) && seeker.DistanceTo(other) <= radius)
            {
                _gathered.Add(other);
            }
        }

        return _gathered;
    }

    /// <summary>The first attack that reaches the soldier's target without the target being too near for it.</summary>
    public AttackData? ChooseAttack(Soldier seeker)
    {
        _targetTooNear = true;
        if (Target is not { } target)
        {
            return null;
        }

        float distance = seeker.CurrentDistanceToTarget;
        float bodies = (target.Radius * TargetRadiusShare) + seeker.Radius;
        IReadOnlyList<AttackData> attacks = seeker.UnitData.AttackDatas;
        AttackData? chosen = null;
        for (int i = 0; i < attacks.Count; i++)
        {
            AttackData attack = attacks[i];
            _targetTooNear &= distance <= attack.MinRange;
            if (distance >= attack.MinRange && distance <= bodies + ReachAt(i))
            {
                chosen ??= attack;
            }
        }

        return chosen;
    }

    /// <summary>None before the first search.</summary>
    private float ReachAt(int index) => index < _reach.Count ? _reach[index] : 0;

    private float ReachOf(AttackData attack)
    {
        for (int i = 0; i < _attacks.Count; i++)
        {
            if (_attacks[i] == attack)
            {
                return ReachAt(i);
            }
        }

        return 0;
    }
}
