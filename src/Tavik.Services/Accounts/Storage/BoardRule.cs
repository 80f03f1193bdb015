namespace Tavik.Services.Accounts.Storage;

/// <summary>How one board behaves at one moment.</summary>
/// <param name="Family">The main board's name; a board and its twin change version together.</param>
/// <param name="Version">The version that a submit goes to.</param>
/// <param name="RollsOnSubmit">The current version is the last one written, so that results stay readable after their window.</param>
internal readonly record struct BoardRule(string Family, bool IsTwin, long Version, bool RollsOnSubmit);
