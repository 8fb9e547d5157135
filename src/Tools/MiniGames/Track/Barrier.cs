namespace Ovanti.Tools;

/// <summary>One of the two gates of a row, which changes the size of the crowd that touches it first.</summary>
public sealed class Barrier : GameObstacle
{
    private const float NumberLean = 40;

    /// <summary>How far before the gate its number floats, so that it leans clear of the veil.</summary>
    private const float NumberStandoff = 0.5f;

    /// <summary>Tall enough to catch those who fly.</summary>
    private static readonly Vector3 TriggerSize = new(TrackPieces.GateWidth, 10, 0.2f);

    private static readonly Color Increase = Color.Rgb(0x1FB4FF);
    private static readonly Color Decrease = Color.Rgb(0xFF4A55);
    private static readonly Color Spent = Color.Rgb(0x9AA3B5);

    private readonly MeshRenderer _frame = new(TrackPieces.GateFrame);
    private readonly MeshRenderer _veil = new(TrackPieces.GateVeil) { Shading = Shading.Transparent };

    public GateRule Rule { get; private set; }

    public bool IsDisabled { get; private set; }

    /// <summary>The other gate of the row.</summary>
    public Barrier? LinkedBarrier { get; internal set; }

    public override void HandleCollision(SceneObject other, bool isBullet)
    {
        if (isBullet)
        {
            other.SetActive(false);
        }
        else if (!IsDisabled)
        {
            Disable();
            this.SetActive(false);
            LinkedBarrier?.Disable();
            World.Get<SoldierManager>().ShowPlaceFx(Transform.Position);
            Game?.AddUnit(Rule.Delta(Game.TotalUnits));
            Game?.OnGatePassed(Group);
        }
    }

    internal static Barrier Build()
    {
        var gate = new SceneObject(nameof(Barrier));
        Barrier barrier = gate.Add(new Barrier());
        gate.Add(barrier._frame);
        gate.Add(barrier._veil);
        barrier.AddTrigger(TriggerSize);
        barrier.ValueViewer.Transform.LocalAngles = new Vector3(NumberLean, 0, 0);
        return barrier;
    }

    /// <summary>Makes it as new, whatever became of it before it went back to the pool.</summary>
    internal void Open(MiniGame game, int group, GateRule rule)
    {
        (Game, Group, Rule, IsDisabled) = (game, group, rule, false);
        ValueViewer.Mesh = Numerals.Of(rule.Label);

        // On the line of sight to the middle of the gate: seen from above, anything nearer seems lower.
        float lift = NumberStandoff * MathF.Tan(float.DegreesToRadians(game.ViewPitch));
        ValueViewer.Transform.LocalPosition = new Vector3(0, (TrackPieces.GateHeight / 2) + lift, -NumberStandoff);
        ValueViewer.Enabled = _veil.Enabled = true;
        _frame.TeamColor = _veil.Tint = rule.Increases ? Increase : Decrease;
    }

    private void Disable()
    {
        IsDisabled = true;
        ValueViewer.Enabled = _veil.Enabled = false;
        _frame.TeamColor = Spent;
    }
}
