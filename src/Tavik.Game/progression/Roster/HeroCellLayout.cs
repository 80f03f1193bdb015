/*
 * Builds hero head cells, the scrolling roster that holds them, and the star rows used here and in
 * the upgrade view. GridItemHeroInfo fills a cell through the name constants, so a part and its
 * constant must change together. Cell is the bare head; ListCell adds a button to it, whose
 * handler HeroColumn sets when it fills the list.
 */
namespace Tavik.Game.Progression;

/// <summary>Heroes' head cells, the list of them, and star rows.</summary>
public static class HeroCellLayout
{
    public const string Name = "HeroHeadList_Item";
    public const string ChosenFrame = Name + "_HeroHeadIconSelected1";
    public const string PlainFrame = Name + "_HeroHeadIconSelected2";
    public const string Ground = Name + "_HeroHeadIconBG2";
    public const string LockCover = Name + "_HeroHeadIconLockBG";
    public const string Element = Name + "_HeroElementTypeBG";
    public const string Level = Name + "_HeroLevel";
    public const string StarRow = Name + "_HeroStarsBG";

    public const float RosterWidth = 260;

    /// <summary>From one cell of a list to the next.</summary>
    public const float Pitch = 260;

    /// <summary>
    /// Also the most stars that can be seen: HeroStar_Controller lights existing slots and adds
    /// none.
    /// </summary>
    public const int StarSlots = 5;

    private const float Width = 224;
    /// <summary>
    /// The roster's spacing is Pitch - Height = 10. HeroColumn.ScrollToSelected multiplies by
    /// Pitch, so a new height keeps scrolling right as long as it stays below 260.
    /// </summary>
    private const float Height = 250;

    /// <summary>A scrolling column of heads, for its page to place and stretch.</summary>
    public static SceneObject Roster<T>() where T : HeroColumn, new() =>
        Well("Group_HeroList", RosterWidth).Containing(
            VerticalScroll("ScrollRect", Box("HeroHeadList").AsColumn(Pitch - Height, padding: new Insets(0, 10, BarRoom, 10)).With<T>()).Stretched(6));

    /// <summary>A cell that takes no taps.</summary>
    public static SceneObject Cell() =>
        Box(Name, Width, Height).With<GridItemHeroInfo>().Containing(
            Picture(ChosenFrame, Face.Gold).Stretched().Hidden(),
            Picture(PlainFrame, Face.Navy).Stretched(),
            Picture(Ground, "Heroes/portrait_ground", 196, 180).At(Anchor.Top, y: -14).Containing(Picture("HeroHeadIcon", null, 180)),
            Plate(LockCover, Palette.Ink.WithAlpha(0.5f), 196, 180).At(Anchor.Top, y: -14).Containing(
                Icon("Lock", "lock", 72).At(Anchor.BottomRight, -4, 14),
                Badge("UnLockInfo", "!").Hidden()),
            Box(Element, 64, 64).At(Anchor.TopLeft, 4, -4).Containing(Picture("HeroElementType", null, 64)),
            Label(Level, "", TextSize.Body, 130, Anchor.Right).At(Anchor.BottomRight, -22, 60),
            Pill(StarRow, 196, 46).At(Anchor.Bottom, y: 16).WithStars(36));

    public static SceneObject Stars(string name, float starSize) => Box(name, starSize * StarSlots, starSize).WithStars(starSize);

    /// <summary>
    /// Clickable gets null because HeroColumn.RefreshHeroList assigns Clicked for each cell it
    /// shows, under this same template path.
    /// </summary>
    [Template(DataConst.CONST_PATH_Prefabs_UI_HeroHeadList_Item)]
    internal static SceneObject ListCell() => Cell().Clickable(null);

    /// <summary>
    /// HeroStar_Controller relies on this nesting: the group's children are the empty slots, and
    /// each holds a full star named Star.
    /// </summary>
    private static SceneObject WithStars(this SceneObject row, float size) =>
        row.With<HeroStar_Controller>().Containing(Row("HeroStarsGroup", 0, Enumerable.Range(1, StarSlots).Select(slot =>
            Icon("Slot" + slot.ToText(), "star_empty", size).Containing(Icon("Star", "star", size)))));
}
