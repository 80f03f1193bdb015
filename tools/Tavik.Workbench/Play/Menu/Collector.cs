/*
 * Goes round the menu's sources of rewards in a fixed order: milestones, patrol, sign-in, battle
 * pass, shop. CollectAll skips a source whose feature is still locked or, for milestones, when
 * nothing can be claimed. The private methods only choose pages and buttons, while MenuHands
 * clears pop-ups and repeats the presses. Journey runs this before it dresses and upgrades the
 * hero, so that whatever is gathered here can be used there.
 */
namespace Tavik.Workbench.Play;

/// <summary>Takes what the menu gives for nothing, and turns keys and gems into chests. It watches no videos for this.</summary>
internal sealed class Collector(MenuHands hands)
{
    private const string Collect = "Button_Collect";

    public void CollectAll()
    {
        UserData_Basic opened = Player.userData_Basic;
        if (Player.userData_Stage.stageGeneral_Status.Exists(Milestone.IsAnyClaimable))
            ClaimMilestones();
        if (opened.unlockPatrol)
            CollectFrom("Page_Main/BottomLeft/Button_Patrol", "Popup_PatrolReward");
        if (opened.unlockSignIn)
            CollectFrom("Page_Main/BottomRight/Button_SignIn", "Popup_ActivitySignIn");
        if (opened.unlockBattlePass)
            WorkThePass();
        if (opened.unlockShop)
            OpenChests();
    }

    private void ClaimMilestones()
    {
        hands.Open(ModePlay.Card);
        hands.Press("Tag_Stage_General");
        hands.PressEach(DataConst.CONST_Page_StageSelect, "StageGetReward_Btn");
    }

    private void CollectFrom(string button, string page)
    {
        // The page must be open first, since PressEach looks it up once and then presses its
        // buttons until none is left.
        hands.Open(button);
        hands.PressEach(page, Collect);
    }

    private void WorkThePass()
    {
        const string Page = DataConst.CONST_Page_BattlePass;
        hands.Open("Page_Main/BattlePass/GoldenPass");
        // Tasks are worked through before the reward tab, so that any reward they open is already
        // on offer there.
        hands.Press("BattlePass_Btn_Task");
        hands.PressEach(Page, "Finished");
        hands.Press("BattlePass_Btn_Reward");
        // The other lines' buttons offer a pass for sale.
        hands.PressEach(Page, Collect, button => button.Parent!.Name == "Reward_" + PassLine.Free.Number.ToText());
    }

    private void OpenChests()
    {
        hands.Open("Page_Main/BottomLeft/Button_Shop");
        hands.PressEach(DataConst.CONST_Page_Shopping, "Button_Key");
        ShopCell chest = ShopPlay.Cell(Chest.Gold).Get<ShopCell>();
        // PressEach asks this again before each press, so buying stops as soon as the gems no
        // longer cover the price. Cost buttons in other shop cells are turned down.
        hands.PressEach(DataConst.CONST_Page_Shopping, "Button_Cost", button =>
            button.TryGetInParents<ShopCell>() == chest && Player.userData_Currency.gemOwnCount >= chest._dataShopItemConfig.costGems);
    }
}
