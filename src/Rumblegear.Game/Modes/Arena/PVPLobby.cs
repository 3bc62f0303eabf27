namespace Rumblegear.Game;

/// <summary>The arena hall: a second way into the search. The search itself asks for the energy.</summary>
public sealed class PVPLobby : Component
{
    public void LoadPVP1VS1Searching() => SceneFlow.ActiveScene(SceneName.PVP_1VS1_SEARCHING);

    /// <summary>The hall's home control leaves as the back key does.</summary>
    public void LoadHome()
    {
        if (SceneFlow.CanGoBack) SceneFlow.BackBeforeScene();
        else SceneFlow.ActiveScene(SceneName.HOME_SCENE, isAddToStack: false);
    }
}
