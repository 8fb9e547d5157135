/*
 * Builds the settings dialog: a column of three switches and a row of links below it. The switches
 * are kept in fields because ShowOptions sets their state later; nothing here reads the options
 * themselves.
 */
namespace Ovanti.Screens;

public sealed partial class SettingView
{
    private ButtonToggleState _btnMusic = null!;
    private ButtonToggleState _btnSound = null!;
    private ButtonToggleState _btnVibration = null!;

    protected override void Build()
    {
        this.AddShade();
        Dialog dialog = this.AddDialog("SETTINGS", 960, 760, OnBack).Springing();

        Stack options = dialog.AddColumn(spacing: 20).Docked(Anchor.Top, 0, -104);
        _btnMusic = AddOption(options, "Music", "icon_music", OnClickMusic);
        _btnSound = AddOption(options, "Sound", "icon_sound", OnClickSound);
        _btnVibration = AddOption(options, "Vibration", "icon_vibration", OnClickVibration);

        Stack links = dialog.AddRow(spacing: 28).At(Anchor.Bottom, 0, 108);
        links.AddButton("Privacy", Tone.Blue, "icon_privacy", "PRIVACY", OnClickTermOfUse).Sized(400, 108);
        // This is checked only while building, so turning developer mode on or off later does not
        // change a view already built.
        if (DeveloperMode.IsOn)
        {
            links.AddButton("Developer", Tone.Purple, "icon_developer", "DEVELOPER", OnClickDeveloper).Sized(400, 108);
        }
    }

    /// <summary>
    /// Builds one row and returns its switch. The name serves as the switch's name and, in
    /// capitals, as the row's label.
    /// </summary>
    private static ButtonToggleState AddOption(Widget parent, string name, string icon, Action onClick)
    {
        Box row = parent.AddPlate(860, 140);
        row.AddImage(icon, 92).At(Anchor.Left, 84).Tinted(Theme.GoldText);
        row.AddLabel(name.ToUpperInvariant(), Theme.HeadingSize).Docked(Anchor.Left, 160);
        var on = new ToggleLook(Tone.Green, "icon_check", "ON");
        // The off picture's name is derived, as in "icon_music_off", so an icon given to a new
        // option needs a sprite with that ending too.
        var off = new ToggleLook(Tone.Gray, icon + "_off", "OFF");
        return row.AddToggle(name, on, off, onClick).Docked(Anchor.Right, -28, 2);
    }
}
