namespace Tavik.Game.Stages;

/// <summary>The parts of a page with reels, numbered from 1 as its controller looks them up.</summary>
public static class ReelLayout
{
    private const float IconSize = 236;

    /// <summary>A reel in its golden bezel, 360 wide and 400 tall.</summary>
    public static SceneObject Reel(int number) =>
        Spinning(Picture(ReelName(number), "Stage/Reel/drum"), windowHeight: 340).Containing(Picture("Bezel", "Stage/Reel/bezel"));

    /// <summary>Only the icons, for a reel behind a picture of its own.</summary>
    public static SceneObject BareReel(int number, float height) => Spinning(Box(ReelName(number), SkillRandomGroup.Pitch, height), height);

    /// <summary>The plate that names the skill on which a reel has stopped.</summary>
    public static SceneObject NameFrame(int number, float width = 440) =>
        Pill("Image_SkillFrame_" + number.ToText(), width, 80).Containing(Caption("Text", "", TextSize.Large, Gap.Normal));

    /// <summary>A hidden box for that skill's description.</summary>
    public static SceneObject Description(int number, float width = 440, float height = 170) =>
        Box("SkillDes_" + number.ToText(), width, height).Hidden().With<PopIn>().Containing(
            Bubble("Skill_Des_Popup").Stretched().Containing(
                Paragraph("Text_Skill_Des_Popup", "", width - 2 * Gap.Normal, height - 2 * Gap.Tight, color: Color.White)));

    private static string ReelName(int number) => "Image_SkillGroup_" + number.ToText();

    private static SceneObject Spinning(SceneObject face, float windowHeight)
    {
        SkillRandomGroup reel = face.Add<SkillRandomGroup>();
        return face.Clickable(reel.OnClick_SkillSelect).Containing(
            Box("Window", SkillRandomGroup.Pitch, windowHeight).Clipping().Containing(
                Enumerable.Range(1, SkillRandomGroup.IconCount).Select(n => Picture("Image_Skill_" + n.ToText(), null, IconSize))));
    }
}
