namespace Ovanti.Battle;

/// <summary>A flying machine, which goes for other flyers first.</summary>
public sealed class UnitHelicopter : FlyingSoldier
{
    private const float FlightHeight = 2;
    private const float TakeOffSeconds = 0.75f;

    protected override Transform Airframe => Model.Body;

    public override void OnSpawned()
    {
        base.OnSpawned();
        Airframe.LocalPosition = Vector3.Zero;
    }

    // The soldier is at its height at once, for whoever aims at it; only the model takes its time.
    public override void PrepareForTheBattle()
    {
        Vector3 parked = Airframe.Position;
        Transform.Position = Position with { Y = FlightHeight };
        Airframe.Position = parked;
        ClimbTo(FlightHeight, TakeOffSeconds);
    }

    protected override Soldier SelectTarget(List<Soldier> candidates) => TargetChoice.FlyersFirst(Position, candidates);
}
