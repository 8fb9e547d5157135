namespace Ovanti.Screens;

/// <summary>A button with an on look and an off look. A click does not switch it: its owner does.</summary>
public sealed class ButtonToggleState : QButton
{
    public bool IsOn { get; private set; } = true;

    public ToggleLook OnLook { get; set; } = new(Tone.Green);

    public ToggleLook OffLook { get; set; } = new(Tone.Gray);

    public void UpdateState(bool isOn)
    {
        IsOn = isOn;
        ToggleLook look = isOn ? OnLook : OffLook;
        Tone = look.Tone;
        Icon = look.Icon ?? Icon;
        Caption = look.Text.Length > 0 ? look.Text : Caption;
        CaptionSize = look.TextSize ?? CaptionSize;
        CaptionView.Color = look.TextColor;
    }

    public void ToggleState() => UpdateState(!IsOn);
}
