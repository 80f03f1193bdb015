using System.Diagnostics;

namespace Tavik.Workbench.Bench;

/// <summary>One of the executables that are built beside the workbench. Disposing of it kills it.</summary>
internal sealed class ChildProcess(string name, params IEnumerable<string> arguments) : IDisposable
{
    public Process Process { get; } =
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, name), arguments) { RedirectStandardOutput = true })!;

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
