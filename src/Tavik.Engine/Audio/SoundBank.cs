namespace Tavik.Engine.Audio;

/// <summary>Reads sound files into clips. Nothing is synthesised until a clip's samples are wanted.</summary>
public static class SoundBank
{
    /// <summary>Reads every ".sound" file of a folder, giving the clips by resource path.</summary>
    public static IReadOnlyDictionary<string, SoundClip> Load(string folder) =>
        Parse(Catalogue.FilesIn(folder, "*.sound").Select(found => (Path.GetFileName(found.File), File.ReadAllText(found.File))));

    /// <summary>Reads files that share their instruments. A mistake is a <see cref="FormatException"/> that names its line.</summary>
    public static IReadOnlyDictionary<string, SoundClip> Parse(params IEnumerable<(string Name, string Text)> files)
    {
        Dictionary<string, Instrument> instruments = [];
        Dictionary<string, SoundClip> clips = [];
        var lines = files.SelectMany(file => SourceLine.Parse(file.Name, file.Text));
        foreach (var line in lines.OrderBy(line => line.Keyword != "instrument"))
        {
            var added = line.Keyword switch
            {
                "instrument" when line.Children.Count > 0 => instruments.TryAdd(line.Name, new(line.Children)),
                "clip" or "loop" => clips.TryAdd(line.Name, ToClip(line.Name, new(line, instruments))),
                _ => throw line.Error("expected a clip, a loop or an instrument with layers"),
            };
            line.Finish();
            if (!added)
                throw line.Error($"'{line.Name}' is defined twice");
        }

        return clips;
    }

    // A clip that is played fast gets a slow sample rate, so that the two cancel and nothing is resampled.
    private static SoundClip ToClip(string path, Score score) =>
        new(Path.GetFileName(path), score.Frames, Mixer.SampleRate / score.PlayedAt, score.Render);
}
