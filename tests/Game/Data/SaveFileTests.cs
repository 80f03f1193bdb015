/*
 * Puts the three player records, PlayerGameData, PlayerGameDataTemp and PlayerGameDataLocal,
 * through saves, damage and restarts in the data folder of a GameHost. The constructor loads the
 * records into their static instances; a test then changes them, saves, often tampers with a file,
 * and calls Restart to load again. What came of it is read from the instances, from the notices in
 * LoadProgress, and from the .bak, .bad and .tmp files beside the save. A start makes the backup
 * from what it loaded, so a test that needs a good backup has to save and restart before it does
 * any damage.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Tavik.Tests.Game.Data;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the host and its data folder exist
    /// by the time the records are read.
    /// </summary>
    private readonly GameHost _host = new();

    public SaveFileTests() => JsonManager.ReadAllRecords();

    private string SavePath => Path.Combine(_host.DataFolder, "PlayerGameData.json");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ANewPlayerStartsFromTheTemplatesWithThreeSoundFiles()
    {
        // One finished load for each record, counted although a new player brings no files.
        Assert.Equal(3, LoadProgress.Instance._loading_jsonFinishCount);
        Assert.Empty(LoadProgress.Instance.Notices);
        // The second start reads the files that the first one wrote, so the values below have been
        // through the disk and are not just the templates in memory.
        Restart();

        PlayerGameData player = PlayerGameData.Instance;
        Assert.Empty(LoadProgress.Instance.Notices);
        Assert.Equal(1, player.userData_Basic.playLevel);
        // Two records have to agree here: the hero selected in the local one must be the single
        // hero owned in the main one.
        Assert.Equal(PlayerGameDataLocal.Instance.heroIDSelected, Assert.Single(player.userData_Hero.heroOwn).heroid);
        Assert.Equal(1, Assert.Single(player.userData_Stage.stageGeneral_Status).chapterID);
        Assert.Empty(player.userData_Item.equipmentLeft1.itemID);
        Assert.True(PlayerGameDataTemp.Instance.stageRewardsStatus);
        Assert.Equal(5, PlayerGameDataLocal.Instance.doubleRewardCollectTimesMax);
    }

    // A backup is a file as a start loaded it: a new player's first come at the second start, and play since then is in the save alone.
    [Fact]
    public void EachStartBacksUpTheFilesAsTheyLoaded()
    {
        string[] files = ["PlayerGameData.json", "PlayerGameDataLocal.json", "PlayerGameDataTemp.json"];
        Assert.All(files, file => Assert.False(File.Exists(Path.Combine(_host.DataFolder, file + ".bak")), file));

        // The restart loads 10 and backs it up; the 20 saved after it goes into the save alone.
        // The pair (10, 20) below therefore tells the backup from the save.
        SaveGold(10);
        Restart();
        SaveGold(20);

        Assert.All(files, file => Assert.True(File.Exists(Path.Combine(_host.DataFolder, file + ".bak")), file));
        Assert.Equal((10, 20), (JsonManager_Sub.LoadData<PlayerGameData>(SavePath + ".bak")!.userData_Currency.goldOwnCount,
            JsonManager_Sub.LoadData<PlayerGameData>(SavePath)!.userData_Currency.goldOwnCount));
    }

    [Fact]
    public void OpenSslDeciphersASaveToCompactJsonInTheRecordsOrder()
    {
        PlayerGameData.Instance.userName = "塔维克";
        // An entry with nothing set puts its defaults into the file, so that zero, false, empty
        // text and null can each be looked for below.
        PlayerGameData.Instance.userData_Stage.stageEndless_Status.Add(new Data_StageEndless_Status());
        JsonManager.SAVE_PLAYERGAMEDATA();

        // This overload takes a path and runs openssl, so the format is checked by a program that
        // shares no code with the game's own cipher.
        string json = Decipher(SavePath);
        Assert.StartsWith(
            """{"objectIdGameData":"","uid":"","deviceid":"","gaid":"","snsid":"","userName":"塔维克","del":false,"utcTime_UpdateData":"""
            + """1772625600000,"userData_Basic":{"playLevel":1,"exp":0,""", json, StringComparison.Ordinal);
        Assert.Contains("""[{"rankingID":0,""", json);
        Assert.Contains(""","rankingRewardCollected":false,"rankingName":"",""", json);
        Assert.Contains(""","dataStageConfigEndless":null,""", json);
        Assert.EndsWith(""","userData_Version":{"version1":"1"}}""", json);
        // This can look through the whole text because none of the values saved here holds a space
        // either.
        Assert.DoesNotContain(json, char.IsWhiteSpace);
    }

    [Fact]
    public void OddValuesSurviveARestartAndLiveOnesDoNot()
    {
        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        // JSON has no number for NaN or infinity, so these two pass only if the writer and the
        // reader agree on a form of their own.
        run.attributeCurrent.hpOwn = float.NaN;
        run.exp = float.PositiveInfinity;
        // Half a surrogate pair has no UTF-8 form. It must not stop the rest of the record from
        // being written and read, which the NaN coming back below shows.
        run.uid = "half a pair \ud83d";
        run.stageRealTime_characterPosition = new Vector3(1.5f, -2, 0);
        // Enemies and the new local rankings belong to the running game. Both are filled here so
        // that finding them empty and null after the restart means something.
        run.enemies.Add(Node("Slime"));
        PlayerGameDataLocal.Instance.rankings_Endless_local_New = [new Data_Ranking_Temp()];
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        // Only the three coordinates may be written, with none of the vector's computed
        // properties.
        Assert.Contains("""{"x":1.5,"y":-2,"z":0}""", RecordJson.Write(run));
        Restart();

        // Taken from the holder again, so that the checks are on what the restart loaded and not
        // on the object filled above.
        run = PlayerGameDataTemp.Instance;
        Assert.Equal((float.NaN, float.PositiveInfinity), (run.attributeCurrent.hpOwn, run.exp));
        Assert.Equal(new Vector3(1.5f, -2, 0), run.stageRealTime_characterPosition);
        Assert.Empty(run.enemies);
        Assert.Null(run.stageRewardsStatus_DailyBattle);
        Assert.Null(PlayerGameDataLocal.Instance.rankings_Endless_local_New);
    }

    [Fact]
    public void UnknownKeysAreWrittenBackAndNullsKeepTheirDefaults()
    {
        var player = RecordJson.Read<PlayerGameData>("""{ "colour": 1, "uid": null, "userData_Shop": { "shopPopupList": null } }""");
        // The slice drops the closing brace of a new record's text and puts the unknown key in its
        // place, so such keys are expected last. All else must equal a new record, which proves
        // that neither null replaced a default.
        Assert.Equal(RecordJson.Write(new PlayerGameData())[..^1] + ""","colour":1}""", RecordJson.Write(player));
    }

    [Fact]
    public void FieldsOfANewerBuildStayInTheSavesAndBackupsThroughStartsAndSaves()
    {
        (string File, string Path, string Value)[] newer =
        [
            ("PlayerGameData.json", "seasonRing", "7"),
            ("PlayerGameData.json", "userData_Basic/title", "\"Warden\""),
            ("PlayerGameData.json", "userData_Forge", """{"anvils":[2,3]}"""),
            ("PlayerGameData.json", "userData_Hero/heroOwn/0/aura", "\"blue\""),
            ("PlayerGameData.json", "userData_Item/itemOwn/0/engraving", "\"ash\""),
            ("PlayerGameData.json", "userData_Item/equipmentLeft1/socket", "2"),
            ("PlayerGameData.json", "userData_Rune/runeStatus/0/glow", "3"),
            ("PlayerGameData.json", "userData_Stage/stageGeneral_Status/0/stars", "[1,0,1]"),
            ("PlayerGameDataLocal.json", "bagSort", "true"),
            ("PlayerGameDataTemp.json", "attributeCurrent/weather", "\"rain\""),
            ("PlayerGameDataTemp.json", "companion", "\"owl\""),
        ];
        PlayerGameData.Instance.userData_Stage.guieFinished = true;
        // The paths userData_Item/itemOwn/0 and userData_Rune/runeStatus/0 above need a first
        // entry to go into; with empty lists the walk below would fail.
        PlayerGameData.Instance.userData_Item.itemOwn.Add(new Data_ItemOwn_Status { itemAssetsID = "item10001", itemID = "item10001", itemType = 1, count = 1, itemLevel = 1 });
        PlayerGameData.Instance.userData_Rune.runeStatus.Add(new Data_RuneOwned_Status { runeID = "rune1" });
        JsonManager.SAVE_PLAYERGAMEDATA();
        // Grouped by file, so that each is deciphered once, given all its new fields and written
        // once.
        foreach (var file in newer.GroupBy(field => field.File))
        {
            string path = Path.Combine(_host.DataFolder, file.Key);
            JsonObject record = JsonNode.Parse(Decipher(File.ReadAllBytes(path)))!.AsObject();
            foreach ((_, string field, string value) in file)
            {
                string[] steps = field.Split('/');
                // Walks to the parent of the last step, taking a number as a place in a list. For
                // userData_Hero/heroOwn/0/aura it goes to heroOwn, then to its entry 0, and the
                // next line sets aura there.
                JsonNode parent = steps[..^1].Aggregate((JsonNode)record, (node, step) => int.TryParse(step, out int at) ? node[at]! : node[step]!);
                parent[steps[^1]] = JsonNode.Parse(value);
            }
            WriteEnciphered(path, record.ToJsonString());
        }

        // Two rounds are needed. The first start loads and backs up the files as edited here, then
        // saves them; the second backs up what the game itself wrote. Only after that do both the
        // save and the backup show that the game's own writing kept the fields.
        for (int start = 0; start < 2; start++)
        {
            _host.Kill();
            _host.Start();
            Assert.Equal(DataConst.CONST_SCENE_NAME_MAIN, Scene.Name);
            JsonManager.SAVE_PLAYERGAMEDATA();
            JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
            JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        }

        foreach ((string file, string field, string value) in newer)
        {
            foreach (string copy in new[] { file, file + ".bak" })
            {
                JsonNode? node = JsonNode.Parse(Decipher(File.ReadAllBytes(Path.Combine(_host.DataFolder, copy))));
                // A step that is missing makes the node null and the rest of the walk keeps it so,
                // which ends in the message below and not in an exception.
                foreach (string step in field.Split('/'))
                    node = int.TryParse(step, out int at) ? node?[at] : node?[step];
                Assert.True(node?.ToJsonString() == value, $"{copy} lost {field}.");
            }
        }
    }

    [Fact]
    public void AWriteThatIsCutOffOrFailsLeavesThePreviousSave()
    {
        SaveGold(10);
        // A draft cut off after 100 bytes, as a crash in mid-write would leave it. The start must
        // take the whole save and pay the draft no heed.
        File.WriteAllBytes(SavePath + ".tmp", File.ReadAllBytes(SavePath)[..100]);
        Restart();
        Assert.Equal(10, Owned.goldOwnCount);

        File.Delete(SavePath + ".tmp");
        // A folder where the draft should go makes the write fail before the save itself is
        // touched.
        Directory.CreateDirectory(SavePath + ".tmp");
        SaveGold(20);
        // The disk's trouble is one plain line, not a fault of the game's.
        Assert.Empty(_host.Log.TakeFaults());
        Assert.Single(_host.Log.Lines, line => line.StartsWith($"The game cannot save in '{_host.DataFolder}': ", StringComparison.Ordinal));
        // Read from the file, since the record in memory already holds 20.
        Assert.Equal(10, JsonManager_Sub.LoadData<PlayerGameData>(SavePath)!.userData_Currency.goldOwnCount);

        // With the obstacle gone the next save must go through: one failed write may not stop
        // later ones.
        Directory.Delete(SavePath + ".tmp");
        SaveGold(30);
        Restart();
        Assert.Equal(30, Owned.goldOwnCount);
        Assert.Empty(LoadProgress.Instance.Notices);
    }

    [Fact]
    public void DraftsThatFailedWritesLeftAreRemovedAtTheStart()
    {
        SaveGold(10);
        Restart();
        // One draft each of the save, of its backup, of a file about to replace another, and of
        // the list of replacements. None may be read as a save, so the gold below is still 10.
        string[] drafts = ["PlayerGameData.json.tmp", "PlayerGameData.json.bak.tmp", "PlayerGameDataTemp.json.next", "replacing.txt.tmp"];
        foreach (string draft in drafts)
            File.WriteAllBytes(Path.Combine(_host.DataFolder, draft), new byte[4096]);
        Restart();

        Assert.All(drafts, draft => Assert.False(File.Exists(Path.Combine(_host.DataFolder, draft)), draft));
        Assert.Equal(10, Owned.goldOwnCount);
        Assert.Empty(LoadProgress.Instance.Notices);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut in a block")]
    [InlineData("cut between blocks")]
    [InlineData("garbage")]
    [InlineData("another record")]
    public void ADamagedSaveIsSetAsideForTheBackupAndThenTheTemplate(string damage)
    {
        // Leaves 10 in the backup and 20 in the save, so the gold after the next restart tells
        // which of the two was loaded.
        SaveGold(10);
        Restart();
        SaveGold(20);
        byte[] damaged = Damage(SavePath, damage);
        Restart();
        Assert.Equal(10, Owned.goldOwnCount);
        Assert.Equal("^Save_Restored_PlayerGameData", Assert.Single(LoadProgress.Instance.Notices));
        Assert.True(LoadProgress.Instance.HasSetAside);

        // Now neither file can be used, so the template is all that is left: no gold and level 1.
        Damage(SavePath, "garbage");
        Damage(SavePath + ".bak", damage);
        Restart();
        Assert.Equal((0, 1), (Owned.goldOwnCount, PlayerGameData.Instance.userData_Basic.playLevel));
        Assert.Equal("^Save_BackupDamaged_PlayerGameData", Assert.Single(LoadProgress.Instance.Notices));
        // The file set aside in the first round keeps its bytes. The second damaged save takes the
        // next free name, .bad2, and does not replace it.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".bad"));
        Assert.True(File.Exists(SavePath + ".bad2"));

        // The replacement was written as a sound save, so the player is told of the damage once
        // and not at each start.
        Restart();
        Assert.Empty(LoadProgress.Instance.Notices);
    }

    // Neither is read: the sparse file holds no disk and the device never ends, and either would once have taken all memory or been
    // refused as a file that cannot be opened, its good backup untried.
    [Theory]
    [InlineData("PlayerGameData", "a 2 GB sparse file")]
    [InlineData("PlayerGameDataTemp", "a 2 GB sparse file")]
    [InlineData("PlayerGameDataLocal", "a 2 GB sparse file")]
    [InlineData("PlayerGameData", "a link to /dev/zero")]
    [InlineData("PlayerGameDataLocal", "a link to /dev/zero")]
    public void ASaveLongerThanAnyTheGameWritesIsDamagedAndItsBackupTakesItsPlace(string record, string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || kind != "a link to /dev/zero", "The device that never ends is Linux's.");
        SaveEachRecordWithItsBackup();
        string path = Path.Combine(_host.DataFolder, record + ".json");
        // The good file has to go first, as a link cannot be made where a file already stands. The
        // backup beside it stays.
        File.Delete(path);
        if (kind == "a link to /dev/zero")
            File.CreateSymbolicLink(path, "/dev/zero");
        else
            using (FileStream file = File.Create(path))
                file.SetLength(2L << 30);
        // Counted around the restart to show that the long file is refused by its length. Reading
        // even the sparse one whole would allocate 2 GB, far past the few times MostSaveBytes
        // allowed below.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Restart();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4 * JsonManager_Sub.MostSaveBytes);
        Assert.Equal($"^Save_Restored_{record}", Assert.Single(LoadProgress.Instance.Notices));
        Assert.True(LoadProgress.Instance.HasSetAside);
        Assert.Equal((10, 7, "hero1002"), (Owned.goldOwnCount, PlayerGameDataTemp.Instance.level, PlayerGameDataLocal.Instance.heroIDSelected));
        var aside = new FileInfo(path + ".bad");
        // What is set aside is the link itself, not what it points to: its length is that of its
        // target's path, and "/dev/zero" has 9 characters. The sparse file has no target and keeps
        // its 2L << 30 bytes.
        Assert.Equal(kind == "a link to /dev/zero" ? ("/dev/zero", 9) : (null, 2L << 30), (aside.LinkTarget, aside.Length));
        Restart();
        Assert.Empty(LoadProgress.Instance.Notices);
    }

    // The bound leaves room for a bag far larger than any player's: the largest save that play makes loads as it was written.
    [Fact]
    public void ABagOf5000PiecesSavesAndLoadsWhole()
    {
        for (int piece = 0; piece < 5000; piece++)
        {
            PlayerGameData.Instance.userData_Item.itemOwn.Add(new Data_ItemOwn_Status
            {
                itemAssetsID = $"item10001-{piece.ToText()}",
                itemID = "item10001",
                itemType = 1,
                count = 1,
                itemLevel = 1 + piece % 40,
            });
        }
        JsonManager.SAVE_PLAYERGAMEDATA();
        // The lower limit, 100 bytes for each of the 5000 pieces, shows that the bag really is in
        // the file; the upper one keeps such a save under a tenth of what the reader accepts.
        Assert.InRange(new FileInfo(SavePath).Length, 500_000, JsonManager_Sub.MostSaveBytes / 10);
        Restart();

        Assert.Empty(LoadProgress.Instance.Notices);
        Assert.Equal(5000, PlayerGameData.Instance.userData_Item.itemOwn.Count(piece => piece.itemID == "item10001"));
    }

    [Theory]
    [InlineData("good", "^Save_Missing_PlayerGameData", 10)]
    [InlineData("garbage", "^Save_MissingBackupDamaged_PlayerGameData", 0)]
    public void AMissingSaveIsToldAsMissingAndOnlyADamagedFileAsSetAside(string backup, string notice, int gold)
    {
        // The restart makes a backup with 10 in it. If that is damaged too, only the template is
        // left, and its gold is 0.
        SaveGold(10);
        Restart();
        File.Delete(SavePath);
        if (backup != "good")
            Damage(SavePath + ".bak", backup);
        Restart();

        Assert.Equal(notice, Assert.Single(LoadProgress.Instance.Notices));
        Assert.Equal(gold, Owned.goldOwnCount);
        // A file that is not there leaves nothing to set aside. Only the damaged backup is kept,
        // under its own name with .bad added.
        Assert.Equal(backup != "good", LoadProgress.Instance.HasSetAside);
        Assert.Equal(backup != "good", File.Exists(SavePath + ".bak.bad"));
    }

    [Theory]
    [InlineData("PlayerGameData", "{}")]
    [InlineData("PlayerGameData", """{"colour":1,"shape":{"userData_Basic":{}}}""")]
    [InlineData("PlayerGameData", "userData_Hero")]
    [InlineData("PlayerGameData", "userData_Version")]
    [InlineData("PlayerGameDataTemp", "{}")]
    [InlineData("PlayerGameDataTemp", "attributeCurrent")]
    [InlineData("PlayerGameDataLocal", """{"colour":1}""")]
    [InlineData("PlayerGameDataLocal", "equipmentRight2")]
    public void ARecordOfTheWrongShapeIsSetAsideForTheBackup(string record, string shape)
    {
        SaveEachRecordWithItsBackup();
        string path = Path.Combine(_host.DataFolder, record + ".json");
        // A case that starts with a brace is the whole text of the file. Any other is the name of
        // a section, which is made null in a record that is otherwise good.
        string json = shape.StartsWith('{') ? shape : WithNullSection(Decipher(File.ReadAllBytes(path)), shape);
        WriteEnciphered(path, json);
        Restart();

        Assert.Equal($"^Save_Restored_{record}", Assert.Single(LoadProgress.Instance.Notices));
        // The text is compared as it was put in, so the file set aside holds the player's own data
        // and not a repaired copy.
        Assert.Equal(json, Decipher(File.ReadAllBytes(path + ".bad")));
        // All three records are looked at, so that restoring one is seen to leave the other two as
        // they were.
        Assert.Equal((10, 7, "hero1002"), (Owned.goldOwnCount, PlayerGameDataTemp.Instance.level, PlayerGameDataLocal.Instance.heroIDSelected));
        Restart();
        Assert.Empty(LoadProgress.Instance.Notices);
        Assert.Equal(10, Owned.goldOwnCount);
    }

    // Each of these has the right shape and would once have loaded as a new player, or one without heroes, and then been written over
    // the good backup.
    [Theory]
    [InlineData("every section emptied")]
    [InlineData("userData_Basic emptied")]
    [InlineData("userData_Currency emptied")]
    [InlineData("goldOwnCount missing")]
    [InlineData("heroOwn null")]
    [InlineData("heroOwn empty")]
    [InlineData("playLevel 0")]
    [InlineData("heroOwn entry emptied")]
    [InlineData("heroLevel missing")]
    [InlineData("heroid empty")]
    [InlineData("heroOwn entry null")]
    [InlineData("stageGeneral_Status entry emptied")]
    public void AHollowSaveIsDamagedAndTheBackupStaysAsItWas(string hollow)
    {
        // A new player has level 1 and no gold, so 20 and 10 after the restart can only have come
        // from the backup.
        PlayerGameData.Instance.userData_Basic.playLevel = 20;
        SaveGold(10);
        Restart();
        byte[] backup = File.ReadAllBytes(SavePath + ".bak");
        JsonObject record = JsonNode.Parse(Decipher(File.ReadAllBytes(SavePath)))!.AsObject();
        // Looks the section up at each call, so a change goes straight into the record that is
        // written below.
        JsonObject Section(string name) => record[name]!.AsObject();
        switch (hollow)
        {
            case "every section emptied":
                // Each section needs an object of its own, since a JSON node can have only one
                // parent.
                foreach (string section in RecordJson.SectionsOf(typeof(PlayerGameData)))
                    record[section] = new JsonObject();
                break;
            case "goldOwnCount missing":
                Section("userData_Currency").Remove("goldOwnCount");
                break;
            case "heroOwn null":
                Section("userData_Hero")["heroOwn"] = null;
                break;
            case "heroOwn empty":
                Section("userData_Hero")["heroOwn"] = new JsonArray();
                break;
            case "playLevel 0":
                Section("userData_Basic")["playLevel"] = 0;
                break;
            case "heroOwn entry emptied":
                Section("userData_Hero")["heroOwn"]![0] = new JsonObject();
                break;
            case "heroLevel missing":
                Section("userData_Hero")["heroOwn"]![0]!.AsObject().Remove("heroLevel");
                break;
            case "heroid empty":
                Section("userData_Hero")["heroOwn"]![0]!["heroid"] = "";
                break;
            case "heroOwn entry null":
                // The good hero stays in the list behind the null, so this shows that one bad
                // entry condemns the save even when a usable hero is there. The clone is needed
                // because a node that already has a parent cannot be put into a second array.
                Section("userData_Hero")["heroOwn"] = new JsonArray(null, Section("userData_Hero")["heroOwn"]![0]!.DeepClone());
                break;
            case "stageGeneral_Status entry emptied":
                Section("userData_Stage")["stageGeneral_Status"]![0] = new JsonObject();
                break;
            default:
                // The first word of the remaining cases is the section to empty: "userData_Basic
                // emptied" gives userData_Basic.
                record[hollow.Split(' ')[0]] = new JsonObject();
                break;
        }
        WriteEnciphered(SavePath, record.ToJsonString());
        Restart();

        Assert.Equal("^Save_Restored_PlayerGameData", Assert.Single(LoadProgress.Instance.Notices));
        Assert.Equal((20, 10, "hero1001"), (PlayerGameData.Instance.userData_Basic.playLevel, Owned.goldOwnCount,
            Assert.Single(PlayerGameData.Instance.userData_Hero.heroOwn).heroid));
        // The bytes are compared, not the values: the backup was read to restore the save and was
        // not written over, neither by the hollow record nor by a fresh copy.
        Assert.Equal(backup, File.ReadAllBytes(SavePath + ".bak"));
        Assert.Equal(record.ToJsonString(), Decipher(File.ReadAllBytes(SavePath + ".bad")));
    }

    // Every file that any build wrote holds these. A section added later would turn each older save into a wrong shape, so a new one
    // has to be nullable or go inside an existing section.
    [Theory]
    [InlineData(typeof(PlayerGameData), "userData_Basic userData_Currency userData_Hero userData_Item userData_Rune userData_Stage "
        + "userData_Task userData_Activity userData_Shop userData_OrderInfo userData_Version")]
    [InlineData(typeof(PlayerGameDataTemp), "attributeCurrent dataTaskStatus_InStage")]
    [InlineData(typeof(PlayerGameDataLocal), "attributeBasic attributeLevelAndStar equipmentLeft1 equipmentRight1 equipmentLeft2 equipmentRight2")]
    public void TheSectionsThatAWholeRecordHoldsAreThoseOfTheFirstBuild(Type record, string sections) =>
        Assert.Equal(sections.Split(' '), RecordJson.SectionsOf(record));

    /// <summary>
    /// A key that is absent must not count as damage when it is a later addition; the field then
    /// keeps its default, here an empty list.
    /// </summary>
    [Fact]
    public void ASaveOfAnOlderBuildLoadsWithoutTheFieldsAddedSince()
    {
        SaveGold(10);
        JsonObject older = JsonNode.Parse(Decipher(File.ReadAllBytes(SavePath)))!.AsObject();
        older["userData_Basic"]!.AsObject().Remove("levelRewardsOwed");
        foreach (string later in new[] { "seasonName_BattlePass", "rewardGroup1_BattlePass", "rewardGroup2_BattlePass", "rewardGroup3_BattlePass" })
            older["userData_Task"]!.AsObject().Remove(later);
        WriteEnciphered(SavePath, older.ToJsonString());
        Restart();

        Assert.Empty(LoadProgress.Instance.Notices);
        Assert.Equal(10, Owned.goldOwnCount);
        Assert.Empty(PlayerGameData.Instance.userData_Basic.levelRewardsOwed);
    }

    [Fact]
    public void TheSavesOfTheBuildBeforeLoadAsTheyWere()
    {
        // A tower season that owes a result, as the build before wrote it, before analytics were told of each result once; and a
        // daily board's window as the one before that wrote it, before a result owed to a board was kept.
        string Before(CohortStatus entry, params string[] laterFields)
        {
            JsonObject written = JsonNode.Parse(RecordJson.Write(entry))!.AsObject();
            foreach (string field in laterFields)
                written.Remove(field);
            return written.ToJsonString();
        }
        // The entry is written by this build and then loses the key that the older one did not
        // know, so the rest of it stays in step with the class.
        string tower = Before(new Data_StageEndless_Status { rankingID = 1, chapterGroupID = 100064, rank = 7, rankingValue_Owed = 1004 },
            nameof(CohortStatus.rankingValue_OwedReported));
        string board = Before(new Data_StageDailyBattle_Status { chapterGroupID = 4010, remainingBattleTimes = 2 },
            nameof(CohortStatus.rankingValue_Owed), nameof(CohortStatus.rankingValue_OwedAt), nameof(CohortStatus.rankingValue_OwedReported));
        // The saved text has both lists empty, and the entries are put into them here. Were that
        // piece of text not found, nothing would be replaced and the checks for a single entry
        // below would fail.
        WriteEnciphered(SavePath, EarlierBuildSaves.PlayerGameData.Replace(
            "\"stageDailyBattle_Status\":[],\"stageEndless_Status\":[]",
            $"\"stageDailyBattle_Status\":[{board}],\"stageEndless_Status\":[{tower}]", StringComparison.Ordinal));
        WriteEnciphered(Path.Combine(_host.DataFolder, "PlayerGameDataTemp.json"), EarlierBuildSaves.PlayerGameDataTemp);
        WriteEnciphered(Path.Combine(_host.DataFolder, "PlayerGameDataLocal.json"), EarlierBuildSaves.PlayerGameDataLocal);
        Restart();

        Assert.Empty(LoadProgress.Instance.Notices);
        PlayerGameData player = PlayerGameData.Instance;
        Assert.Equal(("4f86e9ec9202b3628f5664b0", 1, 6, "hero1001"),
            (player.uid, player.userData_Basic.playLevel, player.userData_Basic.groupAB, Assert.Single(player.userData_Hero.heroOwn).heroid));
        Assert.Equal(("2_Stage", player.uid, "hero1001"),
            (player.userData_Stage.unFinishedStageName, PlayerGameDataTemp.Instance.uid, PlayerGameDataLocal.Instance.heroIDSelected));
        Assert.Equal((100064, 7, 4010, 2), (Assert.Single(player.userData_Stage.stageEndless_Status).chapterGroupID,
            player.userData_Stage.stageEndless_Status[0].rank, Assert.Single(player.userData_Stage.stageDailyBattle_Status).chapterGroupID,
            player.userData_Stage.stageDailyBattle_Status[0].remainingBattleTimes));
        Assert.Equal(1004, player.userData_Stage.stageEndless_Status[0].rankingValue_Owed);
    }

    [Fact]
    public void EveryRecordsDamageIsToldInWords()
    {
        // The first read has already written all three files but no backups, so each damaged
        // record can only fall back on its template, which is what the reset notices say.
        foreach (string file in Directory.GetFiles(_host.DataFolder, "PlayerGameData*.json"))
            Damage(file, "garbage");
        Restart();
        // Counts only the notices whose key has a text, so a record with a missing translation
        // would bring this below 3.
        Assert.Equal(3, LoadProgress.Instance.Notices.Count(Texts.Has));
        Assert.All(LoadProgress.Instance.Notices, notice => Assert.StartsWith("^Save_Reset_", notice, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("PlayerGameData.json")]
    [InlineData("PlayerGameData.json.bak")]
    [InlineData("PlayerGameDataLocal.json")]
    public void AFolderInPlaceOfASaveIsUnreadableAndNothingIsTouched(string name)
    {
        SaveGold(10);
        Restart();
        string path = Path.Combine(_host.DataFolder, name);
        File.Delete(path);
        // The folder inside it makes the directory one that a plain delete refuses, and its
        // survival at the end shows that nothing was cleared away to make room.
        Directory.CreateDirectory(Path.Combine(path, "inside"));
        string[] before = ReadFolder();

        // The host is stopped on its own and not through Restart, so that the exception expected
        // next can come only from reading the records.
        _host.Kill();
        Assert.Contains(name, Assert.Throws<IOException>(JsonManager.ReadAllRecords).Message);

        Assert.Equal(before, ReadFolder());
        Assert.True(Directory.Exists(Path.Combine(path, "inside")));
    }

    [Fact]
    public void AHolderIgnoresASecondRecord()
    {
        PlayerGameData held = PlayerGameData.Instance;
        // A record that is already held wins and the new one is dropped without an error. A test
        // that wants other data has to change the held record or go through a file and a restart.
        PlayerGameData.Instance = new PlayerGameData();
        Assert.Same(held, PlayerGameData.Instance);
    }

    /// <summary>
    /// Makes one sorted line for each entry, a folder as its name with a slash and a file as its
    /// name with its bytes in hex, so that two pictures of the folder can be compared whole. It
    /// does not go into folders.
    /// </summary>
    private string[] ReadFolder() =>
        [.. Directory.GetFileSystemEntries(_host.DataFolder).Order().Select(entry => Directory.Exists(entry) ? entry + "/" : entry + " "
            + Convert.ToHexString(File.ReadAllBytes(entry)))];

    // Gold, the run's level and the chosen hero, which the records' templates do not hold, in the files and their backups.
    private void SaveEachRecordWithItsBackup()
    {
        SaveGold(10);
        PlayerGameDataTemp.Instance.level = 7;
        PlayerGameDataLocal.Instance.heroIDSelected = "hero1002";
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        // The restart is what turns the files just saved into backups, and it leaves the loaded
        // records holding the same values.
        Restart();
    }

    /// <summary>
    /// Saves the main record only; a test that changes the other two has to save them itself.
    /// </summary>
    private static void SaveGold(int gold)
    {
        Owned.goldOwnCount = gold;
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    /// <summary>
    /// Spoils the file at that path in the way named and returns the bytes now in it, so that a
    /// test can look for them in the file set aside. A word that it does not know is treated as
    /// garbage.
    /// </summary>
    private static byte[] Damage(string path, string damage)
    {
        byte[] sound = File.ReadAllBytes(path);
        if (damage == "another record")
        {
            // Properly enciphered and valid JSON, but a list where a record should be, so only a
            // check of the content can tell that it is damaged.
            JsonManager_Sub.SaveData(path, new List<int> { 1 });
            return File.ReadAllBytes(path);
        }

        // The cipher works in blocks of 16 bytes: 1024 is 64 whole blocks, while 1001 is 62 blocks
        // and 9 bytes over. The file must have at least 1024 bytes or the slice throws. Reversing
        // keeps the length, so there the damage is in the content alone.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut in a block" => sound[..1001],
            "cut between blocks" => sound[..1024],
            _ => [.. sound.Reverse()],
        };
        File.WriteAllBytes(path, damaged);
        return damaged;
    }

    [Fact]
    public void OfferReasonsKeepTheNewestOfEachKindAndAnOldSavesLongListShrinksAtItsNextWrite()
    {
        // Every hundredth reason is of the rarer kind, so 300 of them hold only 0, 100 and 200 of
        // it. The index goes into value3, by which Kept tells which ones are left.
        static Data_ShopPopupList_Temp Reason(int index) => new()
        {
            value1 = index % 100 == 0 ? OfferTrigger.HeroUnlocked : OfferTrigger.EquipmentLevelled,
            value2 = 101 + index % 6,
            value3 = index,
        };
        static int[] Kept(IEnumerable<Data_ShopPopupList_Temp> reasons) => [.. reasons.Select(reason => reason.value3)];
        // The three of the rarer kind must all stay, however many of the other kind came after
        // them. Of the other kind the last ones up to the limit stay; the 60 candidates from 240
        // to 299 suffice while the limit is no more than that.
        int[] newest = [0, 100, 200, .. Enumerable.Range(240, 60).Where(index => index % 100 != 0).TakeLast(UserData_Shop.KeptOfferReasonsPerKind)];
        Array.Sort(newest);

        for (int index = 0; index < 300; index++)
            CommonFunction.ShopPopupList_Add(Reason(index));
        Assert.Equal(newest, Kept(PlayerGameData.Instance.userData_Shop.shopPopupList));

        PlayerGameData old = PlayerGameData.Instance;
        // Set directly, not through ShopPopupList_Add, which would shorten it on the way. SaveData
        // then writes the record as it is, giving a file with the long list of an old save.
        old.userData_Shop.shopPopupList = [.. Enumerable.Range(0, 300).Select(Reason)];
        JsonManager_Sub.SaveData(SavePath, old);
        Restart();
        // Loading leaves the list alone; it is the save on the next line that cuts it down to the
        // same reasons as adding them one by one.
        Assert.Equal(300, PlayerGameData.Instance.userData_Shop.shopPopupList.Count);
        JsonManager.SAVE_PLAYERGAMEDATA();
        Restart();
        Assert.Equal(newest, Kept(PlayerGameData.Instance.userData_Shop.shopPopupList));
    }

    /// <summary>
    /// Uses the game's own cipher and needs no openssl, so tests that only have to look into a file
    /// or edit it run on any machine.
    /// </summary>
    private static string Decipher(byte[] bytes) =>
        JsonManager_Sub.AesDecrypt(bytes, Encoding.ASCII.GetBytes(TavikGame.Settings.SaveKey), Encoding.ASCII.GetBytes(TavikGame.Settings.SaveVector))!;

    /// <summary>
    /// Writes any text straight to the path, with no draft and no look at its content, which is how
    /// a test gets a file that the game's own save would not produce.
    /// </summary>
    private static void WriteEnciphered(string path, string json) => File.WriteAllBytes(path,
        JsonManager_Sub.AesEncryption(json, Encoding.ASCII.GetBytes(TavikGame.Settings.SaveKey), Encoding.ASCII.GetBytes(TavikGame.Settings.SaveVector))!);

    private static string WithNullSection(string json, string section)
    {
        JsonObject record = JsonNode.Parse(json)!.AsObject();
        // Setting a key that is not there would add it, and a misspelt section would then leave a
        // good record behind; this stops the test first.
        Assert.True(record.ContainsKey(section));
        record[section] = null;
        return record.ToJsonString();
    }

    private static string Decipher(string path)
    {
        // openssl takes the key and the vector as hex digits, while the settings hold them as
        // text: each character becomes its ASCII byte in two digits, so "A" becomes 41. AES-128
        // needs 16 bytes for each, which is 32 digits.
        static string Hex(string text) => Convert.ToHexString(Encoding.ASCII.GetBytes(text));
        string[] arguments =
            ["enc", "-d", "-aes-128-cbc", "-K", Hex(TavikGame.Settings.SaveKey), "-iv", Hex(TavikGame.Settings.SaveVector), "-in", path];
        try
        {
            using Process openssl = Process.Start(
                new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true, StandardOutputEncoding = Encoding.UTF8 })!;
            return openssl.StandardOutput.ReadToEnd();
        }
        catch (Win32Exception)
        {
            // Skip ends the test by throwing an exception of its own, so the line after it is not
            // reached; it is there because the method must return or throw on every path.
            Assert.Skip("openssl is not installed.");
            throw;
        }
    }

    /// <summary>
    /// Stops the game without saving, so whatever a test has not saved is lost, and then only reads
    /// the records. Nothing else of a start runs; a test that needs the scenes as well calls Start
    /// on the host.
    /// </summary>
    private void Restart()
    {
        _host.Kill();
        JsonManager.ReadAllRecords();
    }
}
