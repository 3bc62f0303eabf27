using System.Text.RegularExpressions;

namespace Rumblegear.Game;

/// <summary>Opens the game's mail and store links, or says that they are not available.</summary>
public static partial class Links
{
    // The addresses come from a file that anyone can edit, and the system's opener runs a program for a file's address
    // or for many other schemes: the store page is a web page and nothing else, and the mail link is built here.
    private static readonly string[] WebSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps];
    private const int LongestAddress = 254;

    public static void OpenMail(string subject, string body)
    {
        const string service = "Feedback mail";
        var address = OutsideServices.Current.Settings.FeedbackMail;
        if (address.Length > 0 && !IsPlainAddress(address))
        {
            // A "?", "&", "," or "%" would add recipients or fields (cc, bcc, attach) to the mail.
            Log.Warning($"{service}: refused the address of {ServiceSettings.FileName}; only one plain address (name@example.com) is used.");
            address = "";
        }
        var link = $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        Open(address.Length == 0 ? "" : link, service, Uri.UriSchemeMailto);
    }

    public static void OpenStorePage() => Open(OutsideServices.Current.Settings.StorePage, "The store page", WebSchemes);

    // One address of letters, digits and "._+-" before a single "@", and a dotted host name after it.
    private static bool IsPlainAddress(string address) => address.Length <= LongestAddress && PlainAddress().IsMatch(address);

    private static void Open(string address, string service, params string[] schemes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !IsOpened(link, service, schemes) || !OutsideServices.Current.Device.Open(link))
            ServiceNote.NotAvailable(service);
    }

    private static bool IsOpened(Uri link, string service, string[] schemes)
    {
        if (schemes.Contains(link.Scheme)) return true;
        // The scheme alone: the rest of the address may hold anything.
        Log.Warning($"{service}: refused a link of the scheme \"{link.Scheme}\"; only {string.Join(" and ", schemes)} links are opened.");
        return false;
    }

    [GeneratedRegex(@"^[A-Za-z0-9_+-]+(\.[A-Za-z0-9_+-]+)*@[A-Za-z0-9]([A-Za-z0-9-]*[A-Za-z0-9])?(\.[A-Za-z0-9]([A-Za-z0-9-]*[A-Za-z0-9])?)+\z")]
    private static partial Regex PlainAddress();
}
