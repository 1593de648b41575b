/*
 * Asks one CloseLabel in sequence, changing only the language or only the second between
 * neighbouring calls, so an answer kept from the call before would show up as a wrong text.
 */
using Porcelain.Desktop.Ads;
using Porcelain.Engine.UI;

namespace Porcelain.Desktop.Tests;

public sealed class CloseLabelTests
{
    [Fact]
    public void The_card_counts_down_in_the_chosen_language_and_follows_a_change_of_language_within_the_same_second()
    {
        var label = new CloseLabel();

        Assert.Equal("Close in 5", label.For(5, Language.English));
        Assert.Equal("Закрыть через 5", label.For(5, Language.Russian));
        Assert.Equal("5 秒后可关闭", label.For(5, Language.Chinese));
        Assert.Equal("4 秒后可关闭", label.For(4, Language.Chinese));
        Assert.Equal("Close in 4", label.For(4, Language.English));
    }
}
