/*
 * Checks how a level maps to its group of five: levels up to 5, even negative ones, land in the
 * first group, and a level above 100 throws.
 */
using Enums;

namespace Tests.Core;

public class VorlanTypeTests
{
    [Theory]
    [InlineData(-7, VorlanType.Vorlan1To5)]
    [InlineData(5, VorlanType.Vorlan1To5)]
    [InlineData(6, VorlanType.Vorlan6To10)]
    [InlineData(10, VorlanType.Vorlan6To10)]
    [InlineData(100, VorlanType.Vorlan96To100)]
    public void LevelsFallIntoGroupsOfFive(int level, VorlanType expected) =>
        Assert.Equal(expected, VorlanTypeHelper.GetType(level));

    [Fact]
    public void NoGroupLiesPastTheTopLevel() => Assert.Throws<ArgumentOutOfRangeException>(() => VorlanTypeHelper.GetType(101));
}
