/*
 * Builds the row of main-chapter cards and the template of one card, a head at the left with three
 * milestone groups beside it. List makes the empty row, and StageList_General_Controller fills it
 * from ChapterCard through the prefab path that both use. Texts that depend on the chapter start
 * blank and all states are laid out together; StageGroupInfo_General_Controller then finds the
 * parts by name, fills them and switches states on and off. A name changed here must change in
 * that controller's paths too.
 */
namespace Tavik.Game.Stages;

/// <summary>The main chapters' cards.</summary>
internal static class ChapterListLayout
{
    /// <summary>
    /// Doubles as the width of a folded card, where the head is all that shows, and as a step in
    /// the row's scroll arithmetic.
    /// </summary>
    public const float HeadWidth = 600;
    public const float CardWidth = 2160;
    public const float CardHeight = 700;
    public const float Spacing = 25;

    /// <summary>
    /// The room right of the head, less one gap, split in three. Each group is a gap narrower than
    /// its step, so the third ends at 600 + gap + 3 * Step - gap = 2160 - gap, one gap short of the
    /// card's edge.
    /// </summary>
    private const float Step = (CardWidth - HeadWidth - Gap.Normal) / Milestone.Count;
    private const float MilestoneWidth = Step - Gap.Normal;

    public static SceneObject List() =>
        Box("StageGeneralList").AsRow(Spacing, Anchor.Left, new Insets(Gap.Normal, 0, Gap.Normal, 0)).With<StageList_General_Controller>();

    [Template(DataConst.CONST_PATH_Prefabs_Stage_GeneralStageList_Item)]
    internal static SceneObject ChapterCard() =>
        Well("StageInfoGroup", CardWidth, CardHeight).With<StageGroupInfo_General_Controller>(card =>
        [
            ComingSoon(),
            Head(card),
            MilestoneGroup(1, card.OnClick_CollectReward1),
            MilestoneGroup(2, card.OnClick_CollectReward2),
            MilestoneGroup(3, card.OnClick_CollectReward3),
        ]);

    /// <summary>
    /// Takes the same place and size as the head; ShowStageGroupInfo shows one or the other, by
    /// whether the card has a status.
    /// </summary>
    private static SceneObject ComingSoon() =>
        Panel("StageInfo_ComingSoon", HeadWidth, CardHeight).At(Anchor.Left).Containing(
            Glow("Glow", 520, Palette.Violet.WithAlpha(0.35f)).At(0, 60),
            Icon("Icon", "question", 240).At(0, 60).With(new Sway { Drift = new Vector2(0, 8), Period = 3 }),
            Label("Text", "^Popup_IsMaking_Title", TextSize.Title, 520).At(0, -160));

    private static SceneObject Head(StageGroupInfo_General_Controller card) =>
        Panel("StageInfo_Head", HeadWidth, CardHeight).At(Anchor.Left).Containing(
            Picture("StageNameBG", "Theme/header", 0, Gap.Header).At(Anchor.Top).Wide().Containing(Caption("StageName", "", TextSize.Title, 30)),
            Glow("Glow", 520, Palette.Cyan.WithAlpha(0.25f)).At(0, 70),
            Box("StageIconBG").At(0, 64).Scaled(0.66f).Containing(Picture("StageIcon", null)),
            Paragraph("StageDesInfo", "", 540, 84, size: TextSize.Small).At(0, -160),
            Label("StageRoomCount", "", width: 230, align: Anchor.Left).At(Anchor.BottomLeft, 36, 60),
            TextButton("StageSelect_Btn", "^Page_StageSelect_Select", card.OnClick_SelectStage, Face.Gold, 290).At(Anchor.BottomRight, -28, 26),
            Column("RewardBuff_Stage", -8, Icon("Icon", "crown", 80), Label("Text", "^Page_StageSelect_Cleared", TextSize.Small, color: Palette.Gold))
                .At(Anchor.TopRight, -24, -112),
            StageSelectLayout.LockCover("^Page_StageSelect_Locked", HeadWidth - 80).Stretched(6, Gap.Header, 6, 6));

    /// <summary>
    /// Progress text, claim button and claimed mark share the spot at -230, since ShowMilestone
    /// activates just the one that fits the claim status. The number counts from 1, so group 2
    /// starts one Step right of group 1, and it ends the name that GroupOf looks up.
    /// </summary>
    private static SceneObject MilestoneGroup(int number, Action onCollect) =>
        Box("StageInfo_Sub_" + number.ToText(), MilestoneWidth, CardHeight).At(Anchor.Left, HeadWidth + Gap.Normal + (number - 1) * Step).Containing(
            Bar("StageSubProgress", MilestoneWidth - 30, 44, BarFill.Gold, "ProgressBarPoint").At(Anchor.TopLeft, 0, -50).Containing(
                Picture("Disc", "Menu/activity_disc", 96).At(Anchor.Right, 30),
                Label("ProgressBarText", "", TextSize.Large, 72).At(Anchor.Right, 18)),
            Card("Ground").Stretched(0, 136, 0, Gap.Normal),
            Rays("Fx_Rotate_Gold", 420, Palette.Gold.WithAlpha(0.45f)).At(0, -20),
            Picture("Fx_Star_Gold", "Fx/sparkle", 90, color: Palette.Gold).At(130, 70).With(new Sway { Swell = 0.35f, Period = 1.3f }),
            Label("StageRoomCount", "", TextSize.Large, MilestoneWidth - 48).At(0, 150),
            Glow("StageRewardIcon", 400, Palette.Gold.WithAlpha(0.4f)).At(0, -20).AsRow(Gap.Normal)
                .Containing(ItemCellLayout.Reward("ItemReward1"), ItemCellLayout.Reward("ItemReward2")),
            Column("StageProgressInfo", 0,
                Label("Text_ProgressInfoTitle", DataConst.CONST_Local_Page_StageSelect_General_SubStageProgressTitle, TextSize.Small, color: Palette.Soft),
                Label("Text_ProgressInfo", "", TextSize.Title)).At(0, -230),
            TextButton("StageGetReward_Btn", "^Page_StageSelect_Claim", onCollect, Face.Green).At(0, -230),
            Plate("StageGetRewardCollectedMask", Palette.Ink.WithAlpha(0.55f)).Stretched(4, 140, 4, Gap.Normal + 4),
            Row("StageGetRewardStatus", Gap.Tight, Icon("Icon", "check", 84), Label("Text", "^Page_StageSelect_Claimed", TextSize.Large, color: Palette.Green))
                .At(0, -230));
}
