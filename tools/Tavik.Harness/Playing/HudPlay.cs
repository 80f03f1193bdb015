namespace Tavik.Harness;

/// <summary>Brings up a stage's pages, and answers them as a player would.</summary>
public static class HudPlay
{
    public const string Reroll = "Page_SkillRandom/Button_ChangeSkill";
    public const string ReviveButtons = "Page_Revive/Popup_Revive/Popup_Button_Revive/";
    public const string NoRevive = "Page_Revive/Popup_Revive/Button_NoRevive";

    public static UI_Stage_Controller Hud => UI_Stage_Controller.Find();
    public static bool IsRouletteOpen => IsShown("Page_SkillRandom");

    public static bool IsShown(string path) => Scene.TryFind(path) is { IsActiveInTree: true };

    public static string ReelPath(int number) => "Page_SkillRandom/SkillList_Random/Image_SkillGroup_" + number.ToText();

    /// <summary>Gives the skill box the experience for some levels, and waits until the first roulette stands still.</summary>
    public static void FillSkillBox(this GameHost host, int levels = 1)
    {
        Run.exp += Run.skillRandomBoxExps.Where(row => row.boxLevel >= Run.level).Take(levels).Sum(row => row.costItemCount);
        host.Run(() => Hud.SkillBox.Refresh_SkillRandomBoxProgress(CollectType.Immediate));
        host.WaitForReels();
    }

    public static void WaitForReels(this GameHost host) =>
        host.StepUntil(() => GameHost.CanClick(Scene.Find(ReelPath(1))), what: "the reels have stopped");

    public static void PickSkill(this GameHost host, int reel = 1) => host.ClickWhenReady(ReelPath(reel));

    /// <summary>Strikes the hero until it falls, and waits for the page that follows.</summary>
    public static void KillHero(this GameHost host)
    {
        CharacterController hero = StagePlay.Hero.Get<CharacterController>();
        host.StepUntil(() =>
        {
            if (hero._hpOwn > 0)
                host.Run(() => hero.OnHurt(hero._hpMax, AttackType.Melee, DamageStatus.Normal, 0, hero));
            return IsShown("Page_Revive") || IsShown("Page_GameOver");
        }, what: "the hero has fallen");
    }

    public static void Find(this GameHost host, string itemID, int count) =>
        host.Run(() => StageController.Add_ItemOwnInStage(CommonFunction.Get_DataItemConfigTemp_From_ItemID(itemID, count)));
}
