namespace Rumblegear.Content;

/// <summary>Makes its object outlive the scene that brought it.</summary>
public sealed class KeptAcrossScenes : Component
{
    protected override void OnWake() => Object.KeepAcrossScenes();
}
