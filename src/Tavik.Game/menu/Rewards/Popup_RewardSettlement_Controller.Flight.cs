/*
 * Flies reward icons from the place where they appear to the menu counters they belong to. One
 * timed step creates the icons, and a later one sends each group to its destination through Fly,
 * which reports every landing to a callback. Those callbacks count the number up, refresh the
 * currencies or mark the player experience as landed. EndEarlierFlight clears timers, tweens and
 * icons left from a previous run, and has to come before new timers are set.
 */
using System.Globalization;

namespace Tavik.Game.Menu;

public sealed partial class Popup_RewardSettlement_Controller
{
    private const int MenuScene = 1;
    private const float CountSeconds = 0.15f;
    private const float LongBlockSeconds = 1.5f;
    private const string Currencies = "Page_Main_Top/Currency_All/";

    private void Instantiate_RewardItemIcon_Animator()
    {
        // 12 rewards still block input briefly; from 13 on the block lasts 1.5 seconds.
        Hub.BlockInput(_rewardsList.Count > ManyRewards ? LongBlockSeconds : UI_Main_Controller.BriefBlockSeconds);
        foreach (Data_ItemConfig_Temp reward in _rewardsList)
            CommonFunction.Instantiate_RewardItemIcon(reward, MenuScene, _position, _quaternion, _rewardsBasicOB);
    }

    private void Show_RewardItemIcon_Animator()
    {
        UserData_Currency owned = Player.userData_Currency;
        Move_RewardItemIcon_Type1("Reward_Item", "Page_Main/BottomLeft/Button_Character");
        Move_RewardItemIcon_Type1("Reward_Gold", Currencies + "Currency_Gold", owned.goldOwnCount);
        Move_RewardItemIcon_Type1("Reward_Gem", Currencies + "Currency_Gem", owned.gemOwnCount);
        Move_RewardItemIcon_Type1("Reward_Energe", Currencies + "Currency_Energe", owned.energyOwnCount);
        Move_RewardItemIcon_Type2("Reward_PlayerExp", "Page_Main/PlayerLevelInfo");
        Move_RewardItemIcon_Type1("Reward_BattlePassPoint", "Page_BattlePass/BattlePass_Menu/BattlePass_Point/Text_Value", owned.battlePassPoint);
        Move_RewardItemIcon_Type1("Reward_EndlessPoint", "Page_Main/StageInfo_MainPage/Chapter_2/Btn_Leaderboard_Shop");
        // Stage experience has no counter in the menu to fly to.
        foreach (SceneObject icon in _rewardsBasicOB.Find("Reward_StageExp").Children)
            icon.TweenOpacity(0, _moveDurationTime).Delayed(_moveDurationTime);
    }

    /// <summary>
    /// The first landing starts the count and the last one schedules the full refresh, delayed so
    /// that the count can finish. A lone icon is both first and last: it takes the refresh branch
    /// and no count runs. Without a total there is just the refresh.
    /// </summary>
    private void Move_RewardItemIcon_Type1(string group, string destination, int? total = null) =>
        Fly(group, destination, withSound: true, (index, count, target) =>
        {
            if (index == count - 1)
                After(CountSeconds, Refresh_Currency_All);
            else if (index == 0 && total is { } after && target.TryGetInChildren<Text>() is { } counter)
                CountUp(counter, after);
        });

    /// <summary>
    /// The last icon sets the flag, and the |= keeps earlier landings from clearing one that is
    /// already set.
    /// </summary>
    private void Move_RewardItemIcon_Type2(string group, string destination) =>
        Fly(group, destination, withSound: false, (index, count, _) => _addPlayerLevelExpIsFinish |= index == count - 1);

    private void Fly(string group, string destination, bool withSound, Action<int, int, SceneObject> landed)
    {
        // The snapshot fixes the count before any icon lands and is switched off, so "last" stays
        // the same icon throughout. An empty group returns before its destination is looked up.
        SceneObject[] icons = [.. _rewardsBasicOB.Find(group).Children.Where(icon => icon.Active)];
        if (icons.Length == 0)
            return;
        SceneObject target = Hub.Object.Find(destination);
        foreach ((int index, SceneObject icon) in icons.Index())
        {
            if (withSound)
                SoundManager_Controller.instance.RewardCollect();
            // Take-offs are 0.075 seconds apart and a flight lasts 0.5, so three icons land after
            // 0.5, 0.575 and 0.65 seconds.
            icon.TweenPosition(target.Widget!.WorldRect.Center, _moveDurationTime).Eased(Ease.Linear).Delayed(_moveDurationCDTime * index).Then(() =>
            {
                icon.Active = false;
                landed(index, icons.Length, target);
            });
        }
    }

    // The save already holds the new total, so the count starts from what the counter still shows.
    private static void CountUp(Text counter, int total)
    {
        // Only the part before a slash is counted: "12/30" splits into "12" and "/30", and the
        // tail is put back at each step. Text that is no plain whole number stays as it is until
        // the refresh.
        string number = counter.Value.Split('/')[0], rest = counter.Value[number.Length..];
        if (int.TryParse(number, CultureInfo.InvariantCulture, out int shown))
            counter.Object.TweenValue(shown, total, CountSeconds, value => counter.Value = ((int)MathF.Round(value)).ToText() + rest);
    }

    /// <summary>An earlier flight's timers would close the new page, and its icons would have refreshed the counters on landing.</summary>
    private void EndEarlierFlight()
    {
        // Has to be read before CancelTimers, which would wipe the evidence of a waiting take-off
        // or refresh.
        bool wasUnderWay = HasTimer(Show_RewardItemIcon_Animator) || HasTimer(Refresh_Currency_All);
        CancelTimers();
        foreach (SceneObject icon in _rewardsBasicOB.Children.SelectMany(group => group.Children))
        {
            // Icons that are still visible also mean an unfinished flight; those faded to zero do
            // not.
            wasUnderWay |= icon is { Active: true, Opacity: > 0 };
            icon.KillTweens();
            icon.Active = false;
            icon.Destroy();
        }
        if (!wasUnderWay)
            return;
        // The cancelled landings can no longer update the counters, so both are brought up to date
        // at once.
        Hub.Refresh_Currency_All();
        Hub.RefreshPlayerLevel();
    }
}
