/*
 * Checks EventJournal on real files in a scratch folder, a new one for each test, since xunit
 * makes an instance of the class per test. The tests write events and then judge from outside: by
 * the file's length, by what Read gives back and, on Linux, by the process's open descriptors.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Time.Testing;
using Tavik.Services.Journal;

namespace Tavik.Tests.Services.Journal;

public sealed class EventJournalTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void StaysWithinItsBoundAndKeepsTheNewestEventsInOrder()
    {
        var journal = new EventJournal(_folder.Path, new FakeTimeProvider(), maxBytes: 2000);
        for (int i = 0; i < 200; i++)
        {
            // The length is checked after each write, so the bound must hold at every step and not
            // only at the end.
            Assert.True(journal.Write("test", "事件", [new("i", i)]));
            Assert.InRange(new FileInfo(journal.FilePath).Length, 1, 2000);
        }

        int[] kept = [.. journal.Read("test").Select(entry => entry.Data["i"].GetInt32())];
        // The lower end stops a journal from passing by throwing nearly everything away.
        Assert.InRange(kept.Length, 8, 30);
        // With 20 events kept, they must be 180 to 199: an unbroken run that ends with the newest.
        Assert.Equal(Enumerable.Range(200 - kept.Length, kept.Length), kept);
    }

    [Fact]
    public void ATornLineCostsOnlyItself()
    {
        var journal = new EventJournal(_folder.Path, new FakeTimeProvider());
        journal.Write("test", "before");
        // Half a line with no line break, as a cut-off write leaves it. Unless the next Write
        // starts a line of its own, "after" is glued to this and lost with it.
        File.AppendAllText(journal.FilePath, "{\"time\":\"20");
        journal.Write("test", "after");

        Assert.Equal(["before", "after"], journal.Read().Select(entry => entry.Name));
    }

    // A grant of many pieces reports each: the events go into one open file, written through, so that a game killed without a word
    // has lost none of them, and one that ends closes it.
    [Fact]
    public void EventsGoIntoOneOpenFileThatAKillLosesNoneOf()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The process's open files are read from Linux's /proc.");
        var journal = new EventJournal(_folder.Path, new FakeTimeProvider());
        journal.Write("test", "first");
        string[] open = OpenAsJournal(journal);
        for (int i = 0; i < 1000; i++)
            journal.Write("test", "piece", [new("i", i)]);

        Assert.Single(open);
        Assert.Equal(open, OpenAsJournal(journal));
        // A second journal reads while the first is still open, so it sees only what has reached
        // the file: 1 + 1000 events.
        Assert.Equal(1001, new EventJournal(_folder.Path, new FakeTimeProvider()).Read("test").Count);
        journal.Dispose();
        Assert.Empty(OpenAsJournal(journal));
    }

    // The analytics write to the journal from the loading screen on: whatever stands in its place, the start goes on.
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a file")]
    public void WhatCannotTakeAnEventOnlyAnswersFalse(string inPlace)
    {
        var journal = new EventJournal(_folder.Path, new FakeTimeProvider());
        switch (inPlace)
        {
            case "a pipe":
                Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made with Linux's means.");
                Assert.True(Pipes.TryMake(journal.FilePath));
                break;
            case "a folder":
                Directory.CreateDirectory(journal.FilePath);
                break;
        }

        // "a file" has no case above: the path stays free and Write must create it. The other two
        // must give false without throwing, and without waiting for a reader of the pipe.
        Assert.Equal(inPlace == "a file", journal.Write("test", "event"));
    }

    /// <summary>
    /// Each entry is named by its descriptor number and links to the open file. The comparison is
    /// of plain text, so FilePath must be absolute and free of symbolic links.
    /// </summary>
    private static string[] OpenAsJournal(EventJournal journal) =>
        [.. new DirectoryInfo("/proc/self/fd").GetFileSystemInfos().Where(fd => fd.LinkTarget == journal.FilePath).Select(fd => fd.Name)];

}
