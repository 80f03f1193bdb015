/*
 * Fails with a list of the stale files whenever DerivedContent.Stale() returns any.
 */
using Tavik.Workbench.Generators;

namespace Tavik.Tests.Content;

public class DerivedContentTests
{
    [Fact]
    public void NoGeneratedFileIsStale()
    {
        string[] stale = DerivedContent.Stale();
        Assert.True(stale.Length == 0, $"Run the workbench's generate command. Stale: {string.Join(", ", stale)}");
    }
}
