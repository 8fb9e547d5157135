namespace Ovanti.Screens;

/// <summary>The way to the popups and the back key. The openers lie with their features: rewards, notices, offers.</summary>
public static partial class GameUI
{
    public static bool IsBackBtnEnable => UserInterface.Current.IsBackEnabled;

    public static T ShowPopUp<T>()
        where T : Popup, new() => Navigator.Current.ShowPopup<T>();

    /// <summary>Opens a view for which there is no named message.</summary>
    public static T Open<T>()
        where T : View, new() => Navigator.Current.Open<T>();

    /// <summary>Sends a named message, which opens the view that <see cref="NavigationGraph"/> gives it.</summary>
    public static void Send(string message, SceneObject? source = null) => World.Current.Messages.Send(message, source);

    /// <summary>Does what the back key does.</summary>
    public static void Back() => UserInterface.Current.Back();

    /// <summary>Each disabling is counted; one enabling undoes them all.</summary>
    public static void SetBackBtnEnable(bool enable)
    {
        if (enable)
        {
            UserInterface.Current.EnableBack();
        }
        else
        {
            UserInterface.Current.DisableBack();
        }
    }
}
