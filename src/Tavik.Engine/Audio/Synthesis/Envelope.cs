namespace Tavik.Engine.Audio;

/// <summary>The loudness of a note over time: a rise, a fall to the sustained level, and a fade once the note is let go.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A note that does not sustain is struck: it rings for as long as it decays, however long it is held.</summary>
    public float Duration(float held) => Sustain > 0 ? held + Release : Attack + Decay;

    public float Level(float time, float held)
    {
        var level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * Fall((time - Attack) / Decay);
        return Sustain > 0 && time > held ? level * Fall((time - held) / Release) : level;
    }

    /// <summary>Sounds like an exponential decay, but arrives at exactly zero.</summary>
    private static float Fall(float progress)
    {
        var left = MathF.Max(0, 1 - progress);
        return left * left * left;
    }
}
