/*
 * Gathers fixed settings that callers read without creating anything: endpoint paths as
 * compile-time constants, and switches as properties with fixed answers. Nothing here keeps state
 * or sends a request.
 */
namespace Ovanti.Core;

/// <summary>The build's switches and the paths of the game server's endpoints.</summary>
public static class QConfig
{
    public const string ApiPvpGetEvent = Api + "pvp/get_event.php";
    public const string ApiPvpGetLeaderboard = Api + "pvp/get_leaderboard.php";
    public const string ApiPvpPostScore = Api + "pvp/post_score.php";
    public const string ApiPvpClaimReward = Api + "pvp/claim_reward.php";
    public const string ApiPvpGetTopRank = Api + "pvp/get_toprank.php";
    public const string ApiPvpGetLog = Api + "pvp/get_log.php";
    public const string ApiPvpFindOpponent = Api + "pvp/find_opponent.php";
    public const string ApiCreateAccount = Api + "user/create_account.php";
    public const string ApiUpdateAccount = Api + "user/update_account.php";
    public const string ApiTime = Api + "time.php";
    /// <summary>
    /// Rooted outside Api, so a change to that prefix leaves this path as it is.
    /// </summary>
    public const string TimeService = "/api/pilvorn/time.php";

    /// <summary>
    /// The names are appended directly, so keep the closing slash: ApiTime becomes
    /// /ov/ov_api/api/time.php.
    /// </summary>
    private const string Api = "/ov/ov_api/api/";

    public static bool SkipTutorial => false;

    public static bool EnableBarrackCommand => false;

    public static bool PvpFeatureOpen => true;

    public static bool Release => true;

    public static TheGame Game => TheGame.Main;
}
