namespace Rumblegear.Game;

/// <summary>Stands in for a rewarded video: it counts down in real time and holds all input. Skipping it earns nothing.</summary>
public sealed class VideoCard : Singleton<VideoCard>
{
    private const int Seconds = 3;

    public required ModalSheet sheet;
    public required Label countdown;
    public required Image ring;

    private bool isSkipped;

    public static bool IsOpen => HasInstance && Instance.sheet.IsOpen;

    public void Show(Action<AdEvent> report)
    {
        isSkipped = false;
        sheet.Open(onBack: Skip);
        Run(Play(report));
    }

    public void Skip() => isSkipped = true;

    private IEnumerator<Wait> Play(Action<AdEvent> report)
    {
        const int frames = Seconds * Clock.FramesPerSecond;
        ShowTimeLeft(frames);
        // Nothing is reported before this wait, so the code that called Show can finish first.
        yield return Wait.Frame;
        report(AdEvent.VideoOpened);
        report(AdEvent.VideoStarted);
        for (var left = frames; left > 0 && !isSkipped; left--)
        {
            ShowTimeLeft(left);
            yield return Wait.Frame;
        }
        sheet.Close();
        // A skip during the last frame still forfeits the reward, because the flag decides and not
        // the count.
        if (!isSkipped)
        {
            report(AdEvent.VideoEnded);
            report(AdEvent.VideoRewarded);
        }
        report(AdEvent.VideoClosed);
    }

    private void ShowTimeLeft(int frames)
    {
        ring.Fill = frames * Clock.Step / Seconds;
        // The text changes on whole seconds only: 3, 2, 1. The loop ends before 0 is shown.
        if (frames % Clock.FramesPerSecond == 0) countdown.Text = (frames / Clock.FramesPerSecond).ToString();
    }
}
