namespace Rumblegear.Content;

/// <summary>The lucky wheel's window: eight prizes on a wheel under a pointer, and the two ways to pay for a spin.</summary>
public static class WheelPopup
{
    private const float WheelSize = 880, MarkSize = 52;

    // A prize's tile stands level whatever the wheel's angle, so its corners reach furthest on the slanted segments:
    // this radius keeps those inside the rim and neighbouring tiles apart.
    private const float TileRadius = 284, TileWidth = 184, TileHeight = 172, PictureSize = 100;

    // Room for "Random x3" on one line in the smallest text; the captions read in one size.
    private const float CaptionHeight = 44, CaptionInset = 8, CaptionSize = 34, StarSize = 40;

    private static readonly Color[] SegmentColors = [Color.Hex(0xFF4D5A), Color.Hex(0x3D8BFF), Color.Hex(0xA55CFF), Color.Hex(0xFFC531)];

    private static readonly Sprite Face = Sprite.FromSvg("wheel face", Svg());

    private static readonly Sprite Pointer = Sprite.FromSvg("wheel pointer", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 150"><path d="M60 146 L12 28 A52 52 0 0 1 108 28 Z" fill="#0B1029"/>
        <path d="M60 128 L22 30 A40 40 0 0 1 98 30 Z" fill="#FFC531"/><circle cx="60" cy="40" r="16" fill="#fff"/></svg>
        """);

    public static SpinControl AddTo(Widget parent, EventUIController screen)
    {
        var frame = new PopupFrame(parent, "Wheel", "LUCKY WHEEL", 1000, Palette.Premium);
        var stage = frame.Body.AddBox("Stage").Sized(0, WheelSize + 60);
        stage.AddRays(Palette.Go.WithAlpha(0.6f), WheelSize * 1.25f);
        var deco = stage.AddBox("Deco").Sized(WheelSize, WheelSize).Pinned(Align.Center, 0, -10);
        deco.AddImage(Face).Stretched();

        // A segment's place among its siblings is its number.
        var segments = deco.AddBox("Segments").Stretched();
        var captions = new TextFit();
        foreach (var i in Enumerable.Range(0, SpinControl.Segments)) AddSegment(segments, i, captions);
        stage.AddIcon(Plates.RoundButton(Palette.Go), 150).Pinned(Align.Center, 0, -10).AddIcon(Icons.Menu("Wheel"), 90).Pinned(Align.Center);
        stage.AddIcon(Pointer, 130).Pinned(Align.Top, 0, 10);

        var counts = frame.Body.AddRow(24).Sized(0, 56);
        var limit = counts.AddTitle("Limit: 0/5", 36).Colored(Palette.Quiet).Flexible();
        var refresh = counts.AddTitle("", 36).Colored(Palette.Quiet).Flexible();
        var buttons = frame.Body.AddRow(28).Sized(0, 140);
        var ticket = buttons.AddButton("Spin x0", Palette.Go, icon: Sprite.Named("Icons/Currency/SpinTicket"), fontSize: 50).Sized(420, 140).Named("Spin with ticket");
        var video = buttons.AddButton("FREE SPIN", Palette.Confirm, icon: Icons.Video, fontSize: 44).Sized(420, 140).Named("Spin with video");
        video.With(new ShowVideoLocation { location = VideoLocation.Spin });

        var wheel = frame.Root.Add(new SpinControl
        {
            eventUIControl = screen, deco = deco.Object, spinTicketBtn = ticket, spinAdsBtn = video, closeBtn = frame.Close,
            spinTicketText = ticket.Caption, watchText = video.Caption, timeAdsText = refresh, numberAdsText = limit,
            watchImg = video.Face, ticketImg = ticket.Face, spinCanvas = frame.Group,
        });
        (ticket.Clicked, video.Clicked, frame.Close.Clicked) = (wheel.SpinByTicket, wheel.SpinByAds, wheel.CloseSpin);
        return wheel;
    }

    // Every tile alike: the picture above, the count, words or stars below it, and a drawn prize's badge on the corner.
    private static SpinElement AddSegment(Widget segments, int index, TextFit captions)
    {
        var arm = segments.AddBox($"Segment {index}").Stretched();
        var type = (SpinReward)(index + 1);
        var sample = SampleReward(type);
        var border = arm.AddImage(Plates.Cell(Palette.Card)).Sized(TileWidth, TileHeight).Pinned(Align.Center, 0, TileRadius).With(new Upright()).Named("Prize");
        var picture = border.AddIcon(RewardIcons.SpriteOf(sample), PictureSize).Pinned(Align.Top, 0, -14);
        if (sample.isDrawn) border.AddRandomMark(MarkSize).SetActive(true);
        if (sample.rewardType == RewardType.Item) border.AddStars(sample.star, StarSize).Row.Pinned(Align.Bottom, 0, 14);
        else border.AddTitle(Caption(sample), CaptionSize).Across(Align.Bottom, CaptionHeight, 12, margin: CaptionInset).Named("Caption").FitsWith = captions;
        return arm.Object.Add(new SpinElement
        {
            rewardImg = picture, border = border, rewardType = type,
            carIcons = [.. new[] { CarName.ROCKET_MASTER, CarName.CYBERT_FLASH, CarName.X_FIGHTER }.Select(car => Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(car)))],
            rarities = [Plates.Cell(Palette.Rarities[(int)Rarity.RARE]), Plates.Cell(Palette.Rarities[(int)Rarity.EPIC]), Plates.Cell(Palette.Rarities[(int)Rarity.MYTHICAL])],
        });
    }

    // As a reward cell counts: coins and gems as a number, anything else by the piece.
    private static string Caption(Reward sample) =>
        sample.isDrawn ? DrawnRewardCaption.Short(sample) : sample.rewardType == RewardType.Currency ? Amount(sample.quatity) : $"x{sample.quatity}";

    private static string Amount(int quantity) => quantity >= 1000 ? $"{quantity / 1000}K" : $"{quantity}";

    // What a segment looks like; the daily ones change their picture as they start, and the random ones are drawn at the spin.
    private static Reward SampleReward(SpinReward type) => type switch
    {
        SpinReward.CAR_PIECE => new Reward { rewardType = RewardType.CarCard, rewardName = nameof(CarName.ROCKET_MASTER) },
        SpinReward.RANDOM_CAR_PIECE => new Reward { rewardType = RewardType.CarCard, rewardName = nameof(CarName.DIZODOVUR), isDrawn = true },
        SpinReward.RANDOM_MATERIAL => new Reward { rewardType = RewardType.Material, rewardName = nameof(MaterialType.WEAPON), quatity = 3, isDrawn = true },
        SpinReward.RANDOM_ITEM => new Reward { rewardType = RewardType.Item, rewardName = nameof(ItemName.BLAST_ROCKET), rare = (int)Rarity.RARE, star = SpinControl.ItemStars },
        SpinReward.GEM_1 => new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = 1 },
        SpinReward.GEM_2 => new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = 3 },
        SpinReward.GOLD_1 => new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = 1000 },
        _ => new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = 10000 },
    };

    // Eight wedges, the first centred under the pointer at the top.
    private static string Svg()
    {
        var wedges = string.Concat(Enumerable.Range(0, SpinControl.Segments).Select(i =>
        {
            double a0 = (i * 45 - 22.5 - 90) * Math.PI / 180, a1 = (i * 45 + 22.5 - 90) * Math.PI / 180;
            var (x0, y0, x1, y1) = (200 + 186 * Math.Cos(a0), 200 + 186 * Math.Sin(a0), 200 + 186 * Math.Cos(a1), 200 + 186 * Math.Sin(a1));
            var color = SegmentColors[i % SegmentColors.Length];
            return FormattableString.Invariant($"""<path d="M200 200 L{x0:0.0} {y0:0.0} A186 186 0 0 1 {x1:0.0} {y1:0.0} Z" fill="{color.ToHex()}" stroke="#0B1029" stroke-width="4"/>""");
        }));
        var studs = string.Concat(Enumerable.Range(0, 16).Select(i =>
            FormattableString.Invariant($"""<circle cx="{200 + 193 * Math.Cos(i * Math.PI / 8):0.0}" cy="{200 + 193 * Math.Sin(i * Math.PI / 8):0.0}" r="5" fill="#FFF4DC"/>""")));
        return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400"><circle cx="200" cy="200" r="199" fill="#0B1029"/><circle cx="200" cy="200" r="193" fill="#FFC531"/>{wedges}{studs}<circle cx="200" cy="200" r="186" fill="none" stroke="#fff" stroke-opacity="0.25" stroke-width="8"/></svg>""";
    }
}
