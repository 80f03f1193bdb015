/*
 * Runs the choice of a skill from the draw to the pick. SkillRandomOpen draws offers, keeps one
 * strip per reel in Run and spins them, while SkillRandomReopen spins the strips already kept
 * there. While the status is SkillRandom, OnUpdate calls WatchReels, and when all the cards have
 * stopped AwaitPick makes them pickable. SkillSelect_ToDo then takes the chosen card's offer,
 * saves, closes the page and celebrates the skill; a reroll goes back to the draw instead.
 * _reelsAreSpinning blocks picks and the toggling of descriptions in between.
 */
namespace Tavik.Game.Stages;

// The skill roulette: three reels, one reroll, one pick.
public sealed partial class UI_Stage_Controller : ISkillChooser
{
    private const float SkillMessageSeconds = 3;
    private const float SkillFlightDelay = 0.5f;

    private SceneObject _skillRandomUI = null!;
    private SceneObject _reelsTitle = null!;
    private Button_ChangeSkill_SkillRandom _rerollButton = null!;
    private RouletteCard[] _cards = null!;
    private bool _reelsAreSpinning;

    /// <summary>False while a roulette would open over another page or a fallen hero.</summary>
    public bool CanOfferSkills => _hero._hpOwn > 0 && !IsPageOpen;

    /// <summary>
    /// Read from Run at each call, so a new draw or a resumed run is picked up. The order must
    /// match _cards, because SpinReels pairs the two by position.
    /// </summary>
    private static List<Data_SkillPlayerInfo_Temp>[] SavedStrips => [Run.skillList1, Run.skillList2, Run.skillList3];

    /// <param name="presets">Skills that the reels stop on in place of drawn ones.</param>
    public void SkillRandomOpen(params IEnumerable<Data_SkillPlayerInfo_Temp> presets)
    {
        ShowRoulette();
        Run.skillChangeTimes_CurrentStage = 0;
        SkillRandomToDo(isSkillChange: false, presets);
    }

    public void OnSkillRandomByChangeButton()
    {
        if (!_skillRandomUI.Active)
            return;
        // SkillRandomOpen sets this count to 0 for each new roulette, and AwaitPick reads it to
        // decide on the reroll button. The chapter's count runs on and is the one reported.
        Run.skillChangeTimes_CurrentStage++;
        Run.skillChangeTimes_CurrentChapter++;
        Common_BI_Controller.BI_Stage_SkillReset(_stageID, Run.skillChangeTimes_CurrentChapter);
        SkillRandomToDo(isSkillChange: true, []);
    }

    /// <param name="skillIndex">The stop position of the chosen reel.</param>
    public void SkillSelect_ToDo(int skillIndex, SceneObject reel)
    {
        // A press is ignored while the reels turn, and so is a position at which no card stops.
        if (_reelsAreSpinning || Array.Find(_cards, card => card.StopPosition == skillIndex) is not { } chosen)
            return;
        Data_SkillPlayerInfo_Temp skill = SkillPicks.Take(chosen.Offer);
        Common_BI_Controller.BI_Stage_SkillSelect(skill.skill_ID, _stageID, _cards[0].Offer.skill_ID, _cards[1].Offer.skill_ID,
            _cards[2].Offer.skill_ID);
        Run.dataTaskStatus_InStage.getSkillCount++;
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        SkillRandomClose();
        CelebrateSkill(skill, reel);
    }

    public void OnShowSkillDes()
    {
        Sounds.AudioButtonClick();
        // Show_SkillDes sets all cards alike, so the first one speaks for the three.
        if (!_reelsAreSpinning)
            Show_SkillDes(!_cards[0].ShowsDescription);
    }

    public void OnSkillRandomPage_ShowOwnSkillList()
    {
        Sounds.AudioButtonClick();
        ShowOwnSkillsOverReels(!OwnSkills.IsShown);
    }

    /// <summary>Names a skill that was just won, and flies its icon from its reel to the hero.</summary>
    public void CelebrateSkill(Data_SkillPlayerInfo_Temp skill, SceneObject reel)
    {
        ShowSkillInfoInPopup(CommonFunction.Get_SkillInfo(skill, SkillText.Name), CommonFunction.Get_SkillInfo(skill, SkillText.Description));
        Skill_Icon_Move(SkillFlightDelay, Dialog._rewards_Skill.ToLocal(reel.Position), skill);
        Sounds.AudioCharacterSkillSelected();
    }

    public void ShowSkillInfoInPopup(string name, string description)
    {
        Message.Object.Active = true;
        Message.ShowPopup(StageMessageType.TitleAndText, name, description, SkillMessageSeconds);
    }

    public void Skill_Icon_Move(float delay, Vector2 position, Data_SkillPlayerInfo_Temp skill) =>
        Dialog_Skill_OnUI_Controller.Spawn(skill, Dialog._rewards_Skill, position).RiseAndFly(delay);

    private void BindRoulette()
    {
        SceneObject reels = _skillRandomUI.Find("SkillList_Random");
        // Cards are numbered from 1 but indexed from 0, so card 1 is _cards[0] and gets
        // Run.skillList1.
        _cards = [.. Enumerable.Range(1, RouletteOffers.Reels).Select(number => new RouletteCard(reels, number))];
        _reelsTitle = reels.Find("Skill_List_Title");
        _rerollButton = _skillRandomUI.GetInChildren<Button_ChangeSkill_SkillRandom>();
    }

    /// <summary>Opens a roulette shortly after the stage has begun, or later if the hero has fallen or a page has come first.</summary>
    private void OfferOnceFree(Action open) => After(OpeningSeconds, () =>
    {
        if (CanOfferSkills)
            open();
        else
            OfferOnceFree(open);
    });

    private void FirstSkill_Controller() => FirstSkill(RouletteOffers.FirstPresets(IsRankedDailyBattle(Run.chapterGroupID)));

    private void FirstSkill(IEnumerable<Data_SkillPlayerInfo_Temp> presets)
    {
        // Cleared before the roulette opens, so that the save at the end of SkillRandomToDo
        // includes it and OnStart does not offer the first skill again.
        Run.firstSkillStatus = false;
        SkillRandomOpen(presets);
    }

    /// <summary>
    /// Draws nothing and leaves the reroll count alone. A roulette cut short after its reroll
    /// therefore comes back with the same strips and without the reroll button.
    /// </summary>
    private void SkillRandomReopen()
    {
        ShowRoulette();
        SpinReels();
    }

    private void ShowRoulette()
    {
        _skillRandomUI.Active = true;
        _stagePageStatus = StagePageStatus.SkillRandom;
        _skillRandomUI.Get<Text>("Image_Title/Text_Title").Set(Run.level == 1 ? "^Stage_UI_Skill_Title_1" : "^Stage_UI_Skill_Title_2", Run.level);
        HoldPlayOnceFadedIn();
        Message.HidePopup();
        ShowJumpButton(false);
        ShowOwnSkillsOverReels(false);
        Sounds.AudioWalk_Stop();
        Sounds.AudioOpenBox();
    }

    /// <summary>Play runs on while the stage fades in, and is held from then on.</summary>
    private static void HoldPlayOnceFadedIn()
    {
        if (Time.Scale > StageController.PausedTimeScale && SceneFade.Current._alpha == 0)
            DelayPause();
    }

    private void SkillRandomToDo(bool isSkillChange, IEnumerable<Data_SkillPlayerInfo_Temp> presets)
    {
        List<Data_SkillPlayerInfo_Temp> offers = RouletteOffers.GetSkillList(isSkillChange, presets);
        // With no offers the page closes at once and play goes on. Otherwise there must be an
        // offer for each reel, because Strip reads offers 0, 1 and 2.
        Run.isSkillRandoming = offers.Count > 0;
        if (Run.isSkillRandoming)
        {
            (Run.skillList1, Run.skillList2, Run.skillList3) = (Strip(0), Strip(1), Strip(2));
            SpinReels();
        }
        else
        {
            SkillRandomClose();
        }
        // Saved while the reels still turn, so that leaving the game now does not bring a
        // different draw.
        SaveRunAndPlayer();

        List<Data_SkillPlayerInfo_Temp> Strip(int reel) => SkillPicks.Strip(offers[reel], _cards[reel].StopPosition);
    }

    private void SpinReels()
    {
        _reelsAreSpinning = true;
        _rerollButton.Object.Active = false;
        foreach (var (card, strip) in _cards.Zip(SavedStrips))
            card.Spin(this, strip);
        Show_SkillDes(false);
        Sounds.AudioSkillRandom_Begin();
    }

    private void WatchReels()
    {
        // Repeated in each frame, because a roulette that opened during the fade could not hold
        // play at that moment.
        HoldPlayOnceFadedIn();
        bool haveStopped = true;
        foreach (RouletteCard card in _cards)
        {
            // The &= operator does not short-circuit, so NoticeStop runs on every card in each
            // frame, even when an earlier one is still turning.
            haveStopped &= card.NoticeStop();
            card.ShowHover();
        }
        if (_reelsAreSpinning && haveStopped)
            AwaitPick();
    }

    private void AwaitPick()
    {
        _reelsAreSpinning = false;
        Sounds.AudioSkillRandom_End();
        foreach (RouletteCard card in _cards)
            card.IsPickable = true;
        // On the first spin the count is 0, and the reroll button and the descriptions appear.
        // After a reroll it is 1, so the button that SpinReels hid stays hidden and the
        // descriptions stay closed until asked for.
        if (Run.skillChangeTimes_CurrentStage != 0)
            return;
        _rerollButton.Show_ButtonInfo();
        Show_SkillDes(true);
    }

    private void Show_SkillDes(bool isShown)
    {
        foreach (RouletteCard card in _cards)
            card.ShowsDescription = isShown;
        // The button toggles, so it names what a press will do.
        _skillRandomUI.Get<Text>("Button_SkillDes/Text").Value = isShown ? "^Stage_UI_Skill_HideDetails" : "^Stage_NPC_Details";
    }

    private void ShowOwnSkillsOverReels(bool isShown)
    {
        _reelsTitle.Active = !isShown;
        SceneObject button = _skillRandomUI.Find("Button_OwnSkill_Of_Page_SkillRandom");
        button.Get<Text>("Text").Value = isShown ? "^Stage_UI_Skill_Back" : "^Stage_UI_Skill_Own";
        // As Back, it answers Esc as every other Back does; on the cards Esc leaves the choice alone.
        button.Get<Button>().Hotkey = isShown ? Key.Escape : null;
        if (isShown)
            OwnSkills.Show(SkillListPlacement.Roulette);
        else
            OwnSkills.IsShown = false;
    }

    private void SkillRandomClose()
    {
        _skillRandomUI.Active = false;
        // Restores the time scale, clears the status so that WatchReels is no longer called, and
        // hides the list of own skills if it was open over the reels.
        ReturnToPlay();
        SkillBox.UpdateSkillRandomBoxExp();
    }
}
