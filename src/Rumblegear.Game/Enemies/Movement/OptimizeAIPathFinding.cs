namespace Rumblegear.Game;

/// <summary>Sits beside a monster's renderer, and lets the monster walk only while a camera sees it.</summary>
public sealed class OptimizeAIPathFinding : Component
{
    protected override void OnWake()
    {
        if (Object.GetInParents<EnemyMove>() is not { } moveComponent) return;
        void Switch(bool isSeen) => moveComponent.ai.Enabled = moveComponent.isCanMove = isSeen;
        Switch(false);
        Object.Require<Renderer>().VisibilityChanged += Switch;
    }
}
