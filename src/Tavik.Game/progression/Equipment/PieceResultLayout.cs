/*
 * Builds the popups that celebrate a levelled and a fused piece. LevelUp and Fuse each describe
 * their own stage of pieces and effects and pass it to Result, which adds the backdrop, the
 * attribute lines and the closing text. The popups start hidden and are found by the two public
 * names.
 */
namespace Tavik.Game.Progression;

/// <summary>The celebrations of a levelled and of a fused piece, and the parts that scrapping shares with them.</summary>
internal static class PieceResultLayout
{
    public const string LevelUpName = "Popup_EquipmentLevelup_AnimatorUI";
    public const string FuseName = "Popup_EquipmentFuse_AnimatorUI";

    /// <summary>
    /// Backdrop, pieces and effects share this height, so moving it keeps the light and the
    /// particles behind the piece.
    /// </summary>
    private const float PieceY = 130;
    private const float PieceScale = 1.3f;

    public static SceneObject LevelUp() =>
        Result<Popup_EquipmentLevelup_AnimatorUI_Controller>(LevelUpName, "^Popup_EquipmentLevelup_Title", Palette.Green, firstLine: 1,
            popup => popup.OnClosePage_EquipmentLevelup_AnimatorUI,
            EquipmentInfoLayout.Preview("EquipmentInfoLevelup_ItemIcon", PieceScale).At(0, PieceY),
            Effects(PieceY, Stars("Fx_Star_Green", Palette.Green)),
            Label("ItemLevelMove", "", TextSize.Large, color: Palette.Gold).Hidden());

    /// <summary>
    /// One preview more than the number of fused pieces, stacked on the same spot and numbered from
    /// 1, so the popup's controller has to move or hide them.
    /// </summary>
    public static SceneObject Fuse() =>
        Result<Popup_EquipmentFuse_AnimatorUI_Controller>(FuseName, "^Popup_EquipmentFuse_Title", Palette.Violet, firstLine: 0,
            popup => popup.OnClosePage_EquipmentFuse_AnimatorUI,
        [
            .. Enumerable.Range(1, GroupFuse_Controller.Pieces + 1)
                .Select(number => EquipmentInfoLayout.Preview("EquipmentInfoLevelup_ItemIcon" + number.ToText(), PieceScale).At(0, PieceY)),
            Effects(PieceY, Sparks("EquipmentFuse_Blue", Palette.Cyan), Sparks("EquipmentFuse_Yellow", Palette.Gold), Stars("Fx_Star", Color.White)),
        ]);

    public static SceneObject Effects(float y, params IEnumerable<SceneObject> effects) => Box("EquipmentFuse_Effect").At(0, y).Containing(effects);

    /// <summary>
    /// With the default rate of 0 the sparks come as a single burst of 36; a caller that wants a
    /// steady stream passes a rate.
    /// </summary>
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

    /// <summary>
    /// Unlike the sparks' default, these go on after the burst, at a rate of 12.
    /// </summary>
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

    /// <summary>
    /// Lines run from firstLine to 4: a first line of 1 gives numbers 1 to 4, and 0 gives five
    /// lines, 0 to 4. The close action is a function of the popup because the popup does not exist
    /// until With creates it.
    /// </summary>
    private static SceneObject Result<T>(
        string name, string title, Color light, int firstLine, Func<T, Action> close, params IEnumerable<SceneObject> stage)
        where T : PieceResultPopup, new() =>
        Modal(name).Hidden().With<T>(popup =>
        [
            .. ResultLayout.Backdrop(title, light, close(popup), PieceY),
            ResultLayout.Lines("EquipmentAttribute_BG", top: -70,
                Enumerable.Range(firstLine, PieceAttributes.Lines + 1 - firstLine).Select(number => ResultLayout.Line("EquipmentAttribute" + number.ToText()))),
            ResultLayout.CloseText(),
            .. stage,
        ]);
}
