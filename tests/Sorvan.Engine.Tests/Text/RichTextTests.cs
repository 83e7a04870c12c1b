/*
 * Checks that known tags leave the text while anything else stays in it, and that each letter gets
 * the style of the tags open around it. Fixed examples go to Strip or, through a helper that
 * gathers the letters in a list, to Parse. The last test joins random scraps of tags, takes them
 * through TextLayout from Set to Arrange to Draw, and compares the letters in its lines with what
 * Strip leaves.
 */
using CsCheck;

namespace Sorvan.Engine.Tests;

public class RichTextTests
{
    [Theory]
    [InlineData("<color=#ff0000>a</color><b>b</b><i>c</i><size=20>d</size>", "abcd")]
    [InlineData("a</color></b></size>b", "ab")]
    [InlineData("<color=nonsense>a<size=big>b", "ab")]
    [InlineData("1 < 2 > 0 <name> <> <color", "1 < 2 > 0 <name> <> <color")]
    [InlineData("<<b>검</b>>", "<검>")]
    public void Tags_vanish_and_everything_else_is_text(string text, string read) =>
        Assert.Equal(read, RichText.Strip(text));

    [Fact]
    public void Closing_a_tag_goes_back_to_the_one_around_it()
    {
        // The blue ends while bold, opened after it, is still open, so c goes back to green and
        // stays bold. The italic is not closed at all and still holds for e, after the green has
        // ended.
        var letters = Parse("<color=#00ff00>a<size=40><color=#0000ff><b>b</color>c</size></b><i>d</color>e");

        Assert.Equal(
            [
                new StyledChar('a', Color.Green),
                new StyledChar('b', Color.Blue, 40, Bold: true),
                new StyledChar('c', Color.Green, 40, Bold: true),
                new StyledChar('d', Color.Green, Italic: true),
                new StyledChar('e', Italic: true),
            ],
            letters
        );
    }

    [Fact]
    public void A_colour_may_be_named_with_or_without_quotes()
    {
        var letters = Parse("<color=red>a</color><color=\"red\">b</color><color=grey>c</color>");

        // Without this check, two names that both failed to give a colour would pass the next line
        // as equal nulls.
        Assert.All(letters, letter => Assert.NotNull(letter.Color));
        Assert.Equal(letters[0].Color, letters[1].Color);
        Assert.NotEqual(letters[0].Color, letters[2].Color);
    }

    [Fact]
    public void Any_jumble_of_tags_lays_out_and_draws_without_losing_a_letter()
    {
        string[] scraps =
        [
            "<",
            ">",
            "<b>",
            "</color>",
            "<color=#f",
            "<size=1e9>",
            "<size=NaN>",
            "</size>",
            "\n",
            " ",
            "word",
            "한글",
            "\ud83d",
            "\0",
        ];
        var piece = Gen.Int[0, scraps.Length - 1].Select(index => scraps[index]);
        Gen.Select(piece.Array[0, 12], Gen.Float[0, 300])
            .Sample(
                (pieces, width) =>
                {
                    // Each sample makes its own stage, layout and list, because four threads run
                    // samples at once.
                    using var stage = new Stage();
                    var text = string.Concat(pieces);
                    var layout = new TextLayout();
                    var list = new DrawList();
                    list.Reset(stage.ScreenSize);

                    layout.Set(text, new TextStyle(26) { Wrap = true, MinSize = 22 });
                    layout.Arrange(new Vector2(width, 100));
                    layout.Draw(list, Matrix3x2.CreateTranslation(0, 700), Color.White);

                    // The wrapped lines are joined with nothing between them, so spaces and line
                    // breaks are left out of the comparison on both sides.
                    Assert.Equal(Inked(RichText.Strip(text)), Inked(string.Concat(layout.Lines)));
                },
                threads: 4
            );

        static string Inked(string text) => text.Replace(" ", "").Replace("\n", "");
    }

    private static List<StyledChar> Parse(string text)
    {
        var letters = new List<StyledChar>();
        RichText.Parse(text, letters);
        return letters;
    }
}
