namespace Ovanti.Screens;

/// <summary>The rewards that are paid for or claimed but still on their way. Closing the game grants them.</summary>
/// <remarks>
/// Whoever takes the price calls <see cref="Hold"/>. The reward and chest popups settle that same reward when they
/// reveal it, so it is granted once whichever comes first.
/// </remarks>
public sealed class PendingRewards : Component
{
    private readonly List<GameReward> _held = [];

    private static List<GameReward> Held => World.Current.Get<PendingRewards>()._held;

    /// <summary>Notes that a reward is owed. Holding it again changes nothing.</summary>
    public static void Hold(GameReward reward)
    {
        if (!Held.Contains(reward))
        {
            Held.Add(reward);
        }
    }

    /// <summary>Grants a reward, held or not, and returns what the player got: for a chest, its content.</summary>
    public static GameReward Grant(GameReward reward)
    {
        Held.Remove(reward);
        GameReward content = ContentOf(reward) ?? reward;
        content.Acquire();
        return content;
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        World.Closing += GrantAll;
    }

    protected override void OnDestroy()
    {
        World.Closing -= GrantAll;
        World.Withdraw(this);
    }

    private static GameReward? ContentOf(GameReward reward) => reward.RewardType switch
    {
        RewardType.UnitChest => LogicGeneral.CalcUnitReward(reward.IdRatio, reward.LevelRatio),
        RewardType.CommonChest => GameData.Instance.Chest.OpenMythChest(),
        _ => reward,
    };

    private void GrantAll()
    {
        while (_held.Count > 0)
        {
            Grant(_held[0]);
        }

        while (MilestoneChests.TakeNext() is { } chest)
        {
            Grant(chest);
        }
    }
}
