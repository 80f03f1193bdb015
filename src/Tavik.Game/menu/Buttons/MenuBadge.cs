namespace Tavik.Game.Menu;

/// <summary>The red number on a button that has something to do.</summary>
public static class MenuBadge
{
    public const string Name = "Alram";

    public static SceneObject WithBadge(this SceneObject button) => button.Containing(Badge(Name, textName: "Text_Alram").Hidden());

    /// <summary>Shows the count on the button's badge, or hides the badge for none.</summary>
    public static void ShowBadge(this SceneObject button, int count)
    {
        SceneObject badge = button.Find(Name);
        badge.Active = count > 0;
        badge.GetInChildren<Text>().Value = count.ToText();
    }
}
