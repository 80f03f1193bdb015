namespace Tavik.Game.Progression;

/// <summary>The celebrations of a levelled and of a fused piece, and the parts that scrapping shares with them.</summary>
internal static class PieceResultLayout
{
    public const string LevelUpName = "Popup_EquipmentLevelup_AnimatorUI";
    public const string FuseName = "Popup_EquipmentFuse_AnimatorUI";

    private const float PieceY = 130;
    private const float PieceScale = 1.3f;
    private const float LineWidth = 800;

    public static SceneObject LevelUp() =>
        Result<Popup_EquipmentLevelup_AnimatorUI_Controller>(LevelUpName, "^Popup_EquipmentLevelup_Title", Palette.Green, firstLine: 1,
            EquipmentInfoLayout.Preview("EquipmentInfoLevelup_ItemIcon", PieceScale).At(0, PieceY),
            Effects(PieceY, Stars("Fx_Star_Green", Palette.Green)),
            Label("ItemLevelMove", "", TextSize.Large, color: Palette.Gold).Hidden());

    public static SceneObject Fuse() =>
        Result<Popup_EquipmentFuse_AnimatorUI_Controller>(FuseName, "^Popup_EquipmentFuse_Title", Palette.Violet, firstLine: 0,
        [
            .. Enumerable.Range(1, GroupFuse_Controller.Pieces + 1)
                .Select(number => EquipmentInfoLayout.Preview("EquipmentInfoLevelup_ItemIcon" + number.ToText(), PieceScale).At(0, PieceY)),
            Effects(PieceY, Sparks("EquipmentFuse_Blue", Palette.Cyan), Sparks("EquipmentFuse_Yellow", Palette.Gold), Stars("Fx_Star", Color.White)),
        ]);

    /// <summary>Darker than a pop-up's usual shade, since a result lies over another pop-up.</summary>
    public static SceneObject Backdrop(Action close) => Wash("Dimed", Palette.Night.WithAlpha(0.9f)).Clickable(close, dips: false).WithHotkey(Key.Escape);

    public static SceneObject CloseHint() => Label("Text_Close", "^Popup_RewardSettlement_Close", TextSize.Large, color: Palette.Soft).At(0, -440);

    public static SceneObject Effects(float y, params IEnumerable<SceneObject> effects) => Box("EquipmentFuse_Effect").At(0, y).Containing(effects);

    public static SceneObject Sparks(string name, Color color, float rate = 0) => Node(name).With(new ParticleEmitter
    {
        Sprite = Resources.Sprite("Fx/shard"),
        Blend = Blend.Additive,
        Burst = 36,
        Rate = rate,
        Radius = 110,
        Speed = (500, 1300),
        Drag = 3,
        Life = (0.3f, 0.5f),
        Size = (36, 72),
        FacesMotion = true,
        ColorOverLife = Gradient.FadeOut(color),
    });

    private static SceneObject Stars(string name, Color color) => Node(name).With(new ParticleEmitter
    {
        Sprite = Resources.Sprite("Fx/sparkle"),
        Blend = Blend.Additive,
        Burst = 24,
        Rate = 12,
        Radius = (150, 220),
        Speed = (60, 320),
        Drag = 1.5f,
        Gravity = -160,
        Life = (0.5f, 1.1f),
        Size = (40, 96),
        Spin = (-120, 120),
        SizeOverLife = new Engine.Effects.Curve(0.4f, 1, 0.2f),
        ColorOverLife = Gradient.FadeOut(color),
    });

    private static SceneObject Result<T>(string name, string title, Color light, int firstLine, params IEnumerable<SceneObject> stage)
        where T : PieceResultPopup, new() =>
        Modal(name).Hidden().With<T>(popup =>
        [
            Backdrop(popup.OnClosePage),
            Rays("Rays", 1200, light.WithAlpha(0.25f)).At(0, PieceY),
            Glow("Glow", 900, light.WithAlpha(0.4f)).At(0, PieceY),
            Ribbon("Text_Title", title).At(0, 400),
            Picture("EquipmentAttribute_BG", "Theme/panel", LineWidth, 0).At(Anchor.Center, y: -70, pivot: Anchor.Top)
                .AsColumn(padding: new Insets(0, 14, 0, 22)).Fitted(width: false)
                .Containing(Enumerable.Range(firstLine, PieceAttributes.Lines + 1 - firstLine).Select(Line)),
            CloseHint(),
            .. stage,
        ]);

    private static SceneObject Line(int number) =>
        Box("EquipmentAttribute" + number.ToText(), LineWidth, 90).With<PieceRiseLine>().Containing(
            Label("TextAttributeName", "", TextSize.Large, 350, Anchor.Left, Palette.Soft).At(Anchor.Left, Gap.Wide),
            Label("TextAttribute1", "", TextSize.Title, 170, Anchor.Right).At(Anchor.Left, 390),
            Icon("TextAttributeUpgrade", "arrow_up", 52).Tinted(Palette.Green).At(Anchor.Left, 584),
            Label("TextAttribute2", "", TextSize.Large, 130, Anchor.Left, Palette.Green).At(Anchor.Left, 642));
}
