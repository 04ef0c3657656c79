namespace ZoomHills.Engine.Web;

/// <summary>
/// Which addresses a GET may go to: absolute https addresses without user names or passwords.
/// Plain http only to this machine's loopback interface, and only where a test or a developer
/// setting allows it; never to another machine.
/// </summary>
public static class WebAddressRule
{
    public const int MaxLength = 2048;

    public static bool TryAccept(string? address, bool allowLoopbackHttp, out Uri uri, out string reason)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address))
        {
            reason = "no address";
            return false;
        }

        if (address.Length > MaxLength)
        {
            reason = $"address longer than {MaxLength} characters";
            return false;
        }

        if (address.Any(c => char.IsControl(c) || char.IsWhiteSpace(c)))
        {
            reason = "address contains spaces or control characters";
            return false;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed))
        {
            reason = "not an absolute address";
            return false;
        }

        if (parsed.UserInfo.Length > 0)
        {
            reason = "addresses with a user name or password are not used";
            return false;
        }

        if (parsed.Scheme == Uri.UriSchemeHttps)
        {
            uri = parsed;
            reason = "";
            return true;
        }

        if (parsed.Scheme == Uri.UriSchemeHttp)
        {
            if (!parsed.IsLoopback)
            {
                reason = "plain http is not used; the address must start with https://";
                return false;
            }

            if (!allowLoopbackHttp)
            {
                reason = "plain http to this machine is only for tests (loopback http is switched off)";
                return false;
            }

            uri = parsed;
            reason = "";
            return true;
        }

        reason = $"the '{parsed.Scheme}' scheme is not used; only https";
        return false;
    }
}
