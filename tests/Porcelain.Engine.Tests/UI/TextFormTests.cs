/*
 * Checks how TextForm.Of writes numbers for display: a float without a fraction reads like an
 * integer, 0.5 keeps its point, and a minus sign stays.
 */
using Porcelain.Engine.UI;

namespace Porcelain.Engine.Tests.UI;

public sealed class TextFormTests
{
    [Theory]
    [InlineData(70f, "70")]
    [InlineData(-20f, "-20")]
    [InlineData(0f, "0")]
    [InlineData(0.5f, "0.5")]
    [InlineData(31f, "31")]
    public void Floats_show_whole_values_without_a_decimal_point(float value, string shown) => Assert.Equal(shown, TextForm.Of(value));

    [Theory]
    [InlineData(85, "85")]
    [InlineData(-5, "-5")]
    public void Integers_show_in_decimal_digits(int value, string shown) => Assert.Equal(shown, TextForm.Of(value));
}
