/*
 * Checks that ParseCount accepts thousands commas and outer spaces, reads empty, negative or
 * non-numeric text as 0, and caps huge counts at int.MaxValue.
 */
namespace Sorvan.Client.Tests;

public sealed class StorageKeyPadTests
{
    [Theory]
    [InlineData("1,000", 1000)]
    [InlineData("25", 25)]
    [InlineData(" 3 ", 3)]
    [InlineData("", 0)]
    [InlineData("-4", 0)]
    [InlineData("abc", 0)]
    [InlineData("99,999,999,999", int.MaxValue)]
    public void The_pad_reads_the_count_as_it_writes_it(string typed, int count) =>
        Assert.Equal(count, WarehouseKeyPadContainer.ParseCount(typed));
}
