/*
 * Rehearses each errand once, keeps a copy of the data folder for every save it reports, and
 * judges each copy as if the game had been killed there.
 */
using Tavik.Workbench.Monkey;

namespace Tavik.Tests.Workbench;

[Trait("Speed", "Slow")]
public sealed class InterruptedErrandTests
{
    public static TheoryData<string> Names => [.. Errands.All.Select(errand => errand.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AKillAfterAnySaveLosesNothingAndPaysNothingTwice(string name)
    {
        List<(int Step, ScratchFolder Folder)> kills = [];
        // The constructor plays the errand through, so the kills are complete on the next line.
        using var rehearsal = new Rehearsal(Errands.Find(name)!, (step, folder) => kills.Add((step, folder.Copy())));

        // Failures are gathered as messages, so one harmful kill does not hide the others.
        string[] harm = [.. kills.Select(kill => Record.Exception(() => rehearsal.Judge(kill.Folder, kill.Step))?.Message).OfType<string>()];

        kills.ForEach(kill => kill.Folder.Dispose());
        // Without a single save the check for harm would pass having judged nothing.
        Assert.NotEmpty(kills);
        Assert.True(harm.Length == 0, $"{harm.Length} of {kills.Count} kills did harm:\n{string.Join('\n', harm.Distinct())}");
    }
}
