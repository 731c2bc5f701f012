namespace Haulworks.Engine;

/// <summary>The one door out of the app. Addresses come from servers and files, so only known kinds pass.</summary>
public static class OutsideAddress
{
    private static readonly string[] Schemes = ["http", "https", "market", "itms", "itms-apps"];

    /// <summary>True for a web or store address, the only kinds that <see cref="Open"/> lets out.</summary>
    public static bool IsAllowed(string? address) => Parse(address) is not null;

    /// <summary>Opens a web or store address outside the app; false, with a warning, when it was not opened.</summary>
    public static bool Open(string? address)
    {
        bool opened = Parse(address) is { } parsed && Host.Current.Find<IAddressOpener>()?.Open(parsed) == true;
        if (!opened)
            Log.Warning($"The address \"{ForLog(address)}\" was not opened.");
        return opened;
    }

    /// <summary>
    /// The address as a log may show it: without its query and fragment, which can carry tokens and the ids of the
    /// user and the device, and a log travels in reports.
    /// </summary>
    public static string ForLog(string? address) => address is null ? "" : address[..EndOfPath(address)];

    private static int EndOfPath(string address) =>
        address.IndexOfAny(['?', '#']) is >= 0 and var end ? end : address.Length;

    private static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? parsed) && Schemes.Contains(parsed.Scheme) ? parsed : null;
}
