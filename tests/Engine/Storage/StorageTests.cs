using System.Text.Encodings.Web;
using System.Text.Json;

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

    // An answer of the address look-up as the preferences hold it, quotes and all, and the same in a language of its own.
    private const string IpAnswer = """{"status":"success","query":"203.0.113.9","country":"Taiwan","city":"臺北"}""";

    // Whichever way an earlier writer escaped the quotes inside a text, a file read and written back with nothing changed but
    // another small value is no longer than it was.
    [Theory]
    [InlineData("each quote as two bytes")]
    [InlineData("each quote and letter as an escape of six, as an earlier build wrote them")]
    public void AFileReadAndWrittenBackIsNoLongerThanItWas(string written)
    {
        string path = Path.Combine(_host.DataFolder, GameLoop.PreferenceFileName);
        var values = new Dictionary<string, string> { ["UserIPData"] = IpAnswer, ["Store_Transactions"] = string.Join(',', Enumerable.Range(0, 50_000).Select(id => $"{1_767_000_000_000L + id}-{id}")) };
        byte[] file = written.StartsWith("each quote as two", StringComparison.Ordinal)
            ? JsonSerializer.SerializeToUtf8Bytes(values, new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping })
            : JsonSerializer.SerializeToUtf8Bytes(values);
        File.WriteAllBytes(path, file);
        _host.Kill();

        Preferences.Set("Agree", 1);
        _host.Kill();

        Assert.Equal(IpAnswer, Preferences.GetText("UserIPData"));
        Assert.InRange(new FileInfo(path).Length, 0, file.Length + ""","Agree":"1" """.Length);
    }

    // The other side of the bound: a file written up to it is read back whole, and a change that would take it past is not written,
    // so that the file before it, and every preference in it, stays.
    [Fact]
    public void AFileWrittenToItsBoundIsReadBackAndOnePastItIsNotWritten()
    {
        string path = Path.Combine(_host.DataFolder, GameLoop.PreferenceFileName);
        Preferences.Set("Agree", 1);
        Preferences.Set("big", "-");
        int big = Preferences.MostFileBytes - (int)new FileInfo(path).Length + 1;
        Preferences.Set("big", new string('a', big));
        Assert.Equal(Preferences.MostFileBytes, new FileInfo(path).Length);
        _host.Kill();
        Assert.Equal((1, big), (Preferences.GetInt("Agree"), Preferences.GetText("big").Length));

        byte[] atBound = File.ReadAllBytes(path);
        Preferences.Set("more", "a");
        Assert.Contains(_host.Log.Lines, line => line.Contains("preferences could not be written", StringComparison.Ordinal));
        Assert.Equal(atBound, File.ReadAllBytes(path));
        _host.Kill();
        Assert.Equal((1, false), (Preferences.GetInt("Agree"), Preferences.Has("more")));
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
