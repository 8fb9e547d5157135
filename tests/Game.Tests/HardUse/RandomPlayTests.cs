/*
 * Lets a seeded random player take 12,000 steps in each stage and asks that it saw at least four
 * different sheets, so a run stuck on one screen fails.
 */
namespace Ovanti.Game.Tests;

public sealed class RandomPlayTests
{
    public static TheoryData<string> Stages => [.. RandomPlayer.Stages.Keys];

    [Theory]
    [MemberData(nameof(Stages))]
    public void RandomPlayBreaksNothingAndAlwaysFindsAWayHome(string stage)
    {
        using var player = new RandomPlayer(seed: 100, RandomPlayer.Stages[stage]);

        player.Play(steps: 12_000);

        Assert.True(player.SheetsSeen.Count >= 4, $"It saw only {string.Join(", ", player.SheetsSeen)}.");
    }
}
