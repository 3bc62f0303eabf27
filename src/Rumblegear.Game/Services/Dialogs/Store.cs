namespace Rumblegear.Game;

/// <summary>Stands in for a store: it says that nothing is charged, and lets the player take the product or leave it.</summary>
public sealed class Store : Singleton<Store>
{
    public required ModalSheet sheet;
    public required Label product;
    public required Label contents;

    private Action? taken;
    private Action? cancelled;

    public static bool IsOpen => HasInstance && Instance.sheet.IsOpen;

    /// <summary>At most one of the actions runs, once. Ignored while another purchase is open.</summary>
    public static void Purchase(string title, string description, Action onTaken, Action? onCancelled = null)
    {
        if (IsOpen) return;
        var store = Instance;
        (store.product.Text, store.contents.Text, store.taken, store.cancelled) = (title, description, onTaken, onCancelled);
        store.sheet.Open(onBack: store.Cancel);
    }

    public void Take() => Finish(taken);

    public void Cancel() => Finish(cancelled);

    private void Finish(Action? outcome)
    {
        taken = cancelled = null;
        sheet.Close();

        // A pack's one-time mark and its contents are saved as one.
        if (outcome is not null) RuntimeStorage.Together(outcome);
    }
}
