/*
 * Checks where a line leg is placed, how long it is, which way it turns and how its state colours
 * it. Each test creates its own line under the stage root.
 */
namespace Sorvan.Client.Tests;

public sealed class LineRendererPartsTests : HubTest
{
    /// <summary>
    /// With thickness 10 the start moves back by 5 against the leg's direction: leg 0 from x 100 to
    /// 95, leg 1 from y 50 to 55, leg 2 to x 105. Length 40 becomes 50. Leg 7 gets no shift or
    /// turn.
    /// </summary>
    [Theory]
    [InlineData(0, 95, 50, 0)]
    [InlineData(1, 100, 55, -90)]
    [InlineData(2, 105, 50, -180)]
    [InlineData(7, 100, 50, 0)]
    public void A_leg_starts_half_a_thickness_back_is_one_thickness_longer_and_turns_its_way(
        int leg,
        float x,
        float y,
        float angle
    )
    {
        var line = LineRendererParts.Create(new Node("Lines", Game.Stage.Root), thickness: 10);

        line.SetLine(100, 50, 40, leg);

        Assert.Equal(
            (new Vector2(x, y), new Vector2(50, 10), angle),
            (line._RectTr.Position, line._RectTr.Size, line._RectTr.Rotation)
        );
    }

    [Fact]
    public void A_locked_line_is_black_an_open_one_white_and_other_values_change_nothing()
    {
        var line = LineRendererParts.Create(new Node("Lines", Game.Stage.Root));

        line.SetLineState(MeditationState.Unlock);
        Assert.Equal(Color.White, line._Image.Color);
        // Values outside the known ones must leave the white set above.
        line.SetLineState((MeditationState)3);
        line.SetColor(2);
        Assert.Equal(Color.White, line._Image.Color);
        line.SetColor(0);
        Assert.Equal(new Color(0, 0, 0, 1f), line._Image.Color);
        line.SetLineState(MeditationState.Open);
        Assert.Equal(Color.White, line._Image.Color);
    }
}
