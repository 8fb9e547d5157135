namespace Ovanti.Ui;

/// <summary>Something that covers the window, comes and goes with a transition, and answers the back key.</summary>
/// <remarks>It is enabled just before <see cref="OnShow"/>, and disabled once it has faded after a hide.</remarks>
public abstract class Sheet : Widget
{
    /// <summary>Long enough, either way, to swallow the second half of a double click.</summary>
    private const float TransitionSeconds = 0.28f;

    private float _presence;
    private bool _isDiscarded;

    protected Sheet() => Stretch = Vector2.One;

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>.</summary>
    public bool IsShown { get; private set; }

    /// <summary>True when it is shown and has finished arriving.</summary>
    public bool IsSettled => IsShown && _presence == 1;

    /// <summary>Whether nothing shows through it.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Brings the sheet in, in front of its siblings. Does nothing to one that is shown.</summary>
    /// <param name="instantly">Whether to skip the transition.</param>
    public void Show(bool instantly = false)
    {
        // One that is still leaving is disabled first, so that each showing is enabled and disabled once.
        Visible = IsShown;
        if (IsShown)
        {
            return;
        }

        (IsShown, _isDiscarded) = (true, false);
        SetPresence(instantly ? 1 : 0);
        BringToFront();
        UserInterface.Current.Track(this);
        Visible = true;
        OnShow();
    }

    public void Hide()
    {
        if (IsShown)
        {
            IsShown = false;
            OnHide();
        }
    }

    /// <summary>What the back key does while this sheet is the front-most.</summary>
    public abstract void OnBack();

    internal void Advance(float seconds)
    {
        SetPresence(Math.Clamp(_presence + ((IsShown ? seconds : -seconds) / TransitionSeconds), 0, 1));
        if (_presence == 0 && !IsShown)
        {
            Visible = false;
            if (_isDiscarded)
            {
                SceneObject.Destroy();
            }
        }
    }

    /// <summary>Hides the sheet, and destroys it once it has faded.</summary>
    protected void Discard()
    {
        _isDiscarded = true;
        Hide();
    }

    protected virtual void OnShow()
    {
    }

    /// <summary>Runs at the moment of <see cref="Hide"/>, while the sheet is still in sight.</summary>
    protected virtual void OnHide()
    {
    }

    /// <summary>Poses the sheet between gone (0) and fully there (1).</summary>
    protected virtual void Pose(float presence) => Alpha = IsShown ? Ease.OutCubic(presence) : Ease.InCubic(presence);

    private void SetPresence(float presence)
    {
        _presence = presence;
        Pose(presence);
    }
}
