namespace Ovanti.Online;

/// <summary>The reply that lists the leaderboard or the top ranks.</summary>
public sealed class GameBattleEventLeaderBoard : ServerReply<GameBattleEventLeaderBoardResult>;
