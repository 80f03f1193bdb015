namespace Tavik.Harness;

/// <summary>Opens and works the developer panels through input.</summary>
public static class DeveloperPlay
{
    public const string Panel = "Popup_CommonGame_Controller";
    public const string Tuning = "Popup_CommonGameStage";

    /// <summary>From the menu's main page.</summary>
    /// <returns>The taps that it took.</returns>
    public static int OpenDeveloperPanel(this GameHost host)
    {
        host.ClickWhenReady("Button_Set");
        return host.TapUntilShown("TMP_Version", Panel);
    }

    /// <returns>The taps that it took.</returns>
    public static int OpenTuningPanel(this GameHost host) => host.TapUntilShown("Button_Tuning", Tuning);

    /// <summary>Clicks controls of the menu's panel one after the other, each in the foremost pop-up that has it.</summary>
    public static void InPanel(this GameHost host, params string[] paths)
    {
        foreach (string path in paths)
            host.ClickWhenReady(Shown(Scene.Find(Panel), path)?.Path ?? throw new HostException($"The developer panel shows no '{path}'."));
    }

    /// <summary>Replaces the text of an input field.</summary>
    public static void Fill(this GameHost host, string field, string text)
    {
        host.ClickWhenReady(field);
        host.Type(new string('\b', Scene.Find(field).Get<InputField>().Value.Length) + text);
    }

    /// <summary>Chooses an item in the open item picker.</summary>
    public static void PickItem(this GameHost host, string itemID)
    {
        host.InPanel("Dropdown_ItemID");
        int index = Data_GameConfig.Instance.data_Item_Config_List.FindAll(row => row.itemName_GM != "").FindIndex(row => row.itemID == itemID);
        host.ScrollToAndClick(Scene.Find("Options/Option_" + index.ToText()));
    }

    /// <summary>Adds a skill in the open skill preset.</summary>
    public static void PresetSkill(this GameHost host, string skillID)
    {
        int index = Data_GameConfig.Instance.data_SkillGroupPlayer_Config_List.Find(row => row.skillGroupID == Popup_GM_Skill_Controller.SkillGroup)!
            .skillPlayerInfo.FindIndex(skill => skill.skill_ID == skillID);
        host.ScrollToAndClick(Scene.Find("SkillList_ScrollRect/ScrapSkillList").Children[index].Find("Card/Button_Add"));
    }

    /// <summary>Starts a stage of the open stage list.</summary>
    public static StageController StartListedStage(this GameHost host, string stageID)
    {
        host.ScrollToAndClick(Scene.Find("ScrapStageList").Children.First(button => button.Get<Text>("Text_Btn").Value == stageID));
        return host.WaitForStage();
    }

    /// <summary>Steps until the run that the menu has started is on the screen.</summary>
    public static StageController WaitForStage(this GameHost host)
    {
        host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_Stage && SceneFade.Current._alpha == 0);
        return StageController.Find();
    }

    private static SceneObject? Shown(SceneObject root, string path) =>
        root.Children.Where(child => child.Active).Select(child => Shown(child, path)).LastOrDefault(found => found is not null) ?? root.TryFind(path);

    private static void ScrollToAndClick(this GameHost host, SceneObject control)
    {
        host.ScrollTo(control);
        host.Click(control);
    }

    private static int TapUntilShown(this GameHost host, string control, string panel)
    {
        int taps = 0;
        for (; !Scene.Find(panel).Active && taps < 100; taps++)
            host.ClickWhenReady(control);
        host.StepSeconds(0.4f);
        return taps;
    }
}
