namespace Tavik.Game.Sdk;

/// <summary>Builds each composite key once, so that looking one up every frame allocates nothing.</summary>
public static class StringCache<T> where T : notnull
{
    private static readonly PerGame<Dictionary<(string, T), string>> s_texts = new(() => []);

    public static string Get(string par1, T par2)
    {
        if (!s_texts.Value.TryGetValue((par1, par2), out string? text))
            s_texts.Value[(par1, par2)] = text = FormattableString.Invariant($"{par1}_{par2}");
        return text;
    }
}
