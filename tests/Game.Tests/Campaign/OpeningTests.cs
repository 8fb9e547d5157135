/*
 * Lets a SensiblePlayer with a fixed seed play to level 31, then requires wins in its first five
 * battles and no stalled battle at all.
 */
namespace Ovanti.Game.Tests;

public sealed class OpeningTests
{
    [Fact]
    public void ASensiblePlayerWinsEveryLessonAndGetsThroughThreeChapters()
    {
        using var player = new SensiblePlayer(seed: 1);

        player.PlayTo(level: 31);

        Assert.Equal(31, player.Level);
        Assert.All(player.Battles.Take(5), battle => Assert.True(battle.IsWon));
        Assert.DoesNotContain(player.Battles, battle => battle.IsStalled);
    }
}
