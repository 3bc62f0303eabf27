namespace Rumblegear.Game;

/// <summary>The ground beside the station's mechanic: standing there offers a repair.</summary>
public sealed class NPCRestoreHp : Component
{
    protected override void OnOverlapStay(Collider other)
    {
        if (other.IsCar() && UIGameplay.HasInstance) UIGameplay.Instance.ShowSkyLandRestoreHP();
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (!other.IsCar() || !UIGameplay.HasInstance) return;
        UIGameplay.Instance.canOpenRestore = true;
        UIGameplay.Instance.HiddenSkyLandRestoreHP();
    }
}
