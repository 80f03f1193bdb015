/*
 * Checks that texts and code agree: that the two languages take the same parameters, that keys
 * written in the game's source have a text, and that bosses and elites have a name. Key does the
 * lookup for each test, while the patterns at the end decide what counts as a parameter, a comment
 * or a key.
 */
using System.Text.RegularExpressions;

namespace Tavik.Tests.Content;

public sealed partial class TextRules : ContentCheck
{
    [Fact]
    public void BothLanguagesHaveEveryKeyWithTheSameParameters()
    {
        IReadOnlyDictionary<string, string> english = Resources.Get<TextTable>(DataConst.CONST_LanguageName_EN).Entries;
        IReadOnlyDictionary<string, string> chinese = Resources.Get<TextTable>(DataConst.CONST_LanguageName_CN).Entries;

        // A key without the mark is a text of its own, which needs no entry in its own language.
        foreach (string key in english.Keys.Union(chinese.Keys).Where(key => key.StartsWith('^')))
            Key(key, "texts");
        foreach (var (key, text) in english)
        {
            // One Chinese character is enough to fail, except under a key that contains
            // "Language".
            Require(!Chinese().IsMatch(text) || key.Contains("Language"), $"The English text of '{key}' is Chinese");
            if (chinese.TryGetValue(key, out string? other))
                Require(ParametersOf(text).SetEquals(ParametersOf(other)), $"'{key}' has other parameters in Chinese than in English");
        }
    }

    [Fact]
    public void EveryKeyInTheSourceHasAText()
    {
        foreach (var (name, file) in Catalogue.FilesIn(Path.Combine(Repository.Root, "src", "Tavik.Game"), "*.cs"))
        {
            // A named key counts where it is used.
            if (name.Contains(nameof(DataConst)))
                continue;
            // Only lines that are wholly comment go, so a key mentioned there needs no text; one
            // in a comment behind code still counts.
            string source = Comment().Replace(File.ReadAllText(file), "");
            foreach (Match literal in KeyLiteral().Matches(source))
                Key(literal.Groups[1].Value, name);
            // The constant's value is the key, so it is read from DataConst by name.
            foreach (Match constant in KeyConstant().Matches(source))
                Key((string)typeof(DataConst).GetField(constant.Value)!.GetValue(null)!, name);
        }
    }

    [Fact]
    public void EveryBossAndEliteHasANameForItsBar()
    {
        foreach (Data_Monster_Config row in Tables.data_Monster_Config_List.Where(row => row.monsterType is MonsterType.Boss or MonsterType.Elite))
            Key(BossBar.NameKey(row.monsterName), row.monster_ID);
    }

    /// <summary>
    /// As sets, order and repeats do not matter: "{0} of {1}" agrees with "{1}: {0}, {0}".
    /// </summary>
    private static HashSet<string> ParametersOf(string text) => [.. Parameter().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Stops after the number, so {0} and {0:N0} count as the same parameter.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    [GeneratedRegex(@"^\s*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment();

    // A literal that ends in an underscore or is added to is only the beginning of a key.
    [GeneratedRegex(@"""(\^\w*[^\W_])""(?! \+)")]
    private static partial Regex KeyLiteral();

    [GeneratedRegex(@"CONST_Local_\w+")]
    private static partial Regex KeyConstant();
}
