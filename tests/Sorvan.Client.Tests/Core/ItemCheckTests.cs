/*
 * Checks the rule that decides from an item's use class, equipment place and grade whether
 * GetItemCheck accepts it. It needs no hub, because the method takes a table row built on the
 * spot.
 */
namespace Sorvan.Client.Tests;

public sealed class ItemCheckTests
{
    /// <summary>
    /// Grades 3 and 6 pass, while 2 is too low and 100 too high. The remaining refusals use grade
    /// 5, inside that range, so the place or the use class alone causes them.
    /// </summary>
    [Theory]
    [InlineData(ItemUseClass.Equipment, ItemEquipPos.cap, 3, true)]
    [InlineData(ItemUseClass.Equipment, ItemEquipPos.weapon, 6, true)]
    [InlineData(ItemUseClass.Equipment, ItemEquipPos.hopea1, 4, true)]
    [InlineData(ItemUseClass.Equipment, ItemEquipPos.cap, 2, false)]
    [InlineData(ItemUseClass.Equipment, ItemEquipPos.cap, 100, false)]
    [InlineData(ItemUseClass.Equipment, ItemEquipPos.ring2, 5, false)]
    [InlineData(ItemUseClass.Equipment, ItemEquipPos.horse, 5, false)]
    [InlineData(ItemUseClass.Equipment, ItemEquipPos.Hyangnang, 5, false)]
    [InlineData(ItemUseClass.Usable, ItemEquipPos.cap, 5, false)]
    public void Only_rare_equipment_outside_the_second_places_and_charms_is_checked(
        ItemUseClass use,
        ItemEquipPos place,
        int grade,
        bool expected
    ) =>
        Assert.Equal(
            expected,
            ItemIconDetailViewContainer.GetItemCheck(
                new _TextData_ItemInfo
                {
                    iItem_EquipType = use,
                    iItem_EquipLoc = place,
                    iItem_ItemRank = grade,
                }
            )
        );
}
