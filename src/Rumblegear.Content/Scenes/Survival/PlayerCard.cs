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

        var card = slot.AddRow(14).Stretched().Padded(new Insets(20, 14, 20, 20)).On(Plates.Panel(isPlayer ? Palette.Neutral : Palette.Card)).Named("Filled");
        var portrait = card.AddBox("Portrait").Sized(height - 40, height - 40);
        var avatar = portrait.AddWidget("Window", new Mask()).Stretched(6).AddIcon(Icons.Menu("Avatar"), height - 52);
        var flag = portrait.AddIcon(null, 48).Pinned(Align.BottomRight, 6, -6);
        var info = card.AddColumn(2).Flexible();
        var name = info.AddTitle("", 36).Aligned(Align.Left).Sized(0, 52);
        name.RichText = false;
        var (_, points) = info.AddPill(Icons.Trophy, "", width: 170);
        var car = card.AddIcon(null, height - 30);
        return slot.Object.Add(new UserSearchingInfor
        {
            canvas = card.Object.Add(new UiGroup()), searchingObj = searching.Object, playerName = name, pvpPoiint = points,
            avatar = avatar, countryFlag = flag, car = car,
        });
    }
}
