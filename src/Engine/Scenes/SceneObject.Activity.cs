namespace Ovanti.Engine;

// Switching objects on and off, and destroying them, with the hooks of every component below in a fixed order.
public sealed partial class SceneObject
{
    private int _activations;

    /// <summary>
    /// Changes whenever <see cref="IsActive"/> does, which tells one use of a pooled object from the next.
    /// </summary>
    internal int Activation => _activations;

    public void SetActive(bool active)
    {
        if (active != IsActiveSelf)
        {
            IsActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Disables and destroys the object and all below it, at once and for good.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            SetActive(false);
            DestroyTree();
            SetParent(null);
        }
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        foreach (Component component in _components.ToArray())
        {
            component.Destroy();
        }

        foreach (SceneObject child in _children.ToArray())
        {
            child.DestroyTree();
        }
    }

    private void RefreshActivity()
    {
        // The whole tree is marked before any hook runs, so that a hook sees every object as it will be.
        if (MarkActivity())
        {
            RefreshComponents();
        }
    }

    private bool MarkActivity()
    {
        bool active = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? _isSceneRoot);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        _activations++;
        foreach (SceneObject child in _children)
        {
            child.MarkActivity();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            SceneObject child = _children[i];
            if (child.IsActiveSelf)
            {
                child.RefreshComponents();
            }

            // A hook may have moved this child away, and the next one into its place.
            if (i < _children.Count && _children[i] != child)
            {
                i--;
            }
        }
    }
}
