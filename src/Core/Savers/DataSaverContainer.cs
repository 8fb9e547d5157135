namespace Ovanti.Core;

/// <summary>Every one-text saver of the world, for looking into them while developing.</summary>
public sealed class DataSaverContainer
{
    private readonly List<OneKeyDataSaver> _savers = [];

    private static List<OneKeyDataSaver> Savers => World.Current.State<DataSaverContainer>()._savers;

    public static void LogFullData() =>
        Savers.ForEach(saver => World.Current.Log.Info($"Key: {saver.RootKey} \nValue: {saver.FullDataContent}"));

    internal static void AddSaver(OneKeyDataSaver saver) => Savers.Add(saver);
}
