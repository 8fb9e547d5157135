/*
 * Checks how unit records become a catalogue, how units are created from it, and how pictures are
 * looked up. Most tests use three small records with one known skill, number 2, so each expected
 * number can be traced to the text below. The picture test uses the shipped assets instead.
 */
namespace Ovanti.Data.Tests;

public sealed class CatalogueTests
{
    private static readonly ContentText Units = new("units.json", """
        [
          {"id": 1, "visible": true, "available": true, "hp": [5, 30], "count": [1], "attack2Dmg": [7], "attack2R2": 4,
           "skillID": [99, 2], "skillValue": [0.1, 0.2], "UnlockType": 1, "UnlockValue": 5},
          {"id": 2, "available": true, "skillID": [2], "skillValue": [1], "UnlockType": 1, "UnlockValue": 5},
          {"id": 3, "visible": true, "UnlockType": 2, "UnlockValue": 5}
        ]
        """);

    private readonly BaseUnitDataManager _catalogue = Load(availableOnly: true);

    /// <summary>
    /// Kind 1 is visible and unlocks by type 1, so 5 becomes 6; its unknown skill 99 is dropped
    /// together with the value 0.1. Kind 2 is hidden and keeps 5 without skills. Kind 3 is not
    /// available, and its unlock type leaves the 5 alone.
    /// </summary>
    [Fact]
    public void OnlyVisibleKindsGetSkillsAndTheLevelAfterTheirUnlock()
    {
        BaseUnitData visible = Assert.Single(_catalogue.AllVisibleUnits);

        Assert.Equal(6, visible.UnlockValue);
        Assert.Equal(0.2f, Assert.Single(visible.MySkills!.List).ConfigValue);
        Assert.True(_catalogue.Find(2) is { UnlockValue: 5, MySkills: null, Human: true });
        Assert.Null(_catalogue.CreateUnit(3, 1, 1, enemy: false));
        Assert.Equal(5, Load(availableOnly: false).Find(3)!.UnlockValue);
    }

    /// <summary>
    /// Health and damage recover at different levels. Health of 30 is cut to 22 at levels 5 and 9
    /// and is full at 10, while damage of 7 is still 5 at level 10 and full at 11.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 5, 7)]
    [InlineData(9, 1, false, 30, 7)]
    [InlineData(1, 4, true, 2, 4)]
    [InlineData(2, 5, true, 22, 4)]
    [InlineData(2, 9, true, 22, 5)]
    [InlineData(2, 10, true, 30, 5)]
    [InlineData(2, 11, true, 30, 7)]
    public void EarlyEnemiesAreWeakenedAndLevelsOutsideTheTablesTakeTheNearestEntry(
        int level, int levelToPlay, bool enemy, int hp, int damage)
    {
        UnitData unit = _catalogue.CreateUnit(1, level, levelToPlay, enemy)!;

        AttackData attack = Assert.Single(unit.AttackDatas);
        Assert.Equal((hp, damage, 4f), (unit.Hp, attack.Damage, attack.MaxRange));
    }

    [Fact]
    public void PicturesAreFoundByNameAndByKind()
    {
        AssetCollection assets = DataSetup.ShippedAssets;

        // Level 12 takes the portrait of level 9, the last one.
        Assert.Equal(Sprite.Portrait(32, 9), assets.GetUnitIcon(32, 12));
        Assert.All([assets.GetUnitIcon(0, 1), assets.GetUnitIcon(33, 1), assets.GetSprite("nothing")], Assert.Null);
        Assert.Matches("^<color=#[0-9A-F]{8}>传奇</color>$", AssetCollection.FormatRarityTextColor(4));
        Assert.Null(AssetCollection.FormatRarityTextColor(5));
    }

    private static BaseUnitDataManager Load(bool availableOnly) =>
        BaseUnitDataManager.CreateFromTextAsset(Units, availableOnly, [new BaseSkillData { Id = 2 }]);
}
