namespace Rumblegear.Game;

/// <summary>
/// Rewards that a tap has used up and that its effect pays piece by piece. Whatever is still owed is paid at once when the
/// screen that holds it closes, or the game does, so that leaving early loses nothing and nothing pays twice.
/// </summary>
public sealed class OwedRewards : Component
{
    private readonly List<Owed> owed = [];

    /// <summary>Each <see cref="Owed.PayOne"/> pays one of <paramref name="parts"/>.</summary>
    public Owed Owe(int parts, Action payPart)
    {
        var debt = new Owed(parts, payPart);
        owed.Add(debt);
        return debt;
    }

    public void PayAll()
    {
        foreach (var debt in owed.ToArray()) debt.PayAll();
        owed.Clear();
    }

    protected override void OnDisable() => PayAll();

    protected override void OnQuit() => PayAll();

    public sealed class Owed(int parts, Action payPart)
    {
        public int Left { get; private set; } = parts;

        public void PayOne()
        {
            if (Left <= 0) return;
            Left--;
            payPart();
        }

        public void PayAll()
        {
            while (Left > 0) PayOne();
        }
    }
}
