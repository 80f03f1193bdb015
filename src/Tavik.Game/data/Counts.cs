namespace Tavik.Game.Data;

/// <summary>
/// Arithmetic on the counts that the records keep. A count is a 32-bit number in every file, so a sum that would pass its ends
/// stops there: a wrapped balance would turn a rich player's gold into a debt.
/// </summary>
public static class Counts
{
    /// <summary>Adds to a count in place and gives the new value; a negative amount takes away, down to the lowest number at most.</summary>
    public static int Add(ref int count, int amount) => count = Sum(count, amount);

    /// <summary>Takes a price that the caller has checked; it never leaves less than nothing, whatever the price says.</summary>
    public static int Take(ref int count, int price) => count = Math.Max(Math.Min(count, 0), Sum(count, -(long)price));

    /// <summary>A count from a scaled amount, such as a bonus or a doubling, rounded towards zero and stopping at the ends.</summary>
    public static int Of(double amount) => (int)Math.Clamp(Math.Truncate(amount), int.MinValue, int.MaxValue);

    public static int Sum(int count, long amount) => (int)Math.Clamp(count + amount, int.MinValue, int.MaxValue);
}
