/*
 * Answers a download by rendering the named template for the clock's present time, once the
 * service conditions allow it.
 */
namespace Tavik.Services.Tables;

/// <summary>Serves the tables from the templates that ship with the game.</summary>
public sealed class LocalTableLocation(OnlineTables tables, TimeProvider clock, ServiceConditions conditions) : ITableLocation
{
    public async Task<string> Download(string path, TimeSpan timeout)
    {
        if (conditions.Delay > timeout)
        {
            await Task.Delay(timeout, clock);
            throw new ServiceException("The table location took too long.");
        }
        await conditions.Answer();
        // "29/Shop_sub1.json" becomes "Shop_sub1.json"; a path outside the folder matches no table
        // and ends in the exception below.
        string file = path.StartsWith(OnlineTables.Folder, StringComparison.Ordinal) ? path[OnlineTables.Folder.Length..] : "";
        return tables.Render(file, clock.GetUtcNow()) ?? throw new ServiceException($"There is no table at {path}.");
    }
}
