/*
 * Holds four looping songs as patterns and registers them as background music. Song turns the
 * patterns into layers and mixes them, letting tails and echoes wrap round to the start so that
 * the loop has no seam. The number of chords sets the number of bars, and each bar needs eight
 * characters of tune and sixteen of drums and hats. Nothing here checks those lengths.
 */
namespace Rumblegear.Content;

/// <summary>The home theme and the three level themes.</summary>
public sealed class Songs : IContentSource
{
    private const float Volume = 0.42f;

    /// <summary>
    /// Semitones above the key for each degree; degree 9 is two steps into the next octave, 4 + 12
    /// = 16. The scales must stay above the songs, since static fields are set from top to bottom
    /// and a song would otherwise get null.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];

    /// <summary>
    /// A bar lasts 240 / 96 = 2.5 seconds, so the 16 chords make 40 seconds. A drive below 0.3 also
    /// gives each chord a seventh in place of the octave.
    /// </summary>
    private static readonly SoundClip Workshop = new Song("Workshop", 96, 0, Major)
    {
        Chords = "0531053432103140",
        Tune = "7-9-b--9 9---7-5- 7--9a-9- 8-----.. 7-9-b--c c---b-9- a--97-5- 6---8--- "
            + "c--ba-7- b--96-9- a--85-8- 9---7-.. 5-7-a-c- c-a-8-a- b--86-8- 7-----..",
        Bass = "0-----0...4---2-",
        Arpeggio = "..4..7....4..9..",
        Drums = "k...s..k..k.s...",
        Hats = "x.x.x.xxx.x.x.o.",
        Drive = 0.05f,
    }.ToClip();

    private static readonly SoundClip FullThrottle = new Song("Full throttle", 126, -3, Minor)
    {
        Chords = "0052006456025644",
        Tune = "7-.79-b- a-9-7--- 9-.9a-c- b---9-.. 7-.79-b- e-d-b--- a-.ad-a- b---8-.. "
            + "c-c-b-9- d-d-c-a- e--db-9- b-----.. c-c-b-9- d-d-e-d- b--d-b8- b-a-9-8-",
        Bass = "0.00.07.0.00.47.",
        Arpeggio = "0.4.7.4.0.4.7.9.",
        Drums = "k...b...k..kb...",
        Hats = "x.o.x.oxx.o.x.ox",
        Drive = 0.8f,
    }.ToClip();

    private static readonly SoundClip DustDevil = new Song("Dust devil", 120, 2, Dorian)
    {
        Chords = "0303036423042364",
        Tune = "4.7.67-. 5-3-5.7. 4.7.679. a--97-.. 4.7.67-. 5-7-a.9. 8--68-a- b---8-.. "
            + "9-.9b-9- a-.a7-5- 7-9-b-9- 8---4-.. 9-.9b-d- c-.ca-7- 8-a-8-6- 8-6-4-..",
        Bass = "0-.0..7.0.4-.67.",
        Arpeggio = "..2..4..7..4..2.",
        Drums = "k..ks..k..k.s..k",
        Hats = "x.xxx.xxx.xxx.o.",
        Drive = 0.6f,
    }.ToClip();

    /// <summary>
    /// With full drive the lead's bell drops to 0.12 while its overdriven saw reaches 0.17.
    /// </summary>
    private static readonly SoundClip Fangfall = new Song("Fangfall", 128, -1, Minor)
    {
        Chords = "0056005430563564",
        Tune = "7--7--9- 8-7-4--- 5--7--9- a-8-6--- 7--7--9- b-a-9-7- c--b--9- 8-----.. "
            + "a-a-c-a- b-9-7-9- c-c-e-c- d---a-.. a-c-e-c- c--9--c- d--a--d- b-8-6-8-",
        Bass = "000.00.000.00.46",
        Arpeggio = "7407407407407424",
        Drums = "k.k.s..kk.k.s...",
        Hats = "xxx.xxx.xxx.xxo.",
        Drive = 1,
    }.ToClip();

    public void Register(Catalog catalog)
    {
        Add(catalog, SoundManager.SoundName.BG_HOME_1, () => Workshop);
        Add(catalog, SoundManager.SoundName.BG_GAMEPLAY_1, () => FullThrottle);
        Add(catalog, SoundManager.SoundName.BG_GAMEPLAY_2, () => DustDevil);
        Add(catalog, SoundManager.SoundName.BG_GAMEPLAY_3, () => Fangfall);
    }

    /// <summary>
    /// The clip is read only when the catalog calls the function, which wraps the shared clip in a
    /// new SoundData each time.
    /// </summary>
    private static void Add(Catalog catalog, SoundManager.SoundName name, Func<SoundClip> clip) =>
        catalog.Add(SoundManager.PathOf(name), () => new SoundData { audioClip = clip(), volume = Volume, isLoop = true });
}
