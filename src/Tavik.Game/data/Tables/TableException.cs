namespace Tavik.Game.Data;

/// <summary>A table or layout that cannot be read. The message names it and the fault, fit for the log and the loading screen.</summary>
public sealed class TableException(string table, string fault, Exception? cause = null) : Exception($"{table}: {fault}", cause);
