using Tavik.Services.Journal;

namespace Tavik.Game;

/// <summary>The outside services of one game. Each area adds its own in a partial file, made on first use from the settings.</summary>
public sealed partial class GameServices(string dataFolder, TimeProvider clock, GameSettings settings) : IDisposable
{
    private readonly List<IDisposable> _owned = [];

    public EventJournal Journal { get; } = new(dataFolder, clock);
    public string DataFolder => dataFolder;
    public TimeProvider Clock => clock;
    public GameSettings Settings => settings;

    /// <summary>Whether the device counts as online.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Ties a service's life to the game's.</summary>
    public T Own<T>(T service) where T : IDisposable
    {
        _owned.Add(service);
        return service;
    }

    public void Dispose()
    {
        _owned.ForEach(service => service.Dispose());
        Journal.Dispose();
    }
}
