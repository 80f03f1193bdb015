using System.Buffers;
using System.Net;
using Tavik.Server;
using Tavik.Services.Accounts;
using Body = Tavik.Server.Body;

namespace Tavik.Tests.Server;

public sealed class BodyTests
{
    private static readonly IPAddress s_abuser = IPAddress.Parse("127.0.0.2"), s_player = IPAddress.Parse("127.0.0.1");

    [Theory]
    // Each step of the room's growth, declared or not, once took the new room before it gave back the old.
    [InlineData(true)]
    [InlineData(false)]
    public void OneAddressHoldsTheLargestBodiesThatItsShareNamesAndNoMore(bool isDeclared)
    {
        var budget = new BodyBudget(GameServer.BodyBytesInFlight, GameServer.BodyBytesPerAddress);
        int largest = AccountProtocol.MaxRequestBytes;
        int fit = (int)(GameServer.BodyBytesPerAddress / largest);
        List<Body> held = [];
        for (int i = 0; i < fit; i++)
            held.Add(Whole(budget, s_abuser, largest, isDeclared) ?? throw new Xunit.Sdk.XunitException($"Body {i + 1} of {fit} was refused."));
        Assert.Equal(GameServer.BodyBytesPerAddress, budget.Held);

        // One more from the same address is refused, and gives back what it held; the player beside it is served.
        Assert.Null(Whole(budget, s_abuser, largest, isDeclared));
        Assert.Equal(GameServer.BodyBytesPerAddress, budget.Held);
        using (Body player = Whole(budget, s_player, largest, isDeclared)!)
            Assert.Equal(largest, player.Bytes.Length);

        // And the share is whole again once the bodies are done with.
        held.ForEach(body => body.Dispose());
        Assert.Equal(0, budget.Held);
        held = [.. Enumerable.Range(0, fit).Select(_ => Whole(budget, s_abuser, largest, isDeclared)!)];
        Assert.All(held, Assert.NotNull);
        held.ForEach(body => body.Dispose());
    }

    // A body of the given length that arrives in pieces of 64 kB; null when the budget refused it.
    private static Body? Whole(BodyBudget budget, IPAddress from, int length, bool isDeclared)
    {
        var body = new Body(budget, from, isDeclared ? length : null);
        byte[] piece = new byte[64 << 10];
        for (int sent = 0; sent < length; sent += piece.Length)
        {
            if (!body.TryAdd(new ReadOnlySequence<byte>(piece, 0, Math.Min(piece.Length, length - sent))))
            {
                body.Dispose();
                return null;
            }
        }
        return body;
    }
}
