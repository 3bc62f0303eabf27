namespace Rumblegear.Game;

/// <summary>The trader who turns up at a rest stop with one offer, and leaves once it is settled.</summary>
public sealed class NPC : Component
{
    public const string HIDE_ANIM_ID = "_hide", SPECIAL_ANIM_ID = "_special";

    private const float WaveDelay = 0.5f;
    private const float TooWeakToPay = 0.2f;

    public static Action? HideNPCAction, SpecialAnimAction;

    /// <summary>Percent chances by <see cref="OfferKind"/> number. Entries 1 and 2 stand for the video and the cards.</summary>
    public required int[] ratios;

    /// <summary>The colour of the trader's clothes for each offer.</summary>
    public required Dictionary<OfferKind, Color> mainTexts;
    public required Renderer mesh;
    public required Animator anim;

    static NPC() => StaticState.OnReset(() => HideNPCAction = SpecialAnimAction = null);

    public OfferKind indexNPC { get; private set; }

    public bool IsMet { get; private set; }

    public void ShowSpecialAnim()
    {
        Setup();
        Object.SetActive(true);
        After(WaveDelay, () => anim.Trigger(SPECIAL_ANIM_ID));
    }

    public void Hide()
    {
        // A wave that is still due would cut the leaving short, and its end is what gives the controls back.
        StopRoutines();
        anim.Trigger(HIDE_ANIM_ID);
    }

    public void DisableGO()
    {
        UIGameplay.Instance.SetGameUICanvas(isHide: false);
        RuntimeGameConfig.carCurrent?.input.SetJoystick(true);
        Object.SetActive(false);
    }

    protected override void OnWake()
    {
        (HideNPCAction, SpecialAnimAction) = (Hide, ShowSpecialAnim);
        anim.OnEvent(nameof(DisableGO), DisableGO);
        Object.SetActive(false);
    }

    protected override void OnDestroy() => HideNPCAction = SpecialAnimAction = null;

    protected override void OnOverlapBegin(Collider other)
    {
        if (IsMet || !other.IsCar() || RuntimeGameConfig.carCurrent is not { } car || other.Object != car.Object) return;
        IsMet = true;
        UIGameplay.Instance.SetGameUICanvas(isHide: true);
        car.carSpeed.SetSpeed(0);
        car.carSpeed.BrakeImmediately();
        car.input.SetJoystick(false);
        NpcUI.Instance.ShowUI(indexNPC);
    }

    private void Setup()
    {
        var canPay = RuntimeGameConfig.carCurrent?.carHealth.GetHealthRatio() > TooWeakToPay;
        do indexNPC = GetIndexNPC();
        while (indexNPC == OfferKind.ForHealth && !canPay);
        mesh.Tint = mainTexts[indexNPC];
    }

    private OfferKind GetIndexNPC()
    {
        var roll = Dice.Range(0, 100);
        foreach (var (entry, ratio) in ratios.Index())
            if ((roll -= ratio) < 0) return entry switch { 1 => OfferKind.ForVideo, 2 => OfferKind.Cards, _ => (OfferKind)entry };
        return OfferKind.Gift;
    }
}
