namespace Rumblegear.Game;

/// <summary>
/// What a claim has already paid, at its tap, and its effect still has to show: flying coins, counters that count up.
/// Whatever is still unshown when the screen that holds it closes, or the game does, is shown at once. It pays nothing.
/// </summary>
public sealed class OwedRewards : Component
{
    private readonly List<Owed> owed = [];

    /// <summary>Each <see cref="Owed.PayOne"/> shows one of <paramref name="parts"/>.</summary>
    public Owed Owe(int parts, Action showPart)
    {
        var debt = new Owed(parts, showPart);
        owed.Add(debt);
        return debt;
    }

    /// <summary>Keeps <paramref name="amount"/> out of the counter until its <paramref name="parts"/> have landed, one share each.</summary>
    public Owed Hold(CurrencyType currency, int amount, int parts)
    {
        ShownBalance.Hold(currency, amount);
        var (left, share) = (amount, parts <= 0 ? amount : amount / parts);
        return Owe(Math.Max(parts, 1), () =>
        {
            var landed = --parts <= 0 ? left : Math.Min(share, left);
            left -= landed;
            ShownBalance.Land(currency, landed);
        });
    }

    /// <summary>Keeps the gold and gems among <paramref name="paid"/> out of the counters until the one part lands.</summary>
    public Owed Hold(IEnumerable<Reward> paid)
    {
        List<Reward> held = [.. paid];
        foreach (var prize in held) ShownBalance.Hold(prize);
        return Owe(1, () =>
        {
            foreach (var prize in held) ShownBalance.Land(prize);
        });
    }

    public void PayAll()
    {
        foreach (var debt in owed.ToArray()) debt.PayAll();
        owed.Clear();
    }

    protected override void OnDisable() => PayAll();

    protected override void OnQuit() => PayAll();

    public sealed class Owed(int parts, Action showPart)
    {
        public int Left { get; private set; } = parts;

        public void PayOne()
        {
            if (Left <= 0) return;
            Left--;
            showPart();
        }

        public void PayAll()
        {
            while (Left > 0) PayOne();
        }
    }
}
