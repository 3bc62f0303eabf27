/*
 * Builds the shop's gem packs, gold packs, offer cards, memberships and material parts. The gem
 * and gold grids read their figures from static arrays of ShopUIController, but look up
 * ShopUIController.Instance only when a card is pressed, so they can be laid out before that
 * controller is created. AddOffer makes a card without a click and returns its button, which
 * AddMember and ShopScene then wire. Membership and parts cards carry their own seller component,
 * so nothing is returned for them. Pack ids count from 1, while the arrays count from 0.
 */
namespace Rumblegear.Content;

/// <summary>What the shop sells through the store and for gems: gem packs, gold packs, special packs, memberships and parts.</summary>
internal static class ShopPacks
{
    /// <summary>
    /// Read with the same index as ShopUIController.gemPacksQuantity, so the order here is the
    /// order of the packs. AddGemPacks loops six times and needs six entries in both.
    /// </summary>
    private static readonly string[] GemPackNames = ["Pouch", "Bag", "Sack", "Box", "Crate", "Vault"];
    /// <summary>
    /// Pairs by index with goldPacksQuantity and goldPacksPrice; AddGoldPacks needs four entries in
    /// each.
    /// </summary>
    private static readonly string[] GoldPackNames = ["Handful", "Pile", "Chest", "Mountain"];

    // A membership tells both what it gives now and what it pays on each day played: four lines at full size.
    private const float MemberHeight = 350;

    /// <summary>
    /// The three arrays share one index: the card, its plain face and its doubled face. Neither
    /// face is hidden here; ShopScene passes them to ShopUIController as gemLayoutBase and
    /// gemLayoutExtra.
    /// </summary>
    public static (SceneObject[] Packs, SceneObject[] Base, SceneObject[] Extra) AddGemPacks(Widget section)
    {
        // Three columns of 316 with two gaps of 34 come to 1016, the same width as the gold grid's
        // 2 * 490 + 36. Change both together to keep their edges in line.
        var grid = section.AddGrid(316, 400, columns: 3, spacing: 34).Sized(0, 2 * 400 + 34);
        var (packs, normal, doubled) = (new SceneObject[6], new SceneObject[6], new SceneObject[6]);
        for (var i = 0; i < 6; i++)
        {
            // A fresh variable for each pass. A for loop has a single i, so a click handler that
            // captured i would see 6 on every card.
            var id = i + 1;
            var gems = ShopUIController.gemPacksQuantity[i];
            var card = grid.AddPlateButton($"Gem pack {id}", Plates.Panel(Palette.Card), () => ShopUIController.Instance.BuyGemPack(id)).With(new ShopItemAnim { stt = i % 3 + 1 });
            card.Face.AddRays(Palette.Premium.WithAlpha(0.4f), 300).Pinned(Align.Top, 0, -10);
            // Icons grow by 12 for each pack and the offset shrinks by 6, half of that, which
            // keeps their centres level: 96 + 96 / 2 = 144 below the top for the first pack, 66 +
            // 156 / 2 = 144 for the last.
            card.Face.AddIcon(Icons.Gem, 96 + 12 * i).Pinned(Align.Top, 0, -66 - (5 - i) * 6);
            var plain = card.Face.AddBox("Plain").Stretched();
            plain.AddTitle(GemPackNames[i].ToUpperInvariant(), 32).Colored(Palette.Quiet).Across(Align.Top, 44, -16, margin: 12);
            plain.AddTitle($"{gems}", 56).Across(Align.Bottom, 70, 130, margin: 12);
            normal[i] = plain.Object;

            // Before the first purchase the bonus takes the name's place.
            var extra = card.Face.AddBox("Doubled").Stretched();
            extra.AddTitle($"{gems * 2}", 56).Colored(Palette.Go).Across(Align.Bottom, 70, 130, margin: 12);
            extra.AddTag("x2 FIRST BUY", Palette.Danger).Tag.Pinned(Align.Top, 0, -12);
            doubled[i] = extra.Object;
            var vip = card.Face.AddTitle("", Basics.SmallestText).Colored(Palette.Cyan).Across(Align.Bottom, 40, 92, margin: 12);
            // The label starts empty and is handed to VipPointUI with the product's SKU, which is
            // looked up by the id that counts from 1.
            vip.Object.Add(new VipPointUI { sku = StoreCatalogue.GemPack(id), vipPointText = vip });
            // Only a picture of a button: the whole card is the button and takes the click.
            card.Face.AddImage(Plates.Button(Palette.Confirm)).Sized(240, 80).Pinned(Align.Bottom, 0, 14).AddTitle("BUY", 38).Stretched(new Insets(10, 4, 10, 14));
            packs[i] = card.Object;
        }

        return (packs, normal, doubled);
    }

    public static SceneObject[] AddGoldPacks(Widget section)
    {
        var grid = section.AddGrid(490, 300, columns: 2, spacing: 36).Sized(0, 2 * 300 + 36);
        var packs = new SceneObject[4];
        for (var i = 0; i < 4; i++)
        {
            var id = i + 1;
            var card = grid.AddPlateButton($"Gold pack {id}", Plates.Panel(Palette.Card), () => ShopUIController.Instance.OpenGoldPack(id)).With(new ShopItemAnim { stt = i % 2 + 1 });
            // Coins are 130, 150, 170 and 190 wide, from the smallest pack to the biggest.
            var coin = 130 + 20 * i;
            card.Face.AddIcon(Icons.Gold, coin).Pinned(Align.Left, 36, 10);
            card.Face.AddTitle(GoldPackNames[i].ToUpperInvariant(), 32).Colored(Palette.Quiet).Aligned(Align.Left).Across(Align.Top, 44, -24, margin: 28);

            // The bigger packs have bigger coins: the amount shrinks into the room the coin leaves.
            var amount = card.Face.AddTitle($"{ShopUIController.goldPacksQuantity[i]:N0}", 54).Colored(Palette.Go).Aligned(Align.Right);
            amount.Stretched(new Insets(36 + coin + 14, 90, 30, 300 - 90 - 70));
            var price = card.Face.AddImage(Plates.Button(Palette.Go)).Sized(210, 90).Pinned(Align.BottomRight, -24, 22);
            price.AddIcon(Icons.Gem, 64).Pinned(Align.Left, 20, 5);
            price.AddTitle($"{ShopUIController.goldPacksPrice[i]}", 44).Stretched(new Insets(86, 6, 18, 16));
            packs[i] = card.Object;
        }

        return packs;
    }

    /// <summary>A wide card with a picture, what it holds and a buy button.</summary>
    public static (Image Card, Button Buy) AddOffer(
        Widget parent, string name, Sprite icon, string contents, string action, Color light, SkuVipPoint? sku = null, float height = 300)
    {
        var card = parent.AddPanel(Palette.Card).Sized(0, height).Named(name);
        card.AddRays(light.WithAlpha(0.4f), 420).Pinned(Align.Left, 20, 0);
        card.AddIcon(icon, 230).Pinned(Align.Left, 44, 0);
        // The insets keep the text off its neighbours: the picture ends at 44 + 230 = 274 from the
        // left, and the button takes 30 + 250 = 280 from the right.
        var text = card.AddColumn(6).Stretched(new Insets(300, 30, 290, 30));
        text.AddTitle(name.ToUpperInvariant(), 46).Aligned(Align.Left).Sized(0, 62);
        text.AddText(contents, 32).Colored(Palette.Quiet).Aligned(Align.TopLeft).Flexible();
        // Without a SKU the card has no line for VIP points, and the contents text gets that room.
        if (sku is { } product)
        {
            var vip = text.AddTitle("", Basics.SmallestText).Colored(Palette.Cyan).Aligned(Align.Left).Sized(0, 40);
            vip.Object.Add(new VipPointUI { sku = product, vipPointText = vip });
        }

        var buy = card.AddButton(action, Palette.Confirm, fontSize: 42).Sized(250, 110).Pinned(Align.Right, -30, 0).Named($"Buy {name}");
        return (card, buy);
    }

    public static void AddMemberships(Widget section)
    {
        // The contents come from the pack classes' own constants, so the card says what the pack
        // says. Each call passes a factory because AddMember knows only the base type MemberPack.
        AddMember(section, "Gold Member", Icons.Gold, GoldMemeberPack.Contents + ".", Palette.Go, SkuVipPoint.SKU_SUBGOLD,
            (buy, bought, price) => new GoldMemeberPack { btnBuy = buy, boughtTxt = bought, priceTxt = price });
        AddMember(section, "Platinum Member", Icons.Gem, PlatiumMemberPack.Contents + ".", Palette.Cyan, SkuVipPoint.SKU_SUBPLATIUM,
            (buy, bought, price) => new PlatiumMemberPack { btnBuy = buy, boughtTxt = bought, priceTxt = price });
        AddMember(section, "Diamond Member", ShopChests.Picture(3), DiamondMemberPack.Contents + ".",
            Palette.Premium, SkuVipPoint.SKU_SUBDIAMOND, (buy, bought, price) => new DiamondMemberPack { btnBuy = buy, boughtTxt = bought, priceTxt = price });
    }

    private static void AddMember(
        Widget section, string name, Sprite icon, string contents, Color light, SkuVipPoint sku, Func<Button, SceneObject, SceneObject, MemberPack> make)
    {
        var (card, buy) = AddOffer(section, name, icon, contents, "Join", light, sku, MemberHeight);
        // Lies in the buy button's place, at the same margin and width, and starts hidden.
        var bought = card.AddImage(Plates.Pill(Palette.Night)).Sized(250, 90).Pinned(Align.Right, -30, 0).Named("Member").Hidden();
        bought.AddTitle("ACTIVE", 40).Colored(Palette.Confirm).Stretched(new Insets(12, 4));
        // The button's caption is handed over as the price text, so "Join" and the price share one
        // label.
        var member = card.Object.Add(make(buy, bought.Object, buy.Caption.Object));
        buy.Clicked = member.ClickBuy;
    }

    public static void AddParts(Widget section)
    {
        var row = section.AddRow(24).Sized(0, 410);
        foreach (var type in (MaterialType[])[MaterialType.WEAPON, MaterialType.ARMOR, MaterialType.CHIP, MaterialType.DRONE])
        {
            // Turns the enum name into a title: WEAPON becomes "W" + "eapon". The result is also
            // the icon's file name below, so renaming an enum member changes which sprite is
            // looked up.
            var name = $"{type}"[..1] + $"{type}"[1..].ToLowerInvariant();
            var card = row.AddPanel(Palette.Card).Sized(0, 410).Flexible().Named($"{name} parts");
            card.AddTitle(name.ToUpperInvariant(), 34).Across(Align.Top, 48, -20, margin: 10);
            card.AddIcon(Sprite.Named("Icons/Materials/" + name), 130).Pinned(Align.Top, 0, -72);
            // Plain text that MaterialPack is not given, so it has to be kept equal to the amount
            // that the pack hands out.
            card.AddTitle("x100", 44).Colored(Palette.Go).Across(Align.Top, 56, -210, margin: 10);
            var buy = card.AddButton("Buy", Palette.Confirm, fontSize: 40).Sized(200, 96).Pinned(Align.Bottom, 0, 22).Named($"Buy {name} parts");
            var pack = card.Object.Add(new MaterialPack { btnBuy = buy, materialType = type });
            buy.Clicked = pack.ClickBuy;
        }
    }
}
