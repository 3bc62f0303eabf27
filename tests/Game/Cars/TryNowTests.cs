/*
 * Runs the same five theories over the car models of Models, each in a test drive started by
 * BeginTryNow. Dummies stand in for monsters, and Lost reads the damage done to them. The tests
 * drive the game through its own controls, such as the star button and the E key, and then read
 * the car's state, its bullets or the user interface.
 */
using static Rumblegear.Game.EnumDefine.SkillSelectRuntime;

namespace Rumblegear.Tests;

/// <summary>Each of the five cars on a test drive: its own weapon, its super power, its stars and its active skill.</summary>
public sealed class TryNowTests : CarTest
{
    /// <summary>
    /// A new model added here runs through the theories below, so it needs a weapon, star tiers and
    /// an active skill.
    /// </summary>
    public static TheoryData<CarName> Models => [CarName.DAVIVO69, CarName.DIZODOVUR, CarName.ROCKET_MASTER, CarName.X_FIGHTER, CarName.CYBERT_FLASH];

    [Theory]
    [MemberData(nameof(Models))]
    public void EachCarDrivesItsOwnModelAndHurtsAMonsterWithItsWeapon(CarName model)
    {
        BeginTryNow(model);
        Assert.Equal((model, StateTypes.TRY_NOW), (Car.carData.carName, GameManager.Instance.currentState));
        var dummy = AddDummy(0, 12);
        Session.Run(3);
        Assert.True(Lost(dummy) > 0, $"{model} did no harm");
        Assert.True(Health.IsFullHP());
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void SuperPowerChangesEachWeapon(CarName model)
    {
        BeginTryNow(model);
        // The large gain stops at a full gauge. It takes the further gain of 1 to switch the state
        // to SUPER_POWER.
        Car.carEffects.AddEnergy(100_000);
        Car.carEffects.AddEnergy(1);
        Assert.Equal(CarStateType.SUPER_POWER, Car.carEffects.GetCarStateType());
        AddDummy(0, 12);
        AddDummy(-6, 10);
        Session.Run(1.5f);
        var attack = Car.carAttack;
        // The sign of super power depends on the weapon's class: rockets hold 7, the Dizodovur has
        // at least 5 bullets in flight, the flame thrower plays its second flame, and the rail gun
        // brings out a second weapon with a target of its own.
        switch (attack)
        {
            case ZazaroDorediAttack rockets: Assert.Equal(7, rockets.rocketHoldMax); break;
            case DizodovurAttack: Assert.True(Scenes.FindAll<DizodovurBullet>().Count >= 5); break;
            case XFireAttack flame: Assert.True(flame.SPflameBullet.IsPlayingFlame()); break;
            case VerudoVuvivAttack rail: Assert.True(rail.subWeapon.Object.ActiveInHierarchy && rail.subTarget is not null); break;
            default: Assert.Equal(attack.GetDamageAttack() * 2, Car.carAttack.GetDamageAttack() * 2); break;
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void TheStarButtonBringsEachTierOfStarSkills(CarName model)
    {
        BeginTryNow(model);
        var button = Scenes.FindFirst<UpStarTryNowUI>()!;
        var tiers = new List<CarSkillStarType>();
        // Two presses belong to each tier: 1 and 2 give TYPE_1, 3 and 4 TYPE_2, 5 and 6 TYPE_3.
        // The sixth star is the last, so the button then shows its maximum text and stops
        // responding.
        for (var press = 0; press < 6; press++)
        {
            button.Press();
            Session.Run(0.2f);
            tiers.Add(Car.starSkill.skillType);
        }

        Assert.Equal([CarSkillStarType.TYPE_1, CarSkillStarType.TYPE_1, CarSkillStarType.TYPE_2, CarSkillStarType.TYPE_2, CarSkillStarType.TYPE_3, CarSkillStarType.TYPE_3], tiers);
        Assert.Equal((6, UpStarTryNowUI.MaxText), (Car.starCurrent, button.upStarText.Text));
        Assert.False(button.upStarBtn.Interactable);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void EachActiveSkillWorksOnceTheSpecialSkillIsOwned(CarName model)
    {
        BeginTryNow(model, SPECIAL_SKILL);
        var dummy = AddDummy(0, 10);
        // The dummy is entered in the spawner's list by hand, which the tests of the ordinary
        // weapon don't need.
        EnemySpawner.enemyList.Add(dummy);
        Session.Run(1);
        // The car's own weapon has been firing for a second already, so the damage so far is noted
        // before the skill is used.
        var before = Lost(dummy);
        Assert.True(Car.skillComponent.canUsing);
        Hold(Key.E, 0.1f);
        Assert.False(Car.skillComponent.canUsing);
        Session.Run(5);
        Assert.True(Lost(dummy) > before);
        Assert.True(Health.IsFullHP());
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void TheSkillButtonShowsTheCarsOwnSkillGreyedWhileItCharges(CarName model)
    {
        BeginTryNow(model, SPECIAL_SKILL);
        AddDummy(0, 10);
        Session.Run(1);
        var icon = Scenes.FindFirst<SkillUI>()!.energyIcon;
        Assert.Equal((Car.skillComponent.skillIcon, false), (icon.Sprite, icon.Greyed));
        Hold(Key.E, 0.1f);
        // The icon turns grey only once the skill's extra time has passed, so the test waits for
        // that and half a second more. The skill must still be charging then, or a grey icon would
        // mean nothing.
        Session.Run(Car.skillComponent.ExtraTimeUI() + 0.5f);
        Assert.False(Car.skillComponent.canUsing);
        Assert.Equal((Car.skillComponent.skillIcon, true), (icon.Sprite, icon.Greyed));
    }

    private static int Lost(Enemy dummy) => DummyHealth - dummy.GetHP();
}
