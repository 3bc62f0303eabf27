namespace Rumblegear.Content;

/// <summary>What the shop puts on the home screen: offers down the right side, the mail, the memberships' daily pay and the tour.</summary>
internal static class HomeShopEntries
{
    public static void AddTo(HomeScreen home)
    {
        var menu = home.Menu;
        var starter = home.AddSideEntry(home.Right, "Starter", Icons.Menu("StarterPack")).Named("Starter pack");
        starter.Clicked = starter.Object.Add(new StarterPackOne()).ClickBuy;
        starter.Face.AddTag("SALE", Palette.Danger).Tag.Pinned(Align.TopRight, 12, 12);
        var supply = home.AddSideEntry(home.Right, "Supply", Icons.Menu("SupplyPack")).Named("Supply pack");
        supply.Clicked = supply.Object.Add(new SupplyPack()).ClickBuy;
        AddMail(home);
        menu.Scene.Add(new VipMemberController());
        home.Rules.tutotialHomeUI = menu.Scene.AddObject("Home tour").Add(new TutorialHomeUI
        {
            spotlight = SpotlightLayer.AddTo(menu.Scene), playBtn = home.Play, garageBtn = home.Tabs[MenuTab.Garage], shopBtn = home.Tabs[MenuTab.Shop],
            passiveSkillBtn = home.Tabs[MenuTab.Skills],
        });
    }

    private static void AddMail(HomeScreen home)
    {
        var button = home.Corner.AddIconButton("Mail", Icons.Menu("Mail"), Palette.Neutral, size: 112);
        var dot = button.Face.AddNoticeDot();
        button.Object.Add(new MailNotice { mailNotice = dot });

        var frame = new PopupFrame(home.Menu.Popups, "Mail popup", "MAIL", 900, Palette.Neutral);
        var letter = frame.Body.AddColumn(20).Padded(new Insets(32, 28)).On(Plates.Inset(Palette.Inset)).Sized(0, 0);
        letter.FitHeight = true;
        var heading = letter.AddRow(20).Sized(0, 110);
        heading.AddIcon(Icons.Menu("Mail"), 110);
        heading.AddTitle("A GIFT FROM THE PIT CREW", 40).Aligned(Align.Left).Flexible();
        var isNew = heading.AddTag("NEW", Palette.Danger).Tag;
        var text = letter.AddText("", 36);
        var prizes = letter.AddRow(28).Packed(Align.Center).Sized(0, 170);
        foreach (var (icon, amount) in (ReadOnlySpan<(Sprite, string)>)[(Icons.Gold, "5000"), (Icons.Gem, "5")]) prizes.AddCell(icon, 0, 160).Count.Text = amount;
        var received = letter.AddTitle($"<sprite={Icons.Check.Name}> RECEIVED", 44).Colored(Palette.Confirm).Sized(0, 120);
        var claim = letter.AddButton("Claim", Palette.Go, fontSize: 52).Sized(400, 120);
        var mail = frame.Root.Add(new MailController { mailPopup = frame.Root });
        var bonus = letter.Object.Add(new MailBonusVersion { btnClaim = claim, receivedTxt = received.Object, newIcon = isNew.Object, Des = text });
        claim.Clicked = bonus.ClaimReward;
        frame.ClosedBy(mail.CloseMail);
        button.Clicked = mail.OpenMail;
    }
}
