/*
 * Offers each open side mode as a title and an action that presses through the menu to start it.
 * The list is lazy: Journey plays a mode's run before asking for the next, so later conditions are
 * checked after earlier runs. King and tower start from the main page's begin button, the daily
 * and ranked battles from a card on the daily page.
 */
namespace Tavik.Workbench.Play;

/// <summary>Starts runs of the modes beside the campaign.</summary>
internal sealed class SideModes(GameHost host, MenuHands hands)
{
    private const string NamePopup = "Popup_ChangeName";
    private const string NameButton = NamePopup + "/BG/Popup/Button_OK";

    /// <summary>Each mode that is open, and how to start it.</summary>
    public IEnumerable<(string Title, Action Start)> Open()
    {
        yield return ("king", () => StartFromCard("King"));
        if (Journey.ChaptersWon >= Data_GameConfig.Instance.data_Game_Config_List[0].unLockEndless1)
            yield return ("tower", () => StartFromCard("Endless"));
        if (!Player.userData_Basic.unlockDailyStage)
            yield break;
        // The second argument of Range is a count, so the last value is Nightmare as long as Easy
        // is 1.
        foreach (int difficulty in Enumerable.Range(DailyDifficulty.Easy, DailyDifficulty.Nightmare))
            yield return ($"daily {difficulty}", () => StartDaily(difficulty));
        yield return ("ranked", () => Start(() => OpenDailyCard(ModePlay.RankedPlayButton).Find(ModePlay.RankedPlayButton)));
    }

    private void StartFromCard(string mode)
    {
        hands.GoHome();
        host.ChooseMode(mode);
        Start(() =>
        {
            // Start may call this a second time after the name has been entered, so the way home
            // is cleared on each call.
            hands.GoHome();
            return Scene.Find(MenuHands.BeginButton);
        });
    }

    private void StartDaily(int difficulty)
    {
        SceneObject card = OpenDailyCard(ModePlay.PlayButton);
        int group = card.Get<StageGroupInfo_DailyBattle_Controller>().VideoKey;
        // Each press moves the card's choice on, and the status is read again until it matches.
        // The loop relies on the wanted difficulty coming up.
        while (ModePlay.DailyStatus(group).difficultySelected != difficulty)
            hands.Press(card.Find(ModePlay.DifficultyButton));
        hands.Press(card.Find(ModePlay.PlayButton));
    }

    private SceneObject OpenDailyCard(string playButton)
    {
        hands.Open("Page_Main/BottomRight/Button_DailyBattle");
        // Takes the first card whose button of this name is active, which tells ranked cards from
        // plain ones.
        return Hub.DailyBattles.Events.Cards.Select(card => card.Object).FirstOrDefault(card => card.Find(playButton).IsActiveInTree)
            ?? throw new HostException($"No daily battle offers '{playButton}'.");
    }

    /// <summary>A mode with a leaderboard first asks for a name.</summary>
    private void Start(Func<SceneObject> findButton)
    {
        // This press either starts the run or brings up the name pop-up. In the second case
        // nothing has started yet, so the button is looked up afresh and pressed again once the
        // name is in.
        hands.Press(findButton());
        if (!HudPlay.IsShown(NameButton))
            return;
        hands.Press(Scene.Find(NamePopup).GetInChildren<InputField>().Object);
        host.Type("Pilot");
        hands.Press(NameButton);
        host.StepSeconds(3);
        hands.Press(findButton());
    }
}
