namespace Rumblegear.Tools;

/// <summary>
/// How a player brings a popup up: the scene it shows in, the steps that open it there, through the game's own buttons
/// and save, and, for a popup that no button of the scene opens, the game's own call that opens it.
/// </summary>
/// <param name="Route">Played in place of the scene's usual way in, for a popup that shows as the scene opens.</param>
/// <param name="Level">The highest level the save has open, for a popup that only a player at that level meets.</param>
internal sealed record PopupWay(string Scene, string Steps, Action? Opener = null, string? Route = null, int Level = SceneTour.Level);
