/*
 * Carries out a booster when its event arrives. HandleUseBooster picks one of three actions, and
 * each first announces itself with a sound and an analytics record. Support spawns two groups of
 * soldiers, while the med kit and the bomb come from pools, are set up here and then act by
 * themselves. BoosterLevel sets the level of the soldiers, and through BoosterHp the strength of
 * the other two.
 */
namespace Ovanti.Battle;

// The three boosters, which all grow with the campaign level.
public sealed partial class SoldierManager
{
    private const int SupportBooster = 0;
    private const int MedkitBooster = 1;
    private const int BombBooster = 2;

    /// <summary>A med kit's tick heals this fraction of a knifeman.</summary>
    private const int MedkitHealDivisor = 10;

    private const float MedkitRange = 3;
    private const float MedkitSeconds = 10;
    private const float BombRange = 3.5f;
    private const float BombDropHeight = 8;

    private readonly PoolSource<BoosterMedkitBullet> _medkits = new(ProjectilePrefabs.Medkit);
    private readonly PoolSource<BomberBullet> _bombs = new(ProjectilePrefabs.BoosterBomb);

    private static int BoosterLevel => LogicGeneral.CalcBoosterLevel(GameData.Instance.LevelToPlay);

    /// <summary>The health of a knifeman of the booster level, the measure of the bomb and the med kit.</summary>
    private static int BoosterHp =>
        GameData.Instance.SlotManager.CreateUnitData(IDs.UnitKnifeman, BoosterLevel)?.Hp ?? 0;

    private static void Announce(SoundData.Key sound, string analyticsName)
    {
        ManagerAudio.Sound(sound);
        // Without an analytics service the booster still works, only unrecorded.
        World.Current.Find<IEconomyAnalytics>()?.UsePowerup(analyticsName);
    }

    private void HandleUseBooster(EventUseBooster used)
    {
        // Any other number is ignored, without sound or record.
        switch (used.Booster)
        {
            case SupportBooster:
                CallSupport();
                break;
            case MedkitBooster:
                DropMedkit();
                break;
            case BombBooster:
                DropBomb();
                break;
        }
    }

    private void CallSupport()
    {
        Announce(SoundData.Key.Booster1, "booster_support");
        int row = GameData.Instance.SlotManager.RowCallSupport;
        // Rows count from the front, so the riflemen stand behind the knifemen.
        Reinforce(IDs.UnitKnifeman, row);
        Reinforce(IDs.UnitRifleman, row + 1);
    }

    private void Reinforce(int unitId, int row)
    {
        // The inverse of Formation's RowOf and ColumnOf, with squares counted from 1. Row 4 gives
        // 4 * 5 + 2 + 1 = 23, which reads back as row 4, column 2.
        int square = (row * Formation.Columns) + Formation.CenterColumn + 1;
        UnitGroupData group = LogicGeneral.CreateGroupData(unitId, BoosterLevel, square);
        foreach (Soldier soldier in SpawnUnit(group, blueTeam: true, hasPlaceFx: true))
        {
            soldier.StartBattle();
        }
    }

    private void DropMedkit()
    {
        Announce(SoundData.Key.Booster3, "booster_med_kit");
        BoosterMedkitBullet kit = _medkits.Obtain();
        kit.SceneObject.Layer = OvanGameLayer.LayerBlueHeal;
        // Whole-number division: 257 health gives 25 a tick, and anything below 10 gives none.
        kit.RecoverHp = BoosterHp / MedkitHealDivisor;
        kit.RecoverRange = MedkitRange;
        kit.RecoverDuration = MedkitSeconds;
        kit.TargetMask = OvanGameLayer.MaskBlueTeam;
        // The search sorts the list it is given by distance from the centre line. If it finds
        // nobody on the field, the kit lands at the middle of the field.
        kit.Transform.Position = BoosterAim.SelectTargetToHeal(_blue.Alive)?.Position ?? Vector3.Zero;
    }

    private void DropBomb()
    {
        Announce(SoundData.Key.Booster2, "booster_bomb");
        BomberBullet bomb = _bombs.Obtain();
        bomb.SceneObject.Layer = OvanGameLayer.LayerBlueBomb;
        bomb.Damage = BoosterHp;
        bomb.IsBooster = true;
        bomb.DamageRange = BombRange;
        Vector3 target = BoosterAim.SelectTargetToDestroy(_red.Alive)?.Position ?? Vector3.Zero;
        // The bomb starts 8 units above the chosen soldier, or above the middle of the field when
        // no target is found.
        bomb.Transform.Position = target + (Vector3.UnitY * BombDropHeight);
    }
}
