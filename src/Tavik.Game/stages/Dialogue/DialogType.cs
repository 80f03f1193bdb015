namespace Tavik.Game.Stages;

/// <summary>Which of a stage's conversations is held.</summary>
internal enum DialogType
{
    None,
    StageStart,
    StageEnd,
}
