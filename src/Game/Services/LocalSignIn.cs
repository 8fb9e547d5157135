using System.Security.Cryptography;

namespace Ovanti.Game;

/// <summary>An identity that is made once for a profile. It keeps no achievements or leaderboards.</summary>
public sealed class LocalSignIn(World world) : IGameServices
{
    private const string IdKey = "playerId";
    private const string NameKey = "playerName";
    private const int IdLength = 32;

    private readonly IPreferences _preferences = world.Get<IPreferences>();

    public bool IsSignIn { get; private set; }

    public string UserId => IsSignIn ? _preferences.GetString(IdKey) : "";

    public string UserName => IsSignIn ? _preferences.GetString(NameKey) : "";

    public void Authenticate(Action<bool> callback)
    {
        if (_preferences.GetString(IdKey).Length == 0)
        {
            // Not from the world's seed: two players who start with the same one are still two players.
            _preferences.SetString(IdKey, RandomNumberGenerator.GetHexString(IdLength, lowercase: true));
            _preferences.SetString(NameKey, CallSigns.Draw(world.CosmeticRandom));
            _preferences.Flush();
        }

        IsSignIn = true;
        callback(true);
    }

    public void SignOut() => IsSignIn = false;

    public void UnlockAchievement(string id, double progress, Action<bool>? callback) => callback?.Invoke(false);

    public void IncreaseAchievement(string id, int steps, Action<bool>? callback) => callback?.Invoke(false);

    public void PostScore(long score, string leaderboardId, Action<bool>? callback) => callback?.Invoke(false);

    public void ShowAchievements()
    {
    }

    public void ShowLeaderboard(string? leaderboardId)
    {
    }
}
