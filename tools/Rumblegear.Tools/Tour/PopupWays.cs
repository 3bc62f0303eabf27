/*
 * Maps each popup's object name to the script that brings it up. PopupTour looks a name up in Ways
 * first and turns to LeftOut only when it finds no way there. A key must match the object's name
 * exactly, since the tour finds the opened popup by it too. SceneTour starts a new game per visit
 * and plays the route, then the steps, so no way can lean on another's; longer ones repeat shorter
 * ones through the shared constants. A Route replaces the scene's usual one entirely: Shop news
 * leaves out the stored mark that MenuRoutes sets, and so meets the shop's greeting.
 */
namespace Rumblegear.Tools;

/// <summary>The way into each popup that the gallery shows, and why it leaves out those that it does not.</summary>
internal static class PopupWays
{
    /// <summary>
    /// The energy is emptied before the click, so that the tap on Energy meets a balance of 0. Buy
    /// energy stops here; Energy bought carries on by setting 100 gems and clicking the purchase,
    /// so a change to these steps alters both ways.
    /// </summary>
    private const string ShortOfEnergy = "balance energy 0\nclick Energy";
    /// <summary>
    /// Repeats the home route of MenuRoutes, because a way with its own Route no longer gets that
    /// one, and the greeting with "Get it" still has to be closed. Continue run puts its two stored
    /// values ahead of this, so that they are in the save when the home scene opens; with no steps
    /// of its own, it must have its popup up by the end of the route.
    /// </summary>
    private const string CleanHome = $"open {SceneFlow.HOME_SCENE}\nexpect \"Get it\"\npress Escape\nwait 1";

    // A rare chest bought and opened, so that its wait runs; tapping its slot then offers the skip.
    private const string ChestWaiting = "balance gem 1000\nclick \"Rare chest\"\nclick Buy\nclick \"Bought/OK\"\nclick \"Rare chest\"\n" +
        "expect-enabled Collect 10\nclick Collect\nexpect-no \"RARE CHEST\"\nclick \"Rare chest\"\nexpect \"SKIP THE WAIT\"";

    // A road run as a player starts it, from the events screen's card; the tip waits until the run lets it show.
    private const string RoadRun = $"open {SceneFlow.EVENT_SCENE}\nwait 1\nclick \"Play Gold\"\nexpect-scene {SceneFlow.DANGEROUSROAD_SCENE}";
    /// <summary>
    /// Starts the steps of all six road ways, and each of them needs RoadRun as its route or the
    /// end of it, since nothing here opens the road scene. Road tip ends at this point, with the
    /// tip still on show.
    /// </summary>
    private const string RoadTip = "expect \"Pick up every survivor\" 20";
    /// <summary>
    /// START is clicked only once the tip has been seen, and the check on Pause comes before
    /// anything is done to the run. Pause panel goes on from here with the P key.
    /// </summary>
    private const string Driving = $"{RoadTip}\nclick START\nexpect-enabled Pause";
    /// <summary>
    /// Ends with the revive offer on show, which is the whole of Revive offer's steps; the
    /// expectation makes a run that brings no offer fail here rather than at a later click.
    /// </summary>
    private const string Wrecked = $"{Driving}\nhurt 100000\nexpect REVIVE?";
    /// <summary>
    /// The gems are taken away after the wreck but before the click, so the revive cannot be paid
    /// for and gem packs come up instead. Which popup that is depends on the route: with the
    /// GemExtraKey preference set to 1 it is "GET GEMS", without it "DOUBLE GEMS!".
    /// </summary>
    private const string ShortOfRevive = $"{Wrecked}\nbalance gem 0\nclick \"Revive for gems\"";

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
        ["Skip wait"] = new(SceneFlow.SHOP_SCENE, ChestWaiting),
        ["Wait skipped"] = new(SceneFlow.SHOP_SCENE, $"{ChestWaiting}\nclick \"Skip with video\"\nexpect \"TIME SKIPPED\" 10"),
        ["Thanks"] = new(SceneFlow.SHOP_SCENE, "click \"Gems tab\"\nclick \"Gem pack 2\"\nclick Take\nexpect \"THANK YOU!\""),
        ["Gold received"] = new(SceneFlow.SHOP_SCENE, "click \"Deals tab\"\nwait 1\nwheel 540 900 -5\nwait 1\nclick \"More gold video\"\nexpect \"YOU GOT\" 10"),
        ["New deals"] = new(SceneFlow.SHOP_SCENE, "click \"New deals\"\nexpect \"NEW DEALS!\" 10"),
        ["New car"] = new(SceneFlow.SELECT_SCENE, "click Next\nclick Next\nclick Next\nclick \"Buy pack\"\nclick Take\nexpect \"NEW CAR!\""),
        ["Refusal"] = new(SceneFlow.ENHANCE_SCENE, "click \"Laser Gun\"\nclick \"Iron Armor\"\nclick Bench/Enhance\nexpect \"You need more\"",
            Route: $"give item LASER_GUN epic\ngive item IRON_ARMOR common\nbalance gold 0\nopen {SceneFlow.ENHANCE_SCENE}\nwait 2"),
        // The result of the chapter won with the fifth level open, which opens the modes.
        ["New mode"] = new(SceneFlow.WIN_SCENE, "expect \"NEW MODES\" 10", Level: 5,
            Route: $"stage 30\nexpect-scene {SceneFlow.GAMEPLAY_SCENE}\nhealth 1000000\nautopilot-until {SceneFlow.WIN_SCENE} 900"),
        ["Road tip"] = new(SceneFlow.DANGEROUSROAD_SCENE, RoadTip, Route: RoadRun),
        ["Pause panel"] = new(SceneFlow.DANGEROUSROAD_SCENE, $"{Driving}\npress P\nexpect PAUSED", Route: RoadRun),
        ["Revive offer"] = new(SceneFlow.DANGEROUSROAD_SCENE, Wrecked, Route: RoadRun),
        ["Doubled gem packs"] = new(SceneFlow.DANGEROUSROAD_SCENE, $"{ShortOfRevive}\nexpect \"DOUBLE GEMS!\"", Route: RoadRun),
        ["Gem packs"] = new(SceneFlow.DANGEROUSROAD_SCENE, $"{ShortOfRevive}\nexpect \"GET GEMS\"", Route: $"preference {ShopUIController.GemExtraKey} 1\n{RoadRun}"),
        ["Gems bought"] = new(SceneFlow.DANGEROUSROAD_SCENE, $"{ShortOfRevive}\nclick \"Level gem pack 1\"\nclick Take\nexpect \"THANK YOU!\"", Route: RoadRun),
    };

    /// <summary>Popups that no way above opens, and why.</summary>
    public static readonly Dictionary<string, string> LeftOut = new()
    {
        ["Not enough gold"] = "nothing in the game opens it: a car upgrade short of gold gets the garage's own refusal",
    };
}
