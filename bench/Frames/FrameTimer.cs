using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>Times a game's frames, each one step and one finished picture.</summary>
internal sealed class FrameTimer(GameDriver game, OffscreenRenderer renderer)
{
    public static double Time(Action work)
    {
        long started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public double Frame() => Time(() => renderer.Draw(game.Step().World));

    public List<double> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];
}
