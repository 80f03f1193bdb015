namespace Tavik.Workbench;

/// <summary>A workbench command. Every class that implements this is one.</summary>
internal interface ICommand
{
    /// <summary>The command's name, then its arguments.</summary>
    string Usage { get; }

    /// <summary>What --help prints.</summary>
    string Help => "Usage: " + Usage;

    void Run(CommandLine line, Report report);
}
