using static Ovanti.Engine.TransitionTest;

namespace Ovanti.Art;

/// <summary>
/// Every clip of one kind. Those it is not given are made from its ready stance, as for a foot soldier.
/// </summary>
/// <param name="Ready">How the unit stands at ease.</param>
/// <param name="Attacks">The attack clips, each with the lowest value of the attack parameter that picks it.</param>
internal sealed record Repertoire(Stance Ready, params (float From, StanceClip Clip)[] Attacks)
{
    private const float QuickFade = 0.08f;

    public StanceClip Idle { get; init; } = Moves.Breathe(Ready);

    public StanceClip IdleSpecial { get; init; } = Moves.LookAround(Ready);

    public StanceClip Move { get; init; } = Moves.Run(Ready);

    public StanceClip Skill { get; init; } = Moves.Roar(Ready);

    public StanceClip PickUp { get; init; } = Moves.Dangle(Ready);

    public StanceClip Die { get; init; } = Moves.Fall(Ready);

    public StanceClip Win { get; init; } = Moves.Cheer(Ready);

    /// <summary>How the unit sits for its portrait.</summary>
    public Stance Portrait { get; init; } = Stances.Presenting(Ready);

    /// <summary>The idle of a flier once it has left the ground.</summary>
    public StanceClip? Hover { get; init; }

    /// <summary>Rearing up, riding and landing, which take the place of both idle and move during a charge.</summary>
    public StanceClip[] Charge { get; init; } = [];

    /// <summary>
    /// Whether the attacks are the phases of one stream of fire, which lasts until it is switched off.
    /// </summary>
    public bool IsSustained { get; init; }

    public float AttackSpeed { get; init; } = 1;

    public AnimatorController ToController() => new(Parameters(), States(), Transitions());

    private (string, float)[] Parameters() =>
    [
        (UnitParameters.Attack, 0),
        (UnitParameters.Relax, 0),
        (UnitParameters.Die, 0),
        (UnitParameters.Win, 0),
        (UnitParameters.Skill01, 0),
        (UnitParameters.PickUp, 0),
        (UnitParameters.AttackType, 0),
        (UnitParameters.IdleBlend, 0),
        (UnitParameters.IdleSpecial, 0),
        (UnitParameters.IdleSpecialTrigger, 0),
        (UnitParameters.Blend, 0),
        (UnitParameters.MoveType, Charge.Length),
    ];

    private AnimatorState[] States() =>
    [
        Charge.Length > 0
            ? Charging(UnitStates.Idle)
            : new(UnitStates.Idle, UnitParameters.IdleBlend, (0, Idle), (1, Hover ?? Idle)),
        Charge.Length > 0 ? Charging(UnitStates.Move) : new(UnitStates.Move, Move),
        new(UnitStates.Attack, IsSustained ? UnitParameters.Blend : UnitParameters.AttackType, [.. Attacks])
        {
            Speed = AttackSpeed,
            FadeSeconds = QuickFade,
        },
        new(UnitStates.IdleSpecial, IdleSpecial),
        new(UnitStates.Skill, Skill),
        new(UnitStates.PickUp, PickUp),
        new(UnitStates.Die, Die) { FadeSeconds = QuickFade },
        new(UnitStates.Win, Win),
        new(UnitStates.Portrait, StanceClip.Cycle(UnitStates.Portrait, 1, _ => Portrait)),
    ];

    private AnimatorState Charging(string state) =>
        new(state, UnitParameters.MoveType, [.. Charge.Append(Idle).Select((clip, phase) => ((float)phase, clip))]);

    private IEnumerable<AnimatorTransition> Transitions()
    {
        (string State, string Parameter)[] held =
        [
            (UnitStates.Die, UnitParameters.Die),
            (UnitStates.PickUp, UnitParameters.PickUp),
            (UnitStates.Win, UnitParameters.Win),
            (UnitStates.Skill, UnitParameters.Skill01),
        ];
        foreach ((string state, string parameter) in held)
        {
            yield return new(null, state, On, parameter);
            yield return new(state, UnitStates.Idle, Off, parameter);
        }

        yield return new(null, UnitStates.Attack, Raised, UnitParameters.Attack);
        yield return new(UnitStates.Attack, UnitStates.Idle, Off, UnitParameters.Attack);
        if (!IsSustained)
        {
            yield return new(UnitStates.Attack, UnitStates.Idle, ClipEnded);
        }

        yield return new(UnitStates.Move, UnitStates.Idle, On, UnitParameters.Relax);
        yield return new(UnitStates.Idle, UnitStates.IdleSpecial, Raised, UnitParameters.IdleSpecialTrigger);
        yield return new(UnitStates.Idle, UnitStates.IdleSpecial, Raised, UnitParameters.IdleSpecial);
        yield return new(UnitStates.Idle, UnitStates.IdleSpecial, ClipEnded, UnitParameters.IdleSpecial);
        yield return new(UnitStates.IdleSpecial, UnitStates.Idle, ClipEnded);
        yield return new(UnitStates.IdleSpecial, UnitStates.Idle, On, UnitParameters.IdleBlend);
    }
}
