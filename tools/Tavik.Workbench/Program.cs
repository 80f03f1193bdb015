/*
 * Finds the commands by reflection, picks the one named by the first argument and runs it with a
 * fresh Report. The command adds its figures and faults to that report, which is printed at the
 * end and decides the exit code.
 */
using System.Diagnostics;

namespace Tavik.Workbench;

/// <summary>Runs one command and prints its figures. Exits with 1 after a fault and with 2 if the command could not start.</summary>
internal static class Program
{
    /// <summary>
    /// A new command needs only to implement ICommand and have a public constructor without
    /// parameters. An abstract class that implements it would make this initializer throw.
    /// </summary>
    private static readonly ICommand[] s_commands =
    [
        .. typeof(ICommand).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ICommand)))
            .Select(type => (ICommand)Activator.CreateInstance(type)!)
            .OrderBy(command => command.Usage, StringComparer.Ordinal),
    ];

    private static int Main(string[] arguments) => Run(arguments, Console.Out, Console.Error);

    /// <summary>Runs a command, or with --help only tells what it does.</summary>
    internal static int Run(string[] arguments, TextWriter output, TextWriter errors)
    {
        // The first word of Usage is the command's name. With no arguments nothing matches, so the
        // list is printed.
        if (Array.Find(s_commands, each => each.Usage.Split(' ')[0] == arguments.FirstOrDefault()) is not { } command)
        {
            errors.WriteLine($"Commands:{string.Concat(s_commands.Select(each => $"\n  {each.Usage}"))}");
            return 2;
        }
        if (arguments.Contains("--help"))
        {
            output.WriteLine(command.Help);
            return 0;
        }

        var report = new Report();
        var watch = Stopwatch.StartNew();
        try
        {
            command.Run(new CommandLine(arguments[1..], command.Usage), report);
        }
        catch (StartupException refusal)
        {
            errors.WriteLine(refusal.Message);
            return 2;
        }
        catch (Exception exception)
        {
            // Any other exception becomes a fault, so the figures gathered up to then are still
            // printed and the exit code is 1.
            report.Fault(exception.ToString());
        }
        report.Add("seconds", watch.Elapsed.TotalSeconds);
        output.WriteLine(report);
        return report.Faults == 0 ? 0 : 1;
    }
}
