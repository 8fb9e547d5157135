namespace Ovanti.Battle;

/// <summary>Dresses a model in its team's colour, and in whatever tints it for a time.</summary>
public sealed class SoldierColorController(UnitModel model) : Component
{
    private Tween? _colorTween;

    /// <summary>The colour of the uniform, to which it returns whenever the soldier is reused.</summary>
    public Color OriginalColor { get; set; } = model.TeamColor;

    /// <summary>Fades the uniform to a colour or, with no time to do so, colours the whole body at once.</summary>
    public void SetColor(Color color, float transferSeconds)
    {
        _colorTween?.Stop();
        if (transferSeconds > 0)
        {
            Color from = model.TeamColor;
            _colorTween = Tween.Run(SceneObject, transferSeconds, t => model.TeamColor = Color.Lerp(from, color, t));
        }
        else
        {
            (model.TeamColor, model.Tint) = color == OriginalColor ? (color, Color.White) : (Color.White, color);
        }
    }

    protected override void OnEnable() => SetColor(OriginalColor, 0);
}
