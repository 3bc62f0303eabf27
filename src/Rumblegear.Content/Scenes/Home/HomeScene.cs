/*
 * Registers the builder of the home scene and plugs each feature's button and popup into it. Build
 * first makes a HomeScreen, whose constructor creates the layout, the menu and the
 * HomeUIController, and then adds the features one by one, storing their popups and notice dots in
 * the controllers' fields. Fields such as questPopup, settingUI and profilePopup are therefore
 * still unset while the controller is being added to the scene, and are filled by the end of
 * Build.
 */
namespace Rumblegear.Content;

/// <summary>The home screen's entries. Each feature adds its button here; <see cref="HomeScreen"/> lays them out.</summary>
public sealed class HomeScene : IContentSource
{
    /// <summary>
    /// Arena and Ranking share this value, so both open at the same level.
    /// </summary>
    private const int ArenaAfterLevel = 4;

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.HOME_SCENE, Build);

    /// <summary>
    /// Entries join their column or row in the order of these calls, so moving a call also moves
    /// its button. The HomeScreen must come first, since everything below takes its places and
    /// controllers from it.
    /// </summary>
    private static void Build(Scene scene)
    {
        var home = new HomeScreen(scene);
        var rules = home.Rules;
        home.AddSideEntry(home.Right, "Cars", Icons.Menu("Cards"), () => SceneFlow.ActiveScene(SceneName.SELECT_CAR_SCENE));
        // Made before the Arena button, whose click is bound to this very popup.
        var multiplayer = MultiplayerPopup.AddTo(home);
        home.AddPlayNeighbour(Align.Left, "Arena", Icons.Menu("Arena"), multiplayer.ShowMultiPlay).LockedUntilLevel(ArenaAfterLevel);
        home.AddPlayNeighbour(Align.Right, "Ranking", Icons.Menu("Ranking"), rules.LoadLeaderBoard).LockedUntilLevel(ArenaAfterLevel);
        home.AddFoldedEntry("Arena prizes", Icons.Trophy, rules.LoadRewardTodayPvp);
        AddQuests(home);
        AddFreeRewards(home);
        scene.Add(new PVPPointCheckToday());
        WantedBoardPopup.AddTo(home);
        AddContinueOffer(home.Menu);
        rules.settingUI = SettingsPopups.AddTo(home.Menu.Popups);
        // Kept in a local because two users need the same popup: the controller, which shows it,
        // and the rename pencil, which starts the editing.
        var profile = ProfileCard.AddTo(home.Menu.Popups);
        rules.profilePopup = profile;
        RatePopup.AddTo(home.Menu.Popups, scene);
        AddSocialLogin(home);
        home.Corner.AddIconButton("Settings", Icons.Settings, Palette.Neutral, rules.ShowSetting, size: 112);
        home.Profile.Clicked = rules.ShowProfile;
        AddRename(home, rules, profile);
        HomeShopEntries.AddTo(home);
    }

    // Renaming happens on the profile card; this pencil opens it ready to type. A name from a social login has no pencil.
    private static void AddRename(HomeScreen home, HomeUIController rules, ProfilePopup profile)
    {
        var rename = home.Profile.Face.AddIconButton("Rename", Icons.Edit, Palette.Neutral, () =>
        {
            // The card is shown first, so that editing starts on an open popup.
            rules.ShowProfile();
            profile.EditName();
        }, size: 72).Pinned(Align.TopRight, 10, 10);
        // The controller gets the pencil's object so that it can switch it on and off.
        rules.btnChangeName = rename.Object;
    }

    /// <summary>Only one of the two shows: the panel follows the login's state.</summary>
    private static void AddSocialLogin(HomeScreen home)
    {
        var login = AddCornerEntry(home, "Log in", "LOG IN", BTNLogin.LoginWithFB);
        // A lambda, so that FBController.Instance is looked up at the moment of the click and not
        // while the scene is being built.
        var logout = AddCornerEntry(home, "Log out", "LOG OUT", () => FBController.Instance.LogOutFB());
        // Both buttons are created active, so this one is switched off to begin in the logged-out
        // state.
        logout.Object.SetActive(false);
        (home.Rules.btnLogin, home.Rules.btnLogout) = (login.Object, logout.Object);
    }

    private static Button AddCornerEntry(HomeScreen home, string name, string caption, Action onClick)
    {
        var button = home.Corner.AddIconButton(name, Icons.Menu("Friends"), Palette.Neutral, onClick, size: 112);
        button.Face.AddTitle(caption, Basics.SmallestText).Across(Align.Bottom, 36, -22, margin: -14).Named("Caption");
        return button;
    }

    private static void AddQuests(HomeScreen home)
    {
        home.Rules.questPopup = QuestScreen.AddTo(home.Menu);
        // The dot, not the button, is what the controller keeps, so it can show or hide the notice
        // while the entry stays.
        home.Rules.questDoneNoti = home.AddSideEntry(home.Left, "Quests", Icons.Menu("Quests"), home.Rules.LoadDailyQuest).AddNoticeDot();
    }

    private static void AddFreeRewards(HomeScreen home)
    {
        var free = FreeRewardsPopup.AddTo(home.Menu);
        home.Notices.noticeTimePlay = home.AddSideEntry(home.Right, "Free", Icons.Menu("FreeVideo"), free.OpenPopupRewardAdsDaily).AddNoticeDot();
    }

    private static void AddContinueOffer(MenuScreen menu)
    {
        var frame = menu.AddHostedPopup("Continue run", "KEEP GOING?", 880, Palette.Orange);
        frame.AddPrize(Icons.Menu("Map"), 260);
        frame.Body.AddText("Your last run is still waiting,\nwith its skills and its loot.", 38);
        var offer = frame.Root.Add(new ContinueChapterUI { stageTxt = frame.Body.AddTitle("", 76).Sized(0, 96) });
        frame.Body.AddButton("Continue", Palette.Go, offer.ContinueChapter, fontSize: 58).Sized(480, 140);
        // The close button declines the offer through the component, not merely hiding the popup,
        // so closing it has the same effect as refusing the run.
        frame.Close.Clicked = offer.Decline;
        menu.Host.popupContinuePlay = frame.Root;

        // Declining throws the run away, so a stray tap beside the offer must not.
        frame.Dim.AddWidget("Guard", new Button()).Stretched().Object.SiblingIndex = 0;
    }
}
