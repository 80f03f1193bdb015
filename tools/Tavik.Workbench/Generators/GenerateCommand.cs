namespace Tavik.Workbench.Generators;

/// <summary>Rewrites the derived files in the repository's content folder.</summary>
internal sealed class GenerateCommand : ICommand
{
    public string Usage => "generate";

    public void Run(CommandLine line, Report report)
    {
        string[] changed = DerivedContent.Rewrite();
        Array.ForEach(changed, Console.WriteLine);
        report.Add("changed", changed.Length);
    }
}
