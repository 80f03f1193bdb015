namespace Tavik.Workbench.Monkey;

/// <summary>The saves that a monkey's game begins with, in turn by seed.</summary>
internal static class StartingSaves
{
    private static readonly Action<GameHost>[] s_kinds =
        [_ => { }, Late, PastTheTutorial, Rich, Penniless, host => AtTheLastRoom(host.Prepare()), host => AtTheLastRoom(host.PrepareLatePlayer())];

    public static void Write(GameHost host, int seed) => s_kinds[(uint)seed % s_kinds.Length](host);

    /// <summary>Leaves a run of the player's newest chapter to be resumed in its last room.</summary>
    public static void AtTheLastRoom(GameHost host)
    {
        host.BuildRun(chapter: Player.userData_Stage.highestWinChapter + 1);
        PlayerGameDataTemp.Instance.stageIndex = PlayerGameDataTemp.Instance.stageSequence.Count - 1;
        host.EnterStage();
    }

    private static void PastTheTutorial(GameHost host) => host.Prepare();

    private static void Late(GameHost host) => host.PrepareLatePlayer();

    /// <summary>Can afford every upgrade and hero, and has pieces to fuse.</summary>
    private static void Rich(GameHost host)
    {
        const int Plenty = 3000, Twins = 40;
        host.PrepareLatePlayer();
        (Player.userData_Currency.goldOwnCount, Player.userData_Currency.gemOwnCount) = (1000 * Plenty, 10 * Plenty);
        host.Run(() => Reward_Controller.Credit(nameof(Monkey), Data_GameConfig.Instance.data_Item_Config_List
            .Where(row => row.itemType is ItemType.Material or ItemType.HeroShard)
            .Select(row => CommonFunction.Get_DataItemConfigTemp_From_ItemID(row.itemID, Plenty))));
        host.Run(() => Reward_Controller.Credit(nameof(Monkey), [CommonFunction.Get_DataItemConfigTemp_From_ItemID(DataConst.CONST_ITEM_Weapon_1001, Twins)]));
    }

    /// <summary>Meets every shortage, and has no name yet.</summary>
    private static void Penniless(GameHost host)
    {
        host.PrepareLatePlayer();
        (Player.userData_Currency, Player.userName) = (new UserData_Currency { energyOwnCount = 5 }, "");
        host.Run(JsonManager.SAVE_PLAYERGAMEDATA);
    }
}
