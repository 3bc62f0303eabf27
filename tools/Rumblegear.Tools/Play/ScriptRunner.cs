/*
 * Runs a script from top to bottom and stops at the first step that fails. Play turns each line
 * into a ScriptLine, and Do maps its command to one action. Input goes through Hands, what the
 * screen shows is read through Eyes, and some commands set the game's state directly. Expectations
 * end in Await, which waits for something to become true, or in Deny, which waits for it to go and
 * stay away. A failure travels up as a ScriptException, to which Play adds the line and a
 * description of the screen.
 */
namespace Rumblegear.Tools;

/// <summary>Plays a text script against a session, one command a line.</summary>
public sealed class ScriptRunner(Session session, Action<string>? takeScreenshot = null)
{
    /// <summary>
    /// In seconds, for steps that name no time of their own: the first for clicks and expectations,
    /// the second for autopilot-until.
    /// </summary>
    private const float Patience = 10, LongPatience = 180;
    /// <summary>
    /// How far a control may move between two looks and still count as at rest.
    /// </summary>
    private const float SteadyDistance = 2;

    /// <summary>Frames in a row with nothing on its way, for the screen to count as settled.</summary>
    private const int QuietFrames = 3;

    private readonly Hands hands = new(session);

    /// <summary>
    /// Set by note-gold and note-time. A comparison without a note before it measures against zero.
    /// </summary>
    private int notedGold;
    private float notedTime;

    private static int Gold => CurrencySystem.GetCurrency(CurrencyType.GOLD);

    // At once, like expect-gold: a balance that is still to change is a fault of its own.
    private void ExpectBalance(CurrencyType currency, int expected) =>
        Await(() => CurrencySystem.GetCurrency(currency) == expected, 0, $"the {currency} balance is {CurrencySystem.GetCurrency(currency)}, not {expected}");

    public void Play(string script)
    {
        // Trimming also removes the carriage return of Windows line ends. Lines are numbered
        // before blanks and comments are skipped, so the number in a failure matches the script.
        foreach (var (index, text) in script.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (text is "" or ['#', ..]) continue;
            try
            {
                Do(new ScriptLine(text));
                // Checked after each step, so a fault fails the script even where the step itself
                // did what it should.
                if (session.Faults.Count > 0) throw new ScriptException("the game logged a fault");
            }
            catch (Exception exception) when (exception is ScriptException or FormatException)
            {
                // Malformed numbers arrive here as FormatException and get the same line number
                // and description. Other exceptions pass through unchanged.
                throw new ScriptException($"line {index + 1} ({text}): {exception.Message}\n{Eyes.Describe()}");
            }
        }
    }

    public void Screenshot(string name) => takeScreenshot?.Invoke(name);

    /// <summary>Fills the gauge, and the next gain sets the super power off.</summary>
    private static void SuperPower(CarEffects energy)
    {
        energy.AddEnergy(float.MaxValue);
        energy.AddEnergy(1);
    }

    /// <summary>
    /// Works only while the current device is the simulated one, as the cast demands.
    /// </summary>
    private static void SetNetwork(string state) => ((SimulatedDevice)OutsideServices.Current.Device).IsReachable = state switch
    {
        "on" => true,
        "off" => false,
        _ => throw new ScriptException("the network is on or off"),
    };

    /// <summary>As the showroom opens a test drive.</summary>
    // The last stage cleared is the chapter won, which opens the next one as a real win does.
    private static void Clear(int stage)
    {
        var record = RuntimeStorage.chapterData;
        record.CompleteStage(1, stage);
        // Reaching the last stage of chapter 1 opens chapter 2; an earlier stage is only marked as
        // complete.
        if (stage >= ChapterDataPersistent.StagesPerChapter) record.UnlockChapter(2);
    }

    private void TryNow(CarName model)
    {
        (GameManager.Instance.carTryNow, GameManager.Instance.currentGameMode) = (model, GameMode.Campaign);
        // The car and mode are set before this, so they are in place when the scene starts.
        session.Open(SceneFlow.TRY_NOW);
    }

    private void Do(ScriptLine line)
    {
        // Words that a command needs come first, and an optional time in seconds comes last. A new
        // command needs a case here, or the default refuses it.
        switch (line.Command)
        {
            case "start": session.Open(GameContent.FirstScene); break;
            case "open": session.Open(line[0]); break;
            case "restart" or "kill": Restart(kill: line.Command == "kill"); break;
            case "wait": session.Run(line.Number(0)); break;
            // The amount may be negative: "clock -2 hours" moves the calendar back.
            case "clock": session.Calendar.Move(Duration(line)); break;
            case "click": Click(line[0], line.Number(1, Patience)); break;
            case "click-at": hands.Click(line.Point(0)); break;
            // Two points and an optional time: "drag 100 200 300 200" goes from (100, 200) to
            // (300, 200) in 0.3 seconds.
            case "drag": hands.Drag(line.Point(0), line.Point(2), line.Number(4, 0.3f)); break;
            case "wheel": hands.Wheel(line.Point(0), line.Number(2)); break;
            case "press": hands.Press(Keys(line[0])); break;
            case "hold": hands.Hold(line.Number(1), Keys(line[0])); break;
            case "type": hands.Type(line[0]); break;
            case "expect-scene": Await(() => Scenes.Named(line[0]) is not null, line.Number(1, Patience), "the scene did not come"); break;
            case "expect": Await(() => Eyes.Sees(line[0]), line.Number(1, Patience), "the text did not come"); break;
            case "expect-no": Deny(() => Eyes.Sees(line[0]), line.Number(1, Patience), "the text did not go"); break;
            case "expect-log": Await(() => Logged(line[0]), line.Number(1, Patience), "the game logged no such line"); break;
            case "expect-shown": Await(() => Eyes.Shows(line[0]), line.Number(1, Patience), "it did not show"); break;
            case "expect-hidden": Deny(() => Eyes.Shows(line[0]), line.Number(1, Patience), "it did not go"); break;
            case "expect-enabled": Await(() => IsUsable(line[0]), line.Number(1, Patience), "the control cannot be used"); break;
            case "expect-disabled": Deny(() => IsUsable(line[0]), line.Number(1, Patience), "the control can still be used"); break;
            case "look": Console.WriteLine(Eyes.Describe()); break;
            // The condition is never met, so the autopilot is given the whole time, and its result
            // is not checked.
            case "autopilot": new Autopilot(session).PlayUntil(() => false, line.Number(0)); break;
            case "autopilot-until": FlyUntil(line[0], line.Number(1, LongPatience)); break;
            case "save": PreparedSave.Apply(line.Choice<Gear>(0)); break;
            case "give": Gifts.Give(line); break;
            case "level": PreparedSave.UnlockLevel(line.Whole(0)); break;
            case "cleared": Clear(line.Whole(0)); break;
            case "stage": Campaign.OpenStage(session, line.Whole(0)); break;
            case "try-now": TryNow(line.Choice<CarName>(0)); break;
            case "skill": RuntimeStorage.skillRuntimeData.AddSkill(line.Choice<SkillSelectRuntime>(0)); break;
            case "super-power": SuperPower(RuntimeGameConfig.carCurrent!.carEffects); break;
            case "health": RuntimeGameConfig.carCurrent!.carHealth.SetHealth(line.Whole(0)); break;
            case "hurt": PlayerCar.Hurt(line.Whole(0)); break;
            case "note-gold": notedGold = Gold; break;
            // Only the direction counts: with 500 noted and 650 now, the sign of 150 is 1, which
            // is "more". Zero seconds leave no time for a late change.
            case "expect-gold": Await(() => Math.Sign(Gold - notedGold) == Trend(line[0]), 0, $"it was {notedGold} and is {Gold}"); break;
            case "note-time": notedTime = Clock.Time; break;
            // Here "same" needs exactly equal times, as when the game's clock stands still.
            case "expect-time": Await(() => Math.Sign(Clock.Time - notedTime) == Trend(line[0]), 0, $"the game's time was {notedTime:0.00} s and is {Clock.Time:0.00} s"); break;
            case "add": Scenes.LoadAdditive(line[0]); break;
            case "preference": Preferences.SetInt(line[0], line.Whole(1)); break;
            case "network": SetNetwork(line[0]); break;
            case "stored": DecodeData.Set(line[0], line.Whole(1)); break;
            case "balance": PreparedSave.SetBalance(line.Choice<CurrencyType>(0), line.Whole(1)); break;
            case "expect-balance": ExpectBalance(line.Choice<CurrencyType>(0), line.Whole(1)); break;
            case "shot": Screenshot(line[0]); break;
            default: throw new ScriptException("there is no such command");
        }
    }

    // It lets a control that is still sliding in come to rest first.
    private void Click(string name, float seconds)
    {
        Vector2? last = null;
        bool IsSteady()
        {
            // The old point is read before the new one overwrites it, so each call compares two
            // looks in a row. The first look has nothing to compare with and fails, as does one
            // where the control is missing. For looks at (100, 50), (100, 90) and (100, 91), only
            // the third passes, with a distance of 1.
            var (before, now) = (last, last = Eyes.Find(name)?.Point);
            return before is { } from && now is { } to && Vector2.Distance(from, to) < SteadyDistance;
        }

        Await(IsSteady, seconds, "no such control can be reached");
        // IsSteady holds only with a point in hand, so last is set here and is the newest place
        // seen.
        hands.Click(last!.Value);
    }

    /// <summary>
    /// Case matters here, unlike in the searches of the screen's texts.
    /// </summary>
    private bool Logged(string text) => session.LogLines.Any(logged => logged.Contains(text, StringComparison.Ordinal));

    private void FlyUntil(string text, float seconds)
    {
        // Either the text on the screen or a scene of that name ends the flight.
        if (!new Autopilot(session).PlayUntil(() => Eyes.Sees(text) || Scenes.Named(text) is not null, seconds)) throw new ScriptException("it did not come");
    }

    /// <summary>
    /// A control that cannot be found counts as not usable, so expect-disabled also accepts one
    /// that is absent.
    /// </summary>
    private static bool IsUsable(string name) => Eyes.Find(name) is { Control.IsUsable: true };

    private void Restart(bool kill)
    {
        session.Restart(kill);
        session.Open(GameContent.FirstScene);
    }

    /// <summary>
    /// The failure text is built before the wait begins, so any value in it is from that moment.
    /// </summary>
    private void Await(Func<bool> condition, float seconds, string failure)
    {
        if (!session.RunUntil(condition, seconds)) throw new ScriptException(failure);
    }

    /// <summary>
    /// A "no" holds once what it denies has gone and stays away until the screen has settled, or until its time is up:
    /// a popup or a button that is still on its way when the check begins fails it.
    /// </summary>
    private void Deny(Func<bool> isThere, float seconds, string failure)
    {
        // The time left is counted in frames, and goneAt stays at -1 until the thing is first seen
        // to be away.
        var (since, left, quiet, goneAt) = (Clock.Frame, seconds * Clock.FramesPerSecond, 0, -1);
        // Kept for the wording of a failure only: whether the thing came back or came for the
        // first time.
        var wasThere = isThere();
        while (true)
        {
            if (!isThere())
            {
                if (goneAt < 0) goneAt = Clock.Frame;
                // Anything on its way sets the count back to zero. If the thing is away from frame
                // 100 and the last movement is seen at 104, then 105, 106 and 107 are quiet and
                // the check passes at 107.
                quiet = Settling.OnItsWay(since) is null ? quiet + 1 : 0;
                if (quiet == QuietFrames) return;
            }
            else if (goneAt >= 0)
            {
                // Once it was away, a single sighting fails the step, however much time is left.
                // The delay counts from the first frame without it.
                var later = (Clock.Frame - goneAt) / (float)Clock.FramesPerSecond;
                throw new ScriptException(wasThere ? $"it went, and came back {later:0.00} s later" : $"it came {later:0.00} s later");
            }

            // Tested after the look, so zero seconds still give one look, and an absent thing then
            // passes without waiting for the screen to settle.
            if (left-- <= 0)
            {
                if (goneAt >= 0) return;
                throw new ScriptException(failure);
            }

            session.Tick();
        }
    }

    /// <summary>
    /// The values match those of Math.Sign, with which the callers compare them.
    /// </summary>
    private static int Trend(string word) => word switch
    {
        "more" => 1,
        "less" => -1,
        "same" => 0,
        _ => throw new ScriptException("it is more, less or same"),
    };

    /// <summary>
    /// Each name is wrapped as a small line of its own to reuse the parsing and error text of
    /// Choice, so "W+D" gives two keys and letter case does not matter.
    /// </summary>
    private static Key[] Keys(string chord) => [.. chord.Split('+').Select(name => new ScriptLine($"key {name}").Choice<Key>(0))];

    /// <summary>
    /// Trimming the s accepts "day" and "days" alike. The unit is required, and a missing one fails
    /// as a missing word.
    /// </summary>
    private static TimeSpan Duration(ScriptLine line) => line.Number(0) * (line[1].TrimEnd('s') switch
    {
        "day" => TimeSpan.FromDays(1),
        "hour" => TimeSpan.FromHours(1),
        "minute" => TimeSpan.FromMinutes(1),
        "second" => TimeSpan.FromSeconds(1),
        _ => throw new ScriptException("the unit is days, hours, minutes or seconds"),
    });
}
