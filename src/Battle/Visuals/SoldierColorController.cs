namespace Ovanti.Battle;

/// <summary>Dresses a model in its team's colour, and in whatever tints it for a time.</summary>
public sealed class SoldierColorController(UnitModel model) : Component
{
    private Tween? _colorTween;
    private Color _fadeFrom;
    private Color _fadeTo;

    /// <summary>The colour of the uniform, to which it returns whenever the soldier is reused.</summary>
    public Color OriginalColor { get; set; } = model.TeamColor;

    /// <summary>Fades the uniform to a colour or, with no time to do so, colours the whole body at once.</summary>
    public void SetColor(Color color, float transferSeconds)
    {
        _colorTween?.Stop();
        if (transferSeconds > 0)
        {
            (_fadeFrom, _fadeTo) = (model.TeamColor, color);
            (_colorTween ??= Tween.Kept(SceneObject, Fade)).Restart(transferSeconds);
        }
        else
        {
            (model.TeamColor, model.Tint) = color == OriginalColor ? (color, Color.White) : (Color.White, color);
        }
    }

    protected override void OnEnable() => SetColor(OriginalColor, 0);

    private void Fade(float progress) => model.TeamColor = Color.Lerp(_fadeFrom, _fadeTo, progress);
}
