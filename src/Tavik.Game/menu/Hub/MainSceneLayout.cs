namespace Tavik.Game.Menu;

/// <summary>The main menu's scene. Later objects are drawn over earlier ones and get the pointer first.</summary>
internal static class MainSceneLayout
{
    [Scene(DataConst.CONST_SCENE_NAME_MAIN)]
    public static IEnumerable<SceneObject> Build() =>
    [
        Node("Canvas").With<Canvas>().With<Reward_Controller>().With<UI_Main_Controller>(hub =>
            [.. Pages(hub), TopBarLayout.Build(hub), .. Popups(hub), .. Overlays(), AD_VidoeScenes.Build(), IAP_Scenes.Build()]),
        SceneFade.Build(),
    ];

    /// <summary>Full-screen pages, which lie under the top bar.</summary>
    private static SceneObject[] Pages(UI_Main_Controller hub) =>
    [
        MainPageLayout.Build(hub),

        // Modes
        StageSelectLayout.Build(),
        DailyBattleLayout.Build(),
        RankingLayout.Build(),

        // Heroes
        CharacterPageLayout.Build(hub),
        RuneLayout.Build(),

        // Shop
        ShopLayout.Build(),

        // Activities
        PassPageLayout.Build(),

        SettingsLayout.Build(),
    ];

    private static SceneObject[] Popups(UI_Main_Controller hub) =>
    [
        // Modes
        NewChapterLayout.Build(),
        SeasonResultLayout.Build(),

        // Heroes
        HeroResultLayout.LevelUp(),
        HeroResultLayout.StarUp(),
        HeroResultLayout.Unlock(),
        RuneLayout.Result(),

        // Equipment
        EquipmentInfoLayout.Build(),
        ScrapLayout.Confirmation(),
        ScrapLayout.Results(),
        PieceResultLayout.LevelUp(),
        PieceResultLayout.Fuse(),

        // Activities
        SignInLayout.Build(),
        TrackLayout.Build(),
        PatrolLayout.Build(),
        PatrolLayout.Quick(),
        PassBuyLayout.Build(),
        PointBuyLayout.Build(),
        PassResultLayout.Build(),

        // Shop and shortages, which the pop-ups above can open
        GiftLayout.BuildOffer(),
        .. ShortageLayout.Build(),

        // Common
        IsMakingLayout.Build(hub),
        LanguageLayout.Build(),
        ChangeNameLayout.Build(),
        SuggestLayout.Build(),
        DeveloperPanelLayout.Build(),
        QuitLayout.Build(),
    ];

    /// <summary>What any page or pop-up can open over itself.</summary>
    private static SceneObject[] Overlays() =>
    [
        RewardOpenBoxLayout.Build(),
        RewardSettlementLayout.Build(),
        PlayerLevelLayout.LevelUp(),
        PlayerLevelLayout.Tip(),
        TipsDownLayout.Build(),
        TipLayout.ItemTip(),
        TipLayout.SkillTip(),
        RewardSettlementLayout.IconHolder(),
        GuideLayout.Overlay(),
        EmptyPopupLayout.Build(),
    ];
}
