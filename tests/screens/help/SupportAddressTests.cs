/*
 * Pins the whole support link, with its query names in a fixed order and each value
 * percent-encoded as UTF-8: a plus becomes %2B, and a space becomes %20.
 */
using Bingo.Help;

namespace Tavorin.Screens.Tests;

public class SupportAddressTests
{
    [Theory]
    [InlineData("Test device", "Test%20device")]
    [InlineData("Pixel (7) & co=1", "Pixel%20%287%29%20%26%20co%3D1")]
    [InlineData("گوشی", "%DA%AF%D9%88%D8%B4%DB%8C")]
    public void Every_value_is_escaped_under_its_own_name_in_a_fixed_order(string model, string escaped) =>
        Assert.Equal(
            $"http://site/bingo-support?subject=Tavorin_support&user_id=a%2Bb&version=1.2.3&market=Myket&device_model={escaped}",
            SupportAddress.For("http://site/bingo-support", "a+b", "1.2.3", Market.Myket, model)
        );
}
