/*
 * Lets the player set an automatic purchase count by slider, typed number, step buttons or a
 * maximum button. Every one of these ends in SetData, which clamps the count, brings the controls
 * in line and stores or removes the entry in the hub's working list. SetShopListItem has to come
 * first, because the list, the entry's key and the maximum all depend on the product.
 */
namespace Sorvan.Client;

/// <summary>How many of one of the goods to buy automatically. It writes straight into the list being edited.</summary>
public sealed class ListItem_NpcShopAutoBuy : View
{
    private const int MostWithoutLimit = 9990;
    private const int MostDigits = 4;
    private const int LargeStep = 10;
    private const float IconSize = 88;
    private const float FieldWidth = 112;
    private const float RowHeight = 168;

    private ItemIcon ItemIcon = null!;
    private Label Text_ItemName = null!;
    private Slider _ItemCountSlider = null!;
    private InputField _ItemCountField = null!;
    private int ItemCount;
    private int ItemMaxCount;

    public _TextData_NPCShopInfo Product { get; private set; } = null!;

    /// <summary>
    /// Looked up at each use, so it follows Product; the hub creates the shop type's list if there
    /// is none yet.
    /// </summary>
    private OrderedDictionary<int, AutoItem> WorkingList => Hub.WorkingAutoList(Product.iNPCShop_Type);

    public void SetShopListItem(_TextData_NPCShopInfo product)
    {
        // A count that is still being typed belongs to the goods that the row showed until now.
        _ItemCountField.Unfocus();

        Product = product;
        ItemIcon.SetItemIcon(product.iNPCShop_ItemIndex, 0);
        Text_ItemName.Text = product.Item?.strItem_Name ?? "";
        // Equipment is capped at 1 even if it has a purchase limit. Other goods take their whole
        // limit, not what is left of it, and goods without one take 9990, which still fits the
        // four-digit field.
        ItemMaxCount =
            product.Item is { IsEquipment: true } ? 1
            : product.iCashShop_LimitCnt != 0 ? product.iCashShop_LimitCnt
            : MostWithoutLimit;
        // The stored count goes through SetData like any input, so one above the maximum is cut
        // and written back. Goods without an entry start at 0.
        SetData(WorkingList.GetValueOrDefault(product.iNPCShop_Index)?.iCount ?? 0);
    }

    protected override Node Build()
    {
        var row = Kit.Card(
            Kit.Row(
                    Kit.Item(out ItemIcon, IconSize),
                    Kit.Column(
                            Kit.Text(out Text_ItemName, Theme.Strong).OneLine(),
                            Kit.Slider(out _ItemCountSlider, 0, 1, SliderChange)
                        )
                        .Gap(0)
                        .Grow()
                )
                .Gap(2 * Theme.Unit),
            Kit.Row(
                Kit.CountField(
                        out _ItemCountField,
                        MostDigits,
                        () => AddItem(-1),
                        () => AddItem(1),
                        typed => SetData(int.TryParse(typed, out var count) ? count : 0),
                        Theme.SmallControlHeight
                    )
                    .Grow(),
                Kit.Button(
                        () => AddItem(LargeStep),
                        ButtonKind.Plain,
                        Kit.Literal($"+{LargeStep}", Theme.Strong).OneLine()
                    )
                    .Height(Theme.SmallControlHeight),
                Kit.Button("UI.COUNT_PICKER.MAX", () => SetData(ItemMaxCount)).Height(Theme.SmallControlHeight)
            )
        );
        // A count typed below zero is none, not the digits that follow its sign.
        _ItemCountField.ContentType = ContentType.Integer;
        _ItemCountField.Node.Size(FieldWidth, Theme.SmallControlHeight);
        return row.Pad(2 * Theme.Unit, Theme.Unit).Gap(Theme.Unit / 2).Height(RowHeight);
    }

    private void AddItem(int step) => SetData(ItemCount + step);

    /// <summary>
    /// The cast rounds down: position 0.5 with a maximum of 5 gives 2. The slider is left where the
    /// player put it, as setting it from the count would pull it back to 0.4 during the drag.
    /// </summary>
    private void SliderChange(float position) => SetData((int)(position * ItemMaxCount), movesSlider: false);

    private void SetData(int count, bool movesSlider = true)
    {
        // Callers may pass anything, such as -1 from the minus button at zero, or 9995 after a
        // large step from 9985, which becomes 9990.
        ItemCount = Math.Clamp(count, 0, ItemMaxCount);
        // Set silently, here and on the slider, so that these writes do not come back as input and
        // run SetData again.
        _ItemCountField.SetSilently($"{ItemCount}");
        if (movesSlider)
            _ItemCountSlider.SetSilently((float)ItemCount / ItemMaxCount);

        // Zero is stored as no entry at all, so this row never leaves a count of 0 in the list.
        if (ItemCount > 0)
            WorkingList[Product.iNPCShop_Index] = new AutoItem(ItemCount, Product.Item?.iItem_Weight ?? 0);
        else
            WorkingList.Remove(Product.iNPCShop_Index);
    }
}
