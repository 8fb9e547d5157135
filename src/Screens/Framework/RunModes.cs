namespace Ovanti.Screens;

/// <summary>Present in the world of a run that offers the developer panel.</summary>
public sealed class DeveloperMode
{
    public static bool IsOn => World.Current.Find<DeveloperMode>() is not null;
}

/// <summary>Present in the world of a run that opens a tool, which no battle or popup may interrupt unasked.</summary>
public sealed class ToolMode
{
    public static bool IsOn => World.Current.Find<ToolMode>() is not null;
}
