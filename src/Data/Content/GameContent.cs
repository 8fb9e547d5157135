namespace Ovanti.Data;

/// <summary>The configuration texts, read and found sound. It needs no world and never changes.</summary>
public sealed class GameContent
{
    /// <exception cref="ContentException">A text is broken or refers to something that does not exist.</exception>
    public GameContent(AssetCollection assets)
    {
        Skills = CatalogueCheck.ReadSkills(assets.Skill);
        Catalogue = new BaseUnitDataManager(CatalogueCheck.ReadUnits(assets.UnitData, Skills), true, Skills);
        Levels = CatalogueCheck.ReadLevels(assets.MissionData, Catalogue);
        Wheel = EconomyCheck.ReadWheel(assets);
        MysteryChest = EconomyCheck.ReadChest(assets.MythChest);
        ArenaTrack = EconomyCheck.ReadTrack(assets.PvpQuestReward);
        Packs = EconomyCheck.ReadPacks(assets.Iap);
        Missions = EconomyCheck.ReadMissions(assets.Quest);
    }

    public IReadOnlyList<BaseSkillData> Skills { get; }

    /// <summary>The available unit kinds.</summary>
    public BaseUnitDataManager Catalogue { get; }

    /// <summary>The campaign's enemy armies, level 1 first.</summary>
    public IReadOnlyList<LevelData> Levels { get; }

    public ChestReward Wheel { get; }

    public ChestReward MysteryChest { get; }

    public ChestReward ArenaTrack { get; }

    public IReadOnlyList<IapPackJson> Packs { get; }

    public IReadOnlyList<QuestData> Missions { get; }
}
