/*
 * Runs the bench's command line in-process, with string writers in place of the console, and
 * checks the exit code and what is said.
 */
namespace Tavik.Tests.Workbench;

public sealed class CommandTests
{
    [Theory]
    [InlineData("--help", 0, "--pieces")]
    [InlineData("--stages --help", 0, "--server")]
    [InlineData("--nonsense", 2, "Unknown or repeated option '--nonsense'")]
    public void TheBenchTellsItsPartsWhenAskedAndRefusesWhatItDoesNotKnow(string options, int exitCode, string said)
    {
        using StringWriter output = new(), errors = new();

        int code = Tavik.Workbench.Program.Run(["bench", .. options.Split(' ')], output, errors);

        Assert.Equal(exitCode, code);
        // Help that was asked for must come on the output, and a refusal on the error writer.
        Assert.Contains(said, (exitCode == 0 ? output : errors).ToString());
    }
}
