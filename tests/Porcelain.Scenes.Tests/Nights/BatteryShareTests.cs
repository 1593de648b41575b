using Porcelain.Scenes.House.Play;

namespace Porcelain.Scenes.Tests.Nights;

public sealed class BatteryShareTests
{
    // Three batteries in the kitchen, one each in the hall and the bath, in the house's order.
    private static readonly string[] Rooms = ["Kitchen", "Kitchen", "Kitchen", "Hall", "Bath"];

    [Theory]
    [InlineData(1f, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(0.8f, new[] { 0, 1, 3, 4 })]
    [InlineData(0.6f, new[] { 0, 3, 4 })]
    // 0.4 of 5 is 2 exactly, not a hair over it and so 3.
    [InlineData(0.4f, new[] { 0, 3 })]
    [InlineData(0.1f, new[] { 0 })]
    [InlineData(0f, new int[0])]
    public void The_share_rounded_up_is_laid_each_room_in_turn(float share, int[] laid) =>
        Assert.Equal(laid, BatteryShare.Laid(Rooms, share).Order());
}
