/*
 * Feeds a StepPacer frames of chosen lengths and checks how many game steps it asks for.
 */
namespace Ovanti.Desktop.Tests;

public sealed class StepPacerTests
{
    private readonly StepPacer _pacer = new();

    [Theory]
    [InlineData(24)]
    [InlineData(59)]
    [InlineData(144)]
    public void TheGameKeepsRealTimeAtAnyFrameRate(int framesPerSecond)
    {
        int steps = Enumerable.Range(0, 10 * framesPerSecond)
            .Sum(_ => _pacer.Advance(TimeSpan.FromSeconds(1.0 / framesPerSecond)));

        // Ten seconds at 60 steps a second make 600, with one step of slack either way.
        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void AJitteryDisplayAtTheStepRateGetsOneStepInEveryFrame()
    {
        // These average 16.66 ms, about a sixtieth of a second, though single frames stray almost
        // 3 ms from it.
        double[] milliseconds = [15.1, 18.2, 16.7, 13.9, 19.4];

        Assert.All(Enumerable.Range(0, 200), frame =>
            Assert.Equal(1, _pacer.Advance(TimeSpan.FromMilliseconds(milliseconds[frame % milliseconds.Length]))));
    }

    [Fact]
    public void TimeLostInAStallIsNotChased()
    {
        Assert.Equal(StepPacer.MostSteps, _pacer.Advance(TimeSpan.FromSeconds(30)));
        // A backlog kept from the stall would come out here, in a frame that adds no time.
        Assert.Equal(0, _pacer.Advance(TimeSpan.Zero));
    }
}
