using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavik.Tests.Game.Sdk;

public sealed class DemoTests
{
    private const string Panels = "Canvas/Page_Demo/Panels/";

    [Fact]
    public void TheDemoPlaysAVideoAndSellsItsProduct()
    {
        using var host = new GameHost();
        Harness.Shots.SdkShots.Demo(host);
        host.Click(Panels + "Services/Buttons/AdVideo");
        host.Step(3);
        Assert.False(OutsideScreens.IsVideoPlaying);
        host.Click(Panels + "Services/Buttons/AdVideo");
        host.WatchVideo();

        host.Click(Panels + "Services/Buttons/PurchaseBtn");
        host.PayPurchase();
        Assert.Contains(host.Log.Lines, line => line.Contains("购买成功回调。"));
        Assert.Equal(0, QKMobilePlugin.purchase.PurchaseCount);
    }

    [Fact]
    public void TheSignInTestTradesItsCodeForASessionAndLogsNoToken()
    {
        using var provider = new TcpListener(IPAddress.Loopback, 0);
        provider.Start();
        var address = new Uri($"http://127.0.0.1:{((IPEndPoint)provider.LocalEndpoint).Port}/");
        var signIn =
            new SignInTestSettings { ClientId = "id", WebApiKey = "key", AuthorisationAddress = address, TokenAddress = address, IdentityAddress = address };
        using var host = new GameHost(new HostOptions { Settings = new GameSettings { SignInTest = signIn } });
        Harness.Shots.SdkShots.Demo(host);

        host.Click(Panels + "SignIn/Button_GetCode");
        Assert.StartsWith("/o/oauth2/v2/auth?client_id=id&", Assert.Single(host.Platform.Opened).PathAndQuery);
        host.Click(Panels + "SignIn/Input_Code");
        host.Type("4/abc");
        host.Click(Panels + "SignIn/Button_SignIn");

        Assert.StartsWith("/token code=4%2Fabc&client_id=id&", Answer(host, provider, """{"id_token":"secret-1"}"""));
        Assert.StartsWith("""/v1/accounts:signInWithIdp?key=key {"postBody":"id_token=secret-1&""", Answer(host, provider, """{"idToken":"secret-2"}"""));
        StepInRealTime(host, () => host.Log.Lines.Contains("The sign-in was answered."));
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("secret-"));
    }

    [Fact]
    public void TheSignInTestGivesUpOnAProviderThatNeverAnswers()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var address = new Uri($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/");
        var signIn =
            new SignInTestSettings { ClientId = "id", WebApiKey = "key", AuthorisationAddress = address, TokenAddress = address, IdentityAddress = address };
        using var host = new GameHost(new HostOptions { Settings = new GameSettings { SignInTest = signIn } }) { ToleratesFaults = true };
        Harness.Shots.SdkShots.Demo(host);
        host.Click(Panels + "SignIn/Input_Code");
        host.Type("4/abc");

        long asked = host.Frames;
        host.Click(Panels + "SignIn/Button_SignIn");
        using TcpClient held = Arrived(host, silent.AcceptTcpClientAsync(TestContext.Current.CancellationToken).AsTask());
        // Its patience is 15 s by the game's clock, which the frames move.
        Func<bool> failed = () => host.Log.Lines.Any(line => line.StartsWith("/token failed", StringComparison.Ordinal));
        // The frames run at once up to 3 s short of it, and in real time after: a request cancelled while they ran at once would
        // come back only once they had run past a patience a little short, which the bound below would then miss.
        host.Step((int)Math.Max(0, 12 * Time.FramesPerSecond - (host.Frames - asked)));
        Assert.False(failed(), "Gave up before its patience ran out.");
        // The failure is seen only once the cancelled request has come back, which a busy machine delays in real time: meanwhile
        // the frames keep to real time. A patience of a minute or more still fails.
        StepInRealTime(host, failed);
        Assert.InRange(host.Frames - asked, 15 * Time.FramesPerSecond - 2, 40 * Time.FramesPerSecond);
    }

    /// <summary>Answers the next request and gives its address and body.</summary>
    private static string Answer(GameHost host, TcpListener provider, string json)
    {
        using TcpClient exchange = Arrived(host, provider.AcceptTcpClientAsync(TestContext.Current.CancellationToken).AsTask());
        NetworkStream stream = exchange.GetStream();
        var head = new List<byte>();
        while (!System.Runtime.InteropServices.CollectionsMarshal.AsSpan(head).EndsWith("\r\n\r\n"u8))
            head.Add(checked((byte)stream.ReadByte()));
        string[] lines = Encoding.ASCII.GetString([.. head]).Split("\r\n");
        int length = int.Parse(lines.Single(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))[15..], CultureInfo.InvariantCulture);
        var body = new byte[length];
        stream.ReadExactly(body);
        byte[] answer = Encoding.UTF8.GetBytes(json);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {answer.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(answer);
        return $"{lines[0].Split(' ')[1]} {Encoding.UTF8.GetString(body)}";
    }

    private static T Arrived<T>(GameHost host, Task<T> arrival)
    {
        StepInRealTime(host, () => arrival.IsCompleted);
        return arrival.Result;
    }

    // The game's patience runs on the frames, and a busy machine can take seconds to pass an answer on: at full speed its frames
    // would outrun the answer. So a frame waits a frame's time for the event first, and the frames never run ahead of real time.
    private static void StepInRealTime(GameHost host, Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(() =>
    {
        if (SpinWait.SpinUntil(isDone, TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond)))
            return true;
        host.Step();
        return isDone();
    }, TimeSpan.FromSeconds(30)));
}
