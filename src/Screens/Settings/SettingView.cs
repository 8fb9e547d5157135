/*
 * Connects the switches to the saved option group. Each click toggles one option and then redraws
 * all three switches from the group, so the buttons never decide the state themselves. OnShow does
 * the same redraw whenever the view appears.
 */
namespace Ovanti.Screens;

/// <summary>Switches music, sound and vibration, and leads to the privacy policy and the developer panel.</summary>
public sealed partial class SettingView : BaseView
{
    private static OptionGroup Options => GameData.Instance.OptionGroup;

    protected override void OnShow() => ShowOptions();

    private static void OnClickDeveloper() => GameUI.ShowPopUp<PopupDevSetting>();

    private void OnClickMusic()
    {
        Options.ToggleMusic();
        ShowOptions();
        // Read after the toggle, so this is the new state: switching on starts the home track at
        // once.
        if (Options.IsMusicOn)
        {
            ManagerAudio.PlayMusicNow(SoundData.Key.HomeBg);
        }
        else
        {
            ManagerAudio.StopMusic();
        }
    }

    private void OnClickSound()
    {
        Options.ToggleSound();
        ShowOptions();
    }

    private void OnClickVibration()
    {
        Options.ToggleVibration();
        ShowOptions();
    }

    /// <summary>
    /// Serves the PRIVACY button, and opens the privacy notice despite its name.
    /// </summary>
    private static void OnClickTermOfUse() => PrivacyNotice.Open();

    private void ShowOptions()
    {
        _btnMusic.UpdateState(Options.IsMusicOn);
        _btnSound.UpdateState(Options.IsSoundOn);
        _btnVibration.UpdateState(Options.IsVibrationOn);
    }
}
