namespace Tavik.Services.Tables;

/// <summary>One of the equally long stretches of time that are counted from Monday, 1 January 2024.</summary>
internal readonly record struct Period(long Index, int Days)
{
    private const long Epoch = 1704067200;

    public long Start => Epoch + Index * Days * TimeSpan.SecondsPerDay;

    public long NextStart => Start + Days * TimeSpan.SecondsPerDay;

    public long LastSecond => NextStart - 1;

    public static Period At(DateTimeOffset time, int days) =>
        new((long)Math.Floor((time.ToUnixTimeSeconds() - Epoch) / (double)(days * TimeSpan.SecondsPerDay)), days);
}
