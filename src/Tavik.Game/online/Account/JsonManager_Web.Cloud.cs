using System.Text.Json;
using Tavik.Services;
using Tavik.Services.Accounts;

namespace Tavik.Game.Online;

public static partial class JsonManager_Web
{
    private static AccountClient Accounts => TavikGame.Services.Accounts;

    private static PlayerGameData Player => PlayerGameData.Instance;

    /// <summary>Mirrors the player record to the cloud. The local save always wins; success shows only in the time of the last upload.</summary>
    public static void MY_SEND_JSONDATA_Data(string _p_deviceID) => AccountWork.Start(Told(async () =>
    {
        AccountUser? user = await Accounts.GetCurrentUser();
        Log.Trace($"发送数据至云端_Cloud：{user}");
        if (!TavikGame.Services.IsReachable)
            return;
        if (user is null)
            throw new AccountException(AccountError.NoSession, "Nobody is logged in.");

        bool isLinked = Player.uid.Length > 0 && Player.objectIdGameData.Length > 0;
        if (isLinked && (Player.uid == user.ObjectId || Common_Account_Controller.Account_IsAnonymous(user)))
        {
            Log.Trace("上传用户数据_Cloud");
            if (await TryUpdate())
                return;
        }
        Log.Trace("创建用户数据_Cloud");
        MY_Register_NewUser_Cloud(_p_deviceID, user);
    }));

    public static void MY_Register_NewUser_Cloud(string _p_deviceID, AccountUser _p_currentUser) => AccountWork.Start(Told(async () =>
    {
        string id = await Accounts.CreateRecord(CloudRecord.ClassName, CloudRecord.Blank(Player, _p_currentUser.ObjectId, _p_deviceID));
        string shortId = CloudRecord.Abbreviate(id);
        Log.Trace($"完成云端构建: {shortId}");
        Player.objectIdGameData = id;
        Player.uid = _p_currentUser.ObjectId;
        Player.deviceid = _p_deviceID;
        JsonManager.SAVE_PLAYERGAMEDATA();

        await Accounts.SaveUser(new Dictionary<string, string> { [CloudRecord.LinkField] = id });
        Log.Trace($"完成本地构建：{shortId}, objectID: {shortId}");
        SaveUserData_Cloud();
    }));

    public static void SaveUserData_Cloud() => AccountWork.Start(Told(Update));

    // An upload that fails is noted in the device record, so that the settings page can say that the cloud still holds an older copy,
    // and why; the failure then goes on to be logged as any account work's.
    private static Func<Task> Told(Func<Task> upload) => async () =>
    {
        try
        {
            await upload();
        }
        catch (Exception error) when (error is ServiceException or JsonException or IOException or UnauthorizedAccessException)
        {
            long failedAt = CommonFunction.GetTimeStamp(true);
            await DeviceRecord();
            PlayerGameDataLocal.Instance.lastSaveGameRefusedUTCTime = failedAt;
            PlayerGameDataLocal.Instance.lastSaveGameRefusal = error switch
            {
                AccountException refusal => (int)refusal.Code,
                ServiceException => (int)AccountError.Unavailable,
                _ => 0,
            };
            throw;
        }
    };

    // At start-up the device record may still be unread, and touching it now would put a blank one in its place.
    private static async Task DeviceRecord()
    {
        while (!PlayerGameDataLocal.HasInstance)
            await Task.Yield();
    }

    /// <summary>False when this service never had the save's record, as after a move to a shared server.</summary>
    private static async Task<bool> TryUpdate()
    {
        try
        {
            await Update();
            return true;
        }
        catch (AccountException refusal) when (refusal.Code == AccountError.NotFound)
        {
            return false;
        }
    }

    private static async Task Update()
    {
        Log.Trace($"准备上传数据：{CloudRecord.Abbreviate(Player.objectIdGameData)}");
        await Accounts.UpdateRecord(CloudRecord.ClassName, Player.objectIdGameData, CloudRecord.Of(Player));
        long uploadedAt = CommonFunction.GetTimeStamp(true);
        Log.Trace("完成数据更新");

        await DeviceRecord();
        PlayerGameDataLocal.Instance.lastSaveGameUTCTime = uploadedAt;
        PlayerGameDataLocal.Instance.lastSaveGameRefusedUTCTime = 0;
    }
}
