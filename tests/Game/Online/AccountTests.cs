/*
 * Checks how the game's save is tied to an account and to its record on the account service. Most
 * tests log in, change the save, the service or the files on disk, and then upload, log in again
 * or take a record back. A restart is played by killing the host and reading the records again.
 * Player is the save in memory, User asks the service who is signed in, and OwnRecords fetches
 * what the service stores under the player's current uid, so a changed uid also changes what it
 * finds.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tavik.Services.Accounts;
using Tavik.Services.SignIn;

namespace Tavik.Tests.Game.Online;

public sealed class AccountTests : IDisposable
{
    private readonly GameHost _host = OnlineGame.Start(new HostOptions { Catalogue = WithEmptyMenu() });

    /// <summary>
    /// Asked of the service anew at each use, so it reflects the latest login; it is null when the
    /// service knows no current user.
    /// </summary>
    private AccountUser? User => _host.Await(_host.Services.Accounts.GetCurrentUser);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFirstStartMakesOneAccountAndOneRecordThatEqualsTheSave()
    {
        // Changed before the login, so that the first record has to be made from this save and not
        // from a blank one.
        Player.userData_Currency.gemOwnCount = 77;
        _host.LoggedIn();

        StoredRecord record = Assert.Single(OwnRecords());
        string[] sections = ["Basic", "Currency", "Stage", "Hero", "Item", "Rune", "Task", "Activity", "Shop", "OrderInfo", "Version"];
        string[] fields = ["uid", "deviceid", "gaid", "snsid", "del", "utcTime_UpdateData", .. sections.Select(section => "userData_" + section)];
        // Both lists are sorted, so their order is free, but one field too many or too few fails.
        Assert.Equal(fields.Order(StringComparer.Ordinal), record.Fields.Select(field => field.Key).Order(StringComparer.Ordinal));
        JsonObject save = JsonNode.Parse(RecordJson.Write(Player))!.AsObject();
        // The service holds each section as JSON text, while the save has it as an object, so the
        // text is parsed before the two are compared.
        foreach ((string name, JsonNode? value) in record.Fields)
            Assert.True(JsonNode.DeepEquals(save[name], save[name] is JsonObject ? JsonNode.Parse((string)value!) : value), name);
        Assert.Equal(record.ObjectId, User!.Fields["objectIdGameData"]);
        // Until the player has a name, the account is called by the device's ID, in front of the
        // separator.
        Assert.StartsWith(Device.Id + "|", User.Fields["username"]);

        string uid = Player.uid, token = File.ReadAllText(Path.Combine(_host.DataFolder, AccountClient.SessionFile));
        // Neither the record's ID nor the session's token may turn up in the log.
        Assert.DoesNotContain(_host.Log.Lines, line => line.Contains(record.ObjectId) || line.Contains((string)JsonNode.Parse(token)!["local"]!["token"]!));
        // On Unix the session file is for its owner alone to read and write.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_host.DataFolder, AccountClient.SessionFile)));

        _host.Kill();
        JsonManager.ReadAllRecords();
        _host.LoggedIn();
        // A restart finds the same user and the same record again instead of making new ones.
        Assert.Equal((uid, record.ObjectId), (Player.uid, Assert.Single(OwnRecords()).ObjectId));
    }

    [Fact]
    public void AnUploadThatBeatsTheDeviceRecordDoesNotBlankIt()
    {
        _host.LoggedIn();
        PlayerGameDataLocal.Instance.lastShopGroupID = 42;
        // Cleared, so that any other value at the end can only come from the upload after the
        // restart.
        PlayerGameDataLocal.Instance.lastSaveGameUTCTime = 0;
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();

        _host.Kill();
        // Just the player's record is read here. The upload then finishes, and notes its time,
        // before the device record has been read from disk.
        JsonManager.GET_JSONDATA_PlayerGameData_RS(Device.DataFolder, true);
        _host.Settle(Upload);
        JsonManager.ReadAllRecords();
        _host.Step();

        // Both have to survive: the group from the file, and the upload's time from before the
        // file was read.
        Assert.Equal(42, PlayerGameDataLocal.Instance.lastShopGroupID);
        Assert.NotEqual(0, PlayerGameDataLocal.Instance.lastSaveGameUTCTime);
    }

    [Fact]
    public void OfflineOrFailingNothingIsLinkedUntilTheServiceIsBack()
    {
        // Even without the service the start is reported, with the device's ID as the user.
        _host.Settle(() => Common_Account_Controller.CheckLoginStatus(false));
        Assert.Equal(Device.Id, Assert.Single(_host.Reports("user")).Data["id"].GetString());

        _host.Services.AccountConditions.IsFailing = true;
        _host.Settle(() => Common_Account_Controller.CheckLoginStatus(true));
        _host.Settle(Upload);
        // Neither the failed login nor the upload after it may leave a half-made link in the save.
        Assert.Equal(("", ""), (Player.uid, Player.objectIdGameData));

        _host.Services.AccountConditions.IsFailing = false;
        // A service that is slow by a second still gets its login, and still ends up with one
        // record.
        _host.Services.AccountConditions.Delay = TimeSpan.FromSeconds(1);
        _host.LoggedIn();
        Assert.Single(OwnRecords());

        _host.Services.AccountConditions.Delay = TimeSpan.Zero;
        _host.Services.IsReachable = false;
        PlayerGameDataLocal.Instance.lastSaveGameUTCTime = 0;
        _host.Settle(Upload);
        // The upload did not arrive, so no time may be noted for it.
        Assert.Equal(0, PlayerGameDataLocal.Instance.lastSaveGameUTCTime);
    }

    [Fact]
    public void ANameGivenWhileTheServiceFailedReachesTheAccountAtTheNextLogin()
    {
        _host.LoggedIn();
        _host.Services.AccountConditions.IsFailing = true;
        Player.userName = "Ada";
        _host.Settle(Common_Account_Controller.Account_Reusername);
        // The name is now in the save alone; the account still has the old one.
        JsonManager.SAVE_PLAYERGAMEDATA();

        _host.Services.AccountConditions.IsFailing = false;
        _host.Kill();
        JsonManager.ReadAllRecords();
        _host.LoggedIn();
        // The login corrects the name after it has settled, so a few more steps are needed for
        // that request to finish.
        _host.Step(30);

        Assert.Equal($"Ada|{Player.uid}", User!.Fields["username"]);
    }

    /// <summary>Names that an earlier build saved as they were typed; boards show what comes before the first '|'.</summary>
    [Theory]
    [InlineData("Ann|Bob", "AnnBob|{uid}")]
    [InlineData("Ann\u202E", "Ann|{uid}")]
    [InlineData("\u200B\u200B", "{device}|")]
    [InlineData("Ada", "Ada|{uid}")]
    [InlineData("Zoe\u0308", "Zo\u00eb|{uid}")]
    [InlineData("Ana \u2764\uFE0F", "Ana|{uid}")]
    public void ASavedNameReachesTheAccountWithoutWhatBoardsCannotShow(string saved, string sent)
    {
        _host.LoggedIn();
        Player.userName = saved;
        _host.Settle(Common_Account_Controller.Account_Reusername);

        // The uid and the device's ID are known at run time only, so the cases name them by
        // placeholders. A name of which nothing can be shown, like two zero-width spaces, falls
        // back to the form with the device's ID.
        Assert.StartsWith(sent.Replace("{uid}", Player.uid).Replace("{device}", Device.Id), User!.Fields["username"], StringComparison.Ordinal);
        // The cleaning is for the account's copy; the save keeps what was typed.
        Assert.Equal(saved, Player.userName);
    }

    /// <summary>
    /// A name that an earlier build saved, decomposed or with emoji, and that the account holds as it was typed, stays as it is; an
    /// account that holds another name gets it composed and without its emoji.
    /// </summary>
    [Theory]
    [InlineData("Zoe\u0308", true, "Zoe\u0308")]
    [InlineData("Ana \u2764\uFE0F", true, "Ana \u2764\uFE0F")]
    [InlineData("Zoe\u0308", false, "Zo\u00eb")]
    [InlineData("Ana \u2764\uFE0F", false, "Ana")]
    public void ANameThatTheAccountHoldsAsAnEarlierBuildStoredItIsNotRewrittenAtALogin(string saved, bool isHeld, string held)
    {
        _host.LoggedIn();
        Player.userName = saved;
        JsonManager.SAVE_PLAYERGAMEDATA();
        // When the account does not hold the saved name, it holds "Old", so the login has a
        // difference to correct.
        string uid = Player.uid, name = (isHeld ? saved : "Old") + "|" + uid;
        _host.Kill();
        // The name is written straight into the service's database while the game is down, since a
        // rename through the game would clean it first. Without pooling the file is released as
        // soon as the connection is disposed.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(_host.DataFolder, GameServices.AccountFile)};Pooling=False"))
        {
            connection.Open();
            using Microsoft.Data.Sqlite.SqliteCommand command = connection.CreateCommand();
            // The name stands both in a column and in the JSON of the fields; the two are changed
            // together so that they still agree.
            command.CommandText = "UPDATE users SET name = $name, fields = json_set(fields, '$.username', $name) WHERE object_id = $uid";
            command.Parameters.AddWithValue("$name", name);
            command.Parameters.AddWithValue("$uid", uid);
            // Exactly one user must be hit, or the rest of the test would run on an unprepared
            // account.
            Assert.Equal(1, command.ExecuteNonQuery());
        }
        // The game remembers its user as the account last answered.
        string sessions = Path.Combine(_host.DataFolder, AccountClient.SessionFile);
        JsonNode remembered = JsonNode.Parse(File.ReadAllText(sessions))!;
        // Every remembered session is given the name. Otherwise the game would compare its save
        // with the name from before the edit.
        foreach ((string _, JsonNode? session) in remembered.AsObject())
            session!["user"]!["fields"]!["username"] = name;
        File.WriteAllText(sessions, remembered.ToJsonString());
        JsonManager.ReadAllRecords();
        _host.LoggedIn();
        _host.Step(30);

        // A held "Zoe" with its separate accent stays decomposed, while "Old" is replaced by the
        // composed form. The save is the same in both cases.
        Assert.Equal((held + "|" + uid, saved), (User!.Fields["username"], Player.userName));
    }

    [Fact]
    public void AServiceThatNeverKnewThePlayerGetsANewUserRecordAndCohort()
    {
        // A rank in a group that only the first service can know.
        var season = new Data_StageEndless_Status { isSubmitedToRank_Group = true, rankIndex_Group = 50 };
        Player.userData_Stage.stageEndless_Status.Add(season);
        _host.LoggedIn();
        string formerUid = Player.uid;

        _host.Kill();
        // The service loses all its users, while the game keeps its session file and its save.
        File.Delete(Path.Combine(_host.DataFolder, GameServices.AccountFile));
        JsonManager.ReadAllRecords();
        _host.Settle(Upload);
        // An upload does not make a user; that takes the login that follows.
        Assert.Null(User);
        _host.LoggedIn();

        Assert.NotEqual(formerUid, Player.uid);
        Assert.Equal(Player.objectIdGameData, Assert.Single(OwnRecords()).ObjectId);
        // The group belonged to the former service, so the rank of 50 is put back to -1, as for a
        // player without one.
        Assert.Equal(-1, Player.userData_Stage.stageEndless_Status[^1].rankIndex_Group);
    }

    [Fact]
    public void ALoginThatLostItsSessionMirrorsTheSaveIntoARecordOfItsOwn()
    {
        _host.LoggedIn();
        string formerRecord = Player.objectIdGameData;

        _host.Kill();
        // The other way round: the service still has the user and the record, but the device can
        // no longer show that they are its own.
        File.Delete(Path.Combine(_host.DataFolder, AccountClient.SessionFile));
        JsonManager.ReadAllRecords();
        _host.LoggedIn();

        Assert.NotEqual(formerRecord, Player.objectIdGameData);
        // The new login has a uid of its own, under which there is one record, and the save points
        // to that one and not to the former.
        Assert.Equal(Player.objectIdGameData, Assert.Single(OwnRecords()).ObjectId);
    }

    [Theory]
    [InlineData(Common_Account_Controller.OwnPlatform)]
    [InlineData(Common_Account_Controller.GooglePlatform)]
    public void AnAccountKeepsTheSaveAtFirstAndRestoresItLater(string platform)
    {
        // Signing in beforehand gives the uid that the Google login takes as an argument; the
        // other platform's login needs none.
        Identity identity = _host.Await(() => _host.Services.SignIn.SignIn(platform));
        Action logIn = platform == Common_Account_Controller.OwnPlatform
            ? Common_Account_Controller.Account_LoginWithAccount
            : () => Common_Account_Controller.Account_LoginWithGoogle(identity.Uid, "Ann", true);
        _host.LoggedIn();
        Player.userData_Currency.gemOwnCount = 77;

        // The first login finds no save on the account, so the 77 gems here are kept and go up
        // with the upload that is waited for.
        _host.Uploading(logIn);
        Assert.False(Common_Account_Controller.Account_IsAnonymous(User!));
        Assert.Equal(1, Preferences.GetInt("Login"));

        // Makes the save differ from the cloud's copy, so that the second login shows which side
        // wins.
        Player.userData_Currency.gemOwnCount = 1;
        Player.userName = "Local";
        _host.Settle(logIn);
        // The gems come back from the cloud, but the name on this device stays.
        Assert.Equal((77, "Local", User!.ObjectId), (Player.userData_Currency.gemOwnCount, Player.userName, Player.uid));
        Assert.Equal(DataConst.CONST_SCENE_NAME_MAIN, Scene.Name);
    }

    // A newer build's field at the top, of any kind, its section, of fields or of entries, and its field inside a section that this
    // build knows: each goes up with the upload and comes back with the record on another device, which has none of them. A
    // section goes up as a text, as ours do, and a text stays one, even when it reads as a section.
    [Theory]
    [InlineData("seasonRing", "7", false)]
    [InlineData("futureTop", """{"a":1}""", false)]
    [InlineData("futureList", """[1,{"b":[2]}]""", false)]
    [InlineData("futureRatio", "0.25", false)]
    [InlineData("futureNote", "\"[1,2]\"", true)]
    [InlineData("userData_Forge", """{"anvils":[2,3]}""", true)]
    [InlineData("userData_Pet", "[1,2]", true)]
    [InlineData("userData_Motto", "\"[1,2]\"", true)]
    [InlineData("userData_Quote", "\"\\\"Onward\\\"\"", true)]
    [InlineData("userData_Rank", "\"7\"", true)]
    [InlineData("userData_Basic/title", "\"Warden\"", true)]
    public void ANewerBuildsFieldsGoUpWithTheRecordAndComeBackWithIt(string field, string value, bool goesAsText)
    {
        _host.LoggedIn();
        // A slash separates a section from a field inside it: "userData_Basic/title" is the field
        // title in that section, and a single step is a field at the top.
        string[] steps = field.Split('/');
        JsonObject newer = JsonNode.Parse(RecordJson.Write(Player))!.AsObject();
        (steps.Length == 1 ? newer : newer[steps[0]]!.AsObject())[steps[^1]] = JsonNode.Parse(value);
        using var folder = new ScratchFolder();
        // The game starts with the newer field in its save, so it has to carry something through
        // the upload that it has no member for.
        Hold(folder, newer);
        _host.Settle(Upload);
        StoredRecord record = Assert.Single(OwnRecords());
        Assert.Equal(goesAsText, record.Fields[steps[0]]?.GetValueKind() == System.Text.Json.JsonValueKind.String);

        // Stands for the other device: the same save without the newer field, so that what is
        // found at the end must have come from the record.
        JsonObject other = newer.DeepClone().AsObject();
        (steps.Length == 1 ? other : other[steps[0]]!.AsObject()).Remove(steps[^1]);
        Hold(folder, other);
        Common_Account_Controller.Save_Online_To_Local_PlayerGameData(record);

        JsonNode? kept = JsonNode.Parse(RecordJson.Write(Player));
        // Follows the same steps into the resulting save. A missing step gives null, which then
        // fails the comparison with a readable message.
        foreach (string step in steps)
            kept = kept?[step];
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(value), kept), kept?.ToJsonString());
    }

    // As a build before stored a newer build's field on the server: a text as it was, a section as its text. Each comes back so.
    [Theory]
    [InlineData("userData_Rank", "\"7\"", "\"7\"")]
    [InlineData("userData_Note", "\"Onward\"", "\"Onward\"")]
    [InlineData("userData_Forge", "\"{\\\"anvils\\\":[2]}\"", "{\"anvils\":[2]}")]
    public void ANewerBuildsFieldStoredByABuildBeforeComesBackAsItWasSent(string field, string stored, string kept)
    {
        _host.LoggedIn();
        StoredRecord record = Assert.Single(OwnRecords());
        // Puts the field into the fetched record as it would have been stored, so no upload by
        // this build has touched its form.
        record.Fields[field] = JsonNode.Parse(stored);

        Common_Account_Controller.Save_Online_To_Local_PlayerGameData(record);
        Assert.Equal(kept, JsonNode.Parse(RecordJson.Write(Player))![field]?.ToJsonString());
    }

    /// <summary>Starts again with the player record given.</summary>
    private void Hold(ScratchFolder folder, JsonObject player)
    {
        File.WriteAllText(Path.Combine(folder.Path, "PlayerGameData.json"), player.ToJsonString());
        _host.Kill();
        JsonManager.GET_JSONDATA_PlayerGameData_RS(folder.Path, false);
    }

    [Fact]
    public void ABareUidLogsNobodyInAndAnUnfilledRecordReplacesNothing()
    {
        _host.LoggedIn();
        string before = RecordJson.Write(Player);

        // The uid is well formed but belongs to no sign-in made here, so it must not lead into an
        // account.
        _host.Settle(() => Common_Account_Controller.Account_LoginWithGoogle(Identity.Create("google").Uid, "Eve", false));
        // Unlinking a platform that was not linked must leave the user and the record alone.
        _host.Settle(() => Common_Account_Controller.Account_DisassociateWithAuthData(Common_Account_Controller.OwnPlatform));
        StoredRecord unfilled = Assert.Single(OwnRecords());
        // The uid is changed along with the emptied section. If the record were copied field by
        // field until the error, this uid would already be in the save.
        unfilled.Fields["uid"] = "other";
        unfilled.Fields["userData_Shop"] = "";
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => Common_Account_Controller.Save_Online_To_Local_PlayerGameData(unfilled));

        Assert.Equal(before, RecordJson.Write(Player));
        Assert.True(Common_Account_Controller.Account_IsAnonymous(User!));
    }

    // A record that the cloud holds hollowed, as a save file can be, would be saved over the player's progress and pass the checks
    // of the next start as a whole one; one that is whole, with a newer build's section, is taken.
    [Theory]
    [InlineData("userData_Hero", """{"heroOwn":[{}]}""", false)]
    [InlineData("userData_Hero", "{}", false)]
    [InlineData("userData_Basic", """{"playLevel":0}""", false)]
    [InlineData("userData_Forge", """{"anvils":[2]}""", true)]
    public void AHollowedCloudRecordReplacesNothing(string section, string hollowed, bool isTaken)
    {
        _host.LoggedIn();
        _host.Settle(Upload);
        StoredRecord record = Assert.Single(OwnRecords());
        // Starts from the section as the cloud has it, so that the case spoils just the fields it
        // names. A section that the record lacks, like userData_Forge, starts empty.
        JsonObject held = record.Fields[section] is JsonValue text ? JsonNode.Parse(text.GetValue<string>())!.AsObject() : [];
        foreach ((string field, JsonNode? value) in JsonNode.Parse(hollowed)!.AsObject())
            held[field] = value?.DeepClone();
        // An empty object has no fields to lay over the section and would leave it whole, so this
        // case empties it outright.
        if (hollowed == "{}")
            held = [];
        record.Fields[section] = held.ToJsonString();
        // Makes the save here differ from the record: one that is taken changes the save, and one
        // that is refused must leave this 9 standing.
        Player.userData_Hero.heroOwn[0].heroLevel = 9;
        string before = RecordJson.Write(Player);

        if (isTaken)
        {
            Common_Account_Controller.Save_Online_To_Local_PlayerGameData(record);
            Assert.NotEqual(before, RecordJson.Write(Player));
        }
        else
        {
            Assert.ThrowsAny<System.Text.Json.JsonException>(() => Common_Account_Controller.Save_Online_To_Local_PlayerGameData(record));
            Assert.Equal(before, RecordJson.Write(Player));
        }
    }

    // A packed section that does not unpack, or that would unpack to more than a save holds, is an incomplete record, as a hollowed one
    // is; one that unpacks to the section is taken, and the plain text of every earlier build as well.
    [Theory]
    [InlineData("packed", true)]
    [InlineData("plain", true)]
    [InlineData("not Base64", false)]
    [InlineData("not packed", false)]
    [InlineData("cut short", false)]
    [InlineData("past a save", false)]
    public void APackedSectionThatDoesNotUnpackToASaveReplacesNothing(string text, bool isTaken)
    {
        _host.LoggedIn();
        _host.Settle(Upload);
        StoredRecord record = Assert.Single(OwnRecords());
        // The level is 1 in the save and 7 in the record, so it tells afterwards whether the
        // record was taken.
        string hero = record.Fields["userData_Hero"]!.GetValue<string>().Replace("\"heroLevel\":1", "\"heroLevel\":7", StringComparison.Ordinal);
        byte[] packed = Pack(Encoding.UTF8.GetBytes(hero));
        // The prefix "br:" marks a packed section. Each refused case breaks one step: braces are
        // not Base64, plain text is not Brotli, and half of the data ends too early. In the last,
        // the padding with spaces is still valid JSON and packs small, so its unpacked size is the
        // one thing against it.
        record.Fields["userData_Hero"] = text switch
        {
            "packed" => "br:" + Convert.ToBase64String(packed),
            "plain" => hero,
            "not Base64" => "br:{\"heroOwn\":[]}",
            "not packed" => "br:" + Convert.ToBase64String(Encoding.UTF8.GetBytes(hero)),
            "cut short" => "br:" + Convert.ToBase64String(packed[..(packed.Length / 2)]),
            _ => "br:" + Convert.ToBase64String(Pack(Encoding.UTF8.GetBytes(hero + new string(' ', JsonManager_Sub.MostSaveBytes)))),
        };
        string before = RecordJson.Write(Player);

        if (isTaken)
        {
            Common_Account_Controller.Save_Online_To_Local_PlayerGameData(record);
            Assert.Equal(7, Player.userData_Hero.heroOwn[0].heroLevel);
        }
        else
        {
            Assert.ThrowsAny<System.Text.Json.JsonException>(() => Common_Account_Controller.Save_Online_To_Local_PlayerGameData(record));
            // The whole save is compared, not the hero alone: an error in one section must not
            // leave the others replaced.
            Assert.Equal(before, RecordJson.Write(Player));
        }

        static byte[] Pack(byte[] plain)
        {
            using var packed = new MemoryStream();
            // The inner stream has to be disposed before the bytes are taken, because Brotli
            // writes its last block then; without it, "packed" would be cut short too.
            using (var brotli = new System.IO.Compression.BrotliStream(packed, System.IO.Compression.CompressionLevel.Fastest))
                brotli.Write(plain);
            return packed.ToArray();
        }
    }

    /// <summary>
    /// The main scene holds no objects, so a login can end there without a menu starting work of
    /// its own. The save templates are still added, as a new player is built from them.
    /// </summary>
    private static Catalogue WithEmptyMenu()
    {
        var catalogue = new Catalogue();
        catalogue.AddTexts(Path.Combine(GameContent.Folder, "saves"), JsonManager.TemplateFolder);
        catalogue.Add(new SceneDefinition(DataConst.CONST_SCENE_NAME_MAIN, () => []));
        return catalogue;
    }

    private static void Upload() => JsonManager_Web.MY_SEND_JSONDATA_Data(Player.deviceid);

    /// <summary>
    /// Looks the records up by uid, so a second record made for the same player would be returned
    /// as well, and Assert.Single would fail on it.
    /// </summary>
    private IReadOnlyList<StoredRecord> OwnRecords() => _host.Await(() => _host.Services.Accounts.FindRecords("GameData", "uid", Player.uid));
}
