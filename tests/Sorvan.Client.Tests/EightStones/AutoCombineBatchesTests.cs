/*
 * Checks how held pieces are cut down to whole combines and split into requests. Build filters by
 * grade and lock and fills Pieces, Combines and TotalCost. Each NextBatch then fills Request and
 * MatterRanks with the next ten combines at most, until it returns false. A combine takes four
 * pieces, but two in the upper grades of some kinds, and the tests pin down where that changes.
 */
namespace Sorvan.Client.Tests;

public sealed class AutoCombineBatchesTests
{
    /// <summary>
    /// Selects grades 0 to 6 and locks nothing, so what is missing from Pieces was dropped by the
    /// rounding alone.
    /// </summary>
    private static AutoCombineBatches Built(AutoCombineKind kind, params (int Id, int Rank, int Count)[] held)
    {
        var batches = new AutoCombineBatches(kind);
        batches.Build(held, [0, 1, 2, 3, 4, 5, 6], locked: []);
        return batches;
    }

    private static List<(int, int)> Request(AutoCombineBatches batches) =>
        [
            .. batches
                .Request.Where(entry => entry.i16Index != 0)
                .Select(entry => ((int)entry.i16Index, (int)entry.i16Count)),
        ];

    [Fact]
    public void Each_grade_gives_up_its_excess_from_its_lowest_ids_so_that_it_holds_whole_combines()
    {
        // The grade holds 5 + 2 = 7 pieces and one combine takes 4, so 3 are surplus. They come
        // off id 3, the lowest, leaving 2 and 2.
        var common = Built(AutoCombineKind.EightStone, (3, 0, 5), (7, 0, 2));
        Assert.Equal([(3, 2), (7, 2)], common.Pieces.Values.Select(piece => (piece.Id, piece.Count)));
        Assert.Equal(1, common.Combines);

        var pairs = Built(AutoCombineKind.EightStone, (501, 5, 3));
        Assert.Equal([(501, 2)], pairs.Pieces.Values.Select(piece => (piece.Id, piece.Count)));

        // Jewels still need four at grade 5, so three make no combine and the entry disappears
        // instead of staying at 0.
        var jewels = Built(AutoCombineKind.Jewel, (9, 5, 3));
        Assert.Empty(jewels.Pieces);
    }

    [Fact]
    public void Divine_beasts_pair_from_the_legend_grade()
    {
        var beasts = Built(AutoCombineKind.SinSu, (1, 0, 5), (22002, 5, 3), (22003, 6, 4));
        Assert.Equal([(1, 4), (22002, 2), (22003, 4)], beasts.Pieces.Values.Select(piece => (piece.Id, piece.Count)));
        // Grade 0 uses 4 pieces for one combine, while grades 5 and 6 use pairs: 2 / 2 = 1 and 4 /
        // 2 = 2.
        Assert.Equal((1, 1, 2), (beasts.CombinesOf(0), beasts.CombinesOf(5), beasts.CombinesOf(6)));
        Assert.Equal(3_000 + 156_000 + 2 * 624_000, beasts.TotalCost);
        Assert.True(beasts.NextBatch());
        // There is one rank for each combine, not for each piece, so grade 6 appears twice.
        Assert.Equal([0, 5, 6, 6], beasts.MatterRanks);
    }

    [Fact]
    public void Forms_pair_from_the_legend_grade_as_beasts_do()
    {
        // Grade 4 still needs four, so its 3 pieces give nothing, while 3 pieces of grade 5 are
        // cut to 2 and give one.
        var forms = Built(AutoCombineKind.Doongap, (1, 0, 5), (22002, 4, 3), (22003, 5, 3), (22004, 6, 4));
        Assert.Equal(
            (1, 0, 1, 2),
            (forms.CombinesOf(0), forms.CombinesOf(4), forms.CombinesOf(5), forms.CombinesOf(6))
        );
        Assert.True(forms.NextBatch());
        Assert.Equal([0, 5, 6, 6], forms.MatterRanks);
    }

    [Fact]
    public void Grades_are_listed_upwards_and_locked_ids_are_left_out()
    {
        var batches = new AutoCombineBatches(AutoCombineKind.Jewel);
        // Id 1 drops out because grade 0 is not selected, and id 10 because it is locked. Grade 2
        // is listed before grade 4 although it was passed later.
        batches.Build([(401, 4, 4), (9, 2, 4), (10, 2, 4), (1, 0, 4)], ranks: [2, 4], locked: [10]);
        Assert.Equal([9, 401], batches.Pieces.Keys);
        Assert.Equal(2, batches.Combines);
        Assert.Equal(18_000 + 78_000, batches.TotalCost);
    }

    [Fact]
    public void A_request_holds_at_most_ten_combines_and_the_rest_follows_in_the_next()
    {
        var batches = Built(AutoCombineKind.EightStone, (1, 0, 44));
        Assert.True(batches.NextBatch());
        Assert.Equal([(1, 40)], Request(batches));
        Assert.Equal(Enumerable.Repeat(0, 10), batches.MatterRanks);
        // Remaining counts pieces and not combines: 44 - 40 = 4.
        Assert.Equal(4, batches.Remaining);
        Assert.True(batches.NextBatch());
        Assert.Equal([(1, 4)], Request(batches));
        Assert.False(batches.NextBatch());
    }

    [Fact]
    public void A_pair_grade_entry_is_lowered_to_fill_the_tenth_combine()
    {
        // The 36 pieces make nine combines, which leaves room for one; the four of grade 5 would
        // make two, so only 2 of them go in and 2 wait.
        var batches = Built(AutoCombineKind.EightStone, (1, 0, 36), (501, 5, 4));
        batches.NextBatch();
        Assert.Equal([(1, 36), (501, 2)], Request(batches));
        Assert.Equal([.. Enumerable.Repeat(0, 9), 5], batches.MatterRanks);
        Assert.Equal(10, batches.RequestCombines);
        Assert.Equal(2, batches.Remaining);
    }

    [Fact]
    public void Many_single_pair_stones_stop_at_the_twentieth()
    {
        // Each id has a single piece, so a pair spans two entries, and ten combines take 20
        // entries.
        var held = Enumerable.Range(0, 44).Select(i => (500 + i, 5, 1)).ToArray();
        var batches = Built(AutoCombineKind.EightStone, held);
        batches.NextBatch();
        Assert.Equal(20, Request(batches).Count);
        Assert.Equal(10, batches.RequestCombines);
    }

    /// <summary>
    /// The code is 2 * kind, plus 1 when unlocking: 7 for a jewel comes from kind 3. Renumbering
    /// the kinds would therefore change the codes.
    /// </summary>
    [Theory]
    [InlineData(AutoCombineKind.EightStone, true, 0)]
    [InlineData(AutoCombineKind.EightStone, false, 1)]
    [InlineData(AutoCombineKind.Jewel, false, 7)]
    [InlineData(AutoCombineKind.MountPower, true, 8)]
    public void Lock_codes_are_twice_the_kind_and_one_more_to_unlock(AutoCombineKind kind, bool locking, int code) =>
        Assert.Equal(code, AutoCombineBatches.LockCode(kind, locking));
}
