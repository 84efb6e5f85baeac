/*
 * Checks the text rules for names and chat as plain input and output, without starting the app.
 * CheckWord only judges a name, while the other filters return a changed text.
 */
using static Bingo.UI.WordChecker.WordState;

namespace Tavorin.Screens.Tests;

public class WordCheckerTests
{
    /// <summary>
    /// Three letters are too few and 21 too many. "name\n" guards against a pattern ending in $,
    /// which would let a final line break through. "the_b4stards" has a valid format, so only the
    /// word check can stop it.
    /// </summary>
    [Theory]
    [InlineData("Go_Team!", Usable)]
    [InlineData("abc", InvalidFormat)]
    [InlineData("abcdefghijklmnopqrstu", InvalidFormat)]
    [InlineData("two words", InvalidFormat)]
    [InlineData("name\n", InvalidFormat)]
    [InlineData("the_b4stards", BadWord)]
    public void Names_are_checked_for_format_and_then_for_words(string name, WordChecker.WordState state) =>
        Assert.Equal(state, WordChecker.CheckWord(name));

    /// <summary>
    /// A masked word becomes four stars whatever its length. Arabic kaf turns into the Persian one
    /// even where nothing is masked.
    /// </summary>
    [Theory]
    [InlineData("you b@$taaard, you", "you ****, you")]
    [InlineData("purn\r\nbolllocks", "****\n****")]
    [InlineData("BASTARD", "BASTARD")]
    [InlineData("Nigeria passes the class at 5", "Nigeria passes the class at 5")]
    [InlineData("ای پف\u064A\u064Aوز!", "ای ****!")]
    [InlineData("ع\u0643س هر کسی دیگه تلاشی", "ع\u06A9س هر کسی دیگه تلاشی")]
    [InlineData("", "")]
    public void Disguised_insults_are_censored_and_innocent_words_are_not(string text, string censored) =>
        Assert.Equal(censored, WordChecker.CensorText(text));

    [Theory]
    [InlineData("سلام بیژن", "سلام بیژن")]
    [InlineData("  Hello,\t keepers!\n", "Hello, keepers!")]
    [InlineData("می\u200Cخوام بازی کنیم؟ «آره»", "می\u200Cخوام بازی کنیم؟ «آره»")]
    [InlineData("ok \u202Eevil\u202C \u0007 now", "ok evil now")]
    [InlineData(" \u200F ", "")]
    public void A_line_of_talk_keeps_its_spaces_and_punctuation_but_not_controls(string typed, string sent) =>
        Assert.Equal(sent, WordChecker.ToChatLine(typed));

    [Fact]
    public void Names_are_stripped_to_the_allowed_characters()
    {
        Assert.Equal("Team7شبها", WordChecker.ToAlphaNumericOnly("Team 7: «شب\u200Cها»"));
        // Characters that are not allowed are replaced one for one, here the capital A and the
        // dash. A Persian name therefore becomes all underscores, which the next check recognises.
        Assert.Equal("_li_7", WordChecker.FixUsername("Ali-7"));
        Assert.True(WordChecker.IsAllUnderline(WordChecker.FixUsername("علی")));
        Assert.False(WordChecker.IsAllUnderline(""));
        Assert.False(WordChecker.IsPersian("«Ali»"));
    }
}
