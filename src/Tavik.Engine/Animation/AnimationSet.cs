namespace Tavik.Engine.Animation;

/// <summary>The clips of a figure and the rules that choose among them: what an <see cref="Animator"/> plays.</summary>
public sealed class AnimationSet
{
    private readonly List<string> _limbNames = [];

    /// <param name="textOf">Gives the JSON of this set, and of those that it builds on, by name.</param>
    public AnimationSet(string name, Func<string, string> textOf)
    {
        Name = name;
        AnimationFile file = AnimationFile.Read(name, textOf);
        StateRule[][] layers = file.Layers ?? throw new InvalidDataException($"The animation '{name}' has no layers.");
        Layers = [.. layers.Select(rules => rules.Select(rule => ReadState(rule, file)).ToArray())];
    }

    public string Name { get; }

    /// <summary>The limbs that some track moves. A figure need not have them all.</summary>
    public IReadOnlyList<string> LimbNames => _limbNames;

    internal AnimationState[][] Layers { get; }

    private AnimationState ReadState(StateRule rule, AnimationFile file) =>
        file.Clips.TryGetValue(rule.Clip, out var tracks)
            ? new AnimationState(rule, [.. tracks.Select(track => ReadTrack(track.Key, track.Value.ToString()))])
            : throw new InvalidDataException($"The animation '{Name}' has no clip '{rule.Clip}'.");

    private Track ReadTrack(string target, string curve)
    {
        if (target.Split('.') is not [var limb, var channelName] || !Enum.TryParse(channelName, ignoreCase: true, out Channel channel))
            throw new InvalidDataException($"'{target}' in the animation '{Name}' is not a limb and a channel.");
        if (!_limbNames.Contains(limb))
            _limbNames.Add(limb);
        try
        {
            return new Track(_limbNames.IndexOf(limb), channel, Curve.Parse(curve));
        }
        catch (FormatException exception)
        {
            throw new InvalidDataException($"'{target}' in the animation '{Name}': {exception.Message}", exception);
        }
    }
}
