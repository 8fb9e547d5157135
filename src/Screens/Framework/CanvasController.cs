namespace Ovanti.Screens;

/// <summary>Chooses, for the window's shape, how far the interface's scale follows its height.</summary>
public sealed class CanvasController : Component
{
    private const float Squarest = 1.333333f;
    private const float Middle = 1.625f;
    private const float Widest = 2.166666f;
    private const float SquarestMatch = 0.35f;

    /// <summary>0 where the scale follows the width alone, 1 where it follows the height alone.</summary>
    public static float MatchFor(float aspect) => aspect > Middle
        ? MathF.Min(1, (aspect - Middle) / (Widest - Middle))
        : MathF.Min(1, (Middle - aspect) / (Middle - Squarest)) * SquarestMatch;

    protected override void OnEnable()
    {
        World.Viewport.Resized += Apply;
        Apply();
    }

    protected override void OnDisable() => World.Viewport.Resized -= Apply;

    private void Apply() => UserInterface.Current.Match = MatchFor(World.Viewport.Aspect);
}
