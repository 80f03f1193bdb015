/*
 * Builds the scene tree of a stage's canvas, with the play controls first and the modal pages and
 * tips after them. The UI_Stage_Controller on the root is handed to the lambda as hud, and the
 * layouts that take it can wire their buttons to that instance. The controller later finds its
 * pages and widgets by name or path, such as "Button_Pause" or "StageScore/StageScore_LiveTime",
 * so a name or a nesting changed here must be changed there too.
 */
namespace Tavik.Game.Stages;

/// <summary>Everything on a stage's canvas, from back to front.</summary>
internal static class StageHudLayout
{
    public static SceneObject Build() =>
        Node(Tags.CanvasStage).Tagged(Tags.CanvasStage).With<Canvas>().With<HudTopRow>().With<UI_Stage_Controller>(hud =>
        [
            .. HeroControlsLayout.Build(),
            Label(DataConst.CONST_NAME_StageRefreshInfo, "", TextSize.Large, width: 600, align: Anchor.Right).At(Anchor.TopRight, -112, -44),
            SkillBoxLayout.Build(),
            BossBarLayout.Build(),
            LiveTime(),
            PauseButton(),
            StageHintLayout.Build(),
            DoorMark(),
            Message(),
            DialogLayout.Build(),
            .. TuningLayout.Build(),
            RouletteLayout.Build(hud),
            PauseLayout.Page(hud),
            ReviveLayout.Build(hud),
            ResultsLayout.Build(hud),
            SkillListLayout.Build(hud),
            PauseLayout.GiveUp(),
            PauseLayout.Quit(),
            Expired(hud),
            TipLayout.ItemTip(),
            AD_VidoeScenes.Build(),
        ]);

    // It is locked for a moment at every door, which should not show.
    private static SceneObject PauseButton() =>
        IconButton("Button_Pause", "pause", UI_Stage_Controller.OnPauseBtn, size: 116).Set<Button>(button => button.DisabledFace = null)
            .WithHotkey(Key.Escape).At(Anchor.TopLeft, 36, -28);

    // Hidden while the door is shut or in view; the pointer places it at the screen's edge.
    private static SceneObject DoorMark() =>
        Box(DoorPointer.Name).With<DoorPointer>().Containing(
            Box("Mark", 160, 160).Hidden().Containing(
                Glow("Glow", 300, Palette.Cyan.WithAlpha(0.4f)),
                Picture("Arrow", "Stage/Door/pointer_arrow", 84),
                Picture("Badge", "Stage/Door/pointer", 150).With(new Sway { Swell = 0.06f, Period = DoorPointer.BobSeconds })));

    /// <summary>
    /// Starts hidden and is made active by ShowLiveTime when it first writes the seconds, so a
    /// stage that does not show the time leaves the corner empty.
    /// </summary>
    private static SceneObject LiveTime() =>
        Group("StageScore",
            Box("StageScore_LiveTime", 260, 84).At(Anchor.TopLeft, 200, -42).Hidden().Containing(
                Pill("BG_Info", 260, 72).Containing(Caption("Text_Info", "", TextSize.Large).Stretched(70, 0, Gap.Normal, 0)),
                Icon("Icon", "clock", 92).At(Anchor.Left, -16)));

    /// <summary>
    /// The group itself stays active and its three parts start hidden, each with its own PopIn.
    /// Extent names the background plate, so the two strings must change together.
    /// </summary>
    private static SceneObject Message() =>
        Group("Popup_Message",
            Plate("Img_Background", Palette.Ink.WithAlpha(0.72f)).With<PopIn>().Hidden(),
            Label("Text_Info1", "").With<PopIn>().Hidden(),
            Label("Text_Info2", "").With<PopIn>().Hidden()).With<Popup_StageMessageController>()
            .With(new ClearOfHeroHealth { Extent = "Img_Background" });

    /// <summary>
    /// Show_StageIsExpiredUI writes the energy to be returned into "Popup/Refund/Text" before it
    /// shows this page, so the names of the window and the amount belong to that path. The button
    /// leads to OnClick_StageIsExpired, which puts the refund in place of the run's finds and goes
    /// to the menu.
    /// </summary>
    private static SceneObject Expired(UI_Stage_Controller hud) =>
        Modal(DataConst.CONST_Stage_Page_StageIsExpired,
            Window("Popup", 1040, 700, "^Stage_UI_Expired_Title").Containing(
                Icon("Icon", "clock", 170).At(0, 140),
                Paragraph("Text_Info", "^Stage_UI_Expired_Info", width: 880).At(0, -5),
                Amount("Refund", DataConst.CONST_PATH_Icon_Item_item_energy, size: TextSize.Title).At(0, -115),
                TextButton("Button_Leave", "^Stage_UI_Expired_Leave", hud.OnClick_StageIsExpired, Face.Green)
                    .At(Anchor.Bottom, y: Gap.Wide))).Hidden();
}
