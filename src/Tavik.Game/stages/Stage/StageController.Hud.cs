namespace Tavik.Game.Stages;

// What the stage asks of its HUD: the skill box, the room's banner and the lessons.
public sealed partial class StageController
{
    private const float BannerSeconds = 3;

    private UI_Stage_Controller _UI_Stage_Controller = null!;
    private StageGuide? _guide;

    public bool HasOrbsInFlight => Lying(PickupGroups.StageExp).Count > 0;

    private static bool IsTutorial => _dataStageConfig.chapterType == ChapterType.Tutorial;

    private void ShowStageInfo()
    {
        _UI_Stage_Controller.SkillBox.Object.Active = !IsTutorial && _dataStageConfig.stageType != StageType.Npc;
        if (StageGuide.Teaches(_dataStageConfig))
            _guide = new StageGuide(this, _UI_Stage_Controller, characterController);
        // A stage that comes back on its revive page was named as it was entered, before the fall.
        else if (_dataStageConfig.chapterType is ChapterType.Main or ChapterType.DailyBattle && _currentStageIndex != 0 && !Run.isReviving)
            _UI_Stage_Controller.Message.ShowPopup(StageMessageType.Title, _stageInfoString, "", BannerSeconds);
    }
}
