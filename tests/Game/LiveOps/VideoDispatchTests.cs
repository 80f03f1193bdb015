/*
 * Checks that a watched video pays its reward once, to the right screen, and that the music
 * returns whatever becomes of the video. The constructor builds a small scene in which each screen
 * carries a Recorder, and all Recorders write to the one list _calls. Tests either press the
 * button, which goes through VideoOffer, or call the two reward methods of AD_VidoeScenes
 * directly. Rewards are handed out on a later step, so the host must be stepped before _calls is
 * compared.
 */
using Tavik.Tests.Game.Sdk;

namespace Tavik.Tests.Game.LiveOps;

public sealed class VideoDispatchTests : SdkTest
{
    private readonly List<string> _calls = [];
    private readonly List<VideoPress> _presses = [];
    private readonly VideoOffer _offer = new(Placements.ShortOfGems);

    public VideoDispatchTests()
    {
        Host.Prepare().Step(5);
        // Stray and Spare are decoys with the same key as Gold: one sits in another shop group,
        // the other is hidden. A search by key alone would reach the wrong cell and show up in
        // _calls by name.
        Host.Show(
            AD_VidoeScenes.Build(),
            VideoButton("Button", "", () => _presses.Add(_offer.Press())),
            Page("Popup_GemIsNotEnough"),
            Path("Page_Revive/Popup_Revive", Page("Popup_Button_Revive")),
            Path("Page_Shopping/ScrollRect/ShopGroupList",
                ShopGroup(100900, Page("Stray", 100402)),
                ShopGroup(100400, Page("Spare", 100402).Hidden(), Page("Silver", 100401), Page("Gold", 100402))),
            Path("Popup_ActivitySignIn/Popup_Reward_1_7/Reward_DayList", Page("Day1", 1), Page("Day2", 2)));
    }

    private static bool IsMusicAudible => SoundManager_BGM_Controller.instance.Object.GetInChildren<SoundSource>().Volume > 0;

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndTheNextPaysOnceEvenWhilePaused()
    {
        // With a time scale of 0 scaled time stands still, so a reward that waited on it would
        // never arrive.
        Time.Scale = 0;
        _offer.Track();
        // Tracking twice must not pay twice; the exact list at the end would hold doubled entries.
        _offer.Track();
        Host.Click("Canvas/Button");
        Host.SkipVideo();
        Assert.Empty(_calls);
        Assert.True(IsMusicAudible);

        Host.Click("Canvas/Button");
        // While the video runs, the button must not take another press and the music is silent.
        Host.Step(2);
        Assert.False(GameHost.CanClick(Scene.Find("Canvas/Button")));
        Assert.False(IsMusicAudible);
        Host.WatchVideo();
        Assert.True(IsMusicAudible);
        Host.StepSeconds(1);
        Assert.Equal(["Popup_GemIsNotEnough save", "Popup_GemIsNotEnough show"], _calls);
    }

    [Fact]
    public void WhenVideosFailTheMusicComesBackAndTheThirdPressIsFree()
    {
        Host.Services.AdConditions.IsFailing = true;
        for (int press = 0; press < 3; press++)
            Host.Click("Canvas/Button");
        // The first press starts a video that fails, the second finds none ready and the third is
        // let through free. A free press is reported by its return value alone, which is why
        // _calls stays empty.
        Assert.Equal([VideoPress.Playing, VideoPress.NotReady, VideoPress.Free], _presses);
        Assert.Empty(_calls);
        Assert.True(IsMusicAudible);

        // Plays without going through VideoOffer, so the music must come back by the player's own
        // handling.
        Host.Run(() => AD_VidoeScenes.Current.PlayVideo("refused"));
        Assert.True(IsMusicAudible);
    }

    /// <summary>
    /// Revive answers both calls with a single act. Sign-in type 14 has no popup in the scene,
    /// which holds only the one for 7, so nobody is paid. The same goes for placements with no
    /// screen here.
    /// </summary>
    [Theory]
    [InlineData(Placements.GoldChest, "Gold save,Gold show")]
    [InlineData(Placements.SilverChestSpeedUp, "Silver save speed-up,Silver show speed-up")]
    [InlineData(Placements.Revive, "Popup_Button_Revive act")]
    [InlineData(Placements.SignInAgain, "Day2 save,Day2 show")]
    [InlineData(Placements.SignInAgain, "", 14)]
    [InlineData(Placements.QuickPatrol, "")]
    [InlineData("unknown", "")]
    public void ARewardReachesOnlyTheScreenThatOfferedIt(string placement, string calls, int signInType = 7)
    {
        Preferences.Set(AD_VidoeScenes.SignInTypeKey, signInType);
        // Picks the second day, so Day2 must answer and Day1 must stay silent.
        Preferences.Set(AD_VidoeScenes.SignInIndexKey, 2);
        AD_VidoeScenes.Current.My_SaveReward(placement);
        AD_VidoeScenes.Current.My_ShowRewardAnimation(placement);
        // Nothing may be delivered inside the calls themselves; the rewards come within the next
        // two steps.
        Assert.Empty(_calls);
        Host.Step(2);
        Assert.Equal(calls, string.Join(',', _calls));
    }

    /// <summary>
    /// Splits off one name at a time: "A/B/C" becomes node A holding the path "B/C", and the last
    /// name, having no slash, takes the children.
    /// </summary>
    private static SceneObject Path(string path, params SceneObject[] children) =>
        path.Split('/', 2) is [var first, var rest] ? Node(first, Path(rest, children)) : Node(path, children);

    private static SceneObject ShopGroup(int id, params SceneObject[] cells)
    {
        SceneObject grid = Node("Grid", cells);
        // The controller gets the same grid that holds the cells, so a search through either the
        // controller or the scene tree finds them.
        return Node("Group", grid).With(new ShopGroupInfo_Controller { _dataShopConfig = new() { shopGroupID = id }, _ob_Group_Gird = grid });
    }

    private SceneObject Page(string name, int key = 0) => Node(name).With(new Recorder(key, _calls));

    /// <summary>
    /// Implements both interfaces, so a call of the wrong kind is recorded too instead of being
    /// missed. Each entry names the object and the method, and the shared list keeps their order.
    /// </summary>
    private sealed class Recorder(int key, List<string> calls) : Component, IVideoChest, IVideoAction
    {
        public int VideoKey => key;

        public void FinishShopping_SaveReward() => calls.Add(Object.Name + " save");
        public void FinishShopping_ShowReward() => calls.Add(Object.Name + " show");
        public void FinishShopping_SaveReward_SpeedUp() => calls.Add(Object.Name + " save speed-up");
        public void FinishShopping_ShowReward_SpeedUp() => calls.Add(Object.Name + " show speed-up");
        public void AdPlayClosed_ToDo() => calls.Add(Object.Name + " act");
    }
}
