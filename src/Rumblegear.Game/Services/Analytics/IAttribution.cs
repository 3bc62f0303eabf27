namespace Rumblegear.Game;

/// <summary>A service that tells where an install came from.</summary>
public interface IAttribution
{
    void Initialise(string developerKey, string appId);

    void Start();
}
