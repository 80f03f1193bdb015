namespace Tavik.Services.Tables;

/// <summary>The static location that the online tables are downloaded from.</summary>
public interface ITableLocation
{
    /// <summary>The text of the file at a path such as "29/Shop_sub1.json". Fails when it is missing or takes too long.</summary>
    Task<string> Download(string path, TimeSpan timeout);
}
