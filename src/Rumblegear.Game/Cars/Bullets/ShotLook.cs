namespace Rumblegear.Game;

/// <summary>
/// Paints what a rival car fires in the colours of harm. The player and the rivals share one pool of each shot, so
/// every launch paints its copy again; a copy forgets the paint when it goes back to its pool.
/// </summary>
public sealed class ShotLook : Component
{
    /// <summary>The named value that the hostile look reads; 1 while a rival owns the copy.</summary>
    public const string IsHostile = "_IsHostileShot";

    private Renderer[]? renderers;

    public bool IsHostileNow { get; private set; }

    /// <summary>Shows <paramref name="shot"/> as the player's or as a rival's. Does nothing to an empty slot.</summary>
    public static void Paint(SceneObject? shot, bool hostile)
    {
        if (shot is null) return;
        var look = shot.Get<ShotLook>();
        if (look is null)
        {
            // A copy that a rival never fired keeps the player's look without help.
            if (!hostile) return;
            look = shot.Add(new ShotLook());
        }

        look.Show(hostile);
    }

    protected override void OnDisable() => Show(false);

    private void Show(bool hostile)
    {
        if (IsHostileNow == hostile && renderers is not null) return;
        IsHostileNow = hostile;
        renderers ??= [.. Object.GetAllInChildren<Renderer>(includeInactive: true)];
        foreach (var renderer in renderers) renderer.SetValue(IsHostile, hostile ? 1 : 0);
    }
}
