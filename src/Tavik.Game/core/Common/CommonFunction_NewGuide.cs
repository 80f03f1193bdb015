namespace Tavik.Game.Core;

/// <summary>Lets code outside the menu step the rune tutorial.</summary>
public sealed class CommonFunction_NewGuide : Component
{
    public static void Show_Guide_Rune(int p_stepIndex) => Scene.Find("Canvas").Get<NewGuideController>("NewGuidePanel").Show_Guide_Rune(p_stepIndex);
}
