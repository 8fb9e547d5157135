namespace Ovanti.Screens;

/// <summary>A popup that can refuse the back key, and that is thrown away when it is left.</summary>
public abstract class PopupPanel : BasePopup
{
    public bool CanCloseByHardButton { get; set; } = true;

    /// <summary>Closes the popup. The next showing builds a new one.</summary>
    public void Back() => Discard();

    public override void OnBack()
    {
        if (CanCloseByHardButton)
        {
            Back();
        }
    }
}
