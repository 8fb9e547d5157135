using System.Runtime.CompilerServices;

namespace Ovanti.Battle;

/// <summary>A pooled projectile, which tests its box every step and handles each thing it touches once.</summary>
public abstract class UnitBullet : TimedObject, IPhysicsStepped
{
    private readonly List<SceneObject> _ignoreList = [];
    private int? _originalDamage;

    /// <summary>The damage of its next hit.</summary>
    public int Damage { get; set; }

    public Body Body => field ??= SceneObject.Get<Body>();

    /// <summary>The size of its hit box.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>The acceleration under which it flies.</summary>
    public Vector3 Gravity => SceneObject.Find<GravityForce>()?.Gravity ?? Vector3.Zero;

    protected int TargetMask => OvanGameLayer.GetTargetMask(SceneObject);

    public virtual void OnPhysicsStep(float deltaTime)
    {
        _originalDamage ??= Damage;
        CheckCollisionWithTarget();
    }

    protected override void OnEnable()
    {
        _ignoreList.Clear();
        _originalDamage = null;
        Body.Velocity = Vector3.Zero;
    }

    /// <param name="target">A soldier's object or the ground. Hiding spares nobody touched in the same step.</param>
    protected abstract void OnCollisionWithTarget(SceneObject target);

    /// <summary>Hits a soldier and flies on, weaker by a share of its first damage, until none is left.</summary>
    protected void Pierce(Soldier soldier, float lostShare)
    {
        soldier.GetHit(Damage, DamageType.Bullet);
        Damage -= Rounding.Nearest((_originalDamage ?? Damage) * lostShare);
        if (Damage <= 0)
        {
            Hide();
        }
    }

    private void CheckCollisionWithTarget()
    {
        var buffer = default(InlineArray16<BoxCollider>);
        Span<BoxCollider> hits = buffer;
        var box = new OrientedBox(Transform.Position, Size / 2, Transform.Rotation);
        int count = World.Physics.OverlapBox(box, TargetMask, hits);
        count = count > 0 ? count : World.Physics.OverlapBox(box, OvanGameLayer.MaskLayerMap, hits);
        foreach (BoxCollider hit in hits[..count])
        {
            if (!_ignoreList.Contains(hit.SceneObject))
            {
                _ignoreList.Add(hit.SceneObject);
                OnCollisionWithTarget(hit.SceneObject);
            }
        }
    }
}
