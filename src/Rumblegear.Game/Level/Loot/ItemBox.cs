/*
 * Runs a pooled item box from its drop to its reward. StartMoveToPlayer waits, Fly shrinks the box
 * on its way to a point above the car, and Open picks one random reward, stores it through
 * LootController and shows its icon. As with the coin, isTrigger lets only one flight start per
 * enabling.
 */
namespace Rumblegear.Game;

/// <summary>A box that flies to the car by itself, and holds an item, a material, a stone or a car's card.</summary>
public sealed class ItemBox : Component
{
    private const float WaitSeconds = 1, FlightSeconds = 0.5f, ArrivalHeight = 1.5f;
    private const float ItemWeight = 40, MaterialWeight = 33, StoneWeight = 2, CardWeight = 25;

    public required SceneObject fxParticle, lootParticle;
    public required Template fxCollision;
    public required SoundClip lootClip;

    private bool isTrigger;

    public void StartMoveToPlayer() => After(WaitSeconds, Fly);

    protected override void OnEnable()
    {
        (Object.LocalScale, isTrigger) = (Vector3.One, false);
        // Fly halves the scale and hides the particles, so a reused box needs both restored.
        fxParticle.SetActive(true);
    }

    protected override void OnDisable() => Tweens.Stop(Object);

    private static void GrantReward(LootController dealer)
    {
        var item = ItemWeight + 100 * PassiveSkillManager.Instance.passiveSkillDict.GetValueOrDefault(PassiveSkill.LUCKY_STAR);
        // Subtracting the item weight makes every roll up to 0 an item and leaves the other limits
        // fixed, whatever the skill adds. Without the skill the roll runs from -40 to 60, so an
        // item has 40 chances in 100; a skill value of 0.1 makes it -50 to 60, or 50 in 110.
        var roll = Dice.Range(0, item + MaterialWeight + StoneWeight + CardWeight) - item;
        if (roll <= 0) Grant(DropController.RandomDropItem(), dealer.setItemGetInGame, dealer.createItemDrop);
        else if (roll <= MaterialWeight) Grant(DropController.RandomDropMaterial(), dealer.setMaterialGetInGame, dealer.createMaterialDrop);
        else if (roll <= MaterialWeight + StoneWeight) Grant(DropController.RandomDropEnhanceStone(), dealer.setEnhanceStoneGetInGame, dealer.createEnhanceDrop);
        else Grant(DropController.RandomCarCard(), dealer.setCarCardGetInGame, dealer.createCarCardDrop);
    }

    private static void Grant<T>(T drop, Action<T> keep, Action<T> show)
    {
        keep(drop);
        show(drop);
    }

    private void Fly()
    {
        if (isTrigger) return;
        isTrigger = true;
        fxParticle.SetActive(false);
        Object.TweenScale(0.5f, FlightSeconds);
        Object.TweenPosition(PlayerCar.Position + Vector3.Up * ArrivalHeight, FlightSeconds).Eased(Ease.InQuad).Then(Open);
    }

    private void Open()
    {
        SoundManager.Instance.PlayOneShotFx(Position, lootClip);
        // While an NTutorial exists, the box still opens with sound and effect but grants nothing.
        if (!NTutorial.HasInstance) GrantReward(LootController.Instance);
        fxCollision.TakeAt(lootParticle.Position);
        Object.ReturnToPool();
    }
}
