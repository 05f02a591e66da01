using System.Text;
using Tmds.DBus.Protocol;

namespace Moltra.Desktop;

/// <summary>Where the session bus listens, in the bus's own form of address, such as "unix:path=/run/user/1000/bus".</summary>
static class SessionBusAddress
{
    /// <summary>The session's own, or where a session bus conventionally lies; empty where there is none.</summary>
    public static string OfSession()
    {
        if (DBusAddress.Session is { Length: > 0 } address) return address;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return string.IsNullOrEmpty(runtime) ? "" : "unix:path=" + Escaped(Path.Combine(runtime, "bus"));
    }

    /// <summary>An address's values keep a few characters as they are and give every other byte as %XX.</summary>
    static string Escaped(string value)
    {
        var escaped = new StringBuilder();
        foreach (var b in Encoding.UTF8.GetBytes(value))
        {
            if (char.IsAsciiLetterOrDigit((char)b) || "-_/.\\*".Contains((char)b)) escaped.Append((char)b);
            else escaped.Append('%').Append(b.ToString("x2", System.Globalization.CultureInfo.InvariantCulture));
        }

        return escaped.ToString();
    }
}
