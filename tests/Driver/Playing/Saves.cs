namespace Ovanti.Driver;

/// <summary>States of a player from which to start a game. They add up with <c>+</c>.</summary>
public static class Saves
{
    /// <summary>Well into the campaign, with every feature open, money in hand and a mixed army.</summary>
    public static Action<GameData> Veteran { get; } =
        AtLevel(30) + WithMoney(gold: 48_250, gems: 1_320) + WithUnits((3, 3), (4, 2), (4, 2), (8, 2), (7, 1), (6, 1));

    /// <summary>With the shop's units drawn for the level reached; a new save has those of level 1.</summary>
    public static Action<GameData> Restocked { get; } = data => data.Shop.CreateShopUnit();

    /// <summary>At a level, with what the tutorial gives by then, so that none of its earlier steps comes up.</summary>
    public static Action<GameData> AtLevel(int level) => data =>
    {
        data.LevelToPlay = level;
        if (level > 2)
        {
            data.SlotManager.MergeAllEquipped();
        }

        if (level > 3)
        {
            data.SlotManager.AcquireUnit(IDs.UnitRifleman, 1);
        }
    };

    /// <summary>At a level, with a different unit on each square that is open by then.</summary>
    public static Action<GameData> WithFullBoard(int level) => AtLevel(level) + (data =>
    {
        for (int unit = 3; data.SlotManager.CanDeployUnit; unit++)
        {
            data.SlotManager.AcquireUnit(unit, 1 + (unit % 5));
        }
    });

    public static Action<GameData> WithMoney(int gold, int gems) =>
        data => (data.Info.CurrentGold, data.Info.CurrentGem) = (gold, gems);

    /// <summary>With this many of the cheapest recruit packs bought toward the bonus chest.</summary>
    public static Action<GameData> WithRecruits(int count) => data =>
    {
        for (int i = 0; i < count; i++)
        {
            data.Shop.RecruitPackAcquired(0);
        }
    };

    /// <summary>With this many days of the daily gift gone by, each of them claimed.</summary>
    public static Action<GameData> WithGiftsClaimed(int days) => data =>
    {
        data.DailyGroup.CheckAndCreateTodayReward();
        for (int day = 0; day < days; day++)
        {
            data.DailyGroup.ClaimTodayReward();
            data.DailyGroup.OnNewDay();
        }
    };

    /// <summary>With the wheel's free spin just taken, and this many of the day's video spins.</summary>
    public static Action<GameData> WithSpinsUsed(int videos) => data =>
    {
        data.Casino.StartFreeSpinCountdown();
        for (int i = 0; i < videos; i++)
        {
            data.Casino.UseVideoSpin();
        }
    };

    /// <summary>Late in the campaign, with a must-have offer of three riflemen running.</summary>
    public static Action<GameData> WithMustHave { get; } = AtLevel(80) + WithUnits((2, 5), (2, 4), (2, 3)) + (data =>
    {
        // Each try has one chance in two.
        MustHaveGroup offer = data.Info.MustHaveGroup;
        Retry.Until(() => offer.RemainSeconds > 0, offer.CheckToCreateNewOffer, mostSteps: 100, "A must-have offer");
    });

    /// <summary>Late in the campaign, with the war crate on offer.</summary>
    public static Action<GameData> WithWarCrate { get; } = AtLevel(110) + (data =>
    {
        // Ten wins earn one toss of a coin a day: a day is twenty wins, and a hundred days hold a head.
        WarCrateGroup offer = data.Info.WarCrateGroup;
        int wins = 0;
        Retry.Until(() => offer.RemainSeconds > 0, WinOrSleep, mostSteps: 2_000, "A war crate");

        void WinOrSleep()
        {
            if (++wins % 20 == 0)
            {
                offer.OnNewDay();
            }

            offer.OnWin();
        }
    });

    /// <summary>With the day's bundle offered already, so that the offers behind it may come up.</summary>
    public static Action<GameData> WithBundleOffered { get; } = data => data.Info.ShowBundlePack.Value = true;

    /// <summary>Stocks the booster slots, from the first on.</summary>
    public static Action<GameData> WithBoosters(params int[] quantities) => data =>
    {
        foreach ((int slot, int quantity) in quantities.Index())
        {
            data.BoosterGroup.AddBooster(slot, quantity);
        }
    };

    /// <summary>Adds units: to the board while it has room, and then to the barrack.</summary>
    public static Action<GameData> WithUnits(params (int Id, int Level)[] units) =>
        data => Array.ForEach(units, unit => data.SlotManager.AcquireUnit(unit.Id, unit.Level));

    /// <summary>Adds units to the barrack, whether or not it has room.</summary>
    public static Action<GameData> WithBarrack(params (int Id, int Level)[] units) => data =>
        Array.ForEach(units, unit => data.SlotManager.AddUnitToBarrack(unit.Id, unit.Level, extendCapacity: true));
}
