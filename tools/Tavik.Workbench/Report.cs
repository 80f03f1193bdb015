using System.Globalization;

namespace Tavik.Workbench;

/// <summary>The line of figures that a command ends with, and its count of faults.</summary>
internal sealed class Report
{
    private readonly List<string> _figures = [];

    public int Faults { get; private set; }

    public void Add(string key, double value) => Add(key, value.ToString("0.###", CultureInfo.InvariantCulture));
    public void Add(string key, string value) => _figures.Add($"{key}={value}");

    /// <summary>Prints what went wrong and makes the command fail.</summary>
    public void Fault(string message)
    {
        Faults++;
        Console.Error.WriteLine(message);
    }

    /// <summary>Takes over the faults that a host has logged and not thrown.</summary>
    public void TakeFaults(GameHost host, string where)
    {
        foreach (string fault in host.Log.TakeFaults().Distinct())
            Fault($"{where}: {fault}");
    }

    public override string ToString() => string.Join(' ', [.. _figures, $"faults={Faults}"]);
}
