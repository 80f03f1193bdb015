/*
 * Walks through the developer panels for the picture book. Most shots go through Open, which
 * brings up a late player's menu, opens the panel and presses buttons within it in order; some
 * then go on to fill fields, pick items or start a stage. The tuning panel is the exception, as it
 * is opened inside a running stage.
 */
namespace Tavik.Harness.Shots;

/// <summary>The hidden developer panels.</summary>
public static class DeveloperShots
{
    [Shot("dev-panel")]
    public static void Panel(GameHost host) => Open(host);

    [Shot("dev-items")]
    public static void Items(GameHost host)
    {
        Open(host, "Button_AddItem");
        host.PickItem("item10104");
        host.Snap();
        host.InPanel("Dropdown_ItemID");
    }

    [Shot("dev-overrides")]
    public static void Overrides(GameHost host)
    {
        Open(host, "Button_PlayerMonster", "Toggle");
        host.Fill("Title_PlayerATK/InputField", "2500");
    }

    [Shot("dev-skills")]
    public static void Skills(GameHost host)
    {
        Open(host, "Button_SkillList");
        host.Snap();
        // Skill 1001 is pressed twice, so five presses cover four different skills, one of them
        // repeated.
        foreach (string skill in new[] { "1001", "1001", "1002", "2001", "1005" })
            host.PresetSkill(skill);
        host.InPanel("Skill_Icon");
        host.StepSeconds(0.3f);
    }

    [Shot("dev-chapters")]
    public static void Chapters(GameHost host) => Open(host, "Button_Stage_General");

    [Shot("dev-tower")]
    public static void Tower(GameHost host) => Open(host, "Button_Stage_Endless");

    [Shot("dev-stages")]
    public static void Stages(GameHost host) => Open(host, "Button_Stage_General", "Button_Chapter_2");

    [Shot("dev-daily")]
    public static void Daily(GameHost host) => Open(host, "Button_Stage_DailyBattle");

    [Shot("dev-self-made")]
    public static void SelfMade(GameHost host)
    {
        Open(host, "Button_DIY_Chapter");
        host.Snap();
        host.InPanel("Button_Play");
        // Play leads out of the menu, so the stage must be ready before the last pause counts.
        host.WaitForStage();
        host.StepSeconds(0.3f);
    }

    [Shot("dev-tuning")]
    public static void Tuning(GameHost host)
    {
        // Does not use Open, which would stand in the menu and not in a run.
        host.Prepare().OpenRun();
        host.OpenTuningPanel();
        host.StepSeconds(1.5f);
    }

    private static void Open(GameHost host, params string[] buttons)
    {
        host.OpenLateMenu();
        host.OpenDeveloperPanel();
        host.InPanel(buttons);
        host.StepSeconds(0.4f);
    }
}
