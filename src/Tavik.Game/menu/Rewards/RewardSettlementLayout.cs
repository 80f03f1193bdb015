/*
 * Builds the rewards page and, apart from it, the holder for the flying icons. A click on the
 * backdrop, the panel or the closing line, or Escape, closes the page and starts the flight; the
 * title just closes an open tip. The holder stands apart because the page is already hidden when
 * its icons take off.
 */
namespace Tavik.Game.Menu;

internal static class RewardSettlementLayout
{
    /// <summary>
    /// The flight code finds its groups by these exact names, so a name changed here must change
    /// there too.
    /// </summary>
    private static readonly string[] s_iconGroups =
    [
        "Reward_Item", "Reward_Gold", "Reward_Gem", "Reward_Energe", "Reward_PlayerExp", "Reward_StageExp", "Reward_BattlePassPoint",
        "Reward_EndlessPoint",
    ];

    /// <summary>
    /// The controller switches the direct children on or off together, so a flight without the list
    /// leaves the root active and hides every part added here. The names given to FitsCells repeat
    /// those of the parts and must follow any renaming.
    /// </summary>
    public static SceneObject Build() =>
        Group("Popup_RewardSettlement").With<Blocker>().Hidden().With<Popup_RewardSettlement_Controller>(popup =>
        [
            Wash("Dimed", Palette.Scrim.WithAlpha(0.9f)).Clickable(popup.OnClose_RewardListInfoPage, dips: false).Containing(
                Rays("Rays", 1100, Palette.Gold.WithAlpha(0.22f)).At(0, 290),
                Glow("Glow", 900, Palette.Gold.WithAlpha(0.3f)).At(0, 290)),
            Panel("ScrollRect_RewardListOB", 1520, 500).At(0, -10).With<PopIn>().Clickable(popup.OnClose_RewardListInfoPage, dips: false)
                .With(new FitsCells
                {
                    List = "ScrollRect_RewardListOB/ScrollRect_RewardList",
                    LeastWidth = 800,
                    Above = ["Text_Title", "Dimed/Rays", "Dimed/Glow"],
                    Below = ["Text_Close"],
                })
                .Containing(VerticalScroll("ScrollRect_RewardList", Grid()).Stretched(Gap.Normal, 56, Gap.Normal, Gap.Normal)),
            Ribbon("Text_Title", "^Popup_RewardSettlement_Title").At(0, 270).With<PopIn>().Clickable(popup.OnClick_Background, dips: false),
            Label("Text_Close", "^Popup_RewardSettlement_Close", TextSize.Large, color: Palette.Soft).At(0, -350)
                .With(new Sway { Swell = 0.03f }).Clickable(popup.OnClose_RewardListInfoPage, dips: false).WithHotkey(Key.Escape),
        ]);

    /// <summary>The parent of the flying icons, with one group for each destination.</summary>
    public static SceneObject IconHolder() => Group("RewardsBasicOB", s_iconGroups.Select(name => Group(name)));

    // A short list is centred in the view instead of clinging to its top.
    private static SceneObject Grid() =>
        Box("RewardItemList").AsGrid(ItemCellLayout.Size.X, ItemCellLayout.Size.Y, Gap.Normal, align: Anchor.Center)
            .Set<Widget>(grid => grid.MinHeight = 420).With<ItemList_RewardSettlement_Controller>();
}
