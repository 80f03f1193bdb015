/*
 * Builds one page that holds the theme's panels, buttons, controls and item frames, with a pop-up
 * that starts hidden. Gallery puts the page together from one helper for each panel and shows it
 * with the pop-up beside it. OpenPopup starts from the same gallery and clicks its way to the
 * pop-up, so it also tries the button's wiring.
 */
namespace Tavik.Harness.Shots;

/// <summary>The theme's parts side by side, all of them working.</summary>
public static class ThemeShots
{
    /// <summary>
    /// Item takes these modulo the array's length, so names can be added or removed without
    /// touching the grid.
    /// </summary>
    private static readonly string[] s_icons = ["sword", "shield", "heart", "boot", "crown", "trophy"];

    [Shot("theme-gallery")]
    public static void Gallery(GameHost host)
    {
        // Made before the page, because the Open button's action holds on to it.
        SceneObject popup = Popup().Hidden();
        host.Show(Page("Gallery",
            BackButton("Back", () => { }),
            PageTitle("Title", "Theme"),
            Pill("Gold", 320).At(Anchor.TopRight, -40, -44).Containing(Amount("Amount", "Icon/Ui/star", "12480")),
            Row("Panels", Gap.Wide, Buttons(() => popup.Active = true), Controls(), Items()).At(0, -60)), popup);
    }

    [Shot("theme-popup")]
    public static void OpenPopup(GameHost host)
    {
        Gallery(host);
        // The path is made of the names given in Buttons: panel, column, button. Renaming one of
        // them breaks this click.
        host.Click("Buttons/List/Open");
        host.StepSeconds(0.5f);
    }

    private static SceneObject Popup()
    {
        // Kept in a variable so that both the window's close action and the OK button can hide the
        // whole modal, not just the window inside it.
        SceneObject modal = Modal("Notice");
        return modal.Containing(Window("Popup", 1100, 640, "A pop-up", () => modal.Active = false).Containing(
            Paragraph("Text_Info", "Long texts wrap, and <color=#ffd84d>parts of them</color> can be coloured. 中文也会自动换行。", 900).At(0, 60),
            Link("Link", "Read more", () => { }).At(0, -70),
            TextButton("Button_OK", "OK", () => modal.Active = false, Face.Green).At(Anchor.Bottom, y: Gap.Wide)));
    }

    /// <summary>
    /// Only the first button gets an action; the others pass null and are there for their looks.
    /// The bar's fill is set by hand and has to agree with its caption: 12 / 20 is 0.6.
    /// </summary>
    private static SceneObject Buttons(Action open) =>
        TitledPanel("Buttons", 720, 860, "Buttons").Containing(Column("List", Gap.Normal,
            TextButton("Open", "Open a pop-up", open, Face.Gold, 600),
            Row("Pair", Gap.Normal,
                TextButton("Confirm", "Collect", null, Face.Green, 288),
                TextButton("Locked", "Locked", null, width: 288).Set<Button>(button => button.Interactable = false)),
            Row("Tabs", Gap.Tight, Tab("First", "Weapons", null).Set<Image>(face => face.Show(Face.TabOn)), Tab("Second", "Armour", null)),
            Row("Tiles", Gap.Normal,
                TileButton("Shop", "shop", "Shop", null),
                TileButton("Hero", "hero", "Hero", null).Containing(Badge("Badge", "2")),
                IconButton("Settings", "settings", null)),
            Bar("Bar", 600, fill: BarFill.Gold).Set<Image>(bar => bar.Object.Get<Image>("Fill").Fill = 0.6f)
                .Containing(Caption("Text", "12 / 20", TextSize.Small))).At(Anchor.Top, y: -Gap.Header - Gap.Normal));

    /// <summary>
    /// The check box and the slider get values away from their empty state, so the picture shows a
    /// tick and a partly filled track.
    /// </summary>
    private static SceneObject Controls() =>
        TitledPanel("Controls", 720, 860, "Controls").Containing(Column("List", Gap.Wide,
            Ribbon("Ribbon", "Victory!", 640),
            CheckBox("Check", "Show damage numbers", width: 600).Set<Toggle>(toggle => toggle.IsOn = true),
            SliderBar("Slider", 560, 0, 10, whole: true).Set<Slider>(slider => slider.Value = 4),
            TextBox("Name", 600, "Your name", maxLength: 12),
            Choice("Choice", 600, ["Rooftops", "Sewers", "Foundry"])).At(Anchor.Top, y: -Gap.Header - Gap.Wide));

    /// <summary>
    /// Four cells of 180 would need the panel's full 720 before any gap or inset, so at most three
    /// stand in a row. The 24 items then take at least eight rows, 1440 high against a panel of
    /// 860, and the scroll has something to do.
    /// </summary>
    private static SceneObject Items() =>
        TitledPanel("Items", 720, 860, "Items").Containing(Well("Well").Stretched(32, Gap.Header + Gap.Normal, 32, 32).Containing(
            VerticalScroll("Scroll", Box("Grid").AsGrid(180, 180, Gap.Normal, align: Anchor.Top, padding: new Insets(Gap.Tight))
                .Containing(Enumerable.Range(0, 24).Select(Item))).Stretched(Gap.Tight)));

    /// <summary>
    /// Frames go round 1 to 6, while the icon skips one ahead every four items, so the pairs vary.
    /// Item 0 has frame 1 and icon 0; item 6 has frame 1 again, but 6 * 5 / 4 = 7 gives icon 1.
    /// </summary>
    private static SceneObject Item(int index) =>
        ItemFrame("Item_" + index.ToText(), index % 6 + 1).Clickable(null).Containing(
            Icon("Icon", s_icons[index * 5 / 4 % s_icons.Length], 124).At(0, 8),
            Label("Level", "Lv." + (index + 1).ToText(), TextSize.Small).At(Anchor.BottomRight, -16, 18));
}
