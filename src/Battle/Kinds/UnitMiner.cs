/*
 * Fights like an ordinary soldier apart from one dig per spawn. The first move step with a
 * suitable target calls Dig, which fixes the exit point, hides the miner and schedules Appear.
 * Appear brings it up there and returns it to the move state. From then on _hasDug leaves
 * targeting and movement to the base class.
 */
namespace Ovanti.Battle;

/// <summary>Digs under the field, once a battle, and comes up behind a target deep in the enemy's ranks.</summary>
public sealed class UnitMiner : Soldier
{
    private const float DirtSeconds = 1.5f;
    private const float DirtHeight = 0.25f;

    /// <summary>Out of sight and out of every test.</summary>
    private static readonly Vector3 UnderGround = new(1000);

    private readonly EffectSource _fxDisappear = new(Effects.DigIn, DirtSeconds);
    private readonly EffectSource _fxAppear = new(Effects.DigOut, DirtSeconds);
    private Action? _appear;
    private Vector3 _exit;
    private bool _hasDug;
    private float _idleDig;

    public override void OnSpawned()
    {
        base.OnSpawned();
        _hasDug = false;
        _idleDig = MathUtils.Random(0, 0.5f);
    }

    // Another miner is about to be somewhere else, so it is no use digging toward one.
    protected override Soldier SelectTarget(List<Soldier> candidates) =>
        _hasDug ? base.SelectTarget(candidates) : TargetChoice.Deepest(Position, candidates, IDs.UnitMiner);

    protected override void OnStateIdle(float deltaTime)
    {
        Countdown.Running(ref _idleDig, deltaTime);
        if (_idleDig <= 0)
        {
            base.OnStateIdle(deltaTime);
        }
    }

    protected override void OnStateMove(float deltaTime)
    {
        // A target that is another miner, or off the field, is left to the base movement, and the
        // dig stays available.
        if (!_hasDug && CurrentTarget is { IsOnField: true, UnitData.Id: not IDs.UnitMiner } target)
        {
            Dig(target);
        }
        else
        {
            base.OnStateMove(deltaTime);
        }
    }

    private void Dig(Soldier target)
    {
        _hasDug = true;
        Vector3 offset = target.Transform.Forward * MathUtils.Random(0.75f, 1.5f);
        // Subtracting the forward offset lands behind the target: one at Z 3 facing -Z, with an
        // offset of 1 and no yaw, gives Z 4.
        Vector3 behind = target.Position - offset.Rotated(Rotations.Yaw(MathUtils.Random(-45, 44)));
        Vector2 exit = World.Physics.Field.Clamp(behind.Ground);
        _exit = new Vector3(exit.X, 0, exit.Y);

        State = SoldierState.Hide;
        StopMoving();
        TurnToTarget(target.Position);
        After(MathUtils.Random(0.25f, 0.5f), _appear ??= Appear);
        // Shown before the jump, while Position is still where the miner dug in.
        _fxDisappear.ShowLow(Position, DirtHeight);
        Transform.Position = UnderGround;
    }

    private void Appear()
    {
        Vector3 position = _exit;
        State = SoldierState.Move;
        Transform.Position = position;
        // Forward still points the way it dug, so the opposite way looks back toward where the
        // target stood.
        TurnToTarget(position - Transform.Forward);
        _fxAppear.Show(position);
    }
}
