/*
 * Logs the player in under a proven identity and settles which progress is kept. Either the
 * account's cloud record replaces the local save, or this device's progress is uploaded for the
 * account. The own account finds its record by uid, the other login by the record id stored on the
 * account user. Both run as AccountWork, so an awaited step that fails skips the rest, the login
 * mark and the menu's reload included.
 */
using Tavik.Services.Accounts;
using Tavik.Services.SignIn;

namespace Tavik.Game.Online;

public static partial class Common_Account_Controller
{
    /// <summary>Logs in with the player's own account, takes over its cloud record or makes one, and reloads the menu.</summary>
    public static void Account_LoginWithAccount() => AccountWork.Start(async () =>
    {
        AccountUser user = await LogInAs(await TavikGame.Services.SignIn.SignIn(OwnPlatform));
        // If several records carry this uid, the first one is taken.
        if (await Accounts.FindRecords(CloudRecord.ClassName, CloudRecord.UserField, user.ObjectId) is [var record, ..])
        {
            Adopt(record);
        }
        else
        {
            Log.Trace($"login sucess:{user}, deviceid: {Player.deviceid}");
            // Needs the uid that LogInAs has just set, since the saved name can end in it.
            await SaveUserName();
            // Cleared before the upload, so that the save no longer names a record it was tied to
            // before.
            Player.objectIdGameData = "";
            MarkLoggedIn();
            Upload();
        }
        ReloadMenu();
    });

    /// <summary>Logs in under a uid that the sign-in service vouches for. An account without a cloud record takes this device's.</summary>
    public static void Account_LoginWithGoogle(string _p_authDataUid, string _p_authDataUname, bool _p_isReloadingMain) =>
        AccountWork.Start(logPrefix: "GameSign:", work: async () =>
        {
            Log.Trace($"GameSign:【2-2-1】点击google登录， google用户名: {_p_authDataUname}");
            AccountUser user = await LogInAs(await TavikGame.Services.SignIn.Prove(GooglePlatform, _p_authDataUid));
            Log.Trace("GameSign:【2-2-2】点击google登录");
            // An absent link and an empty one both fail this test, so either leads to the upload
            // of this device's progress.
            if (user.Fields.GetValueOrDefault(CloudRecord.LinkField) is { Length: > 0 } recordId)
            {
                Log.Trace($"GameSign:【2-2-2-2】点击google登录, _f_cloudUser[objectIdGameData]:{CloudRecord.Abbreviate(recordId)}");
                Adopt(await Accounts.FetchRecord(CloudRecord.ClassName, recordId));
            }
            else
            {
                Log.Trace("GameSign:【2-2-2-1】点击google登录");
                // An objectIdGameData that is still empty is stored as an empty link, which the
                // test above reads as no record.
                await Accounts.SaveUser(new Dictionary<string, string>
                {
                    [AccountUser.NameField] = Get_UserName(),
                    [CloudRecord.LinkField] = Player.objectIdGameData,
                });
                MarkLoggedIn();
                Upload();
            }
            if (_p_isReloadingMain)
                ReloadMenu();
        });

    /// <summary>Replaces the player's progress by a cloud copy and saves it. A copy that cannot be read changes nothing.</summary>
    public static void Save_Online_To_Local_PlayerGameData(StoredRecord record)
    {
        // Throws on an incomplete record before it touches the player, so the save below is then
        // not reached.
        CloudRecord.CopyInto(Player, record);
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    public static void DataRecovery() =>
        AccountWork.Start(() => Accounts.FindRecords(CloudRecord.ClassName, CloudRecord.DeviceField, Player.deviceid));

    private static async Task<AccountUser> LogInAs(Identity identity)
    {
        AccountUser user = await Accounts.LogIn(identity);
        Common_BI_Controller.BI_clearUser();
        // Compares the new user with the uid still in the player's record, to leave the old user's
        // cohorts. It must therefore come before Adopt, which overwrites that uid.
        Become(user);
        return user;
    }

    private static void Adopt(StoredRecord record)
    {
        Save_Online_To_Local_PlayerGameData(record);
        // Comes after the copy, so a record that cannot be read leaves the mark as it was.
        MarkLoggedIn();
    }

    private static void ReloadMenu() => CommonFunction.COMMONFUNCTION_ChangeScene(-1, DataConst.CONST_SCENE_NAME_MAIN);

    private static void MarkLoggedIn() => Preferences.Set(DataConst.CONST_PlayerPrefsKey_Login, 1);
}
