using System.Globalization;

namespace Ovanti.Data;

/// <summary>The game's rules: level order, pay, prices, strengths and random draws.</summary>
public static partial class LogicGeneral
{
    /// <summary>The first authored level that is replayed past the end of the campaign.</summary>
    public const int MinLoopLevel = 91;

    public const int LoopBlock = 10;

    private const int LevelsPerMap = 25;
    private const int MapCount = 5;
    private const int MapCycle = (LevelsPerMap * MapCount) + 1;
    private const int StrengthPerExtraLevel = 100;

    private static GameData Data => GameData.Instance;

    private static int LevelToPlay => Data.LevelToPlay;

    /// <summary>The authored level, from 1, that is played now: past the last, late blocks come round.</summary>
    public static int CalcLevelToPlay()
    {
        int level = LevelToPlay;
        if (level <= Data.TotalLevels)
        {
            return level;
        }

        LevelLoop loop = Data.Info.LastLevelLoop;
        if (loop.Index < 0 || level < loop.Reset || level >= loop.Reset + LoopBlock)
        {
            int pack = DrawLoopPack(loop.Pack);
            loop = new LevelLoop(pack, (pack * LoopBlock) + MinLoopLevel - 1, level);
            Data.Info.LastLevelLoop = loop;
        }

        return loop.Index + CalcMilestoneProgress(level);
    }

    /// <summary>A level's place, 1 to 10, in its block.</summary>
    public static int CalcMilestoneProgress(int level) => Math.Max(1, ((level - 1) % LoopBlock) + 1);

    public static MilestoneReward CalcMilestoneReward(int levelToPlay) => (levelToPlay % 20, levelToPlay % 50) switch
    {
        (5, _) => MilestoneReward.Gold,
        (15, _) => MilestoneReward.Gem,
        (_, 0) => MilestoneReward.GoldenChest,
        (0 or 10, _) => MilestoneReward.WoodenChest,
        _ => MilestoneReward.None,
    };

    /// <summary>A campaign level's place, 1 to 25, in its rank.</summary>
    public static int CalcLevel(int bigLevel) => ((bigLevel - 1) % LevelsPerMap) + 1;

    public static int CalcRank(int bigLevel) => ((bigLevel - 1) / LevelsPerMap) + 1;

    /// <summary>The strength by which a replayed level's army is raised.</summary>
    public static int CalcEnemiesAdditionStrength() =>
        Math.Max(0, LevelToPlay - Data.TotalLevels) * StrengthPerExtraLevel;

    /// <summary>The highest level that the player may reach by merging.</summary>
    public static int CalcBlueUnitMaxLevel() => CalcBlueUnitMaxLevel(LevelToPlay);

    /// <summary>The highest level that merging reaches for a player at that campaign level.</summary>
    public static int CalcBlueUnitMaxLevel(int levelToPlay)
    {
        int cap = Constants.BlueMaxLevel.Length;
        while (cap > 1 && levelToPlay < Constants.BlueMaxLevel[cap - 1])
        {
            cap--;
        }

        return cap;
    }

    /// <summary>The scene behind the campaign's current level.</summary>
    public static string CalcMapBackground() => GameData.PlayingMap ?? MapName(CalcRank(LevelToPlay % MapCycle));

    /// <summary>The scene behind an arena fight: any that the player has come to.</summary>
    public static string CalcArenaMapBackground() =>
        GameData.PlayingMap ?? MapName(MathUtils.Random(1, Math.Min((LevelToPlay / LevelsPerMap) + 1, MapCount)));

    public static BaseUnitData? GetCard(int id) => Data.SlotManager.BaseUnitData(id);

    /// <summary>A whole number below <paramref name="to"/>, a bound that <see cref="MathUtils"/> includes.</summary>
    public static int Random(int from, int to) => World.Current.Random.Range(from, to);

    public static string MapName(int number) => string.Create(CultureInfo.InvariantCulture, $"Map{number}");

    private static int DrawLoopPack(int previous)
    {
        int last = (Data.TotalLevels - MinLoopLevel) / LoopBlock;
        int pack = last >= 2 ? MathUtils.Random(0, last) : 0;
        if (pack != previous)
        {
            return pack;
        }

        return last == 0 ? pack + 1 : (pack + 1) % last;
    }
}
