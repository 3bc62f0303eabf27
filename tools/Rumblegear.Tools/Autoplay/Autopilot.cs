namespace Rumblegear.Tools;

/// <summary>Plays a level as a fair player would. It may look at anything, but acts only through keys and clicks.</summary>
public sealed class Autopilot(Session session)
{
    // About a person's reaction time.
    private const int FramesPerDecision = 10;
    private const int DecisionsPerLook = 3;

    /// <summary>What it presses when it sees it, first choice first. It pays for nothing and takes no revive.</summary>
    private static readonly string[] Answers = ["Skill card", "Got it", "START", "Give up", "Take gift", "Mystery card", "Repair car", "No thanks"];

    private static readonly (Key Key, Vector3 Way)[] Stick = [(Key.W, Vector3.Forward), (Key.S, Vector3.Back), (Key.A, Vector3.Left), (Key.D, Vector3.Right)];

    private readonly Hands hands = new(session);
    private readonly Driver driver = new();
    private int decisions;

    /// <summary>False when the time ran out first.</summary>
    public bool PlayUntil(Func<bool> isDone, float seconds)
    {
        var end = session.Frames + seconds * Clock.FramesPerSecond;
        while (!isDone() && session.Frames < end)
        {
            if (decisions++ % DecisionsPerLook == 0) AnswerPopups();
            Drive();
            session.Tick(FramesPerDecision);
        }

        Steer(Vector3.Zero);
        return isDone();
    }

    private void AnswerPopups()
    {
        var usable = Ui.Visible<Button>().Select(seen => seen.Widget).Where(button => button.IsUsable).ToList();
        var points = Answers.SelectMany(name => usable.Where(button => button.Object.Name == name)).Select(Ui.ReachablePoint);
        if (points.FirstOrDefault(point => point is not null) is { } answer) hands.Click(answer);
    }

    private void Drive()
    {
        var plan = RuntimeGameConfig.carCurrent is { IsDestroyed: false, state: CarState.MOVE } car ? driver.Decide(car) : default;
        Steer(plan.Way);
        Keyboard.Report(Key.Space, plan.Jumps && !Keyboard.IsHeld(Key.Space));
        Keyboard.Report(Key.E, plan.UsesSkill && !Keyboard.IsHeld(Key.E));
    }

    private static void Steer(Vector3 way)
    {
        foreach (var (key, direction) in Stick) Keyboard.Report(key, Vector3.Dot(way, direction) > 0.3f);
    }
}
