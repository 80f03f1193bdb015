namespace Tavik.Workbench.Monkey;

/// <summary>An errand played unharmed, which tells what a player has who stops between any two of its steps.</summary>
internal sealed class Rehearsal : IDisposable
{
    /// <summary>The data folder before each step, and after the last.</summary>
    private readonly List<ScratchFolder> _folders = [];

    private readonly Dictionary<int, Estate> _estates = [];

    /// <param name="onSave">Hears each save of a record, with the step under way and the data folder.</param>
    public Rehearsal(Errand errand, Action<int, ScratchFolder>? onSave = null)
    {
        Errand = errand;
        using var folder = new ScratchFolder();
        using (var arranger = new GameHost(new HostOptions { DataFolder = folder.Path }))
            errand.Arrange(arranger);

        _folders.Add(folder.Copy());
        string earned;
        using (GameHost host = errand.Host(folder.Path))
        {
            OnEachSave(host, () =>
            {
                Saves++;
                onSave?.Invoke(_folders.Count - 1, folder);
            });
            foreach (var (_, play) in errand.Steps)
            {
                play(host);
                _folders.Add(folder.Copy());
            }
            earned = Estate.ReadHoldings(host);
        }

        if (EstateBefore(errand.Steps.Length) is var kept && kept.Holdings != earned)
            throw new Failure(FailureKind.Broken, $"{errand.Name} ended with {earned}, but the next start has {kept}.");
    }

    public Errand Errand { get; }
    public int Saves { get; private set; }

    public static void OnEachSave(GameHost host, Action listener) => host.Loop.Logged += (level, line) =>
    {
        if (level == LogLevel.Trace && line.Contains(nameof(JsonManager.SAVE_PLAYERGAMEDATA), StringComparison.Ordinal))
            listener();
    };

    public ScratchFolder NewStartingFolder() => _folders[0].Copy();

    /// <summary>Starts the game on what a kill has left, and demands what the player had before the step or has after it.</summary>
    /// <exception cref="Failure">Something is unreadable, lost or paid twice.</exception>
    public void Judge(ScratchFolder left, int step)
    {
        (Estate found, Estate before, Estate after) = (Recover(left), EstateBefore(step), EstateBefore(step + 1));
        bool isInPlace = found.Room == before.Room || found.Room == after.Room;
        if (!isInPlace || found.Holdings != before.Holdings && found.Holdings != after.Holdings)
        {
            throw new Failure(FailureKind.Broken,
                $"{Errand.Name}, step {step + 1} ({Errand.Steps[step].Name})\n  found  {found}\n  before {before}\n  after  {after}");
        }
    }

    public void Dispose() => _folders.ForEach(folder => folder.Dispose());

    private Estate EstateBefore(int step) => _estates.TryGetValue(step, out Estate? known) ? known : _estates[step] = Recover(_folders[step]);

    private Estate Recover(ScratchFolder folder)
    {
        using ScratchFolder copy = folder.Copy();
        using GameHost host = Errand.Host(copy.Path);
        return Estate.Recover(host);
    }
}
