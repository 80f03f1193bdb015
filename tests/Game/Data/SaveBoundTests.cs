using System.Text;

namespace Tavik.Tests.Game.Data;

/// <summary>
/// The save's bound from the side of a player who has gathered much: a file that the game writes is one that it reads, and a record
/// that would not fit keeps its last file.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class SaveBoundTests : IDisposable
{
    private const int Under = 6 << 10;

    private GameHost _host = null!;
    private bool _noticeWasShown;

    private string SavePath => Path.Combine(_host.DataFolder, DataConst.CONST_JSON_PlayerGameData);

    public void Dispose() => _host.Dispose();

    // Saves of these sizes take a few hundred megabytes each to write and as many to read, so the cases take turns in one test:
    // just under the bound of the builds before, past it as they wrote it when a save grew there, and just under this build's.
    // Then the other side of this build's: a grant that would take the save past it is kept in play, told of once, and lost only
    // with the game; the last good file stays whole, and once pieces are scrapped the save fits again and holds everything.
    [Fact]
    public void ASaveNearABoundStartsClosesAndStartsAgainWithNothingSetAsideAndAWriteThatWouldCrossItKeepsTheLastGoodFile()
    {
        int pieces = 0;
        foreach (int bytes in (int[])[(16 << 20) - Under, (16 << 20) + Under, JsonManager_Sub.MostWrittenSaveBytes - Under])
        {
            _host?.Dispose();
            // The case before is let go of before the next one gathers as much.
            GC.Collect();
            _host = new GameHost().PrepareLatePlayer();
            pieces = FillTo(bytes);
            StartCloseAndStartAgain(pieces, bytes);
        }

        byte[] lastGood = File.ReadAllBytes(SavePath);
        List<string> told = [];
        _host.Stepped += () => Note(told);

        _host.Run(() => Reward_Controller.Credit("test", [.. Enumerable.Range(0, 100).Select(_ => Piece())]));
        _host.Run(() => Owned.goldOwnCount += 5);
        _host.Run(JsonManager.SAVE_PLAYERGAMEDATA);
        _host.StepSeconds(2 * Popup_SaveTrouble_Controller.RetrySeconds);

        string tooLarge = Texts.Get("^Save_Cannot_TooLarge", (JsonManager_Sub.MostWrittenSaveBytes >> 20).ToText());
        Assert.Equal([tooLarge], told);
        Assert.Single(_host.Log.Lines, line => line.Contains("PlayerGameData would take", StringComparison.Ordinal));
        Assert.Equal(lastGood, File.ReadAllBytes(SavePath));
        Assert.False(JsonManager.IsAllSaved);
        _host.Kill();
        JsonManager.ReadAllRecords();
        Assert.Equal((pieces, 0), (Belongings.All.Count(IsFiller), Belongings.All.Count(IsGranted)));
        _host.Restart();

        // Once some pieces are scrapped the record fits, and the save brings along all that was owed.
        _host.Run(() => Reward_Controller.Credit("test", [.. Enumerable.Range(0, 100).Select(_ => Piece())]));
        _host.Step();
        int scrapped = 0;
        _host.Run(() =>
        {
            Belongings.All.RemoveAll(piece => IsFiller(piece) && scrapped++ < 1000);
            Owned.goldOwnCount += 5;
            JsonManager.SAVE_PLAYERGAMEDATA();
        });
        _host.Step();
        Assert.Equal([tooLarge, tooLarge, Texts.Get("^Save_Again")], told);
        int gold = Owned.goldOwnCount;
        _host.Restart();

        Assert.Empty(LoadProgress.Instance.Notices);
        Assert.Equal((pieces - 1000, 100, gold), (Belongings.All.Count(IsFiller), Belongings.All.Count(IsGranted), Owned.goldOwnCount));
    }

    private void StartCloseAndStartAgain(int pieces, int bytes)
    {
        _host.Restart(TimeSpan.FromDays(1));
        _host.Run(_host.Loop.ReportQuit);
        _host.Restart(TimeSpan.FromDays(1));

        Assert.Empty(LoadProgress.Instance.Notices);
        Assert.Empty(Directory.GetFiles(_host.DataFolder, "*.bad*"));
        Assert.Equal(pieces, Belongings.All.Count(IsFiller));
        Assert.InRange(new FileInfo(SavePath).Length, bytes - Under, JsonManager_Sub.MostWrittenSaveBytes);
    }

    // Pieces as a late bag holds them, until the player's save is within a block of that many bytes.
    private int FillTo(int bytes)
    {
        int count = 0;
        _host.Run(() =>
        {
            // A piece's length grows with its number, so the count is found in a few rounds.
            for (int left; (left = bytes - Bytes()) > 400;)
                Add(Math.Max(1, left / 200));
            Belongings.All[^1].itemAssetsID += new string('x', Math.Max(0, bytes - Bytes() - 16));
            JsonManager.SAVE_PLAYERGAMEDATA();
        });
        Assert.InRange(new FileInfo(SavePath).Length, bytes - 32, bytes);
        return count;

        void Add(int pieces)
        {
            for (int i = 0; i < pieces; i++, count++)
            {
                Belongings.All.Add(new Data_ItemOwn_Status
                {
                    itemAssetsID = $"filler{count.ToText()}",
                    itemID = "item10001",
                    itemType = 1,
                    count = 1,
                    itemLevel = 1 + count % 40,
                });
            }
        }
    }

    // The enciphered length, whichever side of the bound it falls: the cipher pads to the next whole block.
    private static int Bytes() => (Encoding.UTF8.GetByteCount(RecordJson.Write(PlayerGameData.Instance)) / 16 + 1) * 16;

    private static bool IsFiller(Data_ItemOwn_Status piece) => piece.itemAssetsID.StartsWith("filler", StringComparison.Ordinal);

    private static bool IsGranted(Data_ItemOwn_Status piece) => piece.itemID == "item10001" && !IsFiller(piece) && !piece.equipStatus;

    private static Data_ItemConfig_Temp Piece() => CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(
        Data_GameConfig.Instance.data_Item_Config_List.Find(row => row.itemID == "item10001")!, 1);

    private void Note(List<string> told)
    {
        // Between a kill and the residents of the next start there is none.
        if (Scene.TryFind("SaveNotice/Popup_SaveTrouble") is not { } notice)
        {
            _noticeWasShown = false;
            return;
        }
        string text = notice.Get<Text>("Text_Info").Value;
        if (notice.Active && (!_noticeWasShown || told[^1] != text))
            told.Add(text);
        _noticeWasShown = notice.Active;
    }
}
