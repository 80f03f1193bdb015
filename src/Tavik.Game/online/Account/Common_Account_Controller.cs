using Tavik.Services.Accounts;

namespace Tavik.Game.Online;

/// <summary>Logs the player in without asking. Nobody waits for these operations, and the player never sees their failures.</summary>
public static partial class Common_Account_Controller
{
    public const string OwnPlatform = "account";
    public const string GooglePlatform = "google";

    private const string NicknameField = "nickname";

    private static AccountClient Accounts => TavikGame.Services.Accounts;

    private static PlayerGameData Player => PlayerGameData.Instance;

    public static void Init_Account_SDK() => Initialize_Account();

    public static void Initialize_Account()
    {
        Accounts.Initialize();
        for (int i = 0; i < 3; i++)
            Log.Trace("\n******************【Global】**********************");
    }

    /// <param name="_isSet_StatsDB_UserID">Whether to log in anonymously when nobody is logged in.</param>
    public static void CheckLoginStatus(bool _isSet_StatsDB_UserID) => AccountWork.Start(async () =>
    {
        Log.Trace("GameSign:【1】开始检测登录");
        if (await Accounts.GetCurrentUser() is { } user)
        {
            Log.Trace("GameSign:【3】已登录，上传数据至云端");
            Become(user);
            // A name given while the service could not be reached would otherwise never reach the boards. One that an earlier build
            // stored as it was typed, decomposed or with its emoji, is left as it is.
            string? stored = user.Fields.GetValueOrDefault(AccountUser.NameField);
            if (PlayerName.Shows(Player.userName) && stored != Get_UserName() && stored != $"{Player.userName}{PlayerName.Separator}{Player.uid}")
                await SaveUserName();
            Upload();
            Log.Trace("GameSign:【3】已登录，上传数据至云端，结束");
            await Common_Ranking_Controller.SendOwedResults();
            return;
        }

        Log.Trace("GameSign:【2】当前未登录");
        if (_isSet_StatsDB_UserID)
            Account_LoginAnonymously();
        else
            Common_BI_Controller.BI_setUser(Player.deviceid);
        Log.Trace("GameSign:【2】当前未登录，结束");
    });

    public static void Account_LoginAnonymously() => AccountWork.Start(async () =>
    {
        Log.Trace("GameSign:【2-1】登录-游客");
        AccountUser user = await Accounts.LogInAnonymously();
        Become(user);
        Log.Trace($"login sucess:{user}, deviceid-engine:{Player.deviceid}");
        Log.Trace($"login sucess:{user}, uid: {Player.uid}");
        await SaveUserName();
        Upload();
        await Common_Ranking_Controller.SendOwedResults();
    });

    /// <summary>
    /// The start of a game whose save has an account: uploads it. A service that remembers nobody (its session was lost, or the
    /// game has moved to a shared server) is logged in to first, since without that the upload and the first run's results
    /// would meet it as nobody and be lost.
    /// </summary>
    public static void Resume_Account(bool _isOnline) => AccountWork.Start(async () =>
    {
        if (_isOnline && await Accounts.GetCurrentUser() is null)
        {
            Log.Info($"This device is not logged in at {ServerName}: it logs in there now, as a new player of its boards.");
            Account_LoginAnonymously();
            return;
        }
        Upload();
        if (_isOnline)
            await Common_Ranking_Controller.SendOwedResults();
    });

    public static void Account_DisassociateWithAuthData(string _p_platform) => WhenLoggedIn(() => Accounts.Unlink(_p_platform));

    public static void Account_Reusername() => WhenLoggedIn(SaveUserName);

    public static void Account_Renickname() => WhenLoggedIn(async () =>
    {
        string name = await TavikGame.Services.SignIn.FetchProfileName();
        Log.Trace($"profile: {name}");
        await Accounts.SaveUser(new Dictionary<string, string> { [NicknameField] = name });
    });

    public static bool Account_IsAnonymous(AccountUser user) => user.Platforms.Contains(AccountUser.AnonymousPlatform);

    /// <summary>The name that boards show, then '|' and something that makes it unique.</summary>
    /// <remarks>A name saved by an earlier build goes without what boards cannot show, the separator among it.</remarks>
    public static string Get_UserName() => PlayerName.Clean(Player.userName) is var name && PlayerName.Shows(name)
        ? $"{name}{PlayerName.Separator}{Player.uid}"
        : $"{Player.deviceid}{PlayerName.Separator}{CommonFunction.GetTimeStamp(false)}";

    private static void WhenLoggedIn(Func<Task> work) => AccountWork.Start(async () =>
    {
        if (await Accounts.GetCurrentUser() is not null)
            await work();
    });

    private static void Become(AccountUser user)
    {
        // Another user, as after a move to a shared server, holds no place on any board yet.
        if (Player.uid.Length > 0 && Player.uid != user.ObjectId)
            Common_Ranking_Controller.LeaveCohorts();
        Player.uid = user.ObjectId;
        Common_BI_Controller.BI_setUser(Player.uid);
    }

    private static Task SaveUserName() => Accounts.SaveUser(new Dictionary<string, string> { [AccountUser.NameField] = Get_UserName() });

    private static void Upload() => JsonManager_Web.MY_SEND_JSONDATA_Data(Player.deviceid);

    /// <summary>Where the accounts and boards are, as the player set it.</summary>
    internal static string ServerName => TavikGame.Services.Settings.ServerAddress?.ToString() ?? "the account service on this device";
}
