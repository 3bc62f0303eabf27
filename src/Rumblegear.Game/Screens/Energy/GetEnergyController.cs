namespace Rumblegear.Game;

/// <summary>Gives energy back over time, also for the time that the game was closed, and counts down to the next point.</summary>
public sealed class GetEnergyController : Singleton<GetEnergyController>
{
    private const string LastTimeKey = "LastTimeGetEnergy";
    private static readonly TimeSpan timeRegenEnergy = TimeSpan.FromMinutes(3);

    public required Label timeEnergyCountDown;

    /// <summary>How energy comes back, with the tank at which it stops, which a VIP level can raise.</summary>
    public static string RegenNote => $"One point comes back every {timeRegenEnergy.TotalMinutes} minutes,\nup to {CurrencySystem.EnergyCap}.";

    public static bool IsFull => CurrencySystem.GetCurrency(CurrencyType.ENERGY) >= CurrencySystem.EnergyCap;

    public void AddEnergy(int energy) => CurrencySystem.ChangeEnergy(energy);

    protected override void OnStart() => RunRepeating(Regenerate());

    private IEnumerator<Wait> Regenerate()
    {
        while (true)
        {
            Step(TimeFromToGoogle.Instance.Now());
            yield return Wait.Seconds(1);
        }
    }

    private void Step(DateTime now)
    {
        var last = TimeFromToGoogle.ReadStart(LastTimeKey, default);
        if (last == default)
        {
            // Saved at once: a game stopped before the next save would start the clock again, losing the time away.
            TimeFromToGoogle.WriteTimestamp(LastTimeKey, last = now);
            Preferences.Save();
        }
        var left = timeRegenEnergy - (now - last);
        if (left <= TimeSpan.Zero)
        {
            // What is left over after the last whole period is dropped.
            var points = (int)Math.Min((now - last) / timeRegenEnergy, CurrencySystem.EnergyCap);
            Log.Info("engery: " + points);
            Regain(now, points);
            left = timeRegenEnergy;
        }

        timeEnergyCountDown.Text = IsFull ? "Maximum" : WaitText.Of(left);
    }

    /// <summary>
    /// The stamp and the points it pays reach the disk together, as a payment: a kill keeps both, or neither, and the
    /// next start then pays the same time again. At the cap the points add nothing, and the stamp saves as any value.
    /// </summary>
    private void Regain(DateTime now, int points)
    {
        void Pay()
        {
            TimeFromToGoogle.WriteTimestamp(LastTimeKey, now);
            AddEnergy(points);
        }

        if (IsFull) Pay();
        else RuntimeStorage.Together(Pay);
    }
}
