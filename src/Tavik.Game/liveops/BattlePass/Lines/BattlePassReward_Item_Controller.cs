/*
 * Draws one level of the pass, with its progress and a card for each line, and handles presses on
 * it. Show_BattlePassReward_Item_Info stores the season, index and level that the handlers use
 * later, so it has to run before them. The level object belongs to the saved season, and statuses
 * are written straight into it. A press leads to Collect if the reward is claimable, otherwise to
 * the buy page for the paid lines.
 */
namespace Tavik.Game.LiveOps;

/// <summary>One level with its three rewards. Drawing it is what makes a reached reward collectable.</summary>
public sealed class BattlePassReward_Item_Controller : MenuComponent
{
    private const string Source = "通行证";
    private const float IconAtRest = 20;
    private const float IconRaised = 25;
    private const int ReportedPassOffer = 3;
    private const int ReportedSuperOffer = 4;
    private const int ReportedLevelsPerLine = 100;

    private Data_BattlePass_Config _season = new();
    private Data_BattlePass_Reward_Status _level = new();
    private int _index;

    private int Threshold => _season.seasonExp[_index];
    private int PreviousThreshold => _index == 0 ? 0 : _season.seasonExp[_index - 1];
    private bool IsReached => PassSeason.Points >= Threshold;

    public void Show_BattlePassReward_Item_Info(Data_BattlePass_Config season, int index, Data_BattlePass_Reward_Status level)
    {
        (_season, _index, _level) = (season, index, level);
        SetProgressInfo();
        foreach (PassLine line in PassLine.All)
            Show_Reward(line);
    }

    public void OnClick_Collect(PassLine line)
    {
        SoundManager_Controller.instance.AudioButtonClick();
        if (line.StatusOf(_level) == PassRewardStatus.Claimable)
            Collect(line);
        else if (line != PassLine.Free)
            OfferPass(line);
    }

    public void OnClick_SpeedupProgress()
    {
        Log.Trace("加速进度条");
        // Offers the whole step between the two thresholds, not just the points still missing.
        Hub.Open_BattlePassPointCollect_Controller(Threshold - PreviousThreshold);
    }

    private SceneObject CardOf(PassLine line) => Object.Find("Reward_" + line.Number.ToText());

    private void SetProgressInfo()
    {
        // Thresholds are running totals. If they are 100 and 200, 130 points make 30 earned on the
        // second level and a fill of 0.3.
        int earned = PassSeason.Points - PreviousThreshold;
        Object.Get<Text>("Level/Text").Value = (_index + 1).ToText();
        Object.Find("Level").Tint = IsReached ? Color.White : Palette.Muted;
        Object.Get<Text>("Progress/ProgressBarText").Value = Threshold.ToText();
        Object.Get<Image>("Progress/ProgressBarPoint").Fill = IsReached ? 1 : (float)earned / (Threshold - PreviousThreshold);
        // Shows on the level in progress: earlier ones are reached, and on later ones earned is
        // negative.
        Object.Find("Progress/Button_Speedup").Active = earned >= 0 && !IsReached;
    }

    private void Show_Reward(PassLine line)
    {
        // A reference into the saved level, so the assignment below changes the save and not a
        // copy.
        ref int status = ref line.StatusOf(_level);
        // Relies on Claimed ranking above Claimable; otherwise a collected reward would open again
        // on the next drawing.
        if (status < PassRewardStatus.Claimable && line.IsOwned && IsReached)
            status = PassRewardStatus.Claimable;
        bool isClaimable = status == PassRewardStatus.Claimable, isClaimed = status == PassRewardStatus.Claimed;
        bool promptsToBuy = status == PassRewardStatus.NotBought && IsReached;

        SceneObject card = CardOf(line), button = card.Find("Button_Collect");
        button.Active = isClaimable || promptsToBuy;
        button.Get<Image>().Show(isClaimable ? Face.Green : Face.Blue);
        button.Get<Text>("Text").Value = isClaimable ? "^UI_Common_Collect" : "^Pass_Unlock";
        card.Find("Icon_Collected").Active = isClaimed;
        card.Find("Fx_Rotate_Gold").Active = isClaimable;
        card.TryFind("Icon_Lock")?.Active = !line.IsOwned;
        card.TryFind("Fx_Star_Gold")?.Active = !isClaimed;

        SceneObject icon = card.Find("StageRewardIcon");
        icon.Widget!.Offset = new Vector2(0, button.Active ? IconRaised : IconAtRest);
        Data_ItemConfig_Temp? reward = line.RewardOf(_season, _index);
        // A level may have no reward on a line, and its card is then hidden. That is why Collect
        // can count on a reward being there.
        card.Active = reward is not null;
        if (reward is not null)
            icon.Get<GridItemRewardInfo>("RewardsItemIconOnUI").Show(reward, PassLinesLayout.CellScale);
    }

    private void Collect(PassLine line)
    {
        // Marked before the grant, so that whatever the grant redraws or stores already sees the
        // reward as taken.
        line.StatusOf(_level) = PassRewardStatus.Claimed;
        Hub.GrantAndShow(Source + line.Number.ToText(), [line.RewardOf(_season, _index)!], CardOf(line), showsList: false);
        Show_Reward(line);
        Hub.Refresh_Button_BattlePassIcon();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.PassReward, line.Number * ReportedLevelsPerLine + _index + 1);
    }

    private void OfferPass(PassLine line)
    {
        Hub.CloseTipsInfoPopup();
        Hub.PassPage.OpenPage_BattlePass_Buy(line == PassLine.Pass ? PassOffer.Pass : PassOffer.SuperPass);
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.PassPurchase, line == PassLine.Pass ? ReportedPassOffer : ReportedSuperOffer);
    }
}
