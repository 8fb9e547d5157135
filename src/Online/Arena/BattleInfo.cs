namespace Ovanti.Online;

/// <summary>The opponent of the next arena fight, who always has an army.</summary>
public sealed class BattleInfo(GameBattleEventOpponentResult info)
{
    private const string FallbackArmy = "1,2,17|2,3,12|1,2,19|1,1,13|1,3,7|8,3,2|2,3,14|7,2,8|2,4,3|1,5,9|8,3,4";

    /// <summary>Well behind the board, yet near enough for soldiers there to reach the fight.</summary>
    private const int FarthestSquare = 99;

    public int Id { get; } = info.Opponent.IdValue;

    /// <summary>Outside input, to be shown as plain text.</summary>
    public string OpponentName { get; } = info.Opponent.Name;

    public int Rank { get; } = info.Opponent.RankValue;

    public int Score { get; } = info.Opponent.ScoreValue;

    /// <summary>The points at stake.</summary>
    public GameBattleEventVPInfo Data { get; } = info.VictoryPoint;

    public LevelData LevelData { get; } =
        ParseUnit(info.Opponent.Data) is { Data.Count: > 0 } army ? army : ParseUnit(FallbackArmy);

    /// <summary>Up to a boardful of a text's groups: those of a known kind and a level of 0 or more.</summary>
    /// <remarks>A level or a square that no battle could hold becomes the nearest one that it can.</remarks>
    public static LevelData ParseUnit(string text) => new()
    {
        Data =
        [
            .. ArmyText.Read(text)
                .OfType<UnitGroupData>()
                .Where(group => group is { Level: >= 0, UnitId: >= 0 })
                .Where(group => LogicGeneral.GetCard(group.UnitId) is not null)
                .Take(SlotManager.MaxSlot)
                .Select(group => group with
                {
                    GroupId = Math.Clamp(group.GroupId, 0, FarthestSquare),
                    Level = Math.Min(group.Level, Constants.RedMaxLevel),
                }),
        ],
    };

    public string OpponentShortName(int maxLength) => PlayerNames.Shorten(OpponentName, maxLength);
}
