/*
 * Resolves the host's own name to IPv4 addresses and returns the first one, or throws when the
 * list is empty.
 */
using System.Net;
using System.Net.Sockets;

namespace Game.Framework.Web;

/// <summary>Looks up the device's own address.</summary>
public static class IPManager
{
    public static string GetLocalIPAddress() =>
        Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault()?.ToString()
        ?? throw new InvalidOperationException("No network adapters with an IPv4 address in the system!");
}
