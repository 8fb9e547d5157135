namespace Ovanti.Screens;

/// <summary>The game's button: a glossy face with an icon and a caption, which swells, sinks and clicks.</summary>
public class QButton : Button
{
    /// <summary>The height of the dark edge under the face.</summary>
    internal const float Lip = 10;

    private const float HoverScale = 1.04f;
    private const float HoverSeconds = 0.1f;
    private const float CaptionSink = 2;
    private const float SideMargin = 24;
    private const float Gap = 12;

    private Stack _content = null!;

    /// <summary>All that is seen of the button. Parts added to it move and grey with the rest.</summary>
    public Widget Body { get; private set; } = null!;

    /// <summary>Without a style it is not drawn, which leaves a bare icon, or a card of one's own making.</summary>
    public Box Face { get; private set; } = null!;

    public Image IconView { get; private set; } = null!;

    public Label CaptionView { get; private set; } = null!;

    public Sprite? Icon
    {
        get => IconView.Sprite;
        set
        {
            IconView.Sprite = value;
            IconView.Visible = value is not null;
        }
    }

    public string Caption
    {
        get => CaptionView.Text;
        set
        {
            CaptionView.Text = value;
            CaptionView.Visible = value.Length > 0;
        }
    }

    /// <summary>The caption's size; by default it follows the button's height.</summary>
    public float? CaptionSize { get; set; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Face.Style = Theme.Button(value);
        }
    }

    private float IconShare => (Face.Style, CaptionView.Visible) switch
    {
        (null, _) => 1,
        (_, false) => 0.8f,
        _ => 0.7f,
    };

    protected override void Build()
    {
        Body = AddGroup(nameof(Body)).Filling();
        Face = Body.Add<Box>(nameof(Face)).Filling();
        _content = Body.AddRow(Gap).At(0, Lip / 2);
        IconView = _content.AddHidden<Image>(nameof(Icon));
        CaptionView = _content.AddHidden<Label>(nameof(Caption));
        SceneObject.Add(new ButtonChildPressState(this, Body));
        StateChanged += ShowState;
    }

    protected override void Arrange()
    {
        float iconSide = MathF.Min(Size.X, Size.Y - Lip) * IconShare;
        IconView.Size = new Vector2(iconSide);
        CaptionView.FontSize = CaptionSize ?? MathF.Max(Label.SmallestFontSize, MathF.Round(Size.Y * 0.4f));
        CaptionView.MaxWidth = Size.X - (2 * SideMargin) - (IconView.Visible ? iconSide + Gap : 0);
        _content.ArrangeTree();
    }

    private void ShowState(ButtonState state)
    {
        Body.IsGray = state == ButtonState.Disabled;
        _content.Position = new Vector2(0, (Lip / 2) - (state == ButtonState.Pressed ? CaptionSink : 0));
        Body.StopTweens();
        Body.TweenScale(state == ButtonState.Hovered ? HoverScale : 1, HoverSeconds);
    }
}
