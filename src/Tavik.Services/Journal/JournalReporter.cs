namespace Tavik.Services.Journal;

/// <summary>The base of the local reporting services: each writes to the journal under its own name, and loses reports while it fails.</summary>
public abstract class JournalReporter(string source, EventJournal journal, ServiceConditions conditions)
{
    protected ServiceConditions Conditions => conditions;

    protected void Record(string name, params IEnumerable<KeyValuePair<string, object?>> data)
    {
        if (!conditions.IsFailing)
            journal.Write(source, name, data);
    }
}
