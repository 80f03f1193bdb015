using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tavik.Desktop.Painting;

/// <summary>
/// Turns a line of text into glyphs: each character gets the first face that has it, a mark stays with its letter's face, and
/// each run of one face, script and direction is shaped whole, so that letters join, stack and reorder as their script writes
/// them. Runs are then laid out in the bidirectional order.
/// </summary>
internal sealed class Shaper(Func<int, FontWeight, Face?> faceFor) : IDisposable
{
    /// <summary>How wide the box is that stands for a character that no face has, in ems.</summary>
    public const float BoxAdvance = 0.6f;

    private readonly Buffer _buffer = new();
    private readonly List<Run> _runs = [];
    private readonly List<ShapedGlyph> _glyphs = [];
    private readonly List<int> _starts = [];

    public ShapedText Shape(ReadOnlySpan<char> text, FontWeight weight)
    {
        // A control character is drawn as a space, as it always was.
        string line = string.Create(text.Length, text, static (copy, text) =>
        {
            text.CopyTo(copy);
            for (int index = 0; index < copy.Length; index++)
            {
                if (char.IsControl(copy[index]))
                    copy[index] = ' ';
            }
        });
        var levels = new byte[line.Length];
        Bidi.Levels(line, levels);
        Itemise(line, levels, weight);
        Order();
        _glyphs.Clear();
        float[] lead = new float[line.Length], trail = new float[line.Length];
        Array.Fill(lead, float.NaN);
        float pen = 0;
        foreach (Run run in _runs)
            pen = run.Face is null ? Boxes(line, run, pen, lead, trail) : Glyphs(line, run, pen, lead, trail);
        return new ShapedText([.. _glyphs], pen, Carets(lead, trail));
    }

    public void Dispose() => _buffer.Dispose();

    private void Itemise(string line, byte[] levels, FontWeight weight)
    {
        _runs.Clear();
        Face? face = null;
        Script script = Script.Unknown;
        for (int index = 0; index < line.Length;)
        {
            Rune.DecodeFromUtf16(line.AsSpan(index), out Rune character, out int length);
            // A mark stays with its letter's face, to be placed on the letter by it; one that the face lacks is taken from a face
            // that has it, to stand over the letter as well as it may, rather than as a box. Joiners and selectors always stay.
            bool clings = index > 0 && Bidi.IsMark(character) && (face is null || face.Has(character.Value) || !IsAccent(character));
            Face? chosen = clings ? face : faceFor(character.Value, weight);
            Script own = UnicodeFunctions.Default.GetScript(character.Value);
            bool hasScript = own != Script.Common && own != Script.Inherited && own != Script.Unknown;
            if (index == 0 || chosen != face || levels[index] != levels[index - 1] || hasScript && script != Script.Unknown && own != script)
            {
                _runs.Add(new Run(index, index, chosen, levels[index], hasScript ? own : Script.Unknown));
                script = hasScript ? own : Script.Unknown;
            }
            else if (hasScript && script == Script.Unknown)
            {
                _runs[^1] = _runs[^1] with { Script = own };
                script = own;
            }
            face = chosen;
            index += length;
            _runs[^1] = _runs[^1] with { End = index };
        }
    }

    /// <summary>From the highest level to the lowest odd one, each stretch of runs at that level or above is turned around.</summary>
    private void Order()
    {
        int highest = 0, lowestOdd = int.MaxValue;
        foreach (Run run in _runs)
        {
            highest = Math.Max(highest, run.Level);
            if (run.Level % 2 == 1)
                lowestOdd = Math.Min(lowestOdd, run.Level);
        }
        for (int level = highest; level >= lowestOdd; level--)
        {
            for (int start = 0; start < _runs.Count; start++)
            {
                if (_runs[start].Level < level)
                    continue;
                int end = start;
                while (end < _runs.Count && _runs[end].Level >= level)
                    end++;
                _runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private float Glyphs(string line, Run run, float pen, float[] lead, float[] trail)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(line, run.Start, run.End - run.Start);
        _buffer.Direction = run.Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        if (run.Script != Script.Unknown)
            _buffer.Script = run.Script;
        _buffer.GuessSegmentProperties();
        Face face = run.Face!;
        face.Shaper.Shape(_buffer);
        ReadOnlySpan<GlyphInfo> infos = _buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = _buffer.GetGlyphPositionSpan();
        float scale = 1f / face.UnitsPerEm;
        for (int index = 0; index < infos.Length; index++)
        {
            GlyphPosition position = positions[index];
            ushort id = (ushort)infos[index].Codepoint;
            // The shaper gives glyph 0 for what the face lacks after all; a box then stands in its place.
            _glyphs.Add(new ShapedGlyph(id == 0 ? null : face, id, pen + position.XOffset * scale, position.YOffset * scale));
            float advance = position.XAdvance * scale;
            Reach(lead, trail, (int)infos[index].Cluster, pen, pen + advance, run.Level);
            pen += advance;
        }
        return pen;
    }

    private float Boxes(string line, Run run, float pen, float[] lead, float[] trail)
    {
        // A box for each character, and none for a mark on it.
        _starts.Clear();
        for (int index = run.Start; index < run.End;)
        {
            Rune.DecodeFromUtf16(line.AsSpan(index), out Rune character, out int length);
            if (index == run.Start || !Bidi.IsMark(character))
                _starts.Add(index);
            index += length;
        }
        if (run.Level % 2 == 1)
            _starts.Reverse();
        foreach (int at in _starts)
        {
            _glyphs.Add(new ShapedGlyph(null, 0, pen, 0));
            Reach(lead, trail, at, pen, pen + BoxAdvance, run.Level);
            pen += BoxAdvance;
        }
        return pen;
    }

    private static void Reach(float[] lead, float[] trail, int cluster, float left, float right, int level)
    {
        bool backwards = level % 2 == 1;
        (float first, float last) = backwards ? (right, left) : (left, right);
        if (float.IsNaN(lead[cluster]))
        {
            (lead[cluster], trail[cluster]) = (first, last);
            return;
        }
        lead[cluster] = backwards ? MathF.Max(lead[cluster], first) : MathF.Min(lead[cluster], first);
        trail[cluster] = backwards ? MathF.Min(trail[cluster], last) : MathF.Max(trail[cluster], last);
    }

    /// <summary>A place stands at the near edge of the cluster that begins there; a place within a cluster stands with it.</summary>
    private static float[] Carets(float[] lead, float[] trail)
    {
        var carets = new float[lead.Length + 1];
        float end = 0;
        for (int index = 0; index < lead.Length; index++)
        {
            if (float.IsNaN(lead[index]))
            {
                carets[index] = index == 0 ? 0 : carets[index - 1];
                continue;
            }
            carets[index] = lead[index];
            end = trail[index];
        }
        carets[^1] = end;
        return carets;
    }

    private static bool IsAccent(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
        && character.Value is not (>= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF);

    private readonly record struct Run(int Start, int End, Face? Face, byte Level, Script Script);
}
