/*
 * Builds the card and its shortcut as scene objects, with three faces in one card and the main one
 * visible. The hub supplies most of the press actions, and StageInfo_MainPage_Controller, attached
 * in Build, later chooses the face, fills it and calls Place to resize the card. It finds its
 * objects by path, such as Chapter_0/StageName, so a name changed here must be changed there too.
 * The results of Build and Shortcut need the same parent, because the controller looks for the
 * shortcut there.
 */
namespace Tavik.Game.Stages;

/// <summary>The main page's chapter card with its three faces, and the shortcut between the chapters and the tower.</summary>
internal static class ChapterCardLayout
{
    private const float Width = 600;
    private const int MostStartingSkills = 5;

    public static SceneObject Build(UI_Main_Controller hub)
    {
        var card = new StageInfo_MainPage_Controller();
        // Full height and the main face are only the starting state; the controller sets both
        // again when it starts.
        return Place(Box("StageInfo_MainPage"), leavesRoom: false).Clickable(hub.OpenSatgePage).With(card)
            .Containing(MainFace(hub), TowerFace().Hidden(), KingFace().Hidden(), MapSign(hub));
    }

    /// <summary>
    /// The lambda looks up SelectionCard at the press; passing the method itself would read it
    /// here, at build time.
    /// </summary>
    public static SceneObject Shortcut(UI_Main_Controller hub) =>
        Box("Btn_Shortcut", 440, 96).At(0, 310).Hidden().Clickable(() => hub.SelectionCard.OnClick_Shortcut()).Containing(
            Picture("Button_Go", Face.TabOn).Stretched(),
            Icon("Icon", "tower", 100).At(Anchor.Left, 14, 14),
            Caption("Text", "").Stretched(116, 0, 24, 10));

    /// <param name="leavesRoom">Whether the card moves down for the shortcut.</param>
    public static SceneObject Place(SceneObject card, bool leavesRoom) => leavesRoom ? card.Sized(Width, 700).At(0, -120) : card.Sized(Width, 825).At(0, -58);

    /// <summary>
    /// The progress bar and the reward button are alternatives: Show_CollectRewardButton switches
    /// one on and the other off.
    /// </summary>
    private static SceneObject MainFace(UI_Main_Controller hub) =>
        CardFace("Chapter_0", "", "", null).Containing(
            Card("StagePregressBackground", 520, 124).At(Anchor.Bottom, y: -12).Containing(
                Label("StagePregressGoal", "", TextSize.Small, 380).At(-48, 28),
                Bar("StagePregressBarBackground", 380, 40, BarFill.Blue, "StagePregressBarBlue").At(-48, -16),
                Picture("Prize", "Icon/Item/main_reward_icon", 104).At(Anchor.Right, -8, 8)),
            BlankButton("StageGetReward_Btn", hub.OpenSatgePage, Face.Green, 440).At(Anchor.Bottom).Hidden().Containing(
                Picture("Icon", "Icon/Item/main_reward_icon", 120).At(Anchor.Left, 10, 16).With(new Sway { Swell = 0.07f, Period = 1.1f }),
                Caption("Text", "^PageMain_StageInfoMainPage_Rewards", TextSize.Large).Stretched(130, 0, 24, 2 * FaceLift)));

    /// <summary>
    /// The five skill cells start hidden, and Show_StageInfo_Endless turns on one per starting
    /// skill in this order, so MostStartingSkills caps how many can be seen.
    /// </summary>
    private static SceneObject TowerFace() =>
        CardFace("Chapter_2", DataConst.CONST_Local_Page_StageSelect_Tag_Endless, "", "Tower").With<StageInfo_MainPage_Endless_Controller>(tower =>
        [
            Row("Stage_SkillList", 6, Enumerable.Range(1, MostStartingSkills).Select(n => SkillListLayout.TableCell("Skill_" + n.ToText(), 96).Hidden()))
                .At(Anchor.Bottom, y: 44),
            CountdownLayout.Build("Icon_EndTime").At(Anchor.Bottom),
            TileButton("Btn_Leaderboard", "trophy", "^Ranking_Button", tower.OnClick_Ranking, 148).At(Anchor.BottomLeft, -50, 190),
            TileButton("Btn_Leaderboard_Shop", "shop", "^Menu_Shop", tower.OnClick_RankingShop, 148).At(Anchor.BottomRight, 50, 190)
                .Set<Image>(tile => tile.Object.Get<Image>("Icon").Show("Icon/Item/endless_point")),
            Label("ConfigInfo", "").Hidden(),
        ]);

    /// <summary>
    /// Its texts are complete as built; the controller only shows or hides this face.
    /// </summary>
    private static SceneObject KingFace() =>
        CardFace("Chapter_3", DataConst.CONST_Local_Page_StageSelect_Tag_King, "^Page_StageSelect_King_Waves", "Arena")
            .Containing(Pill("Motto", 560, 72).At(Anchor.Bottom, y: 16).Containing(Caption("Text", "^PageMain_StageInfoMainPage_King", margin: Gap.Normal)));

    /// <summary>
    /// A null picture leaves the icon without a path, as on the main face, which gets its chapter's
    /// icon from the controller.
    /// </summary>
    private static SceneObject CardFace(string name, string title, string subtitle, string? picture) =>
        Group(name,
            Picture("StageIcon", picture is null ? null : DataConst.CONST_PATH_Icon_Stage + picture).Stretched(20, 130, 20, 104)
                .With(new Sway { Drift = new Vector2(0, 8), Period = 5 }),
            Label("StageName", title, TextSize.Huge, Width + 100).At(Anchor.Top, y: 8),
            Label("StagePregressInfo", subtitle, width: Width, color: Palette.Soft).At(Anchor.Top, y: -86));

    // Says that the card can be pressed. It stands out past the card's edge, so it takes the press itself.
    private static SceneObject MapSign(UI_Main_Controller hub) =>
        Column("MapSign", -10, Icon("Icon", "map", 104), Label("Text", "^Page_StageSelect_Title", TextSize.Small)).At(Anchor.TopRight, 70, -140)
            .Clickable(hub.OpenSatgePage);
}
