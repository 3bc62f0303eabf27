/*
 * Checks the helpers that parse enum names, draw at random and list the made-up rivals. The random
 * draws have no fixed seed here, so their test accepts a range of counts instead of exact ones.
 */
namespace Rumblegear.Tests;

public sealed class UtilityTests : GameTest
{
    [Theory]
    [InlineData("dizodovur", CarName.DIZODOVUR)]
    [InlineData(" ", CarName.X_FIGHTER)]
    [InlineData("2", CarName.X_FIGHTER)]
    [InlineData("tractor", CarName.X_FIGHTER)]
    public void OnlyAMembersNameParses(string text, CarName expected) => Assert.Equal(expected, EnumUtil.ToEnum(text, CarName.X_FIGHTER));

    [Fact]
    public void DrawsKeepToTheirWeightsAndExclusions()
    {
        // Weights 1, 0 and 3 give X a quarter, Y nothing and Z three quarters: about 1500 of 2000
        // draws, with 100 either way for chance.
        var draws = Enumerable.Range(0, 2000).Select(_ => EnumUtil.RandomInsideEnumWithPercent<Axis>(1, 0, 3)).ToList();
        Assert.DoesNotContain(Axis.Y, draws);
        Assert.InRange(draws.Count(axis => axis == Axis.Z), 1400, 1600);
        // The upper bound is exclusive: 0 to 2 without 2 and 0 leaves only 1. Below, 0 and 1 are
        // both excluded, and -1 reports that nothing is left.
        Assert.Equal(1, MathExtensions.RandomIntegerHaveReq(0, 3, 2, 0));
        Assert.Equal(-1, MathExtensions.RandomIntegerHaveReq(0, 2, 1, 0));
    }

    [Fact]
    public void EveryRivalHasANameOfTheirOwnAndAFlag()
    {
        var roster = NUntils.GetAllFakeUser()!;
        Assert.True(roster.Count >= 100);
        Assert.Distinct(roster.Select(rival => rival.name));
        Assert.All(roster, rival => Assert.False(NUntils.GetFlagSprite(rival.cc)!.IsMissing));
        Preferences.SetString("player_country_code", "VN");
        Assert.Equal(["vn"], NUntils.GetAllFakeUserLocal()!.Select(rival => rival.cc).Distinct());
    }
}
