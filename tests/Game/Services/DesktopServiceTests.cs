namespace Rumblegear.Tests;

public sealed class DesktopServiceTests : GameTest
{
    private readonly SimulatedDevice device = new();
    private readonly ReminderList reminders = new();
    private int rewards;

    public DesktopServiceTests()
    {
        Session.StartBare(new OutsideServices { Device = device, Reminders = reminders, Settings = new ServiceSettings { FeedbackMail = "a@b.test" } });
        Session.Open("NHome");
        SceneFlow.ActiveScene(SceneName.SHOP_SCENE, true);
        // One tick carries out the scene change asked for above.
        Session.Tick();
    }

    [Fact]
    public void AVideoHoldsTheGameForThreeSecondsAndPaysItsFirstCallerOnce()
    {
        IronsourceManager.Instance.ShowRewardVideoAds(() => rewards++);
        // Asked while the first video is open. Its 100 would show in the count if this caller were
        // paid as well or instead.
        IronsourceManager.Instance.ShowRewardVideoAds(() => rewards += 100);
        // Stops just short of three seconds, while the game's clock is still held at 0; the next
        // second goes past the end.
        Session.Run(2.9f);
        Assert.Equal((0, 0f, true), (rewards, Clock.Scale, VideoCard.IsOpen));
        Session.Run(1);
        Assert.Equal((1, 1f, false), (rewards, Clock.Scale, VideoCard.IsOpen));
        Assert.Equal(1, ShowVideoLocation.GetCountVideoWatch(0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkippedVideoRunsNoActionAndKeepsTheBackKeyToItself(bool byKey)
    {
        // Both callbacks raise the same counter, so a count of 0 proves that neither ran.
        IronsourceManager.Instance.ShowRewardVideoAds(() => rewards++, () => rewards++);
        Session.Run(1);
        if (byKey) Session.PressBack();
        else Session.ClickNamed("Skip");
        // Long enough to pass the video's normal end, so a late payment would show. The shop must
        // still be the active scene, as the back key may close only the video.
        Session.Run(4);
        Assert.Equal((0, 1f, false, "NShop"), (rewards, Clock.Scale, VideoCard.IsOpen, Scenes.Active.Name));
    }

    [Theory]
    [InlineData("Take", 1)]
    [InlineData("Cancel", 0)]
    public void TheStoreGivesOnlyWhatIsTaken(string choice, int expected)
    {
        Store.Purchase("Gems", "80 gems", () => rewards++);
        Session.Run(0.5f);
        Session.ClickNamed(choice);
        // The window closes on either choice; only "Take" runs the action.
        Assert.Equal((expected, false), (rewards, Store.IsOpen));
    }

    [Fact]
    public void LoginFailsOpenlyAndPicturesAreAnsweredLaterEvenAfterALevelEnds()
    {
        var answered = false;
        FBController.Instance.LoginWithFB();
        OutsideServices.Current.Social.GetPicture("/1/picture", 128, picture => answered = picture is null);
        // Stops the coroutines as the end of a level would, so the picture's answer may not depend
        // on one of them. It must also not come within the call itself, which the next check
        // shows.
        CoroutineHandler.StopAllCoroutine();
        Assert.False(answered);
        Session.Run(0.5f);
        Assert.True(answered);
        Assert.False(Preferences.Has("player_fb_id"));
        Assert.Contains(Ui.Visible<Label>(), shown => shown.Widget.Text.Contains("not available"));
    }

    [Fact]
    public void RemindersLastOnlyWhileThePlayerIsAway()
    {
        World.SetFocus(false);
        // No time is run between losing focus and this check, so the differences are whole days.
        // Regaining focus must empty the list.
        Assert.Equal([1, 2, 3, 4, 8, 12, 15, 18, 22, 26, 30], reminders.Scheduled.Select(reminder => (reminder.FireTime - Clock.Now).TotalDays));
        World.SetFocus(true);
        Assert.Empty(reminders.Scheduled);
    }

    [Fact]
    public void OnlyLinksWithAnAddressOpen()
    {
        FeedBackController.ClickFeedBack();
        Links.OpenStorePage();
        // The settings hold a mail address and no store page, so Single expects the mail alone.
        // Spaces in the subject are escaped as %20.
        Assert.StartsWith("mailto:a@b.test?subject=Feedback%20for%20Rumblegear", Assert.Single(device.Opened).AbsoluteUri);
    }

    /// <summary>
    /// Only http and https pass, and the scheme's case does not matter.
    /// </summary>
    [Theory]
    [InlineData("https://store.test/app?id=1", true)]
    [InlineData("HTTP://store.test/app", true)]
    [InlineData("mailto:a@b.test", false)]
    [InlineData("mailto:a@b.test?attach=/home/player/.ssh/id_rsa", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://store.test/app", false)]
    [InlineData("smb://host/share", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("x-scheme-handler:anything", false)]
    public void TheStorePageOpensOnlyAsAWebPage(string address, bool opens)
    {
        // Replaces the constructor's services. The device is the same one, but nothing has been
        // opened on it yet, so its count belongs to this address.
        Session.StartBare(new OutsideServices { Device = device, Settings = new ServiceSettings { StorePage = address } });
        Links.OpenStorePage();

        Assert.Equal(opens, device.Opened.Count == 1);
        // An address is either opened or refused with a log line, so a silent refusal fails too.
        Assert.Equal(!opens, Session.LogLines.Any(line => line.Contains("refused a link of the scheme")));
    }

    /// <summary>
    /// Refused are marks that could add fields or receivers (?, &amp;, a comma, a percent escape),
    /// a display name, a line break, a second @ and a domain without a dot.
    /// </summary>
    [Theory]
    [InlineData("feedback@studio.example", true)]
    [InlineData("first.last+game@mail.studio-x.example", true)]
    [InlineData("a@b.test?cc=everyone@b.test", false)]
    [InlineData("a@b.test&bcc=watcher@b.test", false)]
    [InlineData("a@b.test?attach=/home/player/.ssh/id_rsa", false)]
    [InlineData("a@b.test,second@b.test", false)]
    [InlineData("a%3Fcc=x@b.test", false)]
    [InlineData("Studio <a@b.test>", false)]
    [InlineData("a@b.test\n", false)]
    [InlineData("a@b@c.test", false)]
    [InlineData("a@localhost", false)]
    public void TheFeedbackMailGoesOnlyToOnePlainAddressWithNoFieldsButItsOwn(string address, bool opens)
    {
        Session.StartBare(new OutsideServices { Device = device, Settings = new ServiceSettings { FeedbackMail = address } });
        FeedBackController.ClickFeedBack();

        Assert.Equal(opens, device.Opened.Count == 1);
        Assert.Equal(!opens, Session.LogLines.Any(line => line.Contains("Feedback mail: refused the address of services.json")));
        if (opens)
        {
            // Takes the query apart into its field names. Anything besides subject and body, or
            // another order, fails.
            var fields = Assert.Single(device.Opened).Query.TrimStart('?').Split('&').Select(field => field.Split('=')[0]);
            Assert.Equal(["subject", "body"], fields);
        }
    }
}
