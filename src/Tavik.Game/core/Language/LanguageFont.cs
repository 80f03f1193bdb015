namespace Tavik.Game.Core;

/// <summary>How a language wants its texts set. What is null is left as it is, except the weight, which returns to the text's own.</summary>
public sealed record LanguageFont(FontWeight? Weight = null, float? LineSpacing = null, int? SizePercent = null, Anchor? Side = null)
{
    // Chinese glyphs fill their whole square, so their lines need more air.
    private static readonly LanguageFont s_chinese = new(LineSpacing: 1.4f);

    /// <summary>Null for a language with no wishes.</summary>
    public static LanguageFont? Current => Texts.Language == DataConst.CONST_LanguageName_CN ? s_chinese : null;
}
