/*
 * Turns words into notes placed by step. The constructor feeds the words of all lines through
 * Read, and Steps runs on across lines as both the length so far and the place of the next note.
 */
namespace Tavik.Engine.Audio;

/// <summary>A run of notes, written one word to a step.</summary>
internal sealed class Phrase
{
    private const float SoftHit = 0.45f;

    private readonly List<Note> _notes = [];

    /// <summary>A single note of one step.</summary>
    public Phrase()
    {
        _notes.Add(new(0, 1, 0, 1));
        Steps = 1;
    }

    public Phrase(IEnumerable<SourceLine> lines, int stepsPerBar)
    {
        foreach (var line in lines)
        {
            foreach (var word in line.Words)
            {
                // A bar line takes no step and only checks the count: with 16 steps to a bar it
                // passes at 0, 16 or 32 and throws at 15.
                if (word != "|")
                    Read(word, line);
                else if (Steps % stepsPerBar != 0)
                    throw line.Error($"a bar has {stepsPerBar} steps");
            }
        }
    }

    public IReadOnlyList<Note> Notes => _notes;

    public int Steps { get; private set; }

    private void Read(string word, SourceLine line)
    {
        if (word == "-")
            Hold();
        else if (word is "x" or "o")
            _notes.Add(new(Steps, 1, 0, word == "x" ? 1 : SoftHit));
        else if (word != ".")
            Strike(word.Split('+'), line);
        Steps++;
    }

    private void Strike(string[] chord, SourceLine line)
    {
        foreach (var name in chord)
            _notes.Add(new(Steps, 1, Pitch.Parse(name) ?? throw line.Error($"'{name}' is no note"), 1));
    }

    private void Hold()
    {
        // Lengthens the notes that end exactly here, so a whole chord grows together; after a rest
        // there are none, and the hold adds only silence.
        for (var i = _notes.Count - 1; i >= 0 && _notes[i].Step + _notes[i].Steps == Steps; i--)
            _notes[i] = _notes[i] with { Steps = _notes[i].Steps + 1 };
    }
}
