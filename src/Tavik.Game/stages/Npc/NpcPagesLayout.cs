/*
 * Builds the pages on which the TV and the doctor offer skills, with buttons wired straight to the
 * controller passed in. The node names are a contract: SkillVendor reaches a page by its canvas
 * and page name, and the numbered reel parts through SkillList_Random. Pages start hidden until
 * the NPC serves, and the buttons for details, collecting and closing stay hidden until the reels
 * stop.
 */
namespace Tavik.Game.Stages;

/// <summary>The pages of the TV and the doctor, each on a canvas of its own over the HUD.</summary>
internal static class NpcPagesLayout
{
    private const int OverHud = 1;
    private const float SetX = -420;
    private const float GuideX = 480;
    private const float LeftReelX = 50;
    private const float RightReelX = 570;
    private const float DescriptionY = -290;

    /// <summary>
    /// The reel comes before Set so that it turns behind the picture of the set. Image_SkillFrame_1
    /// is a wide well with a paragraph instead of a name plate, because the TV starts its reel with
    /// the description as its text. Both collect buttons share one place, since the controller
    /// activates just one of them, by price.
    /// </summary>
    public static SceneObject Tv(StageShopNPCBox_Controller tv) =>
        Sheet("Canvas_NPC_Box", "Page_NPC_Box_SkillRandom",
            Rays("Rays", 1500, Palette.Cyan.WithAlpha(0.22f)).At(SetX, -40),
            Picture("Screen", "Stage/Npc/tv_screen").At(SetX - 60, -50),
            TitledPanel("Guide", 760, 620, "^Stage_NPC_TV_Title").At(GuideX, -40).With<PopIn>().Containing(
                Label("Text_SkillName", "^Stage_NPC_TV_Tuning", TextSize.Title, width: 660, color: Palette.Gold).At(0, 130)),
            Group("SkillList_Random",
                ReelLayout.BareReel(1, height: 276).At(SetX - 60, -50).Scaled(1.35f),
                Picture("Set", "Stage/Npc/tv_set").At(SetX, 10),
                Well("Image_SkillFrame_1", 660, 190).At(GuideX, -60).Containing(Paragraph("Text", "", 612, 166, color: Color.White)),
                ReelLayout.Description(1, width: 720, height: 140).At(SetX, -366)),
            TextButton("Button_CollectWithoutAD", "^Stage_NPC_TV_Free", tv.OnClick_WithoutAD, Face.Gold, 460).At(GuideX, -254).Hidden(),
            VideoButton("Button_Collect", "^Stage_NPC_TV_Watch", tv.OnSelectSkill, Face.Green, 460).At(GuideX, -254).Hidden(),
            IconButton("Button_SkillDes", "info", tv.OnShowSkillDes, size: 88).At(SetX + 306, -190).Hidden(),
            CloseButton("Button_Close", tv.OnClick_Close).At(GuideX + 350, 240).Hidden());

    /// <summary>
    /// The animator runs on unscaled time because SkillVendor changes Time.Scale while the page is
    /// open. The choices are spread straight into SkillList_Random, as the controller's paths allow
    /// no node in between.
    /// </summary>
    public static SceneObject Doctor(StageShopNPCController doctor) =>
        Sheet("Canvas_NPC_Doctor", "Page_NPC_Doctor_SkillRandom",
            Rays("Rays", 1300, Palette.Green.WithAlpha(0.2f)).At(-640, -90),
            Box("Doctor").At(-640, -420).Scaled(270).WithFigure(DataConst.CONST_NAME_NPC_Doctor)
                .Set<Animator>(animator => animator.UnscaledTime = true),
            Bubble("Speech", 600, 150).At(-640, 270).With<PopIn>().Containing(
                BubbleTip("Tip").At(Anchor.Bottom, y: 8, pivot: Anchor.Top),
                Paragraph("Text", "^Stage_NPC_Doctor_Speech", 550, 126, color: Color.White)),
            TitledPanel("Clinic", 1140, 900, "^Stage_NPC_Doctor_Title").At(310, 0),
            Group("SkillList_Random", [.. Choice(1, LeftReelX), .. Choice(2, RightReelX)]),
            TextButton("Button_SkillDes", "^Stage_NPC_Details", doctor.OnShowSkillDes, width: 300, height: 92).At(310, -440).Hidden());

    /// <summary>
    /// Number 1 is the boost and 2 the cure, matching the order in which the doctor's controller
    /// starts its reels. The description sits at the same spot as the Kind well and comes after it,
    /// so showing the details covers the well.
    /// </summary>
    private static SceneObject[] Choice(int number, float x) =>
    [
        ReelLayout.Reel(number).At(x, 110),
        ReelLayout.NameFrame(number, width: 470).At(x, -150),
        Well("Kind_" + number.ToText(), 450, 150).At(x, DescriptionY).Containing(
            Label("Text", number == 1 ? "^Stage_NPC_Doctor_Boost" : "^Stage_NPC_Doctor_Cure", width: 420, color: Palette.Soft)),
        ReelLayout.Description(number, width: 470).At(x, DescriptionY),
    ];

    /// <summary>
    /// Only the page is hidden, not its canvas, so activating the page alone is enough to show it.
    /// </summary>
    private static SceneObject Sheet(string canvas, string page, params SceneObject[] parts) =>
        Node(canvas).With(new Canvas { Depth = OverHud }).Containing(Modal(page, parts).Hidden());
}
