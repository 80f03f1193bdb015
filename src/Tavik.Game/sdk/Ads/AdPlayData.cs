namespace Tavik.Game.Sdk;

/// <summary>The stored play counters of one placement.</summary>
public sealed class AdPlayData
{
    public string logicPoint = "";
    public int perDayPlayCount;
    public int perOpenPlayCount;
    public int perStagePlayCount;

    /// <summary>Show attempts still to be refused.</summary>
    public int space;
}
