/*
 * Draws the beam for TeslaAttack, which calls Shoot on each step that it holds the beam and Hide
 * when it lets go. The scene objects are built once under the owner and then only moved, shown or
 * hidden.
 */
namespace Ovanti.Battle;

/// <summary>The look of a tesla gun's beam: a line that flows toward the target, and a flare at each end.</summary>
internal sealed class TeslaBeam
{
    private const float Width = 0.3f;
    private const float EndScale = 0.2f;
    private const float TextureScrollSpeed = 8;
    private const float TextureLength = 3;

    private readonly SceneObject _root;
    private readonly Transform _start;
    private readonly Transform _end;
    private readonly Line _line;

    public TeslaBeam(SceneObject owner)
    {
        _root = owner.AddChild("beam");
        _start = _root.AddChild(Effects.BeamStart()).Transform;
        _end = _root.AddChild(Effects.BeamEnd()).Transform;
        _start.LocalScale = _end.LocalScale = new Vector3(EndScale);
        _line = _root.AddChild(Effects.Beam()).Get<Line>();
        _line.Width = Width;
    }

    public void Shoot(Vector3 start, Vector3 end, float deltaTime)
    {
        // Hide switches off the whole root, so each call switches it on again.
        _root.SetActive(true);
        _line.SetEnds(start, end);
        // The texture repeats once per 3 units, so a beam of 6 units shows it twice instead of
        // stretching it.
        _line.TextureScale = Vector3.Distance(start, end) / TextureLength;
        // A step of 0.1 seconds moves the offset by 0.8; the opening call passes 0 and leaves it
        // still.
        _line.TextureOffset -= deltaTime * TextureScrollSpeed;
        (_start.Position, _end.Position) = (start, end);
        _start.LookAt(end);
        _end.LookAt(start);
    }

    public void Hide() => _root.SetActive(false);
}
