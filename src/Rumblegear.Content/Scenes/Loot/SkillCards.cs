/*
 * Draws the front and back of a skill card as SVG sprites and builds the widgets that show them.
 * Card supplies the frame around a drawing, and Front fills it in a grade's colours. The sprites
 * are made once, in static fields, and shared by all cards. AddCardFront returns a SkillCardFace
 * whose icon and labels are still empty, so the caller's component has to fill them.
 */
namespace Rumblegear.Content;

/// <summary>The two sides of a skill's card. Each fills its parent, and is drawn for a card of <see cref="Width"/> by <see cref="Height"/>.</summary>
public static class SkillCards
{
    /// <summary>
    /// The viewBox and the coordinates in the drawings below are written for this size, so changing
    /// it means redrawing them too.
    /// </summary>
    public const float Width = 320, Height = 520;

    /// <summary>By grade.</summary>
    private static readonly (string Name, Color Color)[] Grades = [("COMMON", Color.Hex(0x2FA8E8)), ("RARE", Palette.Premium), ("SUPER", Color.Hex(0xFF9A1F))];

    /// <summary>
    /// Static fields are set in the order they are written, so Grades has to stay above this one;
    /// further down it would still be null here. A sprite has the same index as its grade.
    /// </summary>
    private static readonly Sprite[] Fronts = [.. Grades.Select(grade => Front(grade.Name, grade.Color))];

    /// <summary>
    /// The path repeats one chevron in nine rows and two columns: row 0 is at y = 62, row 8 at 62 +
    /// 8 * 48 = 446. The dashed circles form a cog: a radius of 88 gives a length of about 553, and
    /// each dash with its gap takes 55.3, so ten teeth close evenly. The gold dashes are 12 shorter
    /// than the dark ones, and the offset of 6 centres them.
    /// </summary>
    private static readonly Sprite Back = Card("back", Color.Hex(0x4A5FC0), $"""
        <rect x="20" y="20" width="280" height="470" rx="20" fill="#1F2A5C"/>
        <path fill="#34458A" d="{string.Concat(from row in Enumerable.Range(0, 9) from x in new[] { 46, 200 } select $"M{x} {62 + row * 48}l37-20 37 20v22l-37-20-37 20z")}"/>
        <rect x="32" y="32" width="256" height="446" rx="12" fill="none" stroke="#FFC531" stroke-width="4"/>
        <circle cx="160" cy="255" r="88" fill="none" stroke="#0B1029" stroke-width="50" stroke-dasharray="44 11.3"/>
        <circle cx="160" cy="255" r="88" fill="none" stroke="#FFC531" stroke-width="36" stroke-dasharray="32 23.3" stroke-dashoffset="-6"/>
        <circle cx="160" cy="255" r="84" fill="#FFC531"/><circle cx="160" cy="255" r="66" fill="#141B3C"/>
        <path d="M136 236c0-32 50-32 50-2 0 18-26 18-26 36M160 294v1" fill="none" stroke="#fff" stroke-width="17" stroke-linecap="round"/>
        """);

    public static SceneObject AddCardBack(this Widget card) => card.AddImage(Back).Stretched().Named("Back").Object;

    public static SkillCardFace AddCardFront(this Widget card)
    {
        var front = card.AddBox("Front").Stretched();
        // ToArray builds the looks at once, before the icon and labels, so that those are drawn on
        // top. The looks cover one another and none is hidden here; SkillCardFace gets them in
        // order of grade.
        var looks = Grades.Select((grade, i) =>
        {
            var look = front.AddImage(Fronts[i]).Stretched();
            // The rays grow stronger with the grade: 0.35, 0.55, then 0.75.
            look.AddRays(Color.White.WithAlpha(0.35f + 0.2f * i), 290).Pinned(Align.Center, 0, 86);
            look.AddTag(grade.Name, grade.Color.Darker(0.15f)).Tag.Pinned(Align.Top, 0, 20);
            return look.Object;
        }).ToArray();
        return front.Object.Add(new SkillCardFace
        {
            gradeLooks = looks,
            skillIcon = front.AddIcon(null, 224).Pinned(Align.Center, 0, 86),
            skillNameText = front.AddTitle("", 42).Across(Align.Bottom, 76, 100, margin: 26),
            levelText = front.AddTitle("", 32).Colored(Palette.Confirm.Lighter(0.3f)).Across(Align.Bottom, 48, 52),
            arrivalClip = LootSounds.SkillGained,
        });
    }

    /// <summary>
    /// The gradient's id must differ from the "f" that Card uses, since both end up in one SVG
    /// document.
    /// </summary>
    private static Sprite Front(string name, Color color) => Card(name, color, $"""
        <radialGradient id="w" cy=".52" r=".72"><stop stop-color="{color.Lighter(0.45f).ToHex()}"/><stop offset="1" stop-color="{color.Darker(0.4f).ToHex()}"/></radialGradient>
        <rect x="17" y="17" width="286" height="476" rx="23" fill="#141B3C"/>
        <path d="M22 40q0-18 18-18h240q18 0 18 18v262l-138 34-138-34z" fill="url(#w)"/>
        <path d="M22 190 190 22h50L22 240z" fill="#fff" opacity=".1"/>
        <path d="M20 302l140 34 140-34" fill="none" stroke="{color.Lighter(0.4f).ToHex()}" stroke-width="7"/>
        <path d="M160 320l16 16-16 16-16-16z" fill="#fff" stroke="#0B1029" stroke-width="5"/>
        """);

    /// <summary>
    /// The inner drawing is inserted as it stands after the frame, so it is painted over it and
    /// must be valid SVG.
    /// </summary>
    private static Sprite Card(string name, Color color, string inside) => Sprite.FromSvg($"card {name}", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 320 520">
        <linearGradient id="f" x2="0" y2="1"><stop stop-color="{color.Lighter(0.55f).ToHex()}"/><stop offset="1" stop-color="{color.ToHex()}"/></linearGradient>
        <rect width="320" height="520" rx="38" fill="#0B1029"/><rect x="5" y="5" width="310" height="510" rx="33" fill="{color.Darker(0.4f).ToHex()}"/>
        <rect x="5" y="5" width="310" height="500" rx="33" fill="url(#f)"/>{inside}</svg>
        """);
}
