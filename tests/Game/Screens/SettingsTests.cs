/*
 * Drives the settings, controls, profile and rename screens by their visible buttons, then reads
 * the result from game state, stored preferences and the live control layout. Settings are checked
 * at once, after a restart and inside a stage, because each is a separate point where a choice
 * could be lost. Names are tried both as typed on the rename screen and as set directly on the
 * user data.
 */
namespace Rumblegear.Tests;

public sealed class SettingsTests : MenuTest
{
    [Fact]
    public void ChoicesTakeEffectAtOnceAndSurviveARestart()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Settings");
        Click("Music Off");
        Click("Sound Off");
        Click("Frame rate 30 FPS");
        Click("Graphics Low");
        Assert.Equal((true, 30, Quality.Low), (GameSetting.isMuteMusic, World.FrameRate, Graphics.Quality));
        Assert.False(SoundManager.Instance.audioSourceMain.IsPlaying);
        Click("Controls");
        Click("Right");
        Click("Done");
        Click("Close");
        Session.Run(0.5f);
        Assert.True(GameSetting.isMuteSFX);

        // Nothing sets the choices again after this restart, so the values read below must come
        // from storage.
        Session.Restart(kill: true);
        Session.Open(SceneFlow.HOME_SCENE);
        Assert.Equal((true, true, 30), (GameSetting.isMuteMusic, GameSetting.isMuteSFX, World.FrameRate));
        Assert.Equal((1, 1), (Preferences.GetInt(StaticVariables.GRAPHIC_QUALITY), Preferences.GetInt(ControlInputUI.SkillSide)));
        Assert.Equal(Quality.Low, GameManager.Instance.GetGameplayGraphic());

        Click("Settings");
        Click("Music On");
        Assert.False(GameSetting.isMuteMusic);

        new ScriptRunner(Session).Play("stage 1");
        var controls = Scenes.FindFirst<ControlLayout>()!;
        // An anchor of 1 is the right edge of the parent, which matches the stored side 1 for
        // "Right".
        Assert.Equal((1f, 30), (controls.skillGPTransform.AnchorMin.X, World.FrameRate));
    }

    [Fact]
    public void TheLayoutChosenOnThePausePanelAppliesAtOnce()
    {
        new ScriptRunner(Session).Play("save fresh\nstage 1\nwait 2\nclick Pause\nwait 1\nclick Controls\nclick Right\nclick Done");
        Assert.Equal(1f, Scenes.FindFirst<ControlLayout>()!.skillGPTransform.AnchorMin.X);
        Assert.Equal(1, Preferences.GetInt(ControlInputUI.SkillSide));
    }

    [Fact]
    public void ALayoutOutsideTheSlidersRangeAppliesAsTheNearestEnd()
    {
        // Written straight to the preferences, past the slider, so the layout itself has to bring
        // 7 down to 1.
        Preferences.SetFloat(ControlInputUI.JoystickAlpha, 7);
        new ScriptRunner(Session).Play("save fresh\nstage 1\nwait 2");
        Assert.All(Scenes.FindFirst<ControlLayout>()!.joystickGP, image => Assert.Equal(1f, image.Alpha));
    }

    /// <summary>
    /// Blank input becomes "Anonymous", long input is cut to 18 characters, and direction marks and
    /// the tab are dropped while the inner space stays. Markup is kept as plain characters, so the
    /// screen must show the tag itself.
    /// </summary>
    [Theory]
    [InlineData("", "Anonymous")]
    [InlineData("   ", "Anonymous")]
    [InlineData("A very long name that goes on and on", "A very long name t")]
    [InlineData("<color=red>Red</color>", "<color=red>Red</co")]
    [InlineData("\u202EAnn\u2066 Lee\u2069\u200F\t", "Ann Lee")]
    public void ANameIsKeptSafe(string typed, string stored)
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Profile");
        Click("Rename");
        Hands.Type(typed);
        Click("Save name");
        Assert.Equal(stored, RuntimeStorage.userData.GetName());
        Assert.True(Eyes.Sees(stored));
    }

    [Theory]
    [InlineData(1, "90%")]
    [InlineData(4, "90%")]
    [InlineData(5, "75%")]
    [InlineData(20, "30%")]
    [InlineData(40, "1%")]
    public void TheProfilesRankRisesWithTheCampaign(int level, string top)
    {
        PreparedSave.UnlockLevel(level);
        Session.Open(SceneFlow.HOME_SCENE);
        HomeUIController.Instance.ShowProfile();
        Assert.Equal(top, Scenes.FindFirst<ProfilePopup>()!.topPlayerText.Text);
    }

    /// <summary>As the social login's name arrives: it can hold what no keyboard types.</summary>
    [Fact]
    public void ANameFromOutsideIsStoredOnOneLineInOneDirection()
    {
        RuntimeStorage.userData.SetName(" Ann\r\nLee\u202E\u2028");
        Assert.Equal("AnnLee", RuntimeStorage.userData.GetName());
        // Nothing is left of this name once its characters are removed, so the stored one stays.
        RuntimeStorage.userData.SetName("\n\u202E");
        Assert.Equal("AnnLee", RuntimeStorage.userData.GetName());
    }
}
