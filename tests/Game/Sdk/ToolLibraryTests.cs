/*
 * Checks small helpers by what goes in and what comes out: text transforms and serialized
 * containers must survive a round trip, a one-shot callback must be able to replace itself, and
 * adapted objects must follow the window. The first three tests call the helpers directly. The
 * last one spawns objects in the host, changes the screen size and steps frames before it reads
 * their sizes.
 */
namespace Tavik.Tests.Game.Sdk;

public sealed class ToolLibraryTests : SdkTest
{
    [Fact]
    public void JsonIsMinifiedAndLaidOutWithoutTouchingItsStrings()
    {
        const string Json = """{ "a" : "x \" {y}", "b" : { "c" : 1 }, "d" : [ ] }""";
        Assert.Equal("""{"a":"x \" {y}","b":{"c":1},"d":[]}""", QKMobileMd5Helper.Compress(Json));
        Assert.Equal(["{", "\t\"a\": \"x \\\" {y}\",", "\t\"b\": {", "\t\t\"c\": 1", "\t},"], QKMobileMd5Helper.Format(Json).Split(Environment.NewLine)[..5]);
        Assert.Equal(QKMobileMd5Helper.Compress(Json), QKMobileMd5Helper.Compress(QKMobileMd5Helper.Format(Json)));
    }

    [Fact]
    public void PackedTextsAndContainersComeBackAsTheyWere()
    {
        Assert.Equal("夜 night", ZipHelper.GZipDecompressString(ZipHelper.GZipCompressString("夜 night")));
        Assert.Equal(7, Copy(new SerializableArray<int>(2, 3) { [1, 2] = 7 })[1, 2]);
        Assert.Equal("b", Copy(new SerializableDictionary<int, string> { [1] = "a", [5] = "b" })[5]);
        Assert.Equal(2, DemoTestSetting.Load().listTest.Count);

        static T Copy<T>(T value) where T : class => QKJson.FromEngineJson<T>(QKJson.ToEngineJson(value))!;
    }

    [Fact]
    public void AOneShotCallbackMayInstallItsSuccessor()
    {
        Action? callback = null;
        callback = () => callback = () => { };
        // The variable has to be cleared before the delegate runs; clearing it afterwards would
        // wipe out the successor that the delegate has just stored.
        SafeCall.Call(ref callback);
        Assert.NotNull(callback);
        SafeCall.Call(ref callback);
        Assert.Null(callback);
    }

    [Fact]
    public void AdaptedObjectsFollowTheWindow()
    {
        Host.Run(ScreenWatcher.Start);
        Canvas canvas = Host.Spawn(Node("Canvas").With<Canvas>().With<AdaptationCanvas>()).Get<Canvas>();
        SceneObject scaled = Host.Spawn(Node("Scaled").With(new AdaptationScale(minAspect: 2, maxAspect: 2.5f)));

        // The aspect is 1.6 here, below the minimum of 2, so the scale is 2 / 1.6 = 1.25. At 1620
        // by 540 it is 3, above the maximum, which gives 3 / 2.5 = 1.2.
        Resize(1920, 1200);
        Assert.Equal((2400, 1500, 1.25f), (MathF.Round(canvas.Width), MathF.Round(canvas.Height), scaled.LocalScale.X));
        Resize(1620, 540);
        Assert.Equal((3240, 1080, 1.2f), (MathF.Round(canvas.Width), MathF.Round(canvas.Height), scaled.LocalScale.X));

        void Resize(int width, int height)
        {
            Host.Loop.ScreenSize = new Vector2(width, height);
            Host.Step(2);
        }
    }
}
