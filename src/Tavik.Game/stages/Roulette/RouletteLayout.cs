/*
 * Builds the roulette page, hidden at first: a title, one choice for each reel and a row of three
 * buttons. Choice makes the card, reel, name plate and description of one number, and RouletteCard
 * later finds them by names that end in that number. Reroll ties its button to a controller, whose
 * Show_ButtonInfo makes the button visible.
 */
namespace Tavik.Game.Stages;

internal static class RouletteLayout
{
    private const float CardWidth = 520;
    private const float CardHeight = 660;
    /// <summary>
    /// Cards of 520 at this distance leave gaps of 40. The buttons use the same distance, so each
    /// stands centred under a card.
    /// </summary>
    private const float CardSpacing = 560;
    private const float CardY = -40;
    private const float ReelY = 88;
    private const float ButtonsY = -450;

    public static SceneObject Build(UI_Stage_Controller hud) =>
        Modal(DataConst.CONST_Stage_Page_SkillRandom,
            ClickArea("Background", hud.On_ClickBG),
            Rays("Rays", 2600, Palette.Violet.WithAlpha(0.3f)).At(0, 100),
            Ribbon("Image_Title", "", 860, "Text_Title").At(0, 436).With<PopIn>().Containing(
                Icon("Chest", "skillbox", 150).At(Anchor.Right, 10, 12).Rotated(-10).With(new Sway { Swell = 0.05f, Period = 1.2f })),
            Group("SkillList_Random", Label("Skill_List_Title", "^Stage_UI_Skill_Choose", TextSize.Large).At(0, 338))
                .Containing(Enumerable.Range(1, RouletteOffers.Reels).SelectMany(Choice)).With<PopIn>(),
            RowButton("Button_OwnSkill_Of_Page_SkillRandom", hud.OnSkillRandomPage_ShowOwnSkillList, Face.Blue, 400, 112,
                Icon("Icon", "bag"), Label("Text", "^Stage_UI_Skill_Own", TextSize.Large)).At(-CardSpacing, ButtonsY),
            Reroll().At(0, ButtonsY),
            RowButton("Button_SkillDes", hud.OnShowSkillDes, Face.Blue, 400, 112,
                Icon("Icon", "info"), Label("Text", "^Stage_NPC_Details", TextSize.Large)).At(CardSpacing, ButtonsY)).Hidden();

    /// <summary>
    /// Numbers start at 1, and the 2 stands for the middle card: 1, 2 and 3 land at -560, 0 and
    /// 560. Another count of reels would need another middle.
    /// </summary>
    private static SceneObject[] Choice(int number)
    {
        float x = (number - 2) * CardSpacing;
        // The reel is made before the card, because the card's click handler comes from it:
        // pressing either picks the same skill.
        SceneObject reel = ReelLayout.Reel(number).At(x, ReelY).Scaled(0.88f);
        // The light and the sparks are children of the card, so the reel's height is converted to
        // the card's own: 88 less -40 is 128. Clipping keeps the 900 wide rays inside the card,
        // while the sparks stand outside that group and may fly past its edge.
        return
        [
            Panel("Card_" + number.ToText(), CardWidth, CardHeight).At(x, CardY)
                .Clickable(reel.Get<SkillRandomGroup>().OnClick_SkillSelect, dips: false).Containing(
                    Group("Light", Rays("Rays", 900, Palette.Cyan.WithAlpha(0.6f)).At(0, ReelY - CardY)).Stretched(10).Clipping(),
                    FocusRing("Focus").Hidden(),
                    Node("Sparks").Placed(0, ReelY - CardY).With(Sparks())),
            reel,
            ReelLayout.NameFrame(number, width: CardWidth - 48).At(x, -140),
            ReelLayout.Description(number, width: CardWidth - 48, height: 160).At(x, -268),
        ];
    }

    private static SceneObject Reroll()
    {
        // The controller exists before its button, since the button needs the handler, and is
        // attached to it afterwards. Both price icons are built, and Set_ButtonStatus shows one of
        // them at most.
        var reroll = new Button_ChangeSkill_SkillRandom();
        return RowButton("Button_ChangeSkill", reroll.OnClick_ChangeSkill, Face.Green, CardWidth, 112,
            Icon("Icon", "reroll"),
            Label("Text", "^Stage_UI_Skill_Reroll", TextSize.Large),
            Amount("Icon_Gems", DataConst.CONST_PATH_Icon_Item_item_gem, textName: "Text_ChangeSkillPrice"),
            VideoIcon("Icon_AD")).With(reroll).Hidden();
    }

    /// <summary>
    /// The burst waits for RouletteCard to play it when the reel stops, as merely showing the page
    /// must not set it off. It runs on unscaled time, like the light's growth beside it, so slowed
    /// or stopped game time does not hold it up.
    /// </summary>
    private static ParticleEmitter Sparks() => new()
    {
        Sprite = Resources.Sprite("Fx/sparkle"),
        Blend = Blend.Additive,
        Color = Palette.Gold,
        PlaysWhenActivated = false,
        UnscaledTime = true,
        Burst = 26,
        Radius = 170,
        Speed = (300, 900),
        Drag = 4,
        Life = (0.4f, 0.8f),
        Size = (44, 100),
        Spin = (-180, 180),
    };
}
