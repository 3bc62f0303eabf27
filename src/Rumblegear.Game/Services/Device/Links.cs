namespace Rumblegear.Game;

/// <summary>Opens the game's mail and store links, or says that they are not available.</summary>
public static class Links
{
    // The addresses come from a file that anyone can edit, and the system's opener runs a program for a file's address
    // or for many other schemes, so only web pages and mail reach it.
    private static readonly string[] OpenedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    public static void OpenMail(string subject, string body)
    {
        var address = OutsideServices.Current.Settings.FeedbackMail;
        var link = $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        Open(address.Length == 0 ? "" : link, "Feedback mail");
    }

    public static void OpenStorePage() => Open(OutsideServices.Current.Settings.StorePage, "The store page");

    private static void Open(string address, string service)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !IsOpened(link, service) || !OutsideServices.Current.Device.Open(link))
            ServiceNote.NotAvailable(service);
    }

    private static bool IsOpened(Uri link, string service)
    {
        if (OpenedSchemes.Contains(link.Scheme)) return true;
        // The scheme alone: the rest of the address may hold anything.
        Log.Warning($"{service}: refused a link of the scheme \"{link.Scheme}\"; only http, https and mailto are opened.");
        return false;
    }
}
