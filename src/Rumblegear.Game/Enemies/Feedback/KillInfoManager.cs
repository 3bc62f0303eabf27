namespace Rumblegear.Game;

/// <summary>The kill feed, whose lines are its children, and the banners for kills in a row.</summary>
public sealed class KillInfoManager : Singleton<KillInfoManager>
{
    private const float BannerSeconds = 2;

    public required Template lineTemplate;

    /// <summary>By <see cref="KillContinue"/>.</summary>
    public required UiGroup[] killContinues;

    private Routine pendingHide;

    public enum KillContinue { DOUBLE, TRIPLE, QUADRA, PENTA }

    public void AddKillText(string a, string b) =>
        PoolByID.Instance.GetPrefab<KillInfoText>(lineTemplate, Object).Show(string.Concat(a, " <color=red>killed</color> ", b));

    public void ShowKillContinue(KillContinue k)
    {
        pendingHide.Stop();
        foreach (var group in killContinues) group.HideImmedialyCanvas();
        if (killContinues.ElementAtOrDefault((int)k) is not { } banner) return;
        banner.ShowCanvas(0.2f);
        pendingHide = After(BannerSeconds, () => banner.HideCanvas(0.5f));
    }
}
