namespace Tavik.Game.Menu;

public sealed partial class NewGuideController
{
    private const string PassMenu = "Page_BattlePass/BattlePass_Menu/";

    /// <summary>
    /// The hero button, the first armour in the bag, its equip button, and the end. The hand comes from the side of the bag and from
    /// below the equip button, where it hides neither the hero's stars nor the count of scrolls above that button.
    /// </summary>
    public void Show_Guide_Hero(int step) => Play(step,
        At("Page_Main/BottomLeft/Button_Character", HandDirection.Left),
        () => PointAt(RevealFirstArmour(), HandDirection.Left),
        At("Popup_EquipmentInfo/Popup/Group_Bottom/Button_Equip", HandDirection.Up));

    public void Show_Guide_Rune(int step) => Play(step,
        At("Page_Main/BottomLeft/Button_Rune", HandDirection.Left),
        At("Page_Rune/Button_RuneRandom", HandDirection.DownRight));

    public void Show_Guide_BattlePass(int step) => Play(step,
        At("Page_Main/BattlePass/GoldenPass", HandDirection.Left),
        At(PassMenu + "BattlePass_Point", HandDirection.Left),
        At(PassMenu + "BattlePass_Btn_Task", HandDirection.Left),
        At(PassMenu + "BattlePass_Btn_Buy", HandDirection.Left));

    public void Show_Guide_Patrol(int step) => Play(step, At("Page_Main/BottomLeft/Button_Patrol", HandDirection.Left));
    public void Show_Guide_SignIn(int step) => Play(step, At("Page_Main/BottomRight/Button_SignIn", HandDirection.Right));
    public void Show_Guide_DailyStage(int step) => Play(step, At("Page_Main/BottomRight/Button_DailyBattle", HandDirection.Right));

    /// <summary>Runs one step of a script; the step after its last ends the guide.</summary>
    private void Play(int step, params Action[] script)
    {
        if (step < 0 || step > script.Length || step > 0 && !_isGuiding)
            return;
        if (step == script.Length)
            EndGuide();
        else
            script[step]();
    }

    private Action At(string path, int handDirection) => () => PointAt(Hub.Object.Find(path), handDirection);

    private SceneObject? RevealFirstArmour()
    {
        SceneObject? cell = Hub.Object.Find(DataConst.CONST_PATH_PAGE_CHARACTER_BAGITEMLIST).Children.LastOrDefault(each =>
            each.Active && each.TryGet<GridItemBagInfo>()?._dataItemConfigTemp.itemID == DataConst.CONST_ITEM_Armor_1001);
        // The mask would keep the player from scrolling to it.
        cell?.TryGetInParents<ScrollView>()?.Reveal(cell.Widget!);
        return cell;
    }
}
