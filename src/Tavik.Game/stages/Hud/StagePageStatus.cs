namespace Tavik.Game.Stages;

/// <summary>What the HUD attends to in each frame.</summary>
public enum StagePageStatus
{
    None,

    /// <summary>A request to open or close the pause page, served in the next frame.</summary>
    PauseMenu,

    ReviveMenu,
    GameOver,
    SkillRandom,
}
