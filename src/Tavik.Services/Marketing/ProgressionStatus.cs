namespace Tavik.Services.Marketing;

/// <summary>How far the player got with a stage.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
