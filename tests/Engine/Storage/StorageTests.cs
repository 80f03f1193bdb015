namespace Tavik.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly GameHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PreferencesSurviveAKillAndADamagedFileIsSetAside()
    {
        Preferences.Set("int", 3);
        Preferences.Set("float", 0.1f);
        _host.Kill();
        Assert.Equal((3, 0.1f), (Preferences.GetInt("int"), Preferences.GetFloat("float")));

        string path = Path.Combine(_host.DataFolder, "preferences.json");
        File.WriteAllText(path, "{\"int\":");
        _host.Kill();

        Assert.False(Preferences.Has("int"));
        Assert.Equal("{\"int\":", File.ReadAllText(path + ".bad"));
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///etc/passwd", false), InlineData("/bin/sh", false), InlineData("javascript:alert(1)", false), InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        Assert.Equal(opens, Device.OpenAddress(address));
        Assert.Equal(opens, _host.Platform.Opened.Count == 1);
    }
}
