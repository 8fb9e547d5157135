namespace Ovanti.Online;

/// <summary>The player's account on the game server, which also holds the army that others fight.</summary>
public sealed partial class UserData : DataGroup
{
    private const string ArmyField = "userdata";

    private readonly IntegerData _userId;
    private readonly StringData _userName;
    private readonly StringData _socialId;
    private readonly IntegerData _accountStatus;
    private readonly BoolData _showFirstWarning;
    private readonly FetchTask _createAccountTask;
    private readonly FetchTask _updateAccountTask;

    public UserData(int id)
        : base(id)
    {
        _userId = AddData(new IntegerData(0) { SavesAtOnce = true });
        _userName = AddData(new StringData(1));
        _socialId = AddData(new StringData(2));
        _accountStatus = AddData(new IntegerData(3, -1) { SavesAtOnce = true });
        _showFirstWarning = AddData(new BoolData(4) { SavesAtOnce = true });
        _createAccountTask = FetchTask.CreateTask(QConfig.ApiCreateAccount, OnUserCreateResult);
        _updateAccountTask = FetchTask.CreateTask(QConfig.ApiUpdateAccount, OnAccountUpdateResult);
    }

    /// <summary>The id by which the server knows the player; 0 until there is an account.</summary>
    public int AccountId
    {
        get => _userId.Value;
        private set => _userId.Value = value;
    }

    public bool IsUserCreated => AccountId > 0;

    public string UserSocialId => _socialId.Value;

    public string UserName => _userName.Value;

    public int AccountStatus
    {
        get => _accountStatus.Value;
        set => _accountStatus.Value = value;
    }

    public bool IsShownFirstWarning => _showFirstWarning.Value;

    /// <summary>A name that can travel in a request, where a dash would start another field.</summary>
    public static string FormatUserName(string name) => name.Replace(RequestText.Separator, '_');

    public string GetUserShortName(int maxLength) => PlayerNames.Shorten(UserName, maxLength);

    public void ShowFirstWarning() => _showFirstWarning.Value = true;

    public override void Load()
    {
        base.Load();
        _userName.Value = FormatUserName(UserName);
    }

    /// <summary>Uploads a summary of the player and the army on the board, if there is an account.</summary>
    public void SendAccountInfo()
    {
        if (!IsUserCreated)
        {
            return;
        }

        GameData data = GameData.Instance;
        InfoGroup info = data.Info;
        string summary = RequestText.Of(
            0,
            0,
            AccountId,
            info.CurrentGold,
            info.CurrentGem,
            MathUtils.CeilToInt(info.IapPurchasedQuantity),
            1,
            data.LevelToPlay,
            info.TotalVideoRewardWatched.Value);
        string army = ArmyText.Write(
            data.SlotManager.UnitsInSlot.Select(unit => new UnitGroupData(unit.SlotId, unit.UnitId, unit.UnitLevel)));
        _updateAccountTask.SendData(FetchTask.DataField, summary, ArmyField, army);
    }

    private void OnAccountUpdateResult(string? text)
    {
        if (ServerReply.Parse<UserAccountResult>(text) is { IsSuccess: true, Result.AccountIdValue: < 0 })
        {
            AccountId = 0;
            CheckToCreateUser(null, null, doSignIn: false, callback: null, doUpdate: true);
        }
    }
}
