/*
 * Checks the lookup from number to scene at both ends of its range: 1 to 9 give a scene, with 1
 * and 2 sharing Machine2, while 0, 10 and negative numbers give null.
 */
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Core;

public sealed class ClawForwardingTests
{
    [Theory]
    [InlineData(1, "Machine2")]
    [InlineData(2, "Machine2")]
    [InlineData(3, "Machine3")]
    [InlineData(4, "Machine4")]
    [InlineData(5, "Machine5")]
    [InlineData(6, "ShopScene")]
    [InlineData(7, "LoadingScene")]
    [InlineData(8, "ClawMachineSelection")]
    [InlineData(9, "MainMenu")]
    [InlineData(0, null)]
    [InlineData(10, null)]
    [InlineData(-1, null)]
    [InlineData(int.MinValue, null)]
    public void Each_number_forwards_to_its_scene_and_any_other_to_nothing(int number, string? expected) =>
        Assert.Equal(expected, ClawForwarding.SceneFor(number));
}
