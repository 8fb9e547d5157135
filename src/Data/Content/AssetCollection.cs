namespace Ovanti.Data;

/// <summary>Everything that is authored outside the rules: configuration texts, models, effects and pictures.</summary>
/// <remarks>The texts and sprites come from a folder; whoever can see the art hands in the prefabs.</remarks>
public sealed partial class AssetCollection(ContentFolder folder)
{
    private readonly HashSet<string> _spriteNames = ListSprites(folder);

    public static AssetCollection Instance => World.Current.Get<AssetCollection>();

    public ContentText UnitData { get; init; } = ContentText.Read(folder, "units.json");

    public ContentText Skill { get; init; } = ContentText.Read(folder, "skills.json");

    /// <summary>The campaign's levels.</summary>
    public ContentText MissionData { get; init; } = ContentText.Read(folder, "levels.json");

    public ContentText CasinoData { get; init; } = ContentText.Read(folder, "wheel.json");

    public ContentText MythChest { get; init; } = ContentText.Read(folder, "mystery-chest.json");

    public ContentText PvpQuestReward { get; init; } = ContentText.Read(folder, "arena-track.json");

    public ContentText Iap { get; init; } = ContentText.Read(folder, "packs.json");

    /// <summary>The daily missions.</summary>
    public ContentText Quest { get; init; } = ContentText.Read(folder, "missions.json");

    /// <summary>One model for each unit kind, at its id less one; both teams use it.</summary>
    public IReadOnlyList<Prefab> BlueUnits { get; init; } = [];

    public Prefab? FxBloodBlue { get; init; }

    public Prefab? FxBloodRed { get; init; }

    /// <summary>The effect played where a unit is placed.</summary>
    public Prefab? FxPlace { get; init; }

    /// <summary>The portrait of a unit at a level, or at the nearest level with a look; null for no kind.</summary>
    /// <param name="isRed">Whether it is the enemy's, which wears red.</param>
    public Sprite? GetUnitIcon(int unitId, int level, bool isRed = false) =>
        unitId > 0 && unitId <= Math.Max(BlueUnits.Count, IDs.UnitScientist)
            ? Sprite.Portrait(unitId, Math.Clamp(level, 1, Constants.RedMaxLevel), isRed)
            : null;

    public Sprite? GetUnitIcon(SlotData slotData) => GetUnitIcon(slotData.UnitId, slotData.UnitLevel);

    public Sprite? GetSprite(string spriteName) => _spriteNames.Contains(spriteName) ? new Sprite(spriteName) : null;

    private static HashSet<string> ListSprites(ContentFolder folder)
    {
        var sprites = new DirectoryInfo(folder.PathOf("sprites"));
        return sprites.Exists
            ? [.. sprites.GetFiles("*.svg").Select(file => Path.GetFileNameWithoutExtension(file.Name))]
            : [];
    }
}
