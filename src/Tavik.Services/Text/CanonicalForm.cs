using System.Text;

namespace Tavik.Services.Text;

/// <summary>
/// Unicode's canonical forms, composed (NFC) and decomposed (NFD), the same in every process. The game runs without the system's
/// globalisation data, where the framework's own normalisation leaves text as it is, so the two forms are reckoned here from a
/// table of the character database (CanonicalForm.txt, made by the tool that its first line names).
/// </summary>
public static class CanonicalForm
{
    private const int HangulBase = 0xAC00, LeadBase = 0x1100, VowelBase = 0x1161, TrailBase = 0x11A7;
    private const int Leads = 19, Vowels = 21, Trails = 28, Syllables = Leads * Vowels * Trails;

    private static readonly Lazy<Table> s_table = new(Table.Read);

    /// <summary>The text composed: what was typed as a letter and its accents reads as the one letter that holds them.</summary>
    public static string Compose(string text) => IsPlain(text) ? text : Build(Composed(Decomposed(text)));

    /// <summary>The text decomposed: every letter that holds accents is written as the letter and then its accents, in one order.</summary>
    public static string Decompose(string text) => IsPlain(text) ? text : Build(Decomposed(text));

    /// <summary>The canonical combining class of a character: 0 for letters and the marks that never change places.</summary>
    public static int CombiningClass(Rune character) => s_table.Value.Class(character.Value);

    // Below the first letter of Latin-1 with an accent, every character is the same in both forms.
    private static bool IsPlain(string text)
    {
        foreach (char c in text)
        {
            if (c >= 0xC0)
                return false;
        }
        return true;
    }

    private static string Build(List<int> codes)
    {
        StringBuilder text = new(codes.Count);
        foreach (int code in codes)
            text.Append(new Rune(code).ToString());
        return text.ToString();
    }

    // A half of a pair of surrogates on its own stands for nothing; it reads as the replacement character, as text does anywhere.
    private static List<int> Decomposed(string text)
    {
        Table table = s_table.Value;
        List<int> codes = new(text.Length + 4);
        foreach (Rune character in text.EnumerateRunes())
            Decompose(table, character.Value, codes);
        // Marks that follow a letter are put in the order of their classes; marks of one class keep the order that they came in.
        for (int i = 1; i < codes.Count; i++)
        {
            int code = codes[i], rank = table.Class(code);
            if (rank == 0)
                continue;
            int j = i;
            while (j > 0 && table.Class(codes[j - 1]) > rank)
            {
                codes[j] = codes[j - 1];
                j--;
            }
            codes[j] = code;
        }
        return codes;
    }

    private static void Decompose(Table table, int code, List<int> codes)
    {
        int syllable = code - HangulBase;
        if (syllable is >= 0 and < Syllables)
        {
            codes.Add(LeadBase + syllable / (Vowels * Trails));
            codes.Add(VowelBase + syllable % (Vowels * Trails) / Trails);
            if (syllable % Trails != 0)
                codes.Add(TrailBase + syllable % Trails);
        }
        else if (table.Steps.TryGetValue(code, out (int First, int Second) step))
        {
            Decompose(table, step.First, codes);
            if (step.Second != 0)
                Decompose(table, step.Second, codes);
        }
        else
        {
            codes.Add(code);
        }
    }

    private static List<int> Composed(List<int> codes)
    {
        Table table = s_table.Value;
        int starter = -1, lastClass = 0, kept = 0;
        for (int i = 0; i < codes.Count; i++)
        {
            int code = codes[i], rank = table.Class(code);
            // A mark joins the letter before it unless a mark of its class or a letter comes between them.
            bool reaches = starter >= 0 && (lastClass < rank || lastClass == 0 && kept == starter + 1);
            if (reaches && Pair(table, codes[starter], code) is int composite)
            {
                codes[starter] = composite;
                continue;
            }
            if (rank == 0)
                starter = kept;
            lastClass = rank;
            codes[kept++] = code;
        }
        codes.RemoveRange(kept, codes.Count - kept);
        return codes;
    }

    private static int? Pair(Table table, int first, int second)
    {
        int lead = first - LeadBase, vowel = second - VowelBase, syllable = first - HangulBase, trail = second - TrailBase;
        if (lead is >= 0 and < Leads && vowel is >= 0 and < Vowels)
            return HangulBase + (lead * Vowels + vowel) * Trails;
        if (syllable is >= 0 and < Syllables && syllable % Trails == 0 && trail is > 0 and < Trails)
            return first + trail;
        return table.Pairs.TryGetValue(((long)first << 21) | (uint)second, out int composite) ? composite : null;
    }

    private sealed class Table
    {
        public Dictionary<int, (int First, int Second)> Steps { get; } = [];

        public Dictionary<long, int> Pairs { get; } = [];

        private readonly List<(int First, int Last, int Class)> _classes = [];

        public int Class(int code)
        {
            if (code < 0x300)
                return 0;
            int low = 0, high = _classes.Count - 1;
            while (low <= high)
            {
                int middle = (low + high) / 2;
                (int first, int last, int rank) = _classes[middle];
                if (code < first)
                    high = middle - 1;
                else if (code > last)
                    low = middle + 1;
                else
                    return rank;
            }
            return 0;
        }

        public static Table Read()
        {
            Table table = new();
            using Stream stream = typeof(CanonicalForm).Assembly.GetManifestResourceStream("CanonicalForm.txt")
                ?? throw new InvalidOperationException("The table of canonical forms is not in the build.");
            using StreamReader reader = new(stream);
            while (reader.ReadLine() is { } line)
            {
                string[] fields = line.Split(' ');
                if (fields[0] == "c")
                    table._classes.Add((Hex(fields[1]), Hex(fields[2]), int.Parse(fields[3], System.Globalization.CultureInfo.InvariantCulture)));
                else if (fields[0] == "d")
                    table.Add(fields);
            }
            return table;
        }

        private void Add(string[] fields)
        {
            int code = Hex(fields[1]), first = Hex(fields[2]);
            int second = fields.Length > 3 && fields[3] != "x" ? Hex(fields[3]) : 0;
            Steps[code] = (first, second);
            if (second != 0 && fields[^1] != "x")
                Pairs[((long)first << 21) | (uint)second] = code;
        }

        private static int Hex(string digits) => int.Parse(digits, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture);
    }
}
