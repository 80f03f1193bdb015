namespace Tavik.Workbench.Monkey;

/// <summary>A scripted piece of play in which something is paid out. It runs the same way each time, so a rehearsal tells what is due.</summary>
/// <param name="Arrange">Writes the saves that it starts from.</param>
/// <param name="Steps">Each is to be saved whole or not at all. The last ends in a settled menu.</param>
internal sealed record Errand(string Name, Action<GameHost> Arrange, params (string Name, Action<GameHost> Play)[] Steps)
{
    /// <summary>How long after the arranging it is played.</summary>
    public TimeSpan Later { get; init; }

    public GameHost Host(string folder) =>
        new(new HostOptions { DataFolder = folder, Seed = 2, Now = new HostOptions().Now + Later + TimeSpan.FromMinutes(10) });
}
