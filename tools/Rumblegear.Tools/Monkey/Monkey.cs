/*
 * Plays the game at random and collects what went wrong. Each turn of Play lists the usable
 * controls and lets FindTrap judge the time since the last progress. A trap is written down and
 * the game restarted; otherwise Act makes one random move and the session runs on for a moment.
 * FindTrap also fills Visited and Negatives, so it has to run on every turn. The choices come from
 * one seeded stream, so an added or removed draw changes all that follow.
 */
namespace Rumblegear.Tools;

/// <summary>A player with no plan. It notes where it could not get on, and any balance below zero.</summary>
internal sealed class Monkey(Session session, int seed)
{
    private const int FramesPerMinute = 60 * Clock.FramesPerSecond;

    // Longer than any animation, and than a level takes to end by its meteors.
    private const int DeadScreenFrames = FramesPerMinute / 2, SameSceneFrames = 12 * FramesPerMinute;

    /// <summary>
    /// Escape is left out because Act presses it alone, at odds of its own.
    /// </summary>
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.E, Key.P, Key.One, Key.Enter];

    private readonly Hands hands = new(session);
    private readonly RandomStream dice = new(seed);
    /// <summary>
    /// Null until the first look, so the first active scene counts as a change and starts both
    /// clocks below.
    /// </summary>
    private Scene? scene;
    private long sceneSince;
    private long usableSince;

    public List<string> Traps { get; } = [];

    public SortedSet<string> Visited { get; } = [];

    /// <summary>Each balance that went below zero, with the first minute it was seen there.</summary>
    public SortedDictionary<string, string> Negatives { get; } = [];

    public void Play(float minutes)
    {
        session.Open(GameContent.FirstScene);
        while (session.Frames < minutes * FramesPerMinute)
        {
            // Listed before anything moves, so the trap check and the click of this turn work from
            // the same view of the screen.
            var controls = Eyes.Controls.Where(seen => seen.Control.IsUsable).ToList();
            if (FindTrap(controls.Count > 0) is { } trap)
            {
                // The screen and its scenes must be described before Restart replaces them.
                var roots = string.Join(", ", Scenes.Roots.Where(root => root.ActiveSelf).Select(root => root.Name));
                Traps.Add($"{trap} after {session.Frames / FramesPerMinute} minutes\n{Eyes.Describe()}\nloaded: {string.Join(", ", Scenes.Loaded.Select(loaded => loaded.Name))}; roots: {roots}; time scale {Clock.Scale}");
                Restart();
            }
            else
            {
                Act(controls.ConvertAll(seen => seen.Point));
                // A draw below 0.3 asks for no waiting time, so that moves can also follow each
                // other closely.
                session.Run(dice.Value < 0.3f ? 0 : dice.Range(0f, 0.9f));
            }
        }
    }

    private string? FindTrap(bool canAct)
    {
        if (canAct) usableSince = session.Frames;
        // A new scene restarts both clocks, so it gets the full half minute to show something
        // usable.
        if (Scenes.Active != scene) (scene, sceneSince, usableSince) = (Scenes.Active, session.Frames, session.Frames);
        Visited.UnionWith(Scenes.Loaded.Select(loaded => loaded.Name));
        foreach (var (name, amount) in Balances())
        {
            // TryAdd keeps the first sighting; a balance that sinks further later does not change
            // its entry.
            if (amount < 0) Negatives.TryAdd(name, $"{amount} after {session.Frames / FramesPerMinute} minutes in {Scenes.Active?.Name}");
        }

        // Both limits must be exceeded, not just reached, and the dead screen is named first if
        // both are.
        return session.Frames - usableSince > DeadScreenFrames ? "Nothing could be pressed"
            : session.Frames - sceneSince > SameSceneFrames ? "The scene could not be left"
            : null;
    }

    /// <summary>
    /// The names become keys in Negatives, so the prefixes keep the kinds of balance apart.
    /// </summary>
    private static IEnumerable<(string Name, int Amount)> Balances()
    {
        foreach (var type in Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.NULL)) yield return (type.ToString(), CurrencySystem.GetCurrency(type));
        var inventory = RuntimeStorage.inventoryData;
        foreach (var (material, amount) in inventory.GetAllMaterial()) yield return ($"material {material}", amount);
        foreach (var stone in Enum.GetValues<EnhanceStoneLevel>()) yield return ($"stones {stone}", inventory.GetEnhanceStoneByLevel(stone));
        foreach (var car in Enum.GetValues<CarName>()) yield return ($"cards {car}", RuntimeStorage.carDataPersistent.GetCardNumberByCarName(car));
        foreach (var chest in Enum.GetValues<ChestType>()) yield return ($"chests {chest}", RuntimeStorage.currencyData.GetChestQuantity(chest));
    }

    private void Act(List<Vector2> controls)
    {
        // The bounds add up, so each case's share in a thousand is its bound less the one before:
        // 2 for a restart, 8 for the clock, 530 for a click on a control. With no control to
        // press, a draw of 600 fails the guard and falls through to a click anywhere.
        switch (dice.Range(0, 1000))
        {
            case < 2: Restart(); break;
            // From 30 hours back to 200 hours ahead, so the game also meets a clock that runs
            // backwards.
            case < 10: session.Calendar.Move(TimeSpan.FromHours(dice.Range(-30f, 200f))); break;
            case < 50: hands.Press(Key.Escape); break;
            case < 60: hands.Type("<color=red>é\"{0}"); break;
            case < 90: hands.Wheel(Anywhere(), dice.Range(-8, 8)); break;
            case < 170: hands.Drag(Anywhere(), Anywhere(), dice.Range(0.05f, 1f)); break;
            // Both picks may give the same key, which then is simply held alone.
            case < 370: hands.Hold(dice.Range(0f, 1.2f), dice.Pick(Keys), dice.Pick(Keys)); break;
            case < 900 when controls.Count > 0: hands.Click(dice.Pick(controls)); break;
            default: hands.Click(Anywhere()); break;
        }
    }

    private void Restart()
    {
        session.Restart(kill: dice.Value < 0.5f);
        session.Open(GameContent.FirstScene);
    }

    private Vector2 Anywhere() => new Vector2(dice.Value, dice.Value) * Screen.Size;
}
