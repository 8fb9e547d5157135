/*
 * Keeps three independent switches, each read straight from its stored value and toggled by
 * writing the opposite, so toggling twice restores the setting.
 */
namespace Ovanti.Data;

/// <summary>The music, sound and vibration switches. A change reaches the store with the next save.</summary>
public sealed class OptionGroup : DataGroup
{
    private readonly BoolData _optionMusic;
    private readonly BoolData _optionSound;
    private readonly BoolData _optionVibration;

    public OptionGroup(int id)
        : base(id)
    {
        // The second argument is the value before any change, so a new player starts with all
        // three on.
        _optionMusic = AddData(new BoolData(0, true));
        _optionSound = AddData(new BoolData(1, true));
        _optionVibration = AddData(new BoolData(2, true));
    }

    public bool IsMusicOn => _optionMusic.Value;

    public bool IsSoundOn => _optionSound.Value;

    public bool IsVibrationOn => _optionVibration.Value;

    public void ToggleMusic() => _optionMusic.Value = !IsMusicOn;

    public void ToggleSound() => _optionSound.Value = !IsSoundOn;

    public void ToggleVibration() => _optionVibration.Value = !IsVibrationOn;
}
