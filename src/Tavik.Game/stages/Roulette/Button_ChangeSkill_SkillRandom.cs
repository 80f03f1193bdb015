/*
 * Show_ButtonInfo draws a type by weight, and Set_ButtonStatus turns it into a price and an icon
 * that hold until the next call. A press goes to PressVideo or to Pay, and each reroll that is
 * granted ends in Hud.OnSkillRandomByChangeButton. The free type has no branch of its own: it
 * passes through Pay at a price of 0.
 */
namespace Tavik.Game.Stages;

/// <summary>The roulette's one reroll: free, for gems or for a video, as the box's level draws it.</summary>
public sealed class Button_ChangeSkill_SkillRandom : HudComponent, IVideoAction
{
    private const int GemsPerReroll = 50;

    private readonly VideoOffer _video = new(Placements.Reroll);
    private int _btnType;
    private int _changeByGemValue;

    public void Show_ButtonInfo()
    {
        Object.Active = true;
        _video.ResetPresses();
        Set_ButtonStatus(DrawType());
    }

    /// <param name="btnType">A <see cref="RerollType"/>.</param>
    public void Set_ButtonStatus(int btnType)
    {
        _btnType = btnType;
        // The price climbs with the rerolls counted for this chapter: 50 at a count of 0, 150 at
        // 2. The other types store 0, so no old gem price is left behind.
        _changeByGemValue = btnType == RerollType.Gems ? (Run.skillChangeTimes_CurrentChapter + 1) * GemsPerReroll : 0;
        Object.Find("Icon_AD").Active = btnType == RerollType.Video;
        Object.Find("Icon_Gems").Active = btnType == RerollType.Gems;
        Text price = Object.Get<Text>("Icon_Gems/Text_ChangeSkillPrice");
        price.Value = _changeByGemValue.ToText();
        price.Color = Palette.Cost(Player.userData_Currency.gemOwnCount >= _changeByGemValue);
    }

    public void OnClick_ChangeSkill()
    {
        Sounds.AudioButtonClick();
        if (_btnType == RerollType.Video)
            PressVideo();
        else
            Pay();
    }

    public void AdPlayClosed_ToDo()
    {
        _video.ReportSaved();
        _video.ReportShown();
        Hud.OnSkillRandomByChangeButton();
    }

    private static int DrawType()
    {
        // Weights are added up until they reach the roll: with 50, 30 and 20, a roll of 65 passes
        // over 50 and stops at 80, the second type. Without a level row, or when the weights end
        // below the roll, the reroll is free.
        int roll = Dice.Range(1, 100), total = 0;
        return Stage_SkillRandomBoxProgress_Controllet.LevelRow?.skillChangeType.Find(each => (total += each.changeWeight) >= roll)?.changeType
            ?? RerollType.Free;
    }

    private void PressVideo()
    {
        // A free press rerolls at once and an unready video only shows a message. Any other result
        // does nothing here, as AdPlayClosed_ToDo grants the reroll.
        VideoPress press = _video.Press();
        if (press == VideoPress.Free)
            Hud.OnSkillRandomByChangeButton();
        else if (press == VideoPress.NotReady)
            FloatingMessage.ShowAndLock(VideoOffer.NotReadyMessage, Object.Get<Button>());
    }

    private void Pay()
    {
        UserData_Currency purse = Player.userData_Currency;
        if (purse.gemOwnCount < _changeByGemValue)
        {
            FloatingMessage.ShowAndLock("^Popup_Message_14", Object.Get<Button>());
            return;
        }
        Counts.Take(ref purse.gemOwnCount, _changeByGemValue);
        // The report comes after the gems are taken, so its last figure is what remains in the
        // purse.
        Common_BI_Controller.BI_Use_Item(DataConst.CONST_BI_System_StageRandomSkill_Change, DataConst.CONST_ITEM_Gem, _changeByGemValue,
            purse.gemOwnCount);
        Hud.OnSkillRandomByChangeButton();
    }
}
