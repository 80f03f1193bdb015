/*
 * Assembles the stage-select page, hidden at first, with the four mode views stacked in the same
 * area under the tabs. UI_StageSelectPage_Controller shows one view at a time, and the cards'
 * controllers fill in what changes. The links between them are names: each view is
 * ScrollRect_Stage_ followed by an entry of Modes, and the parts inside carry the names that the
 * controllers search for. The general view scrolls a row of chapter cards, while the others hold
 * one card each.
 */
namespace Tavik.Game.Stages;

/// <summary>The stage-select page: a row of tabs over one view for each mode.</summary>
internal static class StageSelectLayout
{
    private const float TabsTop = Gap.TopBar + Gap.Normal;
    private const float ViewTop = TabsTop + 104;
    private const float ModeWidth = 1640;
    private const float TextWidth = 820;
    private const float TextCentre = 340;

    public static SceneObject Build() =>
        Page(DataConst.CONST_Page_StageSelect).Hidden().With<UI_StageSelectPage_Controller>(page =>
        [
            ClickArea("Background", page.OnClick_Background),
            BackButton("Button_Close", page.OnClick_CloseStageSelectPage),
            PageTitle("Text_Title", "^Page_StageSelect_Title"),
            Row("ScrollRect_Stage_TapMenu", Gap.Tight, UI_StageSelectPage_Controller.Modes.Select(mode => ModeTab(mode, page)))
                .At(Anchor.Top, y: -TabsTop),
            View(HorizontalScroll("ScrollRect_Stage_General", ChapterListLayout.List())
                .Set<ScrollView>(scroll => scroll.Changed = page.On_ChangeScrollRect)),
            View(Group("ScrollRect_Stage_Element", ElementCard())),
            View(Group("ScrollRect_Stage_Endless", Group("StageEndLessList", EndlessCard()).With<StageList_Endless_Controller>())),
            View(Group("ScrollRect_Stage_King", KingCard())),
        ]);

    /// <summary>Dims what is not open yet, and keeps the pointer from it.</summary>
    public static SceneObject LockCover(string text, float textWidth, float x = 0) =>
        Plate("StageLockBG", Palette.Ink.WithAlpha(0.72f)).With<Blocker>().Containing(
            Icon("Icon", "lock", 160).At(x, 130),
            Label("StageLockText", text, TextSize.Large, textWidth).At(x, 0));

    private static SceneObject ModeTab(string mode, UI_StageSelectPage_Controller page)
    {
        // OnClickStageTag compares the pressed object's name with this one to learn which tab was
        // chosen.
        string name = UI_StageSelectPage_Controller.TabName(mode);
        SceneObject tab = Tab(name, "^Page_StageSelect_Tag_" + mode, page.OnClickStageTag, 400)
            .Containing(Picture(name + "_Focus", Face.TabOn).Stretched());
        // The highlight is added after the tab's own content; the first place among the siblings
        // puts it behind the text.
        tab.Find(name + "_Focus").SiblingIndex = 0;
        return tab;
    }

    /// <summary>
    /// Gives each view the same area, from below the tabs down to a small margin, and a zoom height
    /// of 700 + 160 = 860, so a card keeps 160 to spare.
    /// </summary>
    private static SceneObject View(SceneObject view) =>
        view.Stretched(0, ViewTop, 0, Gap.Tight).With(new Zoom { Height = ChapterListLayout.CardHeight + 160 });

    private static SceneObject ElementCard()
    {
        // The phase below divides by 5, the number of elements, which spaces their sways evenly at
        // 0, 0.2, 0.4, 0.6 and 0.8; another element needs another divisor.
        string[] elements = ["Metal", "Poison", "Ice", "Fire", "Magic"];
        return TitledPanel("StageInfo_Element", ModeWidth, ChapterListLayout.CardHeight, DataConst.CONST_Local_Page_StageSelect_Tag_Element).Containing(
            Glow("Glow", 640, Palette.Violet.WithAlpha(0.3f)).At(0, 20),
            Row("Elements", Gap.Wide, elements.Select((element, index) => Picture(element, "Icon/HeroType/HeroType" + element, 160)
                .With(new Sway { Drift = new Vector2(0, 14), Period = 3, Phase = index / 5f }))).At(0, 40),
            Label("Text_Info", "^Popup_IsMaking_Info", TextSize.Title).At(0, -170));
    }

    private static SceneObject EndlessCard()
    {
        // Made before the card so that the button can be given its method, then attached to that
        // card by With. The length and the lock text are left empty because Set_Lock writes both.
        var card = new StageGroupInfo_Endless_Controller();
        return ModeCard("Endless", "Tower", Palette.Violet, "", card.OnClick_SelectStage).With(card)
            .Containing(LockCover("", TextWidth, TextCentre).Stretched(6, Gap.Header, 6, 6).Hidden());
    }

    private static SceneObject KingCard()
    {
        var card = new StageGroupInfo_King_Controller();
        return ModeCard("King", "Arena", Palette.Gold, "^Page_StageSelect_King_Waves", card.OnClick_SelectStage).With(card);
    }

    /// <summary>
    /// Set_Lock on the endless card finds Well, StageRoomCount and StageSelect_Btn by the names
    /// given here.
    /// </summary>
    private static SceneObject ModeCard(string mode, string picture, Color light, string length, Action onSelect) =>
        TitledPanel("StageInfo_" + mode, ModeWidth, ChapterListLayout.CardHeight, "^Page_StageSelect_Tag_" + mode).Containing(
            Rays("Rays", 580, light.WithAlpha(0.3f)).At(-460, -50),
            Picture("StageIcon", DataConst.CONST_PATH_Icon_Stage + picture, 540).At(-460, -46).With(new Sway { Drift = new Vector2(0, 8), Period = 4 }),
            Well("Well", TextWidth + 60, 260).At(TextCentre - 20, 70)
                .Containing(Paragraph("StageDesInfo", "^Page_StageSelect_Des_" + mode, TextWidth, 220, size: TextSize.Large)),
            Label("StageRoomCount", length, TextSize.Large, TextWidth, color: Palette.Gold).At(TextCentre - 20, -112),
            TextButton("StageSelect_Btn", "^Page_StageSelect_Select", onSelect, Face.Gold, 440, 128).At(TextCentre - 20, -240));
}
