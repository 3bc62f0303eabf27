namespace Rumblegear.Game;

/// <summary>Opens the game's mail and store links, or says that they are not available.</summary>
public static class Links
{
    public static void OpenMail(string subject, string body)
    {
        var address = OutsideServices.Current.Settings.FeedbackMail;
        var link = $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        Open(address.Length == 0 ? "" : link, "Feedback mail");
    }

    public static void OpenStorePage() => Open(OutsideServices.Current.Settings.StorePage, "The store page");

    // The system would run a program if it were handed a file's address.
    private static void Open(string address, string service)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.IsFile || !OutsideServices.Current.Device.Open(link))
            ServiceNote.NotAvailable(service);
    }
}
