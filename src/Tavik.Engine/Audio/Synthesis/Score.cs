/*
 * Reads a clip's line first and renders it later. The constructor takes the settings, length and
 * tracks, so mistakes in them surface before any sound is made; Render then sums each track into a
 * Mixdown, adds echo and reverb, and hands the result to Mastering.
 */
namespace Tavik.Engine.Audio;

/// <summary>Everything that makes one clip: its own layers, its tracks, and the room they play in.</summary>
internal sealed class Score
{
    private const int BeatsPerBar = 4;
    private const int LoopTail = 4 * Mixer.SampleRate;

    private readonly List<Track> _tracks = [];
    private readonly bool _loop;
    private readonly double _beatSeconds;
    private readonly float _echo, _reverb, _room, _level;

    public Score(SourceLine line, IReadOnlyDictionary<string, Instrument> instruments)
    {
        _loop = line.Keyword == "loop";
        _beatSeconds = 60.0 / line.Number("tempo", 120);
        _echo = line.Number("echo");
        _reverb = line.Number("reverb");
        _room = line.Number("room", 0.6f);
        _level = line.Number("level");
        PlayedAt = line.Number("played", 1);
        // Bars win over length: at tempo 120 a bar lasts 2 seconds, so bars=4 gives 8 seconds of
        // frames. If both are set, length stays unread and Finish rejects it.
        Frames = (int)Math.Round((line.Has("bars") ? line.Number("bars") * BarSeconds : line.Number("length")) * Mixer.SampleRate);
        line.Finish();
        if (Frames <= 0 || line.Children.Count == 0)
            throw line.Error("a clip needs a length and something to play");

        var children = line.Children.ToLookup(child => child.Keyword == "track");
        if (children[false].Any())
            _tracks.Add(new(new Instrument(children[false])));
        foreach (var track in children[true])
            _tracks.Add(new(track, instruments.GetValueOrDefault(track.Name) ?? throw track.Error($"'{track.Name}' is no instrument")));
    }

    public int Frames { get; }

    /// <summary>The pitch at which the clip sounds as it is written.</summary>
    public float PlayedAt { get; }

    private double BarSeconds => _beatSeconds * BeatsPerBar;

    public short[] Render()
    {
        // A loop gets four extra seconds for what still rings, which Mastering folds back onto its
        // beginning.
        var buffer = new float[_loop ? Frames + LoopTail : Frames];
        var mix = new Mixdown(buffer.Length, _beatSeconds);
        foreach (var track in _tracks)
        {
            Array.Clear(buffer);
            track.Render(buffer, BarSeconds);
            mix.Add(buffer, track.Placement);
        }

        if (_echo > 0)
            mix.AddEcho(_echo);
        // Reverb overwrites the buffer as its scratch space, so it has to come after the last
        // track is mixed.
        if (_reverb > 0)
            mix.AddReverb(_reverb, _room, buffer);
        return Mastering.Finish(mix, Frames, _loop, _level);
    }
}
