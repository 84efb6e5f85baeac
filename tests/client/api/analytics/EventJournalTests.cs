/*
 * Writes events into a temporary folder, which xUnit's new instance per test keeps separate and
 * Dispose deletes, to check the journal's size limit and its silence when the file cannot be
 * written.
 */
namespace Tavorin.Client.Tests;

public sealed class EventJournalTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tavorin-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_journal_stays_small_and_keeps_the_latest_events()
    {
        var file = Path.Combine(folder.FullName, "events.jsonl");
        var journal = new EventJournal(file, TimeProvider.System, maxBytes: 1000);
        for (var number = 1; number <= 200; number++)
            journal.Write("count", number);

        Assert.InRange(folder.GetFiles().Sum(written => written.Length), 1000, 2200);
        Assert.EndsWith("\"data\":200}", File.ReadLines(file).Last());
    }

    [Fact]
    public void A_file_that_cannot_be_written_does_not_fail_the_caller()
    {
        // The folder's own path stands in as the file name, so opening it for writing fails.
        var journal = new EventJournal(folder.FullName, TimeProvider.System);
        Assert.Null(Record.Exception(() => journal.Write("lost")));
    }
}
