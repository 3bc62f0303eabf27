namespace Rumblegear.Tools;

/// <summary>The way into each popup that the gallery shows, and why it leaves out those that it does not.</summary>
internal static class PopupWays
{
    private const string ShortOfEnergy = "balance energy 0\nclick Energy";
    private const string CleanHome = $"open {SceneFlow.HOME_SCENE}\nexpect \"Get it\"\npress Escape\nwait 1";

    /// <summary>By the popup's object name.</summary>
    public static readonly Dictionary<string, PopupWay> Ways = new()
    {
        ["Buy energy"] = new(SceneFlow.HOME_SCENE, ShortOfEnergy),
        ["Energy bought"] = new(SceneFlow.HOME_SCENE, $"{ShortOfEnergy}\nbalance gem 100\nclick \"Buy with gems\""),
        ["Not enough gems"] = new(SceneFlow.SHOP_SCENE, "balance gem 0\nclick \"Buy deal\""),
        ["Store"] = new(SceneFlow.HOME_SCENE, "click \"Starter pack\"\nclick \"Get it\""),
        ["Video"] = new(SceneFlow.HOME_SCENE, "click Free\nclick Watch"),
        ["Settings"] = new(SceneFlow.HOME_SCENE, "click Settings"),
        ["Control layout"] = new(SceneFlow.HOME_SCENE, "click Settings\nclick Controls"),
        ["Profile"] = new(SceneFlow.HOME_SCENE, "click Profile"),
        ["Mail popup"] = new(SceneFlow.HOME_SCENE, "click Mail"),
        ["Rate popup"] = new(SceneFlow.HOME_SCENE, "", () => Scenes.FindAll<RateStarController>().Single().OpenPopupRate()),
        ["Special offers popup"] = new(SceneFlow.HOME_SCENE, "click \"Special offers\""),
        ["Starter pack popup"] = new(SceneFlow.HOME_SCENE, "click \"Starter pack\""),
        ["Supply pack popup"] = new(SceneFlow.HOME_SCENE, "click \"Supply pack\""),
        ["Car pack popup"] = new(SceneFlow.HOME_SCENE, "click \"Car pack\""),
        ["Free rewards"] = new(SceneFlow.HOME_SCENE, "click Free"),
        ["Daily quests"] = new(SceneFlow.HOME_SCENE, "click Quests"),
        ["Video offer"] = new(SceneFlow.HOME_SCENE, "click Quests", () => QuestUIManager.Instance.questMorePopup.Show(WatchVideoQuestPopup.ShowType.GEM)),
        ["Wanted board"] = new(SceneFlow.HOME_SCENE, "click Wanted"),
        ["Multiplayer"] = new(SceneFlow.HOME_SCENE, "click Arena"),
        ["Arena rules"] = new(SceneFlow.HOME_SCENE, "click Arena\nclick Rules"),
        ["Continue run"] = new(SceneFlow.HOME_SCENE, "", Route: $"stored is_continue_chapter 1\nstored continue_chapter_stage 3\n{CleanHome}"),
        ["Car upgrade"] = new(SceneFlow.GARAGE_SCENE, "click \"Upgrade car\""),
        ["Item card"] = new(SceneFlow.GARAGE_SCENE, "click \"Weapon slot\""),
        ["Maintenance"] = new(SceneFlow.SELECT_SCENE, "click Next\nclick Maintenance"),
        ["Wheel"] = new(SceneFlow.EVENT_SCENE, "click \"Open wheel\""),
        ["Sky prizes"] = new(SceneFlow.EVENT_SCENE, "click \"Sky prizes\""),
        ["Chapter rewards"] = new(SceneFlow.SELECT_LEVEL_SCENE, "click Milestones"),
        ["Message"] = new(SceneFlow.SELECT_LEVEL_SCENE, "click Help"),
        ["Pass"] = new(SceneFlow.BATTLE_SEASON, "click \"Get the pass\""),
        ["Shop news"] = new(SceneFlow.SHOP_SCENE, "", Route: $"open {SceneFlow.SHOP_SCENE}\nexpect \"WELCOME!\""),
        ["Rare chest info"] = new(SceneFlow.SHOP_SCENE, "click \"Rare info\""),
        ["Mythical chest info"] = new(SceneFlow.SHOP_SCENE, "click \"Mythical info\""),
        ["Legendary chest info"] = new(SceneFlow.SHOP_SCENE, "click \"Legendary info\""),
        ["Buy with gems"] = new(SceneFlow.SHOP_SCENE, "balance gem 1000\nclick \"Rare chest\""),
        ["Bought"] = new(SceneFlow.SHOP_SCENE, "balance gem 1000\nclick \"Rare chest\"\nclick Buy"),
        ["First bonus"] = new(SceneFlow.WIN_SCENE, ""),
    };

    /// <summary>Popups that no way above opens, and why.</summary>
    public static readonly Dictionary<string, string> LeftOut = new()
    {
        ["Not enough gold"] = "nothing in the game opens it: a car upgrade short of gold gets the garage's own refusal",
        ["Refusal"] = "it asks for items to enhance with, which the tour's save does not hold",
        ["New mode"] = "it shows only on the result of the stage that opens a mode",
        ["Road tip"] = "it shows only in a road run started from the events screen, which the tour does not drive",
        ["Pause panel"] = "the road run opened alone never starts, so it cannot pause",
        ["Revive offer"] = "it needs a road run driven to a crash",
        ["Gem packs"] = "it needs a road run driven to a crash, with too few gems to revive",
        ["Doubled gem packs"] = "it needs a road run driven to a crash, with too few gems to revive",
        ["Gems bought"] = "it needs a gem pack taken from the revive offer",
        ["New deals"] = "it follows a watched video, which the video card's countdown would have to end",
        ["Thanks"] = "it follows a pack taken in the store dialog",
        ["Gold received"] = "it follows gold that flies in from a bought gold pack",
        ["Skip wait"] = "it needs a chest whose timer still runs",
        ["Wait skipped"] = "it needs a chest whose timer was skipped",
        ["New car"] = "it follows a car pack taken in the store dialog",
    };
}
