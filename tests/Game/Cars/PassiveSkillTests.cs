/*
 * Checks the passive skill board through its manager alone and then through a running car.
 * Level-ups go to random skills, so both tests assert totals that hold whatever the order.
 */
namespace Rumblegear.Tests;

public sealed class PassiveSkillTests : CarTest
{
    [Fact]
    public void LevelUpsFillTheBoardToItsTopAndLeaveTheSpecialsAlone()
    {
        var passives = PassiveSkillManager.Instance;
        // Sixteen skills can be levelled, so 16 * MaxLevel level-ups fill them and the next one
        // returns NULL.
        for (var turn = 0; turn < 16 * PassiveSkillData.MaxLevel; turn++) Assert.NotEqual(PassiveSkill.NULL, passives.LevelupRandomSkill());
        Assert.Equal(PassiveSkill.NULL, passives.LevelupRandomSkill());
        Assert.Equal(Enum.GetValues<PassiveSkill>().Length - 1, passives.GetAllPassiveSkill().Length);
        Assert.All(passives.GetAllPassiveSkill(), skill => Assert.Equal(
            skill.passiveSkillType == PassiveSkillType.SPECIAL ? 0 : PassiveSkillData.MaxLevel * skill.levelUpAmount, skill.skillName.Value()));
    }

    [Fact]
    public void TheFirstTwoLevelUpsReachTheCarsDamageAndHealth()
    {
        Begin();
        var (unit, health) = (Car.carAttack.GetDamageAttack(), Health.GetMaxCurrentHP());
        PassiveSkillManager.Instance.LevelupRandomSkill();
        PassiveSkillManager.Instance.LevelupRandomSkill();
        // The stage is opened again so that damage and health are read from a car set up after the
        // level-ups.
        Campaign.OpenStage(Session, 4);
        Assert.Equal((unit + 7, health + 100, 3000), (Car.carAttack.GetDamageAttack(), Health.GetMaxCurrentHP(), PassiveSkillManager.Price));
    }
}
