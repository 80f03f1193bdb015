/*
 * Builds the scene trees for the player's level: the bar on the main page, a lone medal, the tip
 * with the missing experience, and the level-up pop-up. The trees hold only fixed looks and
 * wiring. Their controllers find the children by name and fill in the numbers later, so a name
 * changed here must be changed in the controller's path too.
 */
namespace Tavik.Game.Menu;

/// <summary>
/// LevelBar derives its parts from the width it is given. At 480 the track is 380 wide, the rim
/// 388, which leaves 4 units showing on each side, and the fill 356. LevelMedal has no bar at all,
/// which is why PlayerLevel_Controller only tries to find the fill.
/// </summary>
public static class PlayerLevelLayout
{
    /// <summary>A medal with the level, and the experience bar to its right.</summary>
    public static SceneObject LevelBar(float width = 480) =>
        Box("PlayerLevelInfo", width, 128).With<PlayerLevel_Controller>().Containing(
            Label("Text_Title", "^Menu_PlayerLevel", TextSize.Body, width - 150, Anchor.Left).At(Anchor.TopLeft, 144, -10),
            Plate("Rim", Palette.Muted, width - 92, 60).At(Anchor.BottomRight, 4, 14),
            Picture("PlayerLevelBackground1", "Theme/bar_track", width - 100, 52).At(Anchor.BottomRight, y: 18),
            Picture("PlayerLevelBackground2", BarFill.Green, width - 124, 40).At(Anchor.BottomRight, -6, 24),
            Medal().At(Anchor.Left, -4));

    /// <summary>A level on its own, for one that is asked for and not the player's.</summary>
    public static SceneObject LevelMedal() =>
        Row("PlayerLevelInfo", Gap.Tight, Label("Text_Title", "^Menu_PlayerLevel", TextSize.Large), Medal()).With<PlayerLevel_Controller>();

    /// <summary>
    /// Starts hidden, with an empty last line that OpenPopupPlayerLevelInfo writes and colours each
    /// time it opens. That method also scales Popup_NameDes, so whatever should grow with the
    /// bubble belongs inside it.
    /// </summary>
    internal static SceneObject Tip() =>
        Group("Popup_PlayerLevelInfo").Hidden().With<PopupPlayerLevelInfo_Controller>(tip =>
        [
            ClickArea("Button_Close", tip.ClosePopupPlayerLevelInfo).WithHotkey(Key.Escape),
            Bubble("Popup_NameDes", 720, 320).At(Anchor.TopLeft, 32, -176).Containing(
                BubbleTip("Popup_Arrow").At(Anchor.TopLeft, 64, 12, pivot: Anchor.Center).Rotated(180),
                Label("Popup_Name_Text", DataConst.CONST_Local_Popup_PlayerLevelInfo_PopupName, TextSize.Large, 640, color: Palette.Gold)
                    .At(Anchor.Top, y: -22),
                Paragraph("Popup_Des1_Text", DataConst.CONST_Local_Popup_PlayerLevelInfo_PopupDes1, 640, 110).At(0, 14),
                Plate("Plate", Palette.Soft, 640, 72).At(Anchor.Bottom, y: 32),
                Label("Popup_Des2_Text", "", width: 600).At(Anchor.Bottom, y: 45).Set<Text>(text => text.Outline = 0)),
        ]);

    /// <summary>
    /// The close button and Escape both run OnClick_Close, the method that pays the rewards; wiring
    /// either to ClosePopupPage would hide the pop-up without paying. The bar is 520 wide and
    /// scaled by 1.45, so it shows about 754 wide.
    /// </summary>
    internal static SceneObject LevelUp() =>
        // Darker than other pop-ups, or the chapter's name would show through beside the level.
        Modal("Popup_PlayerLevelUp").Set<Image>(wash => wash.Color = Palette.Scrim.WithAlpha(0.95f)).Hidden().With<Popup_PlayerLevelUp_Controller>(popup =>
        [
            Rays("Rays", 1500, Palette.Gold.WithAlpha(0.25f)).At(0, 170),
            Glow("Glow", 1200, Palette.Violet.WithAlpha(0.45f)).At(0, 170),
            Ribbon("Title", "^Popup_PlayerLevelUp_Title").At(0, 390).With<PopIn>(),
            LevelBar(width: 520).Scaled(1.45f).At(0, 190).With<PopIn>(),
            Panel("Rewards", 920, 350).At(0, -110).With<PopIn>().Containing(
                Label("Text_Title", "^Popup_PlayerLevelUp_Rewards", TextSize.Large, color: Palette.Gold).At(Anchor.Top, y: -24),
                Row("RewardItems", Gap.Wide, Prize("Reward_Energe", "energy"), Prize("Reward_Gold", "gold"), Prize("Reward_Gem", "gem"))
                    .At(0, -32)),
            TextButton("Button_Close", "^Popup_PlayerLevelUp_Collect", popup.OnClick_Close, Face.Green, 440).At(0, -380).WithHotkey(Key.Escape),
        ]);

    /// <summary>
    /// The number must stay a child of the picture, since PlayerLevel_Controller reads it at
    /// PlayerLevelBackground3/PlayerLevelValue.
    /// </summary>
    private static SceneObject Medal() =>
        Picture("PlayerLevelBackground3", "Menu/level_medal", 136).Containing(Label("PlayerLevelValue", "", TextSize.Title, 84).At(0, 2));

    /// <summary>
    /// The amount stays empty until SetRewardsInfo writes Text_Value, and that method hides the
    /// whole well when nothing of its kind is owed.
    /// </summary>
    private static SceneObject Prize(string name, string picture) =>
        Well(name, 230, 220).Containing(
            Picture("Icon", DataConst.CONST_PATH_Icon_Item + picture, 148).At(0, 26),
            Label("Text_Value", "", TextSize.Large, 200).At(Anchor.Bottom, y: 10));
}
