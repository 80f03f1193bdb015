using Tavik.Server;

namespace Tavik.Tests.Server;

/// <summary>The templates that ship beside the server, for a test's folder of tables that writes only the ones it needs.</summary>
internal static class ShippedTables
{
    /// <summary>Copies into the folder each shipped template that it does not hold yet, and gives the folder back.</summary>
    public static string AddTo(string folder)
    {
        string shipped = new ServerSettings(folder).TemplateFolder;
        foreach (string template in Directory.GetFiles(shipped))
        {
            string copy = Path.Combine(folder, Path.GetFileName(template));
            if (!Path.Exists(copy))
                File.Copy(template, copy);
        }
        return folder;
    }
}
