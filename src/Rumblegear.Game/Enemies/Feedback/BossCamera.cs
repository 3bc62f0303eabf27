namespace Rumblegear.Game;

/// <summary>The camera of a boss's intro, which stays where it was set up while the boss moves.</summary>
public sealed class BossCamera : Component
{
    public bool isFollowParent;

    private Vector3 initPosition;

    public void SetUp() => initPosition = Position;

    protected override void OnFrame()
    {
        if (!isFollowParent) Position = initPosition;
    }
}
