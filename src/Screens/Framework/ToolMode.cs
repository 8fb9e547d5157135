namespace Ovanti.Screens;

/// <summary>Present in the world of a run that opens a tool, which no battle or popup may interrupt unasked.</summary>
public sealed class ToolMode
{
    public static bool IsOn => World.Current.Find<ToolMode>() is not null;
}
