/*
 * Builds the waiting screen before a survival match: the player's card, a grid of rival cards and
 * a countdown label, all given to a SurvivalSearching component. Portrait and CarPictures are
 * public, and the end screen takes its car pictures from Portrait as well.
 */
namespace Rumblegear.Content;

/// <summary>The search for seven rivals, with the player's card on top and a countdown into the stadium.</summary>
public sealed class SurvivalSearchingScene : IContentSource
{
    private const float RivalWidth = 490, RivalHeight = 176;

    public static List<CarSprite> CarPictures => [.. Enum.GetValues<CarName>().Select(car => new CarSprite(car, Portrait(car)))];

    public static Sprite Portrait(CarName car) => Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(car));

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.SURVIVAL_SEARCHING, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        menu.Canvas.AddBackdrop(Color.Hex(0x6A2450));
        menu.AddHeader("SURVIVAL");
        var page = menu.AddPage();
        var column = page.AddColumn(24).Stretched();
        column.AddQuietText("Eight cars, one stadium, a shrinking ring. Be the last one driving!", 36).Sized(0, 100);
        var player = PlayerCard.AddTo(column, 1000, 200, isPlayer: true);
        column.AddTitle("RIVALS", 44).Sized(0, 60);
        // Two cards of 490 and a gap of 20 fill the 1000 width; four rows of 176 and three gaps
        // make 764, room for eight cards.
        var grid = column.AddGrid(RivalWidth, RivalHeight, columns: 2, spacing: 20).Sized(1000, 4 * RivalHeight + 3 * 20);
        // This query is lazy: the cards are made when users is filled below, after the countdown.
        // Enumerating it twice would add a second set.
        var rivals = Enumerable.Range(0, SurvivalRuntimeData.Seats).Select(_ => PlayerCard.AddTo(grid, RivalWidth, RivalHeight, isPlayer: false));
        var countdown = column.AddTitle("", 160).Colored(Palette.Go).Sized(0, 200).Named("Countdown");
        countdown.Object.Add(new PunchOnChange { label = countdown });
        scene.Add(new SurvivalSearching { loadingText = countdown, users = [player, .. rivals], listCarSprite = CarPictures });
    }
}
