using System.Net;
using Tavik.Server;

namespace Tavik.Tests.Server;

public sealed class RemoteAddressTests
{
    [Fact]
    public void EachMachineCountsAsOneAddressAndNoTwoMachinesAsOne()
    {
        (string A, string B, bool Same)[] cases =
        [
            // A server that listens on every interface sees an IPv4 player inside IPv6: each is still a machine of its own.
            ("::ffff:203.0.113.1", "203.0.113.1", true),
            ("::ffff:203.0.113.1", "::ffff:203.0.113.2", false),
            ("127.0.0.1", "127.0.0.2", false),
            // One machine is given a whole IPv6 network of 64 bits, and may send from any address in it.
            ("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:ffff", true),
            ("2001:db8:1:2::1", "2001:db8:1:3::1", false),
            ("::1", "::1", true),
        ];
        foreach ((string a, string b, bool same) in cases)
            Assert.True(same == RemoteAddress.Of(IPAddress.Parse(a)).Equals(RemoteAddress.Of(IPAddress.Parse(b))), $"{a} and {b}");
    }
}
