namespace Rumblegear.Game;

/// <summary>A simulated player of the roster.</summary>
public sealed class FakeUserData
{
    public string id = "";
    public string name = "";

    /// <summary>The country code, in lower case.</summary>
    public string cc = "";
    public int pvpPoint;
    public int levelCampaign;
}
