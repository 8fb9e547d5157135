using System.Diagnostics.CodeAnalysis;

namespace Ovanti.Online;

public sealed partial class UserData
{
    private const int FirstAccountLevel = 5;
    private const string UnavailableSocialId = "Unavailable Player Identification";

    private Action? _createUserCallback;
    private bool _creationResent;

    /// <summary>Sees to it that the player has an account, once they are far enough into the campaign.</summary>
    /// <param name="doSignIn">Whether the player may be asked to sign in.</param>
    /// <param name="callback">
    /// Replaces any earlier one, and runs once when the matter is settled, with or without an account. It goes on
    /// waiting if the server does not answer, or if there is no identity and no leave to sign in.
    /// </param>
    /// <param name="doUpdate">Asks for an account even if there is one.</param>
    public void CheckToCreateUser(
        string? socialId, string? userName, bool doSignIn, Action? callback, bool doUpdate = false)
    {
        _createUserCallback = callback;
        GameServicesManager services = GameServicesManager.Instance;
        if (IsUserCreated && !doUpdate)
        {
            SignInIf(doSignIn);
            CallUserCreateCallback();
        }
        else if (!IsSocialId(socialId) && !IsSocialId(UserSocialId))
        {
            SignInIf(doSignIn, OnSignedIn);
        }
        else if (GameData.Instance.LevelToPlay < FirstAccountLevel)
        {
            CallUserCreateCallback();
        }
        else
        {
            _socialId.Value = IsSocialId(socialId) ? socialId : UserSocialId;
            _userName.Value = string.IsNullOrEmpty(userName) ? UserName : FormatUserName(userName);
            SendCreation(isResend: false);
            SignInIf(doSignIn);
        }

        void OnSignedIn(bool success)
        {
            if (success)
            {
                CheckToCreateUser(services.UserId, services.UserName, doSignIn: false, _createUserCallback);
            }
            else
            {
                CallUserCreateCallback();
            }
        }
    }

    private static bool IsSocialId([NotNullWhen(true)] string? id) => id is not (null or "" or UnavailableSocialId);

    private static void SignInIf(bool wanted, Action<bool>? callback = null)
    {
        if (wanted)
        {
            GameServicesManager.Instance.SignIn(callback);
        }
    }

    private void SendCreation(bool isResend)
    {
        if (_createAccountTask.SendData(RequestText.Of(AccountId, UserSocialId, UserName, Math.Max(AccountStatus, 0))))
        {
            _creationResent = isResend;
        }
    }

    private void OnUserCreateResult(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            // The server was not reached: whoever waits is told, instead of waiting for good.
            CallUserCreateCallback();
            return;
        }

        if (ServerReply.Parse<UserAccountResult>(text) is { IsSuccess: true } reply)
        {
            // With the identity that it was made under, which is needed to make it again if the server loses it.
            Write(() => _userId.Value = reply.Result.AccountIdValue);
            SendAccountInfo();
        }
        else if (!_creationResent && !IsUserCreated)
        {
            SendCreation(isResend: true);
            return;
        }

        CallUserCreateCallback();
    }

    private void CallUserCreateCallback()
    {
        Action? callback = _createUserCallback;
        _createUserCallback = null;
        callback?.Invoke();
    }
}
