namespace Tavik.Game.Data;

/// <summary>A record's file, as <see cref="SaveWriter"/> needs it.</summary>
internal interface ISaveFile
{
    string FileName { get; }

    /// <summary>Names the save in the log.</summary>
    string Operation { get; }

    /// <summary>The held record, made ready to be written.</summary>
    object TakeRecord();
}
