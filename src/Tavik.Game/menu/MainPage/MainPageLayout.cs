/*
 * Builds the scene tree of the main page and connects its buttons to the hub's methods. Build
 * places the groups along the screen edges, and the private helpers make the single controls. The
 * hub and its widgets later find these objects by path, for example BottomLeft/Button_Shop, so
 * object names and nesting are a contract with the path constants in UI_Main_Controller. Texts and
 * amounts left empty or at 0 here are filled in by controllers at run time.
 */
namespace Tavik.Game.Menu;

/// <summary>The main page: the chapter in the middle, the player at the top left, and the buttons along the edges.</summary>
internal static class MainPageLayout
{
    private const float Edge = 32;
    /// <summary>
    /// Two tiles and one gap make 404, the width written out in FreeRevives, so a change to either
    /// size has to be carried over there by hand.
    /// </summary>
    private const float TileSize = 192;
    private const float TileGap = 20;

    /// <summary>
    /// The offsets at the bottom right are stacked by hand. The begin button reaches from 32 to
    /// 212, the free revives box from 224 to 280, and the tile row starts at 296, so a taller begin
    /// button means moving both others up. At the top left, the level bar ends 144 below the edge
    /// and the battle pass starts at 176.
    /// </summary>
    public static SceneObject Build(UI_Main_Controller hub) =>
        Group(DataConst.CONST_Page_Main,
            MenuBackdropLayout.Build().Clickable(hub.OnClick_MainBG, dips: false),
            ChapterCardLayout.Build(hub),
            ChapterCardLayout.Shortcut(hub),
            PlayerLevelLayout.LevelBar().At(Anchor.TopLeft, Edge, -16).Clickable(hub.OnClick_PlayerLevel),
            Box("BattlePass", 480, 180).At(Anchor.TopLeft, Edge, -176)
                .Containing(PassButton(hub).With<Icon_BattlePass_Controller>().With<BattlePass_SeasonReward_Controller>()),
            Row("BottomLeft", TileGap,
                Tile("Button_Rune", "rune", "^Menu_Runes", hub.OpenRunePage).With<Icon_Rune_Controller>(),
                Lock<Lock_Rune_Controller>("Lock_Rune", "rune", "^Menu_Runes", cover => cover.OnClick_Lock_Rune),
                HeroButton(hub),
                Lock<Lock_Character_Controller>("Lock_Character", "hero", "^Menu_Hero", cover => cover.OnClick_Lock_Character),
                Tile("Button_Shop", "shop", "^Menu_Shop", hub.OnClick_OpenShopPage).With<Icon_Shop_Controller>(),
                Tile("Button_Patrol", "patrol", "^Menu_Patrol", hub.OnClick_OpenPatrol).With<Icon_Patrol_Controller>())
                .At(Anchor.BottomLeft, Edge, Edge),
            Row("BottomRightTop", TileGap, Enumerable.Range(1, 3).Select(ActivitySlot)).At(Anchor.TopRight, -Edge, -210)
                .With<ActiveIcon_ShowList_Controller>(),
            Row("BottomRight", TileGap,
                Tile("Button_SignIn", "signin", "^Menu_SignIn", hub.OpenActivitySignInPage).With<Icon_SignIn_Controller>(),
                Tile("Button_DailyBattle", "daily", "^Menu_DailyBattle", hub.OpenDailyBattlePage).With<Icon_DailyBattle_Controller>())
                .At(Anchor.BottomRight, -Edge, 296),
            Box("BottomRight_2", 540, 56).At(Anchor.BottomRight, -Edge, 224).Containing(FreeRevives()),
            // Esc asks before the game closes only while nothing covers the main page, so a page or a pop-up takes Esc first.
            BeginButton(hub).At(Anchor.BottomRight, -Edge, Edge).With(new Shortcut { Key = Key.Escape, Pressed = hub.OpenQuitQuestion }))
            .With<GetConfigDataFromOnline_Controller>();

    private static SceneObject Tile(string name, string icon, string text, Action onClick) =>
        TileButton(name, icon, text, onClick, TileSize).WithBadge();

    /// <summary>
    /// Built by hand because it shows the hero's head where a Tile has a fixed icon. The outer
    /// HeroHeadIcon is a group and the inner one the picture, so a path has to name the right
    /// level.
    /// </summary>
    private static SceneObject HeroButton(UI_Main_Controller hub) =>
        Picture("Button_Character", Face.Navy, TileSize).Clickable(hub.OnClick_OpenCharacterPage).With<Icon_Character_Controller>().Containing(
            Box("HeroHead", 136, 136).At(Anchor.Top, y: -2)
                .Containing(Group("HeroHeadIcon", Picture("HeroHeadIcon", "Icon/Ui/hero").Stretched())),
            Label("Text", "^Menu_Hero", width: TileSize - 20).At(Anchor.Bottom, y: 18)).WithBadge();

    /// <summary>
    /// Makes a greyed copy of a tile with a padlock on it. The cover is created first because the
    /// click action is a method of that very instance, which is then attached to the tile. The
    /// selector is needed since T is known only to the caller.
    /// </summary>
    private static SceneObject Lock<T>(string name, string icon, string text, Func<T, Action> onClick) where T : FeatureLock, new()
    {
        var cover = new T();
        SceneObject tile = TileButton(name, icon, text, onClick(cover), TileSize).With(cover).Set<Image>(face => face.Color = Palette.Muted);
        tile.Find("Icon").Tint = tile.Find("Text").Tint = Palette.Muted;
        return tile.Containing(Icon("Lock", "lock", 84).At(Anchor.TopRight, 10, 10));
    }

    /// <summary>
    /// The progress bar and the NewSeason label sit at the same spot, and the label starts hidden;
    /// showing it without hiding the bar would draw one over the other.
    /// </summary>
    private static SceneObject PassButton(UI_Main_Controller hub) =>
        Picture("GoldenPass", Face.Purple).Stretched().Clickable(hub.OnClick_OpenBattlePass).Containing(
            Glow("Glow", 260, Palette.Gold.WithAlpha(0.5f)).At(-150, 8),
            Picture("Icon", "Icon/Shop/ticket_pass", 156).At(-150, 8).With(new Sway { Drift = new Vector2(0, 4), Period = 2.6f }),
            Label("Text", "^Menu_BattlePass", TextSize.Large, 280).At(76, 40),
            Bar("ProgressBar", 280, 48, BarFill.Gold, "StagePregressBarBlue").At(76, -22)
                .Containing(Caption("Text_Progress", "", TextSize.Small)),
            Label("NewSeason", "", width: 280, color: Palette.Gold).At(76, -22).Hidden()).WithBadge();

    /// <summary>
    /// Numbers run from 1 to 3 and end up in the object names. Dividing by 3f gives the icons
    /// phases of about 0.33, 0.67 and 1, so they do not sway in step; whole-number division would
    /// give 0, 0 and 1. The picture and the text start empty. The slot is created first so that its
    /// own click method can be attached.
    /// </summary>
    private static SceneObject ActivitySlot(int number)
    {
        var slot = new ActiveIcon_ShowIcon_Controller();
        return Box("ActiveIcon_" + number.ToText(), 168, 184).With(slot).Clickable(slot.OnClick_Icon).Containing(
            Picture("Disc", "Menu/activity_disc", 164).At(0, 10),
            Rays("Rays", 190, Palette.Gold.WithAlpha(0.3f)).At(0, 10),
            Picture("Icon", null).At(0, 18).With(new Sway { Drift = new Vector2(0, 4), Phase = number / 3f }),
            Plate("Plate", Palette.Scrim, 168, 76).At(Anchor.Bottom, y: -28),
            // An offer's name takes two lines.
            Paragraph("Text", "", 156, 72, size: TextSize.Small, color: Color.White).At(Anchor.Bottom, y: -26)
                .Set<Text>(text => text.Weight = FontWeight.Heavy)).WithBadge();
    }

    /// <summary>
    /// Set_FreeRevivesInfo switches this pill on and off and writes FreeRevivesInfo/Text. The
    /// caption's left inset of 72 equals the icon's width, which keeps the text clear of it.
    /// </summary>
    private static SceneObject FreeRevives() =>
        Pill("FreeRevives", 404, 56).At(Anchor.Right).With<FreeRevives_Controller>(note => [ClickArea("Button", note.OnClick_Revives)]).Containing(
            Group("FreeRevivesInfo",
                Picture("Icon", "Icon/Item/revive", 72).At(Anchor.Left, -4),
                Caption("Text", "", TextSize.Small).Stretched(72, 0, 20, 0)));

    /// <summary>
    /// Space presses it as well as a click. The 0 stands only until Set_ButtonBegin_Info passes the
    /// energy cost to Button_3_Controller, and the hub keeps that same cost to charge for the run.
    /// The label is moved left to leave room for the amount on the right.
    /// </summary>
    private static SceneObject BeginButton(UI_Main_Controller hub) =>
        Picture("Button_Begin", Face.Gold, 540, 180).Clickable(hub.OnClick_StageBegin).WithHotkey(Key.Space).With<Button_3_Controller>().Containing(
            Label("Text", "^Menu_Begin", 88, 280).At(-84, FaceLift + 2),
            Amount("Image", "Icon/Item/energy", "0", size: 60, textName: "Icon_value").At(156, FaceLift));
}
