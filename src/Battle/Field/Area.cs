using System.Runtime.CompilerServices;

namespace Ovanti.Battle;

/// <summary>The soldiers of one team that a sphere touches on its way straight up from a point.</summary>
internal readonly record struct Area(Vector3 Center, float Radius, int LayerMask, bool OnGround, bool Flying)
{
    private const float SweepLength = 10;
    private const float FullDamageShare = 0.44f;
    private const float HalfDamageShare = 0.78f;

    /// <summary>Those on the ground.</summary>
    public static Area Around(Vector3 center, float radius, int layerMask) =>
        new(center, radius, layerMask, OnGround: true, Flying: false);

    public void Hurt(int damage, DamageType damageType)
    {
        foreach (Soldier victim in this)
        {
            victim.GetHit(damage, damageType);
        }
    }

    public void Blast(float damage)
    {
        foreach (Soldier victim in this)
        {
            victim.GetHit(BlastDamage(damage, victim), DamageType.Explosion);
        }
    }

    /// <summary>All of the damage near the centre, half of it in the middle ring, and a quarter beyond.</summary>
    public int BlastDamage(float damage, Soldier victim)
    {
        float distance = Vector3.Distance(Center, victim.Position);
        float share = distance <= Radius * FullDamageShare ? 1 : distance <= Radius * HalfDamageShare ? 0.5f : 0.25f;
        return Rounding.Nearest(damage * share);
    }

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Carries its own hits, since hurting one soldier may set off another blast.</summary>
    internal struct Enumerator
    {
        private readonly Area _area;
        private readonly int _count;
        private Hits _hits;
        private int _next;

        public Enumerator(Area area)
        {
            _area = area;
            _count = World.Current.Physics.SweepSphereUp(area.Center, area.Radius, SweepLength, area.LayerMask, _hits);
        }

        public Soldier Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _count)
            {
                if (_hits[_next++].SceneObject.Find<Soldier>() is { } soldier
                    && (soldier.IsFlying ? _area.Flying : _area.OnGround))
                {
                    Current = soldier;
                    return true;
                }
            }

            return false;
        }
    }

    [InlineArray(200)]
    private struct Hits
    {
        private BoxCollider _first;
    }
}
