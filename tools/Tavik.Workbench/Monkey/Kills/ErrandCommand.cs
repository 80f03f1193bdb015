namespace Tavik.Workbench.Monkey;

/// <summary>The process that "monkey --kill" kills. It plays an errand and prints how far it is.</summary>
internal sealed class ErrandCommand : ICommand
{
    public const string StepLine = "step";
    public const string SaveLine = "save";
    public const string EndLine = "end";

    public string Usage => "monkey-errand NAME DATA-FOLDER";

    public void Run(CommandLine line, Report report)
    {
        Errand errand = Errands.Find(line.Operand("NAME")) ?? throw line.Refusal("There is no such errand.");
        using DataFolder folder = DataFolder.Take(line.Operand("DATA-FOLDER"));
        line.Finish();

        using GameHost host = errand.Host(folder.Path);
        Rehearsal.OnEachSave(host, () => Console.WriteLine(SaveLine));
        foreach (var (_, play) in errand.Steps)
        {
            Console.WriteLine(StepLine);
            play(host);
        }

        // A kill that comes late still finds a process.
        Console.WriteLine(EndLine);
        Console.In.Read();
    }
}
