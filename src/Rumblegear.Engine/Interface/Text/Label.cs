namespace Rumblegear.Engine;

/// <summary>
/// Text in a rectangle. It understands <c>&lt;color=#RRGGBB&gt;</c> or a colour's name, and <c>&lt;sprite=N&gt;</c> or a
/// sprite's path. A rectangle without width or height sets no limit on that axis.
/// </summary>
public sealed class Label : FittingWidget, IGraphic
{
    private readonly TextBlock block = new();
    private bool isParsed;
    private Area? arrangedIn, fittedIn;
    private float arrangedAt, fittedAt;

    public string Text { get; set => Set(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Set(ref field, value); } = 36;

    public TextStyle Style { get; set => Set(ref field, value); }

    public Align Alignment { get; set => Set(ref field, value); } = Align.Center;

    public bool Wrap { get; set => Set(ref field, value); } = true;

    public bool ShrinkToFit { get; set => Set(ref field, value); } = true;

    public float MinFontSize { get; set => Set(ref field, value); } = 12;

    /// <summary>Switch it off for what a player typed, so that tags show as they stand.</summary>
    public bool RichText { get; set => Set(ref field, value); } = true;

    /// <summary>The labels that shrink with this one, so that they read in one size.</summary>
    public TextFit? FitsWith
    {
        get;
        set
        {
            field?.Members.Remove(this);
            value?.Members.Add(this);
            Set(ref field, value);
        }
    }

    /// <summary>The pictures that <c>&lt;sprite=N&gt;</c> counts through.</summary>
    public Sprite[] Sprites { get; set => Set(ref field, value); } = [];

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Color OutlineColor { get; set; } = Color.Hex(0x0B1029);

    public bool CatchesPointer { get; set; }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => Parsed.ToString();

    /// <summary>The room that the text takes unwrapped and at its full size.</summary>
    public Vector2 PreferredSize => Parsed.Measure(FontSize, float.PositiveInfinity);

    /// <summary>The glyphs as they are shown, around the rectangle's pivot.</summary>
    public TextBlock Shown
    {
        get
        {
            var (area, size) = (Rect.LocalArea, FitsWith?.SizeFor(this) ?? FittedSize);
            if (arrangedIn != area || arrangedAt != size) Parsed.Arrange(area, Alignment, size, Wrap);
            (arrangedIn, arrangedAt) = (area, size);
            return block;
        }
    }

    /// <summary>The size at which this label alone would fit its rectangle.</summary>
    internal float FittedSize
    {
        get
        {
            var area = Rect.LocalArea;
            if (fittedIn != area) fittedAt = Parsed.Fitted(area, FontSize, ShrinkToFit ? MinFontSize : FontSize, Wrap);
            fittedIn = area;
            return fittedAt;
        }
    }

    private TextBlock Parsed
    {
        get
        {
            if (!isParsed) block.Read(Text, Style, RichText, Sprites);
            isParsed = true;
            return block;
        }
    }

    internal override float ContentWidth() => MathF.Ceiling(PreferredSize.X);

    internal override float ContentHeight(float width) =>
        MathF.Ceiling(Parsed.Measure(FontSize, Wrap && width > 0 ? width : float.PositiveInfinity).Y);

    internal override void Invalidate()
    {
        (isParsed, arrangedIn, fittedIn) = (false, null, null);
        base.Invalidate();
    }
}
