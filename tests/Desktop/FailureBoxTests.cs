/*
 * Wraps at a width of 10, which a line may fill exactly, as "three four" does, while "one two
 * three" with its 13 characters must break.
 */
using Desktop;

namespace Tests;

public class FailureBoxTests
{
    [Theory]
    [InlineData("it fits ok", "it fits ok")]
    [InlineData("one two three four", "one two\nthree four")]
    [InlineData("a /very/long/path/to/settings.json b", "a\n/very/long/path/to/settings.json\nb")]
    [InlineData("first line\n\nafter a blank line", "first line\n\nafter a\nblank line")]
    public void A_long_line_breaks_at_blanks_and_a_long_word_stays_whole(string text, string wrapped) =>
        Assert.Equal(wrapped, FailureBox.Wrap(text, 10));
}
