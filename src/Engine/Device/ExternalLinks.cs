using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// Opens store and web pages in the player's browser. Only absolute http and https addresses
/// pass; anything else (other schemes, relative paths, spaces, control characters, user names
/// in the address) is refused with a log line. The address goes to the desktop's opener as a
/// single argument, without a shell. A second open within <see cref="RepeatGuardSeconds"/>
/// of real time is ignored, so a child hammering a button does not open a pile of tabs.
/// A headless engine never starts the real opener. The opener is the running engine's
/// <see cref="DeviceServices.LinkOpener"/>; with no engine running nothing is opened.
/// </summary>
public static class ExternalLinks
{
    public const double RepeatGuardSeconds = 1.5;

    public const int MaxLength = 2048;

    /// <summary>Opens the address; false when it was refused or the opener did not start.</summary>
    public static bool Open(string? address)
    {
        if (!TryParse(address, out var uri, out var reason))
        {
            Log.Warn($"Refused to open '{Printable(address)}': {reason}.");
            return false;
        }

        if (EngineRuntime.Current is not { } runtime)
        {
            Log.Warn($"Not opening {uri.AbsoluteUri}: no engine is running.");
            return false;
        }

        if (IsRepeat(runtime))
        {
            Log.Info($"Ignored opening {uri.AbsoluteUri}: another page opened a moment ago.");
            return false;
        }

        var opener = runtime.Device.LinkOpener;
        if (opener is SystemProcessStarter && runtime.Platform.IsHeadless)
        {
            // Tests and benchmarks run headless; a browser popping up there is never wanted.
            Log.Info($"Headless run: not opening {uri.AbsoluteUri}");
            return false;
        }

        var command = LinkOpenerCommand.ForThisMachine(uri.AbsoluteUri);
        Log.Info($"Opening {uri.AbsoluteUri}");
        return opener.Start(command.FileName, command.Arguments);
    }

    /// <summary>Whether <see cref="Open"/> would accept the address.</summary>
    public static bool IsAllowed(string? address) => TryParse(address, out _, out _);

    internal static bool TryParse(string? address, out Uri uri, out string reason)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address))
        {
            reason = "the address is empty";
            return false;
        }

        if (address.Length > MaxLength)
        {
            reason = "the address is too long";
            return false;
        }

        foreach (var c in address)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c) || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format)
            {
                reason = "the address holds spaces or control characters";
                return false;
            }
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed))
        {
            reason = "it is not an absolute address";
            return false;
        }

        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
        {
            reason = "only http and https addresses are opened";
            return false;
        }

        if (parsed.Host.Length == 0 || parsed.UserInfo.Length > 0)
        {
            reason = "the address has no plain host name";
            return false;
        }

        uri = parsed;
        reason = "";
        return true;
    }

    private static bool IsRepeat(EngineRuntime runtime)
    {
        var now = runtime.Time.RealTime;
        if (now - runtime.Device.LastLinkOpenedAt < RepeatGuardSeconds) return true;
        runtime.Device.LastLinkOpenedAt = now;
        return false;
    }

    private static string Printable(string? address)
    {
        if (address is null) return "";
        var shown = address.Length > 120 ? address[..120] + "…" : address;
        return string.Create(shown.Length, shown, static (span, text) =>
        {
            for (var i = 0; i < text.Length; i++) span[i] = char.IsControl(text[i]) ? '?' : text[i];
        });
    }
}
