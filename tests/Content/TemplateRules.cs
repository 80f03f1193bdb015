namespace Tavik.Tests.Content;

public sealed class TemplateRules : ContentCheck
{
    // Building is what looks up a template's sprites, and a missing one is logged as a fault.
    [Fact]
    public void EveryTemplateAndSceneCanBeBuilt()
    {
        foreach (string path in Resources.Catalogue.Paths<Template>())
            Build(path, () => Resources.Template(path).Draft());
        foreach (string name in Resources.Catalogue.Paths<SceneDefinition>())
            Build(name, () => _ = Resources.Get<SceneDefinition>(name).Build().ToList());
    }

    private void Build(string path, Action build)
    {
        Log.Guard(build);
        foreach (string fault in Host.Log.TakeFaults())
            Require(false, $"{path}: {fault}");
    }
}
