/*
 * Reads the project files under src as XML and compares their references with a fixed table, so a
 * forbidden dependency fails the test even when the code compiles.
 */
using System.Xml.Linq;

namespace Tavik.Tests;

public class ArchitectureTests
{
    /// <summary>
    /// Each project maps to what it may reference, not what it must. A project without a row makes
    /// the lookup throw, so a new one needs its row here.
    /// </summary>
    private static readonly Dictionary<string, string[]> s_mayReference = new()
    {
        ["Tavik.Engine"] = [],
        ["Tavik.Services"] = [],
        ["Tavik.Game"] = ["Tavik.Engine", "Tavik.Services"],
        ["Tavik.Desktop"] = ["Tavik.Game", "Tavik.Engine", "Tavik.Services"],
        ["Tavik.Server"] = ["Tavik.Services"],
    };

    [Fact]
    public void DependenciesPointOneWayAndOnlyTheDesktopKnowsTheWindow()
    {
        string[] projects = Directory.GetFiles(Path.Combine(Repository.Root, "src"), "*.csproj", SearchOption.AllDirectories);
        Assert.NotEmpty(projects);
        foreach (string project in projects)
        {
            string name = Path.GetFileNameWithoutExtension(project);
            // Whatever remains once the permitted names are removed is forbidden.
            Assert.Empty(Included(project, "ProjectReference").Select(Path.GetFileNameWithoutExtension).Except(s_mayReference[name]));
            if (name != "Tavik.Desktop")
                Assert.DoesNotContain(Included(project, "PackageReference"), id => id.Contains("MonoGame") || id.Contains("Skia"));
        }
    }

    private static IEnumerable<string> Included(string project, string item) =>
        XDocument.Load(project).Descendants(item).Select(element => (string)element.Attribute("Include")!);
}
