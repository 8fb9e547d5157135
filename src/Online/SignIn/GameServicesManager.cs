/*
 * Wraps an optional sign-in service, so that callers need no check for whether one exists. The
 * wrapper is kept in the current world: the first use of Instance builds it around the service
 * found at that moment. Achievements and the full list of leaderboards go through a sign-in first,
 * while the remaining calls are passed straight on.
 */
namespace Ovanti.Online;

/// <summary>The game's one way to the player's identity. Without a service it does nothing and knows nobody.</summary>
public sealed class GameServicesManager(IGameServices? services)
{
    /// <summary>Raised with the outcome of every sign-in, before its own callback.</summary>
    public event Action<bool>? OnLogin;

    public static GameServicesManager Instance => World.Current.Find<GameServicesManager>() ?? NewInstance();

    public bool IsSignIn => services?.IsSignIn == true;

    public string? UserId => services?.UserId;

    public string? UserName => services?.UserName;

    /// <summary>
    /// Looks the service up once, here. A service provided to the world later is not picked up
    /// until this runs again.
    /// </summary>
    public static GameServicesManager NewInstance() =>
        World.Current.Provide(new GameServicesManager(World.Current.Find<IGameServices>()));

    public void SignIn(Action<bool>? callback = null) => Authenticate(success =>
    {
        OnLogin?.Invoke(success);
        callback?.Invoke(success);
    });

    public void SignOut() => services?.SignOut();

    public void UnlockAchievement(string id, double progress, Action<bool>? callback) =>
        services?.UnlockAchievement(id, progress, callback);

    public void IncreaseAchievement(string id, int steps, Action<bool>? callback) =>
        services?.IncreaseAchievement(id, steps, callback);

    public void PostScore(long score, string leaderboardId, Action<bool>? callback) =>
        services?.PostScore(score, leaderboardId, callback);

    public void ShowAchievement() => WhenSignedIn(() => services?.ShowAchievements());

    public void ShowAllLeaderboard() => WhenSignedIn(() => services?.ShowLeaderboard(null));

    public void ShowLeaderboard(string leaderboardId) => services?.ShowLeaderboard(leaderboardId);

    /// <summary>
    /// Answers at once when the player is already signed in, and otherwise leaves the answer to the
    /// service. With no service the callback does not run, so callers must not wait for it.
    /// </summary>
    private void Authenticate(Action<bool> callback)
    {
        if (IsSignIn)
        {
            callback(true);
        }
        else
        {
            services?.Authenticate(callback);
        }
    }

    private void WhenSignedIn(Action show) => Authenticate(success =>
    {
        if (success)
        {
            show();
        }
    });
}
