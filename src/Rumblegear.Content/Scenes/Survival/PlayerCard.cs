/*
 * Builds one player's card as two layers of the same size, a spinner and the filled card, and
 * returns the component that holds both along with every widget to fill. The caller keeps that
 * component to fill the card later.
 */
namespace Rumblegear.Content;

/// <summary>A player's card on the search screen: avatar and flag, name, points and car, and a spinner until it is filled.</summary>
public static class PlayerCard
{
    public static UserSearchingInfor AddTo(Widget parent, float width, float height, bool isPlayer)
    {
        var slot = parent.AddBox("Card").Sized(width, height);
        var searching = slot.AddColumn(8).Stretched().On(Plates.Panel(Palette.Inset)).Named("Searching");
        searching.AddSpacer();
        searching.AddImage(Plates.Ring, Palette.Quiet).Sized(72, 72).With(new Twirl());
        searching.AddQuietText("Searching...", 30).Sized(0, 44);
        searching.AddSpacer();

        var card = slot.AddRow(14).Stretched().Padded(new Insets(22, 26, 22, 30)).On(Plates.Panel(isPlayer ? Palette.Neutral : Palette.Card)).Named("Filled");
        // A square as high as the card's inside: the padding takes 26 + 30 = 56. The avatar loses
        // 12 more, 6 on each side of its mask.
        var portrait = card.AddBox("Portrait").Sized(height - 56, height - 56);
        var avatar = portrait.AddWidget("Window", new Mask()).Stretched(6).AddIcon(Icons.Menu("Avatar"), height - 68);
        var flag = portrait.AddFlag(64).Pinned(Align.BottomRight, 6, -6);
        var info = card.AddColumn(4).Packed(Align.Center).Flexible();
        // Rich text is turned off below, so a player's name with tags in it is shown literally.
        var name = info.AddTitle("", isPlayer ? 44 : 34).Aligned(Align.Left).Sized(0, 52);
        (name.RichText, name.MinFontSize) = (false, Basics.SmallestText);
        var line = info.AddRow(12).Packed(Align.Left).Sized(0, isPlayer ? 110 : 70);
        var (_, points) = line.AddPill(Icons.Trophy, "", width: 160);
        var car = line.AddIcon(null, isPlayer ? height - 40 : height - 70);
        // Sits on the slot, above both layers, so hiding either one leaves it running.
        return slot.Object.Add(new UserSearchingInfor
        {
            canvas = card.Object.Add(new UiGroup()), searchingObj = searching.Object, playerName = name, pvpPoiint = points,
            avatar = avatar, countryFlag = flag, car = car,
        });
    }
}
