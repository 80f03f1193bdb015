using System.Diagnostics;

namespace Tavik.Workbench.Bench;

/// <summary>
/// How the menu, the bag and a grant fare as a player's pieces pile up: the menu's update with few and with many, the bag's first
/// opening with some and with many, a scroll of the bag with many, one grant of many pieces to a player who holds none, and grants of many one-piece rewards of an
/// item that lies deep in a bag of their size.
/// </summary>
internal static class PiecesBench
{
    private const int UpdateFrames = 300;

    public static void Run(Vector2 size, Report report, Action<string> log)
    {
        using var window = new BenchWindow(size);
        WarmUp.Start();
        report.Add("menu_update_ms_100", MenuUpdate(window, 100, _ => { }));
        report.Add("menu_update_ms_5000", MenuUpdate(window, 5000, log));
        report.Add("bag_open_ms_500", BagOpen(window, 500));
        report.Add("bag_open_ms_5000", BagOpen(window, 5000));
        report.Add("bag_scroll_ms_5000", BagScroll(window, 5000));
        report.Add("grant_ms_5000", Grant(5000));
        report.Add("deep_grant_ms_1250", DeepGrant(1250));
        report.Add("deep_grant_ms_5000", DeepGrant(5000));
    }

    /// <summary>The median update of the settled menu, without painting; each frame's update and picture go to the log.</summary>
    private static double MenuUpdate(BenchWindow window, int pieces, Action<string> log)
    {
        using GameHost host = MenuWith(window, pieces);
        Timings updates = new();
        for (int frame = 0; frame < UpdateFrames; frame++)
        {
            updates.Measure(() => host.Step());
            long start = Stopwatch.GetTimestamp();
            window.Paint();
            log($"menu {pieces} frame {frame}: update {updates.Last:0.###} ms, picture {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.###} ms");
        }
        return updates.Median;
    }

    /// <summary>The longest frame of the bag's first opening, painted to the last pixel.</summary>
    private static double BagOpen(BenchWindow window, int pieces)
    {
        using GameHost host = MenuWith(window, pieces);
        var frames = new Timings();
        var watch = Stopwatch.StartNew();
        host.Stepped += FinishFrame;
        host.OpenCharacterPage();
        host.Stepped -= FinishFrame;
        return frames.Longest;

        void FinishFrame()
        {
            window.Paint();
            frames.Add(watch.Elapsed);
            watch.Restart();
        }
    }

    /// <summary>The median frame, painted, of turning the wheel over the open bag: two notches a frame down, then as far back up.</summary>
    private static double BagScroll(BenchWindow window, int pieces)
    {
        const int Frames = 60;
        using GameHost host = MenuWith(window, pieces);
        host.OpenCharacterPage();
        host.StepSeconds(1);
        host.Loop.Input.MovePointer(GameHost.PixelOf(Hub.Bag.Object));
        var frames = new Timings();
        for (int frame = 0; frame < 2 * Frames; frame++)
        {
            host.Loop.Input.TurnWheel(frame < Frames ? -2 : 2);
            frames.Measure(() =>
            {
                host.Step();
                window.Paint();
            });
        }
        return frames.Median;
    }

    /// <summary>One grant of that many pieces, of every kind in turn, to a player who holds no piece.</summary>
    private static double Grant(int pieces)
    {
        using GameHost host = new GameHost().PrepareLatePlayer();
        Belongings.All.RemoveAll(entry => ItemType.IsEquipment(entry.itemType));
        List<Data_Item_Config> rows = Data_GameConfig.Instance.data_Item_Config_List.FindAll(row => ItemType.IsEquipment(row.itemType));
        List<Data_ItemConfig_Temp> rewards = [.. Enumerable.Range(0, pieces).Select(i => CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(rows[i % rows.Count], 1))];
        var grant = new Timings();
        grant.Measure(() => host.Run(() => Reward_Controller.Credit("bench", rewards)));
        return grant.Total;
    }

    /// <summary>That many one-piece rewards of an item whose first piece lies behind as many of another, which is the worst for a search.</summary>
    private static double DeepGrant(int pieces)
    {
        using GameHost host = new GameHost().PrepareLatePlayer();
        Belongings.All.RemoveAll(entry => ItemType.IsEquipment(entry.itemType));
        List<Data_Item_Config> rows = Data_GameConfig.Instance.data_Item_Config_List.FindAll(row => ItemType.IsEquipment(row.itemType));
        var ids = new ItemAssetsIDs(Belongings.All);
        for (int i = 0; i < pieces; i++)
            Belongings.All.Add(Belongings.EntryFor(Piece(rows[0], ids)));
        Belongings.All.Add(Belongings.EntryFor(Piece(rows[1], ids)));
        List<Data_ItemConfig_Temp> rewards = [.. Enumerable.Range(0, pieces).Select(_ => CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(rows[1], 1))];
        var grant = new Timings();
        grant.Measure(() => host.Run(() => Reward_Controller.Credit("bench", rewards)));
        return grant.Total;

        static Data_ItemConfig_Temp Piece(Data_Item_Config row, ItemAssetsIDs ids)
        {
            Data_ItemConfig_Temp piece = CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(row, 1);
            piece.itemAssetsID = ids.New(row.itemID);
            return piece;
        }
    }

    /// <summary>A late player's menu, settled and painted, with only that many pieces besides those worn.</summary>
    private static GameHost MenuWith(BenchWindow window, int pieces)
    {
        GameHost host = new GameHost(window.HostOptions).PrepareLatePlayer();
        Belongings.All.RemoveAll(entry => ItemType.IsEquipment(entry.itemType) && !entry.equipStatus);
        GearPlay.OwnMany(pieces);
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = long.MaxValue;
        host.OpenMenu();
        host.StepSeconds(3);
        do
        {
            host.Step();
            window.Paint();
        }
        while (!window.Painter.IsIdle);
        return host;
    }
}
