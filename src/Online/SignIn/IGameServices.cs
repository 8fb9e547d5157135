namespace Ovanti.Online;

/// <summary>A service that knows who the player is. Its callbacks hear of success, on the main thread.</summary>
public interface IGameServices
{
    bool IsSignIn { get; }

    /// <summary>Empty until the player has signed in.</summary>
    string UserId { get; }

    string UserName { get; }

    void Authenticate(Action<bool> callback);

    void SignOut();

    void UnlockAchievement(string id, double progress, Action<bool>? callback);

    void IncreaseAchievement(string id, int steps, Action<bool>? callback);

    void PostScore(long score, string leaderboardId, Action<bool>? callback);

    void ShowAchievements();

    /// <summary>Opens one leaderboard, or all of them when none is named.</summary>
    void ShowLeaderboard(string? leaderboardId);
}
