namespace Tavik.Workbench.Generators.Enemies;

/// <summary>How much a monster counts for, which sets its drops and how firmly it stands.</summary>
internal enum Rank
{
    /// <summary>Brought forth by others without end, so it drops nothing.</summary>
    Minion,
    Normal,
    Elite,
    Boss,
}
