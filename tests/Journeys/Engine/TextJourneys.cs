/*
 * Sets out lines of Latin and Hangul text, plain and styled, to be shot at two window sizes. The
 * shots carry the look; the one value asserted is the text typed into the field, which must
 * survive the selection and the resize.
 */
namespace Sorvan.Journeys;

public class TextJourneys
{
    [Fact]
    public void Latin_and_Hangul_read_well_in_a_small_window_and_a_large_one()
    {
        using var game = Game.Showing(Specimens);

        // Shift and Left select the last letter without changing the text, so the shot shows a
        // selection too.
        game.Type("Name", "무사 Sorvan").Key(Key.Shift, Key.Left).Shot("engine/lettering");
        game.Resize(1920, 1080).Shot("engine/lettering-large");

        Assert.Equal("무사 Sorvan", game.Find<InputField>().Text);
    }

    /// <summary>
    /// The markup line nests red inside jade, so " within" must turn jade again, and it ends with a
    /// closing bold tag that matches nothing. The sixty syllables without a space force a break
    /// inside a word, and the line with Wraps off has to shrink from 60.
    /// </summary>
    private static Node Specimens() =>
        Kit.Panel(
                Specimen(
                    "The Lantern Road 등불의 길",
                    label => (label.Family, label.FontSize) = (FontFamily.Serif, 64)
                ),
                Specimen("The quick brown fox jumps over the lazy dog. 1,234,567 (+12.5%) ★ → ×"),
                Specimen("다람쥐 헌 쳇바퀴에 타고파. <b>굵은 글씨</b>와 <i>기울인 글씨</i>."),
                Specimen(
                    "<color=#4FA37A>Jade <b>bold <i>and <size=44>large</size></i></b>, <color=\"red\">red</color> within</color>, <color=grey>grey</color></b>"
                ),
                Specimen(
                    "The smallest text, which must still read at a glance.",
                    label => label.FontSize = Theme.SmallestText
                ),
                Specimen("Outlined 테두리", label => (label.Outline, label.Bold) = (Color.Hex(0xC2452D), true)),
                Specimen(
                    "A long line wraps at its spaces, and breaks inside a word only when it has no other choice: "
                        + new string('가', 60)
                ),
                Specimen(
                    "This line shrinks until the whole of it fits on the one line that it has",
                    label => (label.Wraps, label.FontSize) = (false, 60)
                ),
                Specimen("Tilted 기울기").Also(node => node.Rotation = 2),
                new Node("Name").Height(64).With(new InputField())
            )
            .At(Align.Center)
            .Width(1200);

    private static Node Specimen(string text, Action<Label>? dress = null) =>
        Kit.Literal(text).Also(node => dress?.Invoke(node.Get<Label>()));
}
