using System.Text.Json.Nodes;

namespace Ovanti.Data.Tests;

/// <summary>A new player's save over the shipped content, with ways to move it through time and restarts.</summary>
public abstract class SaveFixture : IDisposable
{
    protected SaveFixture() => Test.WithData(online: Outside).World.Provide<IEconomyAnalytics>(Outside);

    protected static GameData Data => GameData.Instance;

    protected static SlotManager Army => Data.SlotManager;

    protected static InfoGroup Info => Data.Info;

    protected TestWorld Test { get; private set; } = new();

    protected OutsideWorld Outside { get; } = new();

    protected MemoryPreferences Store => (MemoryPreferences)Test.World.Get<IPreferences>();

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The shipped catalogue, edited as JSON.</summary>
    protected static AssetCollection WithUnits(Action<JsonArray> edit)
    {
        ContentText shipped = DataSetup.ShippedAssets.UnitData;
        JsonArray units = JsonNode.Parse(shipped.Text)!.AsArray();
        edit(units);
        return new AssetCollection(ContentFolder.Shipped)
        {
            UnitData = shipped with { Text = units.ToJsonString() },
            MissionData = Campaign(1),
        };
    }

    protected static ContentText Campaign(int levels)
    {
        const string Enemies = """{"data": [{"groupId": 3, "unitId": 1, "level": 1}]}""";
        string armies = string.Join(',', Enumerable.Repeat(Enemies, levels));
        return new ContentText("levels.json", $$"""{"data": [{{armies}}]}""");
    }

    protected static List<T> Record<T>()
        where T : GameEvent
    {
        List<T> heard = [];
        Events.Instance.AddListener<T>(heard.Add);
        return heard;
    }

    protected static T[] Repeat<T>(int times, Func<T> draw) => [.. Enumerable.Range(0, times).Select(_ => draw())];

    protected static int RarityOf(GameReward? unit) => LogicGeneral.GetCard(unit!.RewardId)!.Rarity;

    protected void Restart(AssetCollection? assets = null) => Test = Test.Restart(assets, Outside);

    /// <summary>Lets time go by, and then the timers notice.</summary>
    protected void Pass(TimeSpan span)
    {
        Test.Time.Advance(span);
        Test.Run(1.1f);
    }

    /// <summary>Changes a stored value that no operation sets directly; it takes a restart to be seen.</summary>
    protected static void Overwrite(string key, string text)
    {
        Data.Save();
        Data.DataSaver!.SetString(key, text);
        Data.Commit();
    }
}
