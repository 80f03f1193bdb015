/*
 * Builds the panel of owned skills, the cell that fills it, and the HUD and scene icons of a skill
 * in flight. Build makes the panel once and hidden, while the Template methods supply objects that
 * are spawned by path. The controllers find the parts made here by name, such as "Skill_Icon" and
 * "Text_Empty", so a name must change in both places at once.
 */
namespace Tavik.Game.Stages;

/// <summary>The list of owned skills, its cells, and the two halves of a flying icon.</summary>
public static class SkillListLayout
{
    /// <summary>
    /// Used both to register the template and to spawn it, so the two cannot drift apart.
    /// </summary>
    public const string FlyingOnHud = "Prefabs/UI/SkillList_Grid_Item_Reward_OnUI";
    public const string FlyingInScene = "Prefabs/UI/SkillList_Grid_Item_Reward";

    private const float CellSize = 168;
    /// <summary>
    /// In HUD units; the scene icon divides it by 100, which gives a size of 1.76.
    /// </summary>
    private const float FlyingSize = 176;

    /// <summary>Around the rows of a list, within its titled panel.</summary>
    public static Insets RowMargins => new(Gap.Normal, 90, Gap.Normal, 26);

    /// <summary>
    /// Appends the level to the icon's name: "fire" at level 2 ends in "fire_2". The flying icons
    /// leave the level at 1, while the list passes skillIconIndex.
    /// </summary>
    public static string IconPath(string skillIcon, int level = 1) => $"{DataConst.CONST_PATH_SKILLICON}{skillIcon}_{level.ToText()}";

    /// <summary>A skill of the table, shown by <see cref="GridItemSkillInfo_Stage_OnUI"/>.</summary>
    public static SceneObject TableCell(string name, float size = CellSize) => IconCell(name, size).With<GridItemSkillInfo_Stage_OnUI>();

    /// <summary>
    /// The nesting matters: SkillOwnList_Controller sits on the grid and takes the parent of its
    /// parent as the whole list, so another layer around the grid would break it. The popup lies
    /// outside the scroll view, directly under the list, whose space its position is worked out in.
    /// </summary>
    internal static SceneObject Build(UI_Stage_Controller hud) =>
        Box("SkillList_Own").Hidden().With<PopIn>().Containing(
            Panel("BG_SkillList_Own").Stretched().Clickable(hud.On_ClickBG, dips: false),
            Label("SkillList_Title", "^Stage_UI_Skill_Own", TextSize.Large).At(Anchor.Top, y: -18),
            Well("Well").Stretched(Gap.Normal, 88, Gap.Normal, Gap.Normal),
            Label("Text_Empty", "^Stage_UI_Skill_None", color: Palette.Muted).At(0, -32),
            VerticalScroll("SkillList_ScrollRect",
                    Box("SkillList_Grid").AsGrid(CellSize, CellSize, 10, align: Anchor.Top, padding: new Insets(Gap.Tight))
                        .With<SkillOwnList_Controller>())
                .Set<ScrollView>(scroll => scroll.Changed = hud.On_ChangeScrollRect).Stretched(),
            Box("SkillList_Own_SkillInfo_Popup").Hidden().Containing(
                Bubble("Skill_Des_Popup").At(Anchor.Center, pivot: Anchor.Bottom).AsColumn(4, padding: new Insets(32, 22, 32, 28)).Fitted()
                    .Containing(Label("Text_Skill_Name_Popup", "", TextSize.Large, color: Palette.Gold), Paragraph("Text_Skill_Des_Popup", "", 560)),
                BubbleTip("Arrow").At(0, -8)));

    /// <summary>
    /// Has no click action of its own; SkillOwnList_Controller sets one when it fills the cell.
    /// </summary>
    [Template(DataConst.CONST_PATH_Prefabs_UI_SkillList_Grid_Item)]
    internal static SceneObject Cell() => IconCell("Skill", CellSize).Clickable(null).With<GridItemSkillInfo>();

    [Template(FlyingOnHud)]
    internal static SceneObject IconOnHud() =>
        Box("Skill", FlyingSize, FlyingSize).With<Dialog_Skill_OnUI_Controller>().Containing(
            Rays("Rays", 2.2f * FlyingSize, Palette.Cyan.WithAlpha(0.7f)),
            Picture("Skill_Icon", null, FlyingSize));

    /// <summary>
    /// The sparks and the picture are separate children, so that Arrive can hide the picture while
    /// the sparks play on.
    /// </summary>
    [Template(FlyingInScene)]
    internal static SceneObject IconInScene() =>
        Node("Skill").With<Dialog_Skill_InScene_Controller>().Containing(
            Node("SkillCollect_Blue").With(new ParticleEmitter
            {
                Sprite = Resources.Sprite("Fx/sparkle"),
                Blend = Blend.Additive,
                Color = Palette.Cyan,
                Rate = 70,
                InWorldSpace = true,
                Radius = (0, 0.8f),
                Speed = (0.5f, 3),
                Life = (0.3f, 0.6f),
                Size = (0.4f, 0.9f),
                SortingLayer = SortingLayers.Overlay,
            }),
            Node("Skill_Icon").With(new SpriteView { Size = new Vector2(FlyingSize / 100), SortingLayer = SortingLayers.Overlay, SortingOrder = 1 }));

    /// <summary>
    /// The child's name must stay "Skill_Icon", because the code that fills a cell looks it up by
    /// that name.
    /// </summary>
    private static SceneObject IconCell(string name, float size) => Box(name, size, size).Containing(Picture("Skill_Icon", null, size));
}
