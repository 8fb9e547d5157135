namespace Ovanti.Screens;

/// <summary>Present in the world of a run that offers the developer panel.</summary>
public sealed class DeveloperMode
{
    public static bool IsOn => World.Current.Find<DeveloperMode>() is not null;
}
