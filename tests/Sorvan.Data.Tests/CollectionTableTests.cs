namespace Sorvan.Data.Tests;

public sealed class CollectionTableTests
{
    private static TextData_DogamInfo Book() =>
        new Sheet()
            .Text("TEXTDATA.DOGAM_INFO.HP", "HP")
            .Text("TEXTDATA.DOGAM_INFO.GET_EXP", "Exp")
            .Text("TEXTDATA.DOGAM_INFO.INCREASE_ADDITIONAL_DAMAGE", "Extra")
            .Text("TEXTDATA.DOGAM_INFO.RANGE_DAMAGE", "Bow")
            .Text("TEXTDATA.COLLECTION_INFO.RAMGE_DAMAGE", "Ranged")
            .Text("TEXTDATA.DOGAM_INFO.IGNORE_DAMAGE", "Ignore")
            .Text("TEXTDATA.DOGAM_INFO.RESISTANCE_SLOW", "Slow")
            .Tables.Get<TextData_DogamInfo>();

    [Theory]
    [InlineData(10, "HP +5", "HP")]
    [InlineData(56, "HP +5%", "HP %")]
    [InlineData(29, "Exp ", "Exp ")]
    [InlineData(38, "Ignore +5", "Ignore ")]
    [InlineData(301, "Ignore +5%", "Ignore %")]
    [InlineData(87, "Extra +5", "Extra")]
    [InlineData(88, "Extra +5%", "Extra %")]
    [InlineData(52, "Ranged +5%", "Bow %")]
    [InlineData(401, "Slow +5", "")]
    [InlineData(0, "", "")]
    [InlineData(98, "", "")]
    public void An_effect_is_worded_by_its_code(int code, string line, string name)
    {
        Assert.Equal(line, Book().GetDogamEffString(code, 5));
        Assert.Equal(name, Book().GetDogamEffNameString(combine: false, code));
        Assert.Equal(name.Replace(" %", ""), Book().GetDogamEffNameString(combine: true, code));
    }

    [Fact]
    public void Exactly_the_known_effect_codes_have_a_line()
    {
        (int First, int Last)[] known =
        [
            (5, 48),
            (51, 70),
            (75, 85),
            (87, 97),
            (101, 109),
            (151, 151),
            (201, 207),
            (301, 316),
            (401, 404),
        ];
        var book = Book();

        Assert.Equal(
            known.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)),
            Enumerable.Range(0, 500).Where(code => book.GetDogamEffString(code, 1) != "")
        );
    }

    [Fact]
    public void Collections_list_each_tab_once_and_drop_empty_members()
    {
        var table = Sheet.Of<TextData_SuJibInfo>(
            Sheet.Row(19, (0, 1), (1, 2), (2, 5), (9, 7), (11, 9), (17, 18003), (18, 4)),
            Sheet.Row(19, (0, 2), (1, 2), (2, 5)),
            Sheet.Row(19, (0, 3), (1, 2), (2, 1)),
            Sheet.Row(19, (0, 4), (2, 3), (3, 4), (5, 6))
        );

        Assert.Equal([5, 1], table.m_MainTab_Mapping[2]);
        Assert.Equal([4], table.m_SujibTab_Mapping.Keys);
        Assert.Equal([3], table.m_SujibTab_Mapping[4]);
        Assert.Equal(4, Assert.Single(table.m_DetailInnerTab_Mapping[6]).iSuJib_Index);
        Assert.Equal([7, 9], table.m_dicTextData_SuJibInfo[1].List_SuJibItem);
        Assert.Equal(4, table.m_dicTextData_SuJibInfo[1].iDeregistration_Cost);
    }

    [Fact]
    public void Stats_are_ordered_by_their_first_appearance() =>
        Assert.Equal([3, 1, 4], Sheet.Of<TextData_SujibStatInfo>("1 - 3/1", "2 - 1/4/4").List_StatSort);

    [Fact]
    public void A_mount_collection_cannot_raise_one_stat_twice() =>
        Assert.Throws<TableFormatException>(() => Sheet.Of<TextData_CollectionInfo>(Sheet.Row(14, (10, 1), (12, 1))));
}
