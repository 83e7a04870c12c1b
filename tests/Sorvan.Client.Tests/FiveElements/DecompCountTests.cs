/*
 * Opens the five elements' count dialog and the soul fire's on the same stack and drives both
 * through the same steps, since they must agree on the count. Each dialog takes its item from a
 * list row, so the row has to be set first.
 */
namespace Sorvan.Client.Tests;

/// <summary>The count dialogs of both decomposition panels.</summary>
public sealed class DecompCountTests : PlayScreenTest
{
    private const int Ember = 1;

    public DecompCountTests()
        : base(FixtureFolder()) { }

    /// <summary>
    /// The slider runs from 0 to 1 and its position is turned into a count. At the full end no
    /// rounding may lose a piece, whatever the stack's size.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(14)]
    [InlineData(27)]
    [InlineData(9_999)]
    public void The_slider_drawn_to_its_end_chooses_every_piece_and_a_step_back_one_fewer(int pieces)
    {
        var item = Give(Ember, pieces);

        var elementRow = View.Create<ListItem_FiveElements_Item>(Game.Stage.Root);
        elementRow.ListItemSetting(item);
        var elementCount = View.Create<FiveElementsMultiDecompContainer>(Game.Stage.Root);
        elementCount.Open(elementRow);
        elementCount._Slider_Value.Value = 1;

        var soulRow = View.Create<ListItem_SoulFire_Item>(Game.Stage.Root);
        soulRow.ListItemSetting(item);
        var soulCount = View.Create<SoulFireMultiUseCon>(Game.Stage.Root);
        soulCount.Open(soulRow);
        soulCount.m_Slider_Count.Value = 1;

        Assert.Equal((pieces, pieces), (elementCount._i32ItemCount, soulCount.m_iItemCount));

        // The step starts from the count that the slider left, so it must follow the slider.
        elementCount.ClickButtonAdd(-1);
        soulCount.ClickButtonAdd(-1);
        Assert.Equal((pieces - 1, pieces - 1), (elementCount._i32ItemCount, soulCount.m_iItemCount));
    }
}
