using System.Diagnostics;

namespace Tavik.Workbench;

/// <summary>Runs one command and prints its figures. Exits with 1 after a fault and with 2 if the command could not start.</summary>
internal static class Program
{
    private static readonly ICommand[] s_commands =
    [
        .. typeof(ICommand).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ICommand)))
            .Select(type => (ICommand)Activator.CreateInstance(type)!)
            .OrderBy(command => command.Usage, StringComparer.Ordinal),
    ];

    private static int Main(string[] arguments)
    {
        if (Array.Find(s_commands, each => each.Usage.Split(' ')[0] == arguments.FirstOrDefault()) is not { } command)
        {
            Console.Error.WriteLine($"Commands:{string.Concat(s_commands.Select(each => $"\n  {each.Usage}"))}");
            return 2;
        }

        var report = new Report();
        var watch = Stopwatch.StartNew();
        try
        {
            command.Run(new CommandLine(arguments[1..], command.Usage), report);
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 2;
        }
        catch (Exception exception)
        {
            report.Fault(exception.ToString());
        }
        report.Add("seconds", watch.Elapsed.TotalSeconds);
        Console.WriteLine(report);
        return report.Faults == 0 ? 0 : 1;
    }
}
