using System.Net;

namespace Tavik.Server;

/// <summary>The machine that a connection comes from, as the server's shares count it.</summary>
internal static class RemoteAddress
{
    /// <summary>
    /// An IPv4 address as it is, also when a dual-stack socket reports it inside IPv6; an IPv6 address by its first 64 bits, since
    /// one machine is given a whole such network and may send from any address in it. Anything else counts as one machine.
    /// </summary>
    public static IPAddress Of(IPAddress? address)
    {
        if (address is null)
            return IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address;
        byte[] network = address.GetAddressBytes();
        Array.Clear(network, 8, 8);
        return new IPAddress(network);
    }
}
