namespace Rumblegear.Content;

/// <summary>Springs its object up to full size whenever it appears, or whenever its group takes input again.</summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.28f;

    private float age;
    private bool wasOpen;

    public UiGroup? Group { get; init; }

    public float From { get; init; } = 0.75f;

    public float Delay { get; init; }

    protected override void OnEnable() => age = -Delay;

    protected override void OnLateFrame()
    {
        var isOpen = Group?.BlocksPointer ?? true;
        if (isOpen && !wasOpen) age = -Delay;
        wasOpen = isOpen;
        if (age >= Duration) return;
        age += Clock.Step;
        Object.LocalScale = new Vector3(float.Lerp(From, 1, Ease.OutBack.At(age / Duration)));
    }
}
