/*
 * Mutes the music, plays a placement's video and turns the paid callback into two records, Save
 * and then Show, which OnUpdate hands to RewardToDo. Records can come from another thread, so
 * asyncQueue is shared under its own lock, while only OnUpdate touches mainQueue. OnCreate
 * registers the object with MainScenes, from which Current reads the dispatcher.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Plays every rewarded video and hands its reward to the screen that offered it. It is a direct child of its scene's canvas.</summary>
public sealed partial class AD_VidoeScenes : Component
{
    private const string LogTag = "DemoApp";

    private readonly List<AdCallbackInfo_Reward_Temp> asyncQueue = [];
    private readonly List<AdCallbackInfo_Reward_Temp> mainQueue = [];

    /// <summary>The dispatcher that was created last.</summary>
    public static AD_VidoeScenes Current => MainScenes.instance._ad_VidoeScenes;

    private SceneObject? _ob_Canvas => Object.Parent;

    public static SceneObject Build() => Node(nameof(AD_VidoeScenes)).With<AD_VidoeScenes>();

    public void PlayVideo(string _p_AD_SceneName, Action? onForfeit = null)
    {
        Common_BI_Controller.BI_AD_Play(_p_AD_SceneName);
        MuteMusic();
        QKMobilePlugin.Ads.EnsureTracked(_p_AD_SceneName);
        // A false result means that no video started, so the forfeit runs here instead of through
        // the callback.
        if (!QKMobilePlugin.Ads.ShowAds(_p_AD_SceneName, () => OnVideoPaid(_p_AD_SceneName), onForfeit: Forfeit))
            Forfeit();

        void Forfeit()
        {
            RestoreMusic();
            onForfeit?.Invoke();
        }
    }

    public void My_SaveReward(string _p_AD_SceneName)
    {
        Common_BI_Controller.BI_AD_Reward(_p_AD_SceneName);
        Queue(_p_AD_SceneName, RewardStep.Save);
    }

    public void My_ShowRewardAnimation(string _p_AD_SceneName)
    {
        Common_BI_Controller.BI_AD_Close(_p_AD_SceneName);
        Queue(_p_AD_SceneName, RewardStep.Show);
    }

    /// <summary>May be called from any thread.</summary>
    public void AddThreadInQueue(AdCallbackInfo_Reward_Temp action)
    {
        lock (asyncQueue)
            asyncQueue.Add(action);
    }

    protected override void OnCreate() => MainScenes.instance.GameobjectGetComponent_AD(Object);

    protected override void OnUpdate()
    {
        if (asyncQueue.Count == 0)
            return;

        // The records are copied out so that the lock is held only for the copy. RewardToDo can
        // then queue more records without changing the list that is being walked.
        mainQueue.Clear();
        lock (asyncQueue)
        {
            mainQueue.AddRange(asyncQueue);
            asyncQueue.Clear();
        }

        // Records run in the order in which they were added, so a placement's Save comes before
        // its Show.
        foreach (AdCallbackInfo_Reward_Temp record in mainQueue)
            RewardToDo(record.scenario_reward_name, record.optionType);
    }

    private void OnVideoPaid(string placement)
    {
        GameDebug.Log(LogTag, "看完广告的回调-开始");
        // Save has to be queued first: the reward is credited before a screen presents it.
        My_SaveReward(placement);
        My_ShowRewardAnimation(placement);
        GameDebug.Log(LogTag, "看完广告的回调-结束");
    }

    // The scene may have changed while the video played, and this dispatcher with it.
    private static void Queue(string placement, int step)
    {
        Log.Trace("【AD】，安卓设备，异步回调");
        Current.AddThreadInQueue(new AdCallbackInfo_Reward_Temp(placement, step));
    }

    /// <summary>
    /// Paths are relative to the canvas, which is this object's parent; without a parent the result
    /// is null.
    /// </summary>
    private SceneObject? OnCanvas(string path) => _ob_Canvas?.TryFind(path);

    private static void MuteMusic() => SoundManager_BGM_Controller.instance.Set_BGM_Volume(0);

    private static void RestoreMusic() => SoundManager_BGM_Controller.instance.Set_BGM_Volume(1);
}
