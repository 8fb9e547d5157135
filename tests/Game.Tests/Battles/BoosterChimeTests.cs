/*
 * Checks that a booster whose cooldown ends after the battle has been won plays no chime, by
 * observing the audio mix and counting the clips named skill_ready that begin.
 */
namespace Ovanti.Game.Tests;

public sealed class BoosterChimeTests
{
    private const float Cooldown = 15;

    [Fact]
    public void ABoosterThatCoolsDownOnceTheBattleIsDecidedDoesNotChime()
    {
        using GameDriver game = GameDriver.Launch(Saves.Veteran + Saves.WithBoosters(0, 3)).ClosePopups();
        var chimes = new Chimes();
        // Observing starts before the battle, so the zero at the end also covers the moment when
        // Booster1 first becomes ready.
        game.World.Audio.Observe(chimes, lanes: 1);
        game.EnterBattle().Tap("Start").WaitUntil(() => game.Find<BoosterView>("Booster1").IsReady).Tap("Booster1");

        game.StrikeDown(enemy: true);
        // Sixteen seconds outlast the cooldown by one, so it ends with the battle already decided.
        game.Wait(Cooldown + 1);

        Assert.Equal(BattleState.Victory, SoldierManager.Instance!.GameState);
        Assert.Equal(0, chimes.Count);
    }

    /// <summary>Counts the ready chimes that begin to play.</summary>
    private sealed class Chimes : IMixObserver
    {
        public int Count { get; private set; }

        public bool Begins(int voice, AudioClip clip, long frame)
        {
            Count += clip.Name == "skill_ready" ? 1 : 0;
            return false;
        }

        public void Ends(int voice, long frame, double progress, VoiceEnding ending)
        {
        }

        public bool Heard(int voice, ReadOnlySpan<float> stereo) => false;

        public void HeardMusic(ReadOnlySpan<float> stereo, in MixGains gains)
        {
        }
    }
}
