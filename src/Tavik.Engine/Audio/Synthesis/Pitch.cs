namespace Tavik.Engine.Audio;

/// <summary>Equal temperament, with notes counted in semitones from A4.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Hertz(int note) => 440 * Ratio(note);

    /// <summary>Reads a name such as "A4", "F#3" or "Bb2"; anything else gives null.</summary>
    public static int? Parse(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            return null;

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Letters.IndexOf(name[0]) - Letters.IndexOf('A') + accidental + (name[^1] - '4') * 12;
    }
}
