/*
 * Plays the rooms where a TV or a doctor offers skills on spinning reels. A test opens a run at
 * such a room, touches the vendor to open its page, waits for a reel to stop and then collects,
 * closes or resumes. The offer depends on the run's skill pool, so tests that narrow the pool do
 * it between BuildRun and EnterStage. An open page all but stops game time; a time scale of 1
 * shows that play has been given back.
 */
using static Tavik.Harness.HudPlay;

namespace Tavik.Tests.Game.Stages;

public class NpcRoomTests : StageTest
{
    /// <summary>
    /// Ends in a slash so that a control's name can be appended; the page itself needs the slash
    /// trimmed off.
    /// </summary>
    private const string TvPage = "Page_NPC_Box_SkillRandom/";
    private const string DoctorReel = "Page_NPC_Doctor_SkillRandom/SkillList_Random/Image_SkillGroup_";

    /// <summary>
    /// Collected anew from the vendor in the scene at each use, so it also works after a resume.
    /// Tests that expect no vendor ask TryFind instead.
    /// </summary>
    private static SkillRandomGroup[] Reels => [.. Scene.Find<SkillVendor>().Object.GetAllInChildren<SkillRandomGroup>()];

    [Fact]
    public void TheFirstTvIsFreeAndServesOnce()
    {
        Visit(SecondTvRoom);
        Assert.Equal(StageController.PausedTimeScale, Time.Scale);
        // Read before collecting, because taking the skill lowers its remaining picks by one.
        int picks = Pool(SkillId.ObliqueShot).skillTimes;
        Host.ClickWhenReady(TvPage + "Button_CollectWithoutAD");
        Assert.Equal((1, true), (Time.Scale, Player.userData_Basic.firstkNPCTV));

        Resume();
        // After the resume the vendor is gone while the skill, the lowered pick count and the task
        // count are still there, so the visit was saved as a whole.
        Assert.Null(Scene.TryFind<SkillVendor>());
        Assert.Equal(SkillId.ObliqueShot, Run.skillOwn[^1].skill_ID);
        Assert.Equal((picks - 1, 1), (Pool(SkillId.ObliqueShot).skillTimes, Run.dataTaskStatus_InStage.NPCType_1001));
    }

    [Fact]
    public void ATvWaitsForTheRouletteThatARestartReopens()
    {
        Enter(TvRoom);
        Host.FillSkillBox();
        Resume();
        int owned = Run.skillOwn.Count;

        // The TV is touched while the reopened roulette is still up. Its page must come after the
        // roulette's pick, so two skills are gained: one from each.
        Host.Touch(Scene.Find<SkillVendor>().Object);
        Host.PickSkill();
        Host.ClickWhenReady(TvPage + "Button_CollectWithoutAD");

        Assert.Equal(owned + 2, Run.skillOwn.Count);
    }

    [Fact]
    public void ALaterTvGivesItsSkillForAWholeVideo()
    {
        // Marks the free TV as already used, so this one asks for a video.
        Player.userData_Basic.firstkNPCTV = true;
        Host.BuildRun(chapter: 2);
        // With a single skill left in the pool, the reel can stop only there and the reward is
        // known beforehand.
        Run.skillPlayerInfo.RemoveAll(skill => skill.skill_ID != SkillId.TvGems);
        Host.EnterStage();
        Host.StepSeconds(2);
        Host.Touch(Scene.Find<SkillVendor>().Object);

        Host.ClickWhenReady(TvPage + "Button_Collect");
        Host.SkipVideo();
        Assert.Empty(Run.itemOwnInStage.FindAll(item => item.itemID == DataConst.CONST_ITEM_Gem));
        Host.StepSeconds(3);
        // A skipped video gives no gems but doesn't use up the offer, so the same button can be
        // clicked again.
        Host.ClickWhenReady(TvPage + "Button_Collect");
        Host.WatchVideo();

        Assert.Equal(StageShopNPCBox_Controller.Get_TVSkillValue(SkillId.TvGems),
            Run.itemOwnInStage.Single(item => item.itemID == DataConst.CONST_ITEM_Gem).count);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AHeroWhoWalksRightMeetsTheTvAndThenTheDoor()
    {
        StageController stage = Host.OpenRun();
        Host.Hold(Key.Right);
        Host.ClickWhenReady(TvPage + "Button_CollectWithoutAD");
        // The old stage object dies when the room changes; the extra step lets the next room take
        // its place before it is looked up.
        Host.StepUntil(() => !stage.Object.IsAlive());
        Host.Step();
        Assert.Equal(OneWaveRoom, StageController.Find()._currentStageIndex);
        Assert.Contains(Run.skillOwnActived, skill => skill.skill_ID is SkillId.FrontShot or SkillId.Multishot);
    }

    [Fact]
    public void TheTvWaitsForTheOpeningRoulette()
    {
        Host.BuildRun();
        Run.firstSkillStatus = true;
        Host.EnterStage();
        // The touch must come while the opening roulette is running, or the test would not show
        // that the TV waits for it.
        Host.StepUntil(() => Run.isSkillRandoming);
        Host.Touch(Scene.Find<SkillVendor>().Object);
        Host.ClickWhenReady(DataConst.CONST_PATH_SKILLGROUP_1);
        Host.ClickWhenReady(TvPage + "Button_CollectWithoutAD");
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The way out shows once the reel stops and grows to its size over a second, which Esc takes too; while the reel spins, Esc
    /// leaves the offer open.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheTvTakesNothing(bool byEsc)
    {
        StageController stage = Visit(TvRoom);
        int owned = Run.skillOwn.Count;
        Host.Step();
        // Esc during the spin must neither close the offer nor fall through to the pause page.
        Host.Tap(Key.Escape);
        Assert.Equal((false, false, true, false),
            (Reels[0]._moveIsFinish, IsShown(TvPage + "Button_Close"), IsShown(TvPage.TrimEnd('/')), IsShown("Page_PauseMenu")));
        Host.StepUntil(() => Reels[0]._moveIsFinish);
        Host.Step(2);
        SceneObject close = Scene.Find(TvPage + "Button_Close");
        // The button is active as soon as the reel has stopped but starts out tiny, below a fifth
        // of its size; half a second later it is still short of full size.
        Assert.Equal((true, true), (IsShown(TvPage + "Button_Close"), close.LocalScale.X < 0.2f));
        Host.StepSeconds(0.5f);
        Assert.Equal((true, true), (IsShown(TvPage + "Button_Close"), close.LocalScale.X is > 0.2f and < 1));

        // Halfway through its growth it already closes the room.
        if (byEsc)
            Host.Tap(Key.Escape);
        else
            Host.Click(close);
        Host.StepSeconds(0.6f);
        // Closing costs the offer: no skill is gained, and the box is marked as no longer to be
        // shown.
        Assert.Equal((owned, false, 1f), (Run.skillOwn.Count, stage.ShopStatus!.isNeedShow_NPC_Box, Time.Scale));
        Assert.Null(Scene.TryFind<SkillVendor>());
    }

    [Fact]
    public void TheDoctorKeepsHisOfferThroughAKillAndGivesWhatTheReelShows()
    {
        Visit(DoctorRoom);
        // Copied before the kill, to be compared with the strip that the resumed room builds.
        string[] strip = [.. Reels[0]._skillList.Select(skill => skill.skill_ID)];
        Resume();
        Host.Touch(Scene.Find<SkillVendor>().Object);
        Assert.Equal(strip, Reels[0]._skillList.Select(skill => skill.skill_ID));
        Assert.False(Reels[0].Button.Interactable);

        Host.StepUntil(() => Reels[0].Button.Interactable);
        Assert.Equal(SkillId.Heal, Reels[1].StopSkill.skill_ID);
        // The icon at offset zero is the one in the middle of the window, so this ties what the
        // player sees to the skill that will be given.
        Assert.All(Reels, reel => Assert.Contains(reel.StopSkill.skillIcon,
            reel.Object.Find("Window").Children.Single(icon => icon.Widget!.Offset == Vector2.Zero).Get<Image>().Sprite!.Path));
        Host.Click(DoctorReel + "1");
        // The reel stops at the seventh entry of its strip, index 6, which the strip saved before
        // the kill already foretold.
        Assert.Equal(strip[6], Run.skillOwn[^1].skill_ID);
    }

    [Theory]
    [InlineData(TvRoom, SkillId.Shield)]
    [InlineData(DoctorRoom, SkillId.Shield)]
    [InlineData(TvRoom, null)]
    [InlineData(DoctorRoom, null)]
    public void WithTheUsualSkillsUsedUpAnyOtherIsOfferedOrNone(int room, string? left)
    {
        Host.BuildRun(position: room);
        Run.skillPlayerInfo.RemoveAll(skill => skill.skill_ID is not (SkillId.Shield or SkillId.FrontShot));
        // Gives one use to the skill named by the case. A null matches no id, so both skills are
        // then spent, and the vendor must leave and let time run on.
        Run.skillPlayerInfo.ForEach(skill => skill.skillTimes = skill.skill_ID == left ? 1 : 0);
        Host.EnterStage();
        Host.Touch(Scene.Find<SkillVendor>().Object);
        Host.StepSeconds(2);
        if (left is null)
            Assert.Equal((null, 1), (Scene.TryFind<SkillVendor>(), Time.Scale));
        else
            Assert.All(Reels, reel => Assert.Equal((true, left), (reel._moveIsFinish, reel.StopSkill.skill_ID)));
    }

    [Fact]
    public void TheDoctorNeverOffersASkillThatOnlyTheTvGivesAValue()
    {
        Host.BuildRun(position: DoctorRoom);
        Run.skillPlayerInfo.ForEach(skill => skill.skillTimes = skill.skill_ID is SkillId.TvDamage or SkillId.TvHealth ? 1 : 0);
        // Proves that the pool still has skills to give, so the two Heals below come from the
        // doctor passing over the TV's skills and not from an empty pool.
        Assert.NotEmpty(SkillPicks.Available);
        Host.EnterStage();
        Host.Touch(Scene.Find<SkillVendor>().Object);
        Assert.Equal([SkillId.Heal, SkillId.Heal], Reels.Select(reel => reel.StopSkill.skill_ID));
    }

    [Fact]
    public void ASpentSkillPassesItsTurnToTheNextOneInThePool()
    {
        Host.BuildRun(position: TvRoom);
        // A has no uses left, so its weight of 30 passes to B, the next in order: (30 + 20) / 100
        // = 0.5, the same as C with 50 / 100. The filter shuts out D, whose 100 must not count
        // towards the total.
        Run.skillPlayerInfo = [Skill("A", 10, 30, 0), Skill("B", 10, 20, 1), Skill("C", 10, 50, 1), Skill("D", 10, 100, 1)];
        AssertOdds(new() { ["B"] = 0.5, ["C"] = 0.5 }, () => SkillVendor.GetSkillByRandom(id => id != "D")!.skill_ID);
    }

    private static Data_SkillPlayerInfo_Temp Pool(string id) => Run.skillPlayerInfo.Single(skill => skill.skill_ID == id);

    /// <summary>
    /// Opens a run at the room and touches its vendor, which brings up the offer. The returned
    /// stage belongs to this visit; a resume builds another.
    /// </summary>
    private StageController Visit(int room)
    {
        StageController stage = Host.OpenRun(position: room);
        Host.Touch(Scene.Find<SkillVendor>().Object);
        return stage;
    }
}
