namespace Tavik.Harness;

public sealed partial class GameHost
{
    /// <summary>
    /// Does what the loading screen does, at once and with no scene: the tables, the three records, sound and the SDK. A new
    /// player is put just past the tutorial, with the starting currencies and weapon. The caller may then edit the records.
    /// </summary>
    public GameHost Prepare()
    {
        Run(() =>
        {
            Preferences.Set(DataConst.CONST_PlayerPrefsKey_Agree, 1);
            foreach (SceneObject resident in MainScenes.BuildResidents())
                Scene.Spawn(resident);
            Common_BI_Controller.Init_StatsDB_SDK();
            Common_Account_Controller.Init_Account_SDK();
            JsonManager.ReadAllTables();
            JsonManager.ReadAllRecords();
            PlayerGameData.Instance.deviceid = Device.Id;
            CommonFunction.Check_UserGroup();
            Common_BI_Controller.Reset_LastTime_BI_Submit();
            if (!PlayerGameData.Instance.userData_Stage.guieFinished)
                SkipTutorial();
            StampsAhead.BringBack();
            WornPieces.Loading_PlayerGameDataPretreatment();
            GetDataAttributePlayer.PlayerAttributeSystemInstantiate(PlayerGameDataLocal.Instance.heroIDSelected);
        });
        return this;
    }

    /// <summary>Loads a scene and steps until its components have started.</summary>
    public void OpenScene(string name)
    {
        Run(() => CommonFunction.COMMONFUNCTION_ChangeScene(0, name));
        StepUntil(() => !Scene.IsLoading);
        Step();
    }

    /// <summary>Starts as the window does, agrees to the terms if asked, and steps until the loading screen has given way.</summary>
    public void Start()
    {
        OpenScene(TavikGame.FirstScene);
        if (Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Agree) == 0)
            ClickWhenReady("Popup_AgreeTerms/Popup/Button_Agree");
        StepUntil(() => Scene.Name != TavikGame.FirstScene);
        Step();
    }

    /// <summary>Kills the game and starts it again on what it had saved.</summary>
    public void Restart(TimeSpan away = default)
    {
        Kill(away);
        Start();
    }

    private static void SkipTutorial()
    {
        CommonFunction.Init_NewUserData();
        PlayerGameData.Instance.userData_Stage.guieFinished = true;
        JsonManager.SAVE_PLAYERGAMEDATA();
    }
}
