namespace Rumblegear.Game;

/// <summary>One cell of a chest opening: what it shows, and the grant that goes with it.</summary>
public sealed record ChestReward(Reward Shown, Action Grant);
