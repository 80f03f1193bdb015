using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Tavik.Tests.Server;

/// <summary>Keeps what the server logs, with the level and whether a stack came with it.</summary>
internal sealed class RecordedServerLog : ILoggerProvider
{
    private readonly ConcurrentQueue<(LogLevel Level, string Line, Exception? Error)> _entries = new();

    public IReadOnlyList<(LogLevel Level, string Line, Exception? Error)> Entries => [.. _entries];

    /// <summary>What an operator sees at the server's level: every entry from warnings up.</summary>
    public IEnumerable<string> Shown => Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Line);

    public ILogger CreateLogger(string categoryName) => new Logger(this);

    public void Dispose()
    {
    }

    private sealed class Logger(RecordedServerLog log) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            log._entries.Enqueue((logLevel, formatter(state, exception), exception));
    }
}
