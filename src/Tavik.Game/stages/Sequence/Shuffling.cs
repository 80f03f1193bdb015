namespace Tavik.Game.Stages;

/// <summary>The shuffle of stage libraries and reel strips.</summary>
public static class Shuffling
{
    /// <summary>Reorders parallel lists alike. The last place is never drawn, so whatever was last always moves.</summary>
    public static void Shuffle<T>(params ReadOnlySpan<List<T>> lists)
    {
        int count = lists[0].Count;
        for (int i = 0; i < count; i++)
            Swap(i, Dice.Range(0, count - 1), lists);
    }

    public static void Swap<T>(int a, int b, params ReadOnlySpan<List<T>> lists)
    {
        foreach (List<T> list in lists)
            (list[a], list[b]) = (list[b], list[a]);
    }
}
