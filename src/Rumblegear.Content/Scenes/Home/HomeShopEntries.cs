/*
 * Adds the shop's entries to the home screen, each with its popup, and wires both to the
 * controllers that run them. AddTo first makes the three pack buttons and popups, then a
 * SalePackController that refers to them, and last assigns the clicks to that controller's
 * methods. The special offers receive the same controller. Mail follows a similar order in
 * AddMail, and the guided tour gets buttons that the HomeScreen built earlier.
 */
namespace Rumblegear.Content;

/// <summary>What the shop puts on the home screen: offers down the right side, the mail, the memberships' daily pay and the tour.</summary>
internal static class HomeShopEntries
{
    public static void AddTo(HomeScreen home)
    {
        var menu = home.Menu;
        var starter = home.AddSideEntry(home.Right, "Starter", Icons.Menu("StarterPack")).Named("Starter pack");
        // The tag is pinned to the corner of the button's face and takes no part in the column's
        // layout.
        starter.Face.AddTag("SALE", Palette.Danger).Tag.Pinned(Align.TopRight, 12, 12);
        var supply = home.AddSideEntry(home.Right, "Supply", Icons.Menu("SupplyPack")).Named("Supply pack");
        var car = home.AddSideEntry(home.Right, "Car pack", CarPicture).Named("Car pack");
        var starterPopup = AddPack(menu, "Starter pack popup", "STARTER PACK", Icons.Menu("StarterPack"), "Once only, at a starter's price!", Palette.Go,
            SkuVipPoint.SKU_STARTERPACK_ONE, (Icons.Gem, "10"), (Icons.Gold, "10000"), (ShopPopups.ContentIcon("Card"), "x5"));
        // The four parts share one amount, so the cells are made from a list of names. Each name
        // also selects the icon.
        var supplyPopup = AddPack(menu, "Supply pack popup", "SUPPLY PACK", Icons.Menu("SupplyPack"), "Parts for every slot of your car.", Palette.Cyan,
            SkuVipPoint.SKU_SUPPLYPACK, [.. new[] { "Weapon", "Armor", "Drone", "Chip" }.Select(name => (ShopPopups.ContentIcon(name), "x30"))]);
        var carPopup = AddPack(menu, "Car pack popup", "CYBER FLASH PACK", CarPicture, "A new car for your garage. It is under maintenance: test drives only, for now.", Palette.Danger,
            SkuVipPoint.SKU_CARPACK4, (CarPicture, "NEW"), (CarPicture, "x20"), (Icons.Gold, "50000"));
        // The controller keeps popup roots and the pack components on the entry buttons, so both
        // must exist before it. Its own methods then serve as the click handlers below.
        var packs = menu.Scene.Add(new SalePackController
        {
            packStarterPopup = starterPopup.Frame.Root, packSupplyPopup = supplyPopup.Frame.Root, packCarPack4 = carPopup.Frame.Root,
            starterPack = starter.Object.Add(new StarterPackOne()), supplyPack = supply.Object.Add(new SupplyPack()), carPack = car.Object.Add(new CarPackFour()),
        });
        (starter.Clicked, supply.Clicked, car.Clicked) = (packs.OpenPackStarter, packs.OpenPackSupply, packs.OpenPackCar4);
        (starterPopup.Buy.Clicked, supplyPopup.Buy.Clicked, carPopup.Buy.Clicked) = (packs.ClickBuyPackStarter, packs.ClickBuySupply, packs.ClickBuyCarPack);
        // Closing goes through the controller, as opening does, so each popup is opened and closed
        // by the same class.
        starterPopup.Frame.ClosedBy(packs.ClosePackStarter);
        supplyPopup.Frame.ClosedBy(packs.ClosePackSupply);
        carPopup.Frame.ClosedBy(packs.ClosePackCar4);
        SpecialOffersPopup.AddTo(home, packs);
        AddMail(home);
        menu.Scene.Add(new VipMemberController());
        // The tour points at the real Play button and tabs, not at copies, so replacing one of
        // them in the HomeScreen also changes what is highlighted.
        home.Rules.tutotialHomeUI = menu.Scene.AddObject("Home tour").Add(new TutorialHomeUI
        {
            spotlight = SpotlightLayer.AddTo(menu.Scene), playBtn = home.Play, garageBtn = home.Tabs[MenuTab.Garage], shopBtn = home.Tabs[MenuTab.Shop],
            passiveSkillBtn = home.Tabs[MenuTab.Skills],
        });
    }

    /// <summary>
    /// Looked up by name on each read, and used for the entry, the popup's prize and its contents,
    /// so the three show the same car.
    /// </summary>
    private static Sprite CarPicture => Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(CarName.CYBERT_FLASH));

    /// <summary>
    /// The contents are for display only: they become pictures and texts here, and just the sku
    /// goes on, to the VIP line. Changing an amount changes what the popup says and not what the
    /// purchase handler does. The Buy button is returned without a click.
    /// </summary>
    private static (PopupFrame Frame, Button Buy) AddPack(
        MenuScreen menu, string name, string title, Sprite icon, string lead, Color light, SkuVipPoint sku, params (Sprite Icon, string Amount)[] contents)
    {
        var frame = new PopupFrame(menu.Popups, name, title, 900, light);
        frame.AddPrize(icon, 240, light);
        frame.Body.AddText(lead, 38);
        var row = frame.Body.AddRow(20).Packed(Align.Center).Sized(0, 170);
        // The text is set directly, so a cell can say NEW as well as x20.
        foreach (var (picture, amount) in contents) row.AddCell(picture, 0, 160).Count.Text = amount;
        var vip = frame.Body.AddTitle("", 34).Colored(Palette.Cyan).Sized(0, 48);
        // The component sits on the title it writes to. The title starts empty and gets its text
        // from the sku's points.
        vip.Object.Add(new VipPointUI { sku = sku, vipPointText = vip });
        return (frame, frame.Body.AddButton("Get it", Palette.Go, fontSize: 56).Sized(440, 140).Named($"Buy {title.ToLowerInvariant()}"));
    }

    private static void AddMail(HomeScreen home)
    {
        var button = home.Corner.AddIconButton("Mail", Icons.Menu("Mail"), Palette.Neutral, size: 112);
        var dot = button.Face.AddNoticeDot();
        // Sits on the mail button and not in the popup, so the dot does not depend on the popup
        // being open.
        button.Object.Add(new MailNotice { mailNotice = dot });

        var frame = new PopupFrame(home.Menu.Popups, "Mail popup", "MAIL", 900, Palette.Neutral);
        var letter = frame.Body.AddColumn(20).Padded(new Insets(32, 28)).On(Plates.Inset(Palette.Inset)).Sized(0, 0);
        // The letter starts at height 0 and grows with its rows.
        letter.FitHeight = true;
        var heading = letter.AddRow(20).Sized(0, 110);
        heading.AddIcon(Icons.Menu("Mail"), 110);
        heading.AddTitle("A GIFT FROM THE PIT CREW", 40).Aligned(Align.Left).Flexible();
        var isNew = heading.AddTag("NEW", Palette.Danger).Tag;
        var text = letter.AddText("", 36);
        var prizes = letter.AddRow(28).Packed(Align.Center).Sized(0, 170);
        // The amounts come from MailBonusVersion, which also handles the claim, so the letter has
        // no numbers of its own to keep in step.
        foreach (var (icon, amount) in (ReadOnlySpan<(Sprite, string)>)[(Icons.Gold, $"{MailBonusVersion.Gold}"), (Icons.Gem, $"{MailBonusVersion.Gems}")]) prizes.AddCell(icon, 0, 160).Count.Text = amount;
        // Received and Claim are both created, with the same height of 120, and handed to the
        // bonus component, which can swap them without changing the letter's size.
        var received = letter.AddTitle($"<sprite={Icons.Check.Name}> RECEIVED", 44).Colored(Palette.Confirm).Sized(0, 120);
        var claim = letter.AddButton("Claim", Palette.Go, fontSize: 52).Sized(400, 120);
        var mail = frame.Root.Add(new MailController { mailPopup = frame.Root });
        // The component needs the button and the button needs the component's method, so the click
        // is assigned afterwards.
        var bonus = letter.Object.Add(new MailBonusVersion { btnClaim = claim, receivedTxt = received.Object, newIcon = isNew.Object, Des = text });
        claim.Clicked = bonus.ClaimReward;
        frame.ClosedBy(mail.CloseMail);
        button.Clicked = mail.OpenMail;
    }
}
