/*
 * Lists what a box holds in one of two child panels. Open reads the item's i32Item_ShowList as a
 * ShowItemList, lets IsVaildData check that the matching table has the box, then sets the title
 * and hands the box's key to _rates for random boxes or to _contents for package and select boxes.
 * HasList runs the same check without opening anything, so a caller can ask first.
 */
namespace Sorvan.Client;

/// <summary>How an item lists its contents.</summary>
public enum ShowItemList
{
    None,
    RandomBoxShowPer,
    RandomBoxHidePer,
    PackageBox,
    SelectBox,
}

/// <summary>Shows what a box holds, or what it may hold and how likely each is.</summary>
public sealed class ItemListUIContainer : Window
{
    private Label _textTitle = null!;
    private ItemListGachaContainer _rates = null!;
    private ItemListPackageContainer _contents = null!;

    /// <summary>Stays closed for anything but a box that the tables know.</summary>
    public void Open(_TextData_ItemInfo itemInfo)
    {
        var kind = (ShowItemList)itemInfo.i32Item_ShowList;
        if (!IsVaildData(itemInfo, kind))
            return;

        SetActive(true);
        _textTitle.Text = Localized(
            kind switch
            {
                ShowItemList.PackageBox => "UI.ITEM_LIST.PACKAGE_BOX",
                ShowItemList.SelectBox => "UI.ITEM_LIST.SELECT_BOX",
                _ => "UI.ITEM_LIST.RANDOM_BOX",
            }
        );
        // Random boxes pass i32Item_Option1 itself as the key, the other two the number that
        // BoxNumber reads.
        if (kind is ShowItemList.PackageBox or ShowItemList.SelectBox)
            _contents.Open(BoxNumber(itemInfo), kind);
        else
            _rates.Open(itemInfo.i32Item_Option1, kind, CombineItemUseType.Zero);
    }

    public override void Close()
    {
        // Both panels are closed because Open does not record which one it showed.
        _rates.Close();
        _contents.Close();
        base.Close();
    }

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out _textTitle, Theme.Heading), Close),
                    Kit.View(out _rates, active: false).Grow(),
                    Kit.View(out _contents, active: false).Grow()
                )
                .Size(680, 640),
            onOutside: Close
        );

    /// <summary>
    /// i32Item_Option1 is here the code of a stat, and that stat's value is the box number. Without
    /// the stat the result is -1, so the table lookups still get a key.
    /// </summary>
    private static int BoxNumber(_TextData_ItemInfo box) => box.BaseStat(box.i32Item_Option1) ?? -1;

    /// <summary>Whether the item is a box whose contents this window can list.</summary>
    public static bool HasList(_TextData_ItemInfo item) => IsVaildData(item, (ShowItemList)item.i32Item_ShowList);

    /// <summary>
    /// None, or a number that the enum does not define, falls to the last arm and gives false.
    /// </summary>
    private static bool IsVaildData(_TextData_ItemInfo box, ShowItemList kind) =>
        kind switch
        {
            ShowItemList.RandomBoxShowPer or ShowItemList.RandomBoxHidePer => Tables
                .Get<TextData_GachaRateInfo>()
                .m_dicMapping.ContainsKey(box.i32Item_Option1),
            ShowItemList.PackageBox => Tables
                .Get<TextData_PackageInfo>()
                .m_dicTextData_PackageInfo.ContainsKey(BoxNumber(box)),
            ShowItemList.SelectBox => Tables
                .Get<TextData_SelectBoxInfo>()
                .m_dicTextData_SelectBoxInfo.ContainsKey(BoxNumber(box)),
            _ => false,
        };
}
