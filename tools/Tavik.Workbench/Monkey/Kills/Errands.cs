/*
 * Defines the scripted games that the kill series breaks off, each made of an arrangement of saves
 * and an ordered list of named steps. KillSeries goes through All and hands an errand's name to a
 * child process, where ErrandCommand looks it up with Find and plays the steps in order on one
 * host. The steps are shared tuples over the small methods below, so a change to one alters each
 * errand that lists it. Later moves the clock on between arranging and playing, which is how a
 * season comes to its end.
 */
namespace Tavik.Workbench.Monkey;

/// <summary>The errands during which the game is killed: runs, purchases and the ends of seasons.</summary>
internal static class Errands
{
    private const int TowerRooms = 3;
    private const int PassPoints = 400;

    /// <summary>
    /// The step tuples must stay above All: static initialisers run from top to bottom, and an
    /// errand built earlier would copy empty steps whose delegate is null.
    /// </summary>
    private static readonly (string, Action<GameHost>) s_start = ("start", host => host.Start());
    private static readonly (string, Action<GameHost>) s_settle = ("settle", Settle);
    private static readonly (string, Action<GameHost>) s_clear = ("clear the room", Clear);
    private static readonly (string, Action<GameHost>) s_leave = ("go through the door", Leave);
    private static readonly (string, Action<GameHost>) s_pay = ("pay", host => host.PayPurchase());

    /// <summary>
    /// Each step relies on where the one before it stopped: lost-run settles in the menu before it
    /// begins a run, while won-run clears a room straight after its start.
    /// </summary>
    public static IReadOnlyList<Errand> All { get; } =
    [
        new("lost-run", host => host.PrepareLatePlayer(),
            s_start, s_settle, ("begin", Begin), s_clear, s_leave, s_clear, s_leave, s_settle),
        new("won-run", host => StartingSaves.AtTheLastRoom(host.PrepareLatePlayer()), s_start, s_clear, s_leave, s_settle),
        new("purchases", host => host.PrepareLatePlayer(),
            s_start, s_settle, Order(GemPacks.First), s_pay, s_settle, Order(Popup_ShopItem_Controller.StarterPack), s_pay, s_settle),
        new("pass-season", InPassSeason, s_start, s_settle) { Later = TimeSpan.FromDays(28) },
        // Seasons later, when the table no longer holds the one whose result is owed.
        new("pass-seasons-missed", InPassSeason, s_start, s_settle) { Later = TimeSpan.FromDays(3 * 28 + 5) },
        new("tower-season", InTowerSeason, s_start, s_settle) { Later = TimeSpan.FromDays(14) },
        // The results of a daily battle were open as the game closed; the next start goes back to its page, which pays its one-off
        // rewards, also when its window has closed meanwhile.
        new("daily-battle", InDailyBattle, s_start, s_settle),
        new("daily-battle-late", InDailyBattle, s_start, s_settle, ("open the daily battles", OpenDailyBattles), s_settle) { Later = TimeSpan.FromDays(1) },
    ];

    public static Errand? Find(string name) => All.FirstOrDefault(errand => errand.Name == name);

    /// <summary>
    /// The delegate keeps the ID given here, so the two orders in purchases share a name and differ
    /// only in the item pressed.
    /// </summary>
    private static (string, Action<GameHost>) Order(int shopItemID)
    {
        return ("order", Press);

        void Press(GameHost host)
        {
            host.OpenShop();
            host.Press(shopItemID, "Button_Cost");
        }
    }

    private static void Settle(GameHost host) => new WayHome(host) { KeepsFinds = true }.Walk();

    private static void Begin(GameHost host)
    {
        host.ClickWhenReady("Page_Main/Button_Begin");
        host.WaitForStage();
    }

    private static void Leave(GameHost host)
    {
        // Taken before the door is entered, because the wait below ends when this room's
        // controller is gone. A run that is over shows the game-over page instead.
        StageController left = StageController.Find();
        host.EnterDoor();
        host.StepUntil(() => !left.Object.IsAlive() || HudPlay.IsShown("Page_GameOver"));
        host.Step();
    }

    /// <summary>Wins each wave as it comes and takes the first skill on offer, until the door opens.</summary>
    private static void Clear(GameHost host) => host.StepUntil(() =>
    {
        // The condition itself does the work, again at each check, so a skill choice that opens
        // between waves cannot hold up the room.
        if (HudPlay.IsRouletteOpen)
            host.PickSkill();
        host.KillEnemies();
        return StageController.Find()._doorIsOpen;
    }, seconds: 120);

    private static void InPassSeason(GameHost host)
    {
        host.OpenMenuInSeason(PassPoints).OpenPass();
        host.StepSeconds(1);
        host.Run(JsonManager.SAVE_PLAYERGAMEDATA);
    }

    private static void OpenDailyBattles(GameHost host)
    {
        host.ClickWhenReady("Button_DailyBattle");
        host.StepSeconds(1);
    }

    /// <summary>
    /// Stops at the game-over page without settling, so the battle's rewards are still to be
    /// collected when the steps start.
    /// </summary>
    private static void InDailyBattle(GameHost host)
    {
        host.OpenLateMenu();
        host.OpenDailyBattles();
        SceneObject card = ModePlay.DailyCard(ModePlay.WednesdayBattle);
        host.Click(card.Find(ModePlay.DifficultyButton));
        host.Click(card.Find(ModePlay.PlayButton));
        host.WaitForStage();
        PlayerGameData.Instance.userData_Basic.playLevel = Data_GameConfig.Instance.data_Game_Config_List[0].playerLevelMax;
        host.PlayUntil(() => HudPlay.IsShown("Page_GameOver"));
    }

    private static void InTowerSeason(GameHost host)
    {
        host.OpenLateMenu();
        host.ChooseMode("Endless");
        Begin(host);
        for (int room = 0; room < TowerRooms; room++)
        {
            Clear(host);
            Leave(host);
        }
        Settle(host);
    }
}
