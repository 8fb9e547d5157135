namespace Ovanti.Engine;

/// <summary>Reports each collider of the given layers once as it comes into a box.</summary>
public sealed class TriggerVolume(BoxCollider volume, int layerMask) : Component, IPhysicsStepped
{
    private const int MostContacts = 256;

    private readonly BoxCollider[] _hits = new BoxCollider[MostContacts];
    private HashSet<BoxCollider> _inside = [];
    private HashSet<BoxCollider> _wasInside = [];

    public event Action<BoxCollider>? Entered;

    public void OnPhysicsStep(float deltaTime)
    {
        (_wasInside, _inside) = (_inside, _wasInside);
        _inside.Clear();
        int count = volume.IsActive ? World.Physics.OverlapBox(volume.Box, layerMask, _hits) : 0;

        // A listener may switch the volume off, and then hears no more.
        for (int i = 0; i < count && IsActive && volume.IsActive; i++)
        {
            BoxCollider other = _hits[i];
            _inside.Add(other);
            if (other != volume && other.IsActive && !_wasInside.Contains(other))
            {
                Entered?.Invoke(other);
            }
        }
    }

    protected override void OnDisable() => _inside.Clear();
}
