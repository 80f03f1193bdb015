namespace Tavik.Game.Sdk;

/// <summary>An example of a settings class.</summary>
public sealed class DemoTestSetting : LoadedSetting<DemoTestSetting>
{
    public Test test = new();
    public List<Test> listTest = [];

    public sealed class Test
    {
        public string name = "";
        public string value = "";
    }
}
