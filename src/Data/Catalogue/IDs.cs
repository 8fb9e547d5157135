/*
 * Fixes the integers that stand for rarities, unit kinds, classes, skills, unlock rules, missions
 * and packs. Each group counts from 1 by itself, so a number means something only within its
 * group: 3 is an epic rarity, a shotgun unit and a flying class. Content checks use the first and
 * last names of several groups as range limits and index tables by some values, so renumbering or
 * inserting a value changes which texts load and which existing records match.
 */
namespace Ovanti.Data;

/// <summary>The numbers by which configuration texts, saves and the server name things.</summary>
public static class IDs
{
    /// <summary>
    /// Rarities double as indexes into the colour tables of AssetCollection, where entry 0 is kept
    /// for things without one. ReadUnits refuses a unit outside 1 to 4.
    /// </summary>
    public const int RarityCommon = 1;
    public const int RarityRare = 2;
    public const int RarityEpic = 3;
    public const int RarityLegendary = 4;

    /// <summary>
    /// A unit's model sits at its id less one in AssetCollection.BlueUnits, so id 1 reads entry 0.
    /// GetUnitIcon accepts ids up to the larger of the model count and UnitScientist, so with no
    /// models loaded 32 is the last id with a portrait.
    /// </summary>
    public const int UnitKnifeman = 1;
    public const int UnitRifleman = 2;
    public const int UnitShotgun = 3;
    public const int UnitBomber = 4;
    public const int UnitMiner = 5;
    public const int UnitHelicopter = 6;
    public const int UnitAk47 = 7;
    public const int UnitGiant = 8;
    public const int UnitJetpack = 9;
    public const int UnitGuard = 10;
    public const int UnitMinigun = 11;
    public const int UnitMarine = 12;
    public const int UnitFlamethrower = 13;
    public const int UnitDog = 14;
    public const int UnitBalloon = 15;
    public const int UnitBazooka = 16;
    public const int UnitBulletproof = 17;
    public const int UnitNurse = 18;
    public const int UnitJeep = 19;
    public const int UnitTank = 20;
    public const int UnitGeneral = 21;
    public const int UnitSniper = 22;
    public const int UnitJeepSummoner = 23;
    public const int UnitViking = 24;
    public const int UnitRobot = 25;
    public const int UnitEngineer = 26;
    public const int UnitFirefighter = 27;
    public const int UnitMotorcycle = 28;
    public const int UnitExecutioner = 29;
    public const int UnitTesla = 30;
    public const int UnitElectro = 31;
    public const int UnitScientist = 32;

    public const int UnitClassMelee = 1;
    public const int UnitClassRange = 2;
    public const int UnitClassFly = 3;

    public const int UnlockByLevel = 1;
    public const int UnlockByArenaRank = 2;
    public const int UnlockByVip = 3;
    public const int UnlockByPurchase = 4;

    /// <summary>
    /// CatalogueCheck.ValuesRead looks up by these ids how many values a skill's record must list;
    /// a skill it does not name may list none.
    /// </summary>
    public const int SkillEarthShake = 1;
    public const int SkillResistKnockback = 2;
    public const int SkillResistStun = 3;
    public const int SkillHealing = 4;
    public const int SkillSuicide = 5;
    public const int SkillRage = 6;
    public const int SkillThrowMolotov = 7;
    public const int SkillSniperShoot = 8;
    public const int SkillEvasionBullet = 9;
    public const int SkillShieldBullet = 10;
    public const int SkillExecutioner = 11;
    public const int SkillBombBarrel = 12;

    public const int SkillTypeAttack = 1;
    public const int SkillTypeSelfBuff = 2;

    /// <summary>
    /// The first and last of these bound the condition that ReadSkills accepts.
    /// </summary>
    public const int SkillConditionAttack = 1;
    public const int SkillConditionPassive = 2;
    public const int SkillConditionHit = 3;

    public const int QuestKillXEnemy = 1;
    public const int QuestMergeXTime = 2;
    public const int QuestOpenXChest = 3;

    /// <summary>
    /// EconomyCheck.ReadPacks walks the numbers from IapArenaPass to IapLegendaryUnit20 and demands
    /// a pack for each, so that stretch, 6 to 19, has to stay without gaps.
    /// </summary>
    public const int IapPack1 = 1;
    public const int IapPack2 = 2;
    public const int IapPack3 = 3;
    public const int IapBundle1 = 4;
    public const int IapBundle2 = 5;
    public const int IapArenaPass = 6;
    public const int IapPackVip = 7;
    public const int IapWarCrate = 8;
    public const int IapCommonUnit1 = 9;
    public const int IapCommonUnit2 = 10;
    public const int IapRareUnit1 = 11;
    public const int IapRareUnit2 = 12;
    public const int IapRareUnit4 = 13;
    public const int IapEpicUnit2 = 14;
    public const int IapEpicUnit4 = 15;
    public const int IapEpicUnit8 = 16;
    public const int IapLegendaryUnit5 = 17;
    public const int IapLegendaryUnit10 = 18;
    public const int IapLegendaryUnit20 = 19;

    /// <summary>
    /// ReadPacks uses the first and last group as limits and counts the packs in the gem and bundle
    /// groups.
    /// </summary>
    public const int IapGroupGem = 1;
    public const int IapGroupBundle = 2;
    public const int IapGroupOther = 3;
    public const int IapGroupMustHave = 4;

    public const int IapConsumable = 1;
    public const int IapNonConsumable = 2;
    public const int IapSubscribe = 3;
}
