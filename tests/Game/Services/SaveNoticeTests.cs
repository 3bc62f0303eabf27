namespace Rumblegear.Tests;

public sealed class SaveNoticeTests : MenuTest
{
    private static bool NoticeShown => Eyes.Sees(SaveNotice.Title);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNoticeStaysOverEveryScreenWhileAWriteFailsAndGoesWithTheNextSuccess(bool changedAgain)
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.5f);
        Assert.False(NoticeShown);

        SaveFile.Disk = new FailingDisk(failAt: 0, staysDown: true);
        CurrencySystem.ChangeGold(7, GoldLocation.Campaign);
        Session.Run(0.2f);
        Assert.True(NoticeShown);
        Session.Open(SceneFlow.DAILY_GIFT_SCENE);
        Session.Run(30);
        Assert.True(NoticeShown);

        // The game tries the file again by itself, or a later change writes it.
        SaveFile.Disk = new LocalDisk();
        if (changedAgain) CurrencySystem.ChangeGold(1, GoldLocation.Campaign);
        Session.Run(changedAgain ? 0.2f : 11);
        Assert.False(NoticeShown);
        Session.Restart(kill: true);
        Assert.Equal(changedAgain ? 8 : 7, CurrencySystem.GetCurrency(CurrencyType.GOLD));
    }

    [Fact]
    public void TheNoticeShowsWhileThePreferencesCannotBeWritten()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        var obstacle = Directory.CreateDirectory(Path.Combine(Session.DataFolder, Preferences.FileName + ".new"));
        Preferences.SetInt("a", 1);
        Session.Run(1);
        Assert.True(NoticeShown);
        obstacle.Delete();
        Session.Run(11);
        Assert.False(NoticeShown);
    }
}
