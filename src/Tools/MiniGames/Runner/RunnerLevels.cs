/*
 * Holds the tracks as data that GameController.CreateLevel builds in list order. Each row gives
 * the left gate, the right gate and then its squads.
 */
using static Ovanti.Tools.GateRule;

namespace Ovanti.Tools;

/// <summary>The runner's tracks, row by row.</summary>
public static class RunnerLevels
{
    /// <summary>
    /// Must stay above the tracks: static initializers run in textual order, so a track declared
    /// earlier would receive null. The tracks share this array, 61 enemies in all, so a change here
    /// alters each of them.
    /// </summary>
    private static readonly EnemySquad[] LastStand =
    [
        new(15), new(20, Dz: 5), new(3, IDs.UnitGiant, 3), new(20, IDs.UnitRifleman, 7), new(3, IDs.UnitGiant, 10),
    ];

    /// <summary>
    /// In the seventh row the better gate depends on the crowd: 240 soldiers become 210 by Sub(30)
    /// or 30 by Div(8), but 32 become 2 or 4.
    /// </summary>
    public static IReadOnlyList<RunnerRow> Standard { get; } =
    [
        new(Add(20), Add(100)),
        new(Mul(6), Sub(17), new(3), new(3, IDs.UnitRifleman)),
        new(Add(10), Add(30)),
        new(Sub(7), Sub(25), new EnemySquad(7)),
        new(Add(21), Add(125), new EnemySquad(8)),
        new(Mul(2), Mul(15)),
        new(Sub(30), Div(8)),
        new(Add(105), Add(5), LastStand),
    ];

    public static IReadOnlyList<RunnerRow> Level01 { get; } =
    [
        new(Add(10), Add(50), new EnemySquad(12)),
        new(Mul(2), Sub(8), new EnemySquad(10)),
        new(Add(2), Add(19), new EnemySquad(9)),
        new(Sub(7), Sub(25), new EnemySquad(12)),
        new(Add(10), Add(50), new EnemySquad(14)),
        new(Mul(5), Mul(13), new EnemySquad(10)),
        new(Sub(14), Div(8), new EnemySquad(8)),
        new(Add(15), Add(1), LastStand),
    ];

    public static IReadOnlyList<RunnerRow> Level02 { get; } =
    [
        new(Add(15), Add(40)),
        new(Mul(2), Sub(8), new(3), new(1, IDs.UnitRifleman)),
        new(Add(3), Add(20)),
        new(Sub(10), Sub(26), new EnemySquad(7)),
        new(Add(11), Add(50), new EnemySquad(8)),
        new(Mul(5), Mul(14)),
        new(Sub(17), Div(6)),
        new(Add(15), Add(1), LastStand),
    ];
}
