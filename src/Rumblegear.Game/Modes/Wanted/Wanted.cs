namespace Rumblegear.Game;

/// <summary>One target of the board: the kills it needs and the gems it pays.</summary>
public sealed class Wanted
{
    public int id;
    public int quantity;
    public int complete;
    public bool isComplete;
    public bool isReceived;
    public int gem;
}
