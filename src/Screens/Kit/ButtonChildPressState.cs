/*
 * Shifts the child view whenever the button changes state, and plays the click sound when the
 * button is activated.
 */
namespace Ovanti.Screens;

/// <summary>Sinks a button's look while it is pressed or disabled, and gives the button its click.</summary>
public sealed class ButtonChildPressState(Button button, Widget childView) : Component
{
    private const float PressedSpace = -5;
    private const float DisabledSpace = -2.5f;

    /// <summary>
    /// Read at construction, so the child must be in its resting place by then.
    /// </summary>
    private readonly Vector2 _childViewOriginalPosition = childView.Position;

    protected override void OnCreate()
    {
        button.StateChanged += ShowState;
        button.Activated += PlayClick;
        // Applies the current state at once, so a button that is already disabled looks so before
        // any change.
        ShowState(button.State);
    }

    private static void PlayClick() => ManagerAudio.Sound(SoundData.Key.BtnClick);

    private void ShowState(ButtonState state)
    {
        float sink = state switch
        {
            ButtonState.Pressed => PressedSpace,
            ButtonState.Disabled => DisabledSpace,
            _ => 0,
        };
        // Measured from the resting place, so shifts do not add up: pressed then disabled gives
        // -2.5, not -7.5.
        childView.Position = _childViewOriginalPosition + new Vector2(0, sink);
    }
}
