namespace Ovanti.Tools;

/// <summary>The editors' button: the game's own, which also shrinks while it is held.</summary>
public sealed class EasyButton : QButton, IStepped
{
    private const float ScaleRatio = 0.95f;
    private const float ScalePerStep = 0.02f;

    public void OnClick<T>(Action<T> action, T argument) => Clicked = () => action(argument);

    void IStepped.OnStep(float deltaTime)
    {
        float scale = Math.Clamp(Scale + (State == ButtonState.Pressed ? -ScalePerStep : ScalePerStep), ScaleRatio, 1);

        // A button at rest leaves its tree's placement alone.
        if (scale != Scale)
        {
            Scale = scale;
        }
    }

    protected override void OnDisable() => Scale = 1;
}
