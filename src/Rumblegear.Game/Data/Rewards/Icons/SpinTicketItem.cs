namespace Rumblegear.Game;

/// <summary>The picture of a lucky-wheel ticket.</summary>
public sealed class SpinTicketItem : RewardIconHolder
{
    public override string RewardName => nameof(RewardType.SpinTicket);
}
