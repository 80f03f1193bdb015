namespace Tavik.Game.Data;

/// <summary>Writes a record at once or, while saves are held, together with the others when the last hold ends.</summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly PerGame<SaveWriter> s_current = new(() => new SaveWriter());

    private readonly List<ISaveFile> _due = [];
    private int _holds;
    private bool _isWriting;

    public static SaveWriter Current => s_current.Value;

    public bool HasDue => _due.Count > 0;

    /// <summary>Why the last write failed; null from the next one that gets through.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>A failure is logged and leaves the previous files; the caller goes on.</summary>
    public void Save(ISaveFile file)
    {
        if (_isWriting)
            return;
        if (!_due.Contains(file))
            _due.Add(file);
        WriteDue();
    }

    /// <summary>
    /// Writes again what a failed save left due, unless saves are held. Without a failure it does nothing, and after a record that
    /// was too large neither: only a change of it can make it fit, and a change saves.
    /// </summary>
    public void Retry()
    {
        if (Failure is not (null or SaveTooLargeException) && !_isWriting)
            WriteDue(isRetry: true);
    }

    public IDisposable Hold()
    {
        _holds++;
        return this;
    }

    /// <summary>Ends one hold.</summary>
    void IDisposable.Dispose()
    {
        _holds--;
        WriteDue();
    }

    /// <summary>
    /// What the log says of a failed write. The disk's trouble is the player's to mend, not a fault of the game: one plain line, the
    /// same whichever file and way of writing met it, so that the log counts its repeats as one.
    /// </summary>
    public static string Told(Exception? fault) => fault switch
    {
        null => "",
        _ when !fault.IsFileError() => fault.Message,
        _ => $"The game cannot save in '{JsonManager.MY_COMMON_GET_JSONFOLDERPATH_PersistentData()}': " + SaveFailure.CauseOf(fault) switch
        {
            SaveFailureCause.DiskFull => "the disk is full. Free some space on it",
            SaveFailureCause.QuotaFull => "the player's share of the disk is used up. Free some of it",
            SaveFailureCause.ReadOnly => "its disk has become read-only. Make the disk writable again",
            SaveFailureCause.NotWritable => "the user who plays may no longer write there. Make the folder writable for that user again",
            _ => $"{fault.Message.ReplaceLineEndings(" ").TrimEnd('.')}. Check the disk",
        } + $"; until then the last save stays whole, and the game tries again every {Popup_SaveTrouble_Controller.RetrySeconds} seconds.",
    };

    // What could not be written stays due, or the next save of one record would part it from the others.
    private void WriteDue(bool isRetry = false)
    {
        if (_holds > 0 || _due.Count == 0)
            return;

        _isWriting = true;
        try
        {
            string folder = JsonManager.MY_COMMON_GET_JSONFOLDERPATH_PersistentData();
            if (_due is [var only])
                JsonManager_Sub.SaveData(Path.Combine(folder, only.FileName), only.TakeRecord());
            else
                AtomicFileSet.Write(folder, _due.ConvertAll(file => (file.FileName, JsonManager_Sub.Encipher(file.TakeRecord()))));
            _due.ForEach(file => Log.Trace($"【loading】：{file.Operation}，打印："));
            _due.Clear();
            Failure = null;
        }
        catch (Exception fault)
        {
            // A retry that fails as the write before it did has nothing new to tell, and would push the cause out of the log. A
            // record too large is no fault of the code: it is told once, until a save fits again.
            if (fault is SaveTooLargeException)
            {
                if (Failure is not SaveTooLargeException)
                    Log.Error(fault.Message);
            }
            else if (!isRetry || Told(fault) != Told(Failure))
            {
                if (fault.IsFileError())
                    Log.Error(Told(fault));
                else
                    Log.Fault(fault);
            }
            Failure = fault;
        }
        finally
        {
            _isWriting = false;
        }
    }
}
