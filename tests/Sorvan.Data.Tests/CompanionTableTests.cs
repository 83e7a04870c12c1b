/*
 * Feeds hand-made rows to the tables of beasts, forms, star boards, stars and orbs, and checks
 * what each reader keeps, drops or refuses. Each test builds its rows as text, mostly through
 * Sheet.Row with a width and pairs of column and value, reads them into one table and then looks
 * into that table's dictionaries or lists. Cells that are not named stay unset, so a test names
 * just the columns it is about. The expected values depend on column numbers, and moving a column
 * in a reader means moving it here too.
 */
namespace Sorvan.Data.Tests;

public sealed class CompanionTableTests
{
    [Fact]
    public void A_beast_keeps_only_its_used_bonuses_energies_and_evolutions()
    {
        var beast = Sheet
            .Of<TextData_SinSuInfo>(
                Sheet.Row(
                    48,
                    (5, 2),
                    (6, 10),
                    (7, 40),
                    (9, "unread"),
                    (14, 8),
                    (15, 3),
                    (22, 100),
                    (24, 300),
                    (27, "0/51"),
                    (28, "0/20"),
                    (29, "51/0/3"),
                    (30, "5/9/7")
                )
            )
            .m_mappingList[2][0];

        // Each bonus pairs a code with the value in the next column, and the pair that starts at
        // column 9 is not taken up even though it holds text.
        Assert.Equal([new(10, 40), new(8, 3)], beast.List_SinSuEff);
        Assert.Equal([100, 300], beast.List_SinsuEnergy);
        // Columns 27 and 28 would be evolution 1, but its first effect is 0, so the whole
        // evolution is dropped despite the 51 behind it. In evolution 2 the 0 stands in the middle
        // and costs only its own pair: 51/0/3 with 5/9/7 leaves (51, 5) and (3, 7).
        Assert.Equal([2], beast.dic_EvolutionEff.Keys);
        Assert.Equal([new(51, 5), new(3, 7)], beast.dic_EvolutionEff[2]);
    }

    [Fact]
    public void An_evolution_with_too_few_values_fails_the_read() =>
        Assert.Throws<TableFormatException>(() => Sheet.Of<TextData_DoongapInfo>(Sheet.Row(55, (29, "5/6"), (30, 1))));

    [Fact]
    public void A_forms_top_is_measured_from_its_body()
    {
        var form = Sheet
            .Of<TextData_DoongapInfo>(Sheet.Row(55, (37, 5), (38, 6), (44, "1.5"), (45, "0.75"), (47, 2), (48, 3)))
            .m_dicTextData_DoongapInfo[0];

        // The top is 1.5 + 0.75 = 2.25, the sum of columns 44 and 45.
        Assert.Equal(2.25f, form.fDoongap_TopHeight);
        Assert.Equal((new Vector2(0, 2), new Vector2(3, 0)), (form.Doongap_Offset, form.Doongap_Size));
        Assert.Equal([new(5, 6)], form.dic_EvolutionEff[5]);
    }

    [Fact]
    public void Star_boards_take_consecutive_positions_and_their_groups_end_at_a_zero()
    {
        // The first line holds only the level cut. The boards get positions 0, 1 and 2 by row
        // order, whatever the 0, 5 and 9 in their third cells. On the second board the group
        // number 0 ends the groups, so the group 4 after it is not read.
        var table = Sheet.Of<TextData_StellateInfo>(
            "30",
            "1 1 0 - 1 a - 0 -",
            "2 1 5 - 2 a - 0 - 0 1 1 4 1 1",
            "3 1 9 - 3 a - 0 - 3 1/0/2 10/20 6 5 7"
        );
        var boards = table.m_dicTextData_StellateMapping[1];

        Assert.Equal(30, table.iLevelCut);
        Assert.Equal([0, 1, 2], boards.Keys);
        Assert.Empty(boards[0].Dic_StellateStats);
        Assert.Empty(boards[1].Dic_StellateStats);
        Assert.Equal([3, 6], boards[2].Dic_StellateStats.Keys);
        // The zero inside 1/0/2 is left out of the index list.
        Assert.Equal([1, 2], boards[2].Dic_StellateStats[3].List_StatsIndex);
    }

    [Fact]
    public void A_star_without_a_step_is_on_no_board()
    {
        var table = Sheet.Of<TextData_StellatePartInfo>(
            Sheet.Row(12, (0, 7), (1, 1)),
            Sheet.Row(12, (0, 8), (1, 1), (2, 3))
        );

        // Star 7 has no step in column 2. It can still be found by its index, but both lookups by
        // board hold star 8 alone.
        Assert.Equal([7, 8], table.m_dicTextData_StellatePartInfo.Keys);
        Assert.Equal([3], table.m_dicTextData_StellatePartMapping[1].Keys);
        Assert.Equal([8], table.m_dicTextData_StellatePartIndex[1].Keys);
    }

    [Fact]
    public void A_set_of_orbs_is_represented_by_its_first_orb_in_the_first_slot()
    {
        static string Orb(int index, int slot, int rank, int set) =>
            Sheet.Row(20, (0, index), (1, 1101), (3, slot), (5, rank), (18, set));

        // Orb 1 belongs to no set, orb 3 comes second in set 12, and set 13 has no orb in slot 1,
        // which leaves orb 2 as the one representative. The highest rank is taken over the orbs
        // read, here 7.
        var table = new Sheet()
            .Text("Text_OrbInfo_Name_1101", "Sun")
            .Read<TextData_SinsuOrbInfo>(Orb(1, 1, 3, 0), Orb(2, 1, 7, 12), Orb(3, 1, 5, 12), Orb(4, 2, 1, 13));

        var leader = Assert.Single(table.m_listTextData_SetItemIndex);
        Assert.Equal((2, "Sun"), (leader.iIndex, leader.strName));
        Assert.Equal(7, table.i32MaxOrbRank);
    }
}
