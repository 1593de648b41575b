using Porcelain.Desktop.Ads;

namespace Porcelain.Desktop.Tests;

public sealed class CloseLabelTests
{
    [Fact]
    public void The_card_counts_down_in_the_chosen_language_and_follows_a_change_of_language_within_the_same_second()
    {
        var label = new CloseLabel();

        Assert.Equal("Close in 5", label.For(5, ""));
        Assert.Equal("Закрыть через 5", label.For(5, "Ru"));
        Assert.Equal("5 秒后可关闭", label.For(5, "China"));
        Assert.Equal("4 秒后可关闭", label.For(4, "China"));
        Assert.Equal("Close in 4", label.For(4, "Eng"));
    }
}
