namespace Sorvan.Data.Tests;

public class TableReaderTests
{
    private static string Mount(object index, object grade) => Sheet.Row(12, (0, index), (4, grade)).Replace(' ', '\t');

    [Theory]
    [InlineData("2", "fast", 4)]
    [InlineData("2", "", 4)]
    [InlineData("1", "0", 0)]
    [InlineData("99999999999", "0", 0)]
    public void A_broken_row_is_reported_by_line_and_column_and_the_rows_before_it_stay(
        string index,
        string grade,
        int column
    )
    {
        var table = Sheet.Of<TextData_HorseInfo>();
        var text = $"id;note\tx\r\n{Mount(1, 3)}\r\n\r\n{Mount(index, grade)}\r\n{Mount(3, 0)}";

        var fault = Assert.Throws<TableFormatException>(() => table.ReadTextData(text));

        Assert.Equal(("SorvanM_HorseInfo", 4, column), (fault.Table, fault.Line, fault.Column));
        Assert.Equal(3, Assert.Single(table.m_dicTextData_HorseInfo).Value.iHorse_Grade);
    }

    [Fact]
    public void A_cell_that_is_not_needed_is_not_converted()
    {
        var table = Sheet.Of<TextData_HorseInfo>("1 Pony icon body 0 0 junk 2 5 0 junk 0");

        Assert.Equal([new(2, 5)], table.m_dicTextData_HorseInfo[1].dicHorse_Stats);
    }
}
