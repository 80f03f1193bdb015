namespace Tavik.Game.Data;

/// <summary>How a cell frames a shard, a currency or a box.</summary>
public static class ItemShowType
{
    /// <summary>The picture alone; a box shows no count either.</summary>
    public const int Bare = 0;

    public const int Framed = 1;
    public const int Unframed = 2;
}
