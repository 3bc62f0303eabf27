namespace Rumblegear.Engine;

/// <summary>One line that the player types. A click begins the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextField : Control
{
    private const int BlinkFrames = 30;

    private string text = "";
    private string textBefore = "";
    private Image? caret;

    // The blink starts over at the focus and at each edit, so that the caret shows at once.
    private int blinkFrom;

    /// <summary>Shows the text, tags and all.</summary>
    public required Label Label { get; init { field = value; (value.RichText, value.Wrap, value.Text) = (false, false, text); } }

    /// <summary>Active while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;

    /// <summary>After each edit by the player.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>The editing ended. Escape has put the old text back by then.</summary>
    public Action<string>? Submitted { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            Label?.Text = text;
            Placeholder?.SetActive(text == "");
        }
    }

    public void BeginEditing()
    {
        if (IsEditing) return;
        (IsEditing, textBefore, Keyboard.Captor, blinkFrom) = (true, text, this, Clock.Frame);
        caret ??= Label.Object.AddChild("Caret").Add(new Image { CatchesPointer = false, Enabled = false });
    }

    public void EndEditing()
    {
        if (!IsEditing) return;
        IsEditing = caret!.Enabled = false;
        Submitted?.Invoke(text);
    }

    protected override void OnEnable() => Text = text;

    protected override void OnFrame()
    {
        // The keys go back a frame late, so that the Escape that ended the editing is not also the back key.
        if (!IsEditing && Keyboard.Captor == this) Keyboard.Captor = null;
        if (!IsEditing) return;
        foreach (var typed in Keyboard.Typed)
            if (text.Length < MaxLength && Typeface.For(Label.Style).Has(typed)) Edit(text + typed);
        if (Keyboard.WasPressedRaw(Key.Backspace) && text != "") Edit(text[..^1]);
        if (Keyboard.WasPressedRaw(Key.Escape)) Edit(textBefore);
        ShowCaret(caret!);
        if (Keyboard.WasPressedRaw(Key.Enter) || Keyboard.WasPressedRaw(Key.Escape) || (Mouse.WasPressed && !IsPressed)) EndEditing();
    }

    protected override void OnDisable()
    {
        EndEditing();
        if (Keyboard.Captor == this) Keyboard.Captor = null;
    }

    private protected override void OnPress(PointerEvent pointer) => BeginEditing();

    private void Edit(string newText)
    {
        Text = newText;
        blinkFrom = Clock.Frame;
        Changed?.Invoke(text);
    }

    private void ShowCaret(Image bar)
    {
        var shown = Label.Shown;
        bar.Enabled = (Clock.Frame - blinkFrom) / BlinkFrames % 2 == 0;
        bar.Color = Label.Color;
        bar.Rect.Size = new Vector2(4, shown.FontSize);
        bar.Object.LocalPosition = new Vector3(shown.End + new Vector2(4, shown.FontSize * TextBlock.CapHeight / 2), 0);
    }
}
