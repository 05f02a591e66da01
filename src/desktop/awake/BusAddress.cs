using System.Net.Sockets;

namespace Moltra.Desktop;

/// <summary>Where the session bus listens, in the bus's own form of address: "unix:path=…" or "unix:abstract=…", maybe several.</summary>
static class BusAddress
{
    /// <summary>The session's own, or where a session bus conventionally lies; empty where there is none.</summary>
    public static string OfSession()
    {
        if (Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address) return address;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return string.IsNullOrEmpty(runtime) ? "" : "unix:path=" + Path.Combine(runtime, "bus");
    }

    /// <summary>The first address that can be reached through a socket of this system.</summary>
    /// <exception cref="IOException">None of them can.</exception>
    public static UnixDomainSocketEndPoint EndPoint(string address)
    {
        foreach (var entry in address.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!entry.StartsWith("unix:", StringComparison.Ordinal)) continue;
            foreach (var pair in entry["unix:".Length..].Split(','))
            {
                if (pair.Split('=', 2) is not [var key, var escaped]) continue;
                var value = Uri.UnescapeDataString(escaped);
                try
                {
                    if (key == "path") return new UnixDomainSocketEndPoint(value);
                    if (key == "abstract") return new UnixDomainSocketEndPoint("\0" + value);
                }
                catch (ArgumentException)
                {
                    // Too long or empty for a socket's name: the next entry may do.
                }
            }
        }

        throw new IOException(address.Length == 0 ? "there is no session bus" : $"no session bus can be reached at {address}");
    }
}
