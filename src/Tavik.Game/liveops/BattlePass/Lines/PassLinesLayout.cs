/*
 * Lays out a grid of three reward lines against the season's levels. Tab builds the fixed column
 * of line names and, to its right, a horizontal scroll whose row "BattlePassList" is empty here.
 * Level is the template of one column in that row: progress bar, level medal and one reward card
 * per line. LineName and Reward both take their height from TopOf and their colour from HueOf,
 * which keeps a name level with its cards. Object names such as "Line_2" and "Reward_2" carry
 * PassLine.Number, so a rename here has to reach the code that looks them up.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The reward tab: the lines' names at the left, and the levels scrolling past them.</summary>
internal static class PassLinesLayout
{
    /// <summary>
    /// Reward cards are 16 narrower than this, which leaves that much between the cards of
    /// neighbouring levels.
    /// </summary>
    public const float LevelWidth = 360;
    public const float CellScale = 0.8f;

    /// <summary>
    /// The name cards start at 16 and are 10 narrower than this, so they end at 256; the scroll
    /// starts at 270.
    /// </summary>
    private const float NamesWidth = 250;
    private const float CardHeight = 240;
    private const float FirstLineTop = -120;
    /// <summary>
    /// Has to stay above CardHeight: 250 against 240 leaves 10 between two lines.
    /// </summary>
    private const float LinePitch = 250;

    /// <summary>
    /// The scroll reports its movement to the tab's own controller, which With hands in as list.
    /// </summary>
    public static SceneObject Tab() =>
        Well("SubPage_BattlePass").With<BattlePassReward_Controller>(list =>
        [
            Label("Text_Level", "^Pass_Level", TextSize.Large, NamesWidth - 20, color: Palette.Soft).At(Anchor.TopLeft, 20, -34),
            LineName(PassLine.Free, "Icon/Shop/gift_1", "^Pass_Line_Free"),
            LineName(PassLine.Pass, "Icon/Shop/ticket_pass", "^Page_BattlePass_BattlePass_Title"),
            LineName(PassLine.Super, "Icon/Shop/ticket_super", "^Page_BattlePass_SuperBattlePass_Title"),
            HorizontalScroll("ScrollRect_BattlePass", Box("BattlePassList").AsRow(align: Anchor.Top)).Stretched(NamesWidth + 20, 0, Gap.Tight, 0)
                .Set<ScrollView>(view => view.Changed = list.On_ChangeScrollRect),
        ]);

    /// <summary>
    /// Built as the prefab under this path. The bar's fill and text take their names from
    /// ProgressBar_Controller's constants, because that class looks for them by those names. The
    /// cards come from PassLine.All, and each collect button passes on its own line, so one handler
    /// serves the three.
    /// </summary>
    [Template(DataConst.CONST_PATH_Prefabs_BattlePass_BattlePassList_Item)]
    internal static SceneObject Level() =>
        Box("BattlePass_Item", LevelWidth, PassPageLayout.TabHeight).With<BattlePassReward_Item_Controller>(level =>
        [
            Bar("Progress", 280, 52, BarFill.Gold, ProgressBar_Controller.FillName).At(Anchor.Top, 30, -38).Containing(
                Caption(ProgressBar_Controller.TextName, "", TextSize.Small),
                IconButton("Button_Speedup", "plus", level.OnClick_SpeedupProgress, Face.Green, 76).At(Anchor.Right, 4)),
            Picture("Level", "Menu/level_medal", 96).At(Anchor.Top, -126, -16).Containing(Caption("Text", "", margin: 16)),
            .. PassLine.All.Select(line => Reward(line, () => level.OnClick_Collect(line))),
        ]);

    /// <summary>
    /// Comparing references is enough, since PassLine's constructor is private and its three
    /// instances are static.
    /// </summary>
    private static Color HueOf(PassLine line) => line == PassLine.Free ? Hue.Blue : line == PassLine.Pass ? Hue.Purple : Hue.Gold;

    /// <summary>
    /// Numbers start at 1, so the lines begin at -120, -370 and -620. The third card ends at -860,
    /// inside the tab's height of 884; a fourth line would not fit.
    /// </summary>
    private static float TopOf(PassLine line) => FirstLineTop - (line.Number - 1) * LinePitch;

    /// <summary>
    /// The lock is part of the name card of the free line too, unlike on the reward cards.
    /// </summary>
    private static SceneObject LineName(PassLine line, string picture, string text) =>
        Card("Line_" + line.Number.ToText(), NamesWidth - 10, CardHeight).At(Anchor.TopLeft, 16, TopOf(line)).Containing(
            Glow("Glow", 240, HueOf(line)).At(0, 28),
            Picture("Picture", picture, 156).At(0, 28),
            Label("Text", text, width: NamesWidth - 40).At(Anchor.Bottom, y: 22),
            Icon("Icon_Lock", "lock", 60).At(Anchor.TopRight, -8, -8));

    /// <summary>
    /// Builds the parts for every state of a reward together, the collect button as well as the
    /// collected plate, and hides none of them; the level's controller has to choose.
    /// </summary>
    private static SceneObject Reward(PassLine line, Action onCollect)
    {
        SceneObject card = TintedCard("Reward_" + line.Number.ToText(), HueOf(line), LevelWidth - 16, CardHeight).At(Anchor.Top, y: TopOf(line)).Containing(
            Rays("Fx_Rotate_Gold", 240, Palette.Gold.WithAlpha(0.7f)),
            Box("StageRewardIcon").Containing(ItemCellLayout.Reward("RewardsItemIconOnUI", CellScale)),
            TextButton("Button_Collect", "", onCollect, Face.Green, 240, 68).At(Anchor.Bottom, y: 6),
            Plate("Icon_Collected", Palette.Ink.WithAlpha(0.6f)).Stretched(4).Containing(Icon("Check", "check", 120)));
        // The result is dropped, so this counts on Containing adding to the card itself. The
        // stars' phases differ to keep them from swelling in step.
        if (line == PassLine.Super)
            card.Containing(Group("Fx_Star_Gold", Star(-120, 62, 52, 0), Star(122, -8, 40, 0.35f), Star(-134, -24, 30, 0.7f)));
        return line == PassLine.Free ? card : card.Containing(Icon("Icon_Lock", "lock", 60).At(Anchor.TopRight, -14, -14));
    }

    private static SceneObject Star(float x, float y, float size, float phase) =>
        Picture("Star", "Fx/sparkle", size).At(x, y).With(new Sway { Swell = 0.4f, Period = 1.6f, Phase = phase });
}
