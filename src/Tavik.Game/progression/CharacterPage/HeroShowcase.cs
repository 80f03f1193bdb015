namespace Tavik.Game.Progression;

/// <summary>A hero's figure on a pedestal, lit in the colour of its element.</summary>
internal static class HeroShowcase
{
    public const string Preview = "CharacterAnimatorForUI";

    private const float LightStrength = 0.4f;

    /// <param name="floor">How far the hero's feet are above the lower edge.</param>
    /// <param name="scale">Canvas units to one world unit of the figure.</param>
    public static SceneObject Build(string name, float scale, float floor = 0) =>
        Box(name).Containing(
            Box("Light").At(Anchor.Bottom, y: floor + scale)
                .Containing(Rays("Rays", scale * 4.2f, Color.White.WithAlpha(0.5f)), Glow("Glow", scale * 4, Color.White)),
            Picture("Pedestal", "Heroes/pedestal").Scaled(scale / 180).At(Anchor.Bottom, y: floor - 0.1f * scale, pivot: Anchor.Center),
            Box(Preview).At(Anchor.Bottom, y: floor).Scaled(scale).Containing(Node("CharacterTavik_Skeleton").WithFigure("Tavik")));

    public static void Show(SceneObject showcase, Data_Hero_Config hero)
    {
        showcase.Find("Light").Tint = HeroElements.ColorOf(hero.heroElementType).WithAlpha(LightStrength);
        if (Resources.Find<FigureData>(FigureLibrary.FigurePath(hero.heroAnimator)) is not null)
            showcase.GetInChildren<Figure>().Show(hero.heroAnimator);
    }

    /// <summary>Fills a group's skill widget, or hides the group for a hero without a skill.</summary>
    public static void ShowSkill(SceneObject group, Data_SkillPlayerInfo_Temp? skill)
    {
        group.Active = skill is not null;
        if (skill is not null)
            group.GetInChildren<SkillInfo_UI_Controller>().SetSkillInfo(skill);
    }
}
