/*
 * Checks that PartAt gives a figure part for cap, leg and horse, and null for shoes, necklace and
 * negative positions down to int.MinValue, where an unchecked index would fail.
 */
namespace Sorvan.Client.Tests;

public sealed class EquipPartTests
{
    [Theory]
    [InlineData(ItemEquipPos.cap, PCPartType.cap)]
    [InlineData(ItemEquipPos.leg, PCPartType.leg)]
    [InlineData(ItemEquipPos.horse, PCPartType.horse)]
    [InlineData(ItemEquipPos.shoes, null)]
    [InlineData(ItemEquipPos.necklace, null)]
    [InlineData((ItemEquipPos)(-1), null)]
    [InlineData((ItemEquipPos)int.MinValue, null)]
    public void Only_the_first_seven_positions_and_the_horse_have_a_look(ItemEquipPos position, PCPartType? part) =>
        Assert.Equal(part, GameMain.PartAt(position));
}
