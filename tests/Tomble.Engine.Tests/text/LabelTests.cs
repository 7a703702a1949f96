/*
 * Checks how a label fits text into a small box: it breaks lines first, then shrinks the letters,
 * and reports overflow only when neither is enough.
 */
namespace Tomble.Engine.Tests;

public class LabelTests : EngineTest
{
    // Without a display every letter is 0.6 em wide, so ten fit on a line here.
    [Theory]
    [InlineData("ten letter", 1, false)]
    [InlineData("<color=#ff0000>ten</color> letter", 1, false)]
    [InlineData("eleven char", 2, false)]
    [InlineData("日本語は単語の間に空白を入れません", 2, false)]
    [InlineData("thirteenchars", 1, false)]
    [InlineData("far too many words to fit in such a small box, however small they are made", 0, true)]
    public void Text_wraps_then_shrinks_then_overflows(string text, int lines, bool overflows)
    {
        var label = Node.Sized(61, 24).Add(new Label { Text = text, FontSize = 10, Wraps = true });

        Assert.Equal(overflows, label.Overflows);
        // At size 10 a height above 11 must be two lines. The word of 13 letters has nowhere to
        // break, so it shrinks onto one.
        if (!overflows)
            Assert.Equal(lines, label.TextSize.Y > 11 ? 2 : 1);
    }
}
