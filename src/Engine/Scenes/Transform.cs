/*
 * Caches a world position, rotation and scale beside the local ones, which are the source of
 * truth. Setting a local value marks this transform and those below it stale; setting a world
 * value first converts it into the parent's space. The next world read goes through Fresh, which
 * recomputes from the parent and so refreshes stale ancestors on the way. Reparenting must call
 * Invalidate too, since the cached values depend on the parent.
 */
namespace Ovanti.Engine;

/// <summary>Where an object stands. World values are worked out when asked for; scale never shears.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    /// <summary>
    /// Starts true so that the first world read computes the cache, whose rotation and scale are
    /// still all zeros.
    /// </summary>
    private bool _stale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh()._position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        // Solves world = parent * local for local; the conjugate equals the inverse only while the
        // parent's rotation has unit length.
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Scale => Fresh()._scale;

    /// <summary>The world rotation as Euler angles in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Reading Scale refreshes the cache, so it must come before the direct reads of
            // _rotation and _position.
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(_rotation);
            matrix.Translation = _position;
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * _scale, _rotation);

    /// <summary>The inverse of <see cref="ToWorld"/>; an axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Vector3 offset = Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(_rotation));
        // Dividing by a zero scale gives infinity or NaN on that axis, which the select replaces:
        // offset (6, 5, 8) at scale (2, 0, 4) gives (3, 0, 2).
        return Vector3.ConditionalSelect(Vector3.Equals(_scale, Vector3.Zero), Vector3.Zero, offset / _scale);
    }

    /// <summary>Turns +z toward a point. A point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position, Rotation);

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (SceneObject child in SceneObject.ChildList)
        {
            child.Transform.Invalidate();
        }
    }

    private Transform Fresh()
    {
        if (_stale)
        {
            Recompute();
        }

        return this;
    }

    private void Recompute()
    {
        _stale = false;
        if (Parent is { } parent)
        {
            // ToWorld reads the parent's Position, which refreshes the parent, so this must
            // precede the reads of its fields below. It also means that a fresh transform has
            // fresh ancestors, the rule that lets Invalidate stop early.
            _position = parent.ToWorld(_localPosition);
            _rotation = parent._rotation * _localRotation;
            _scale = parent._scale * _localScale;
        }
        else
        {
            (_position, _rotation, _scale) = (_localPosition, _localRotation, _localScale);
        }
    }
}
