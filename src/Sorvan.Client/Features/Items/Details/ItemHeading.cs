/*
 * Shows an item's icon beside its name, which is coloured by the item's rank. One Show takes a
 * record that may be null, the other only a level; both end in ShowName, so names follow the same
 * rule. A carried item goes through ShowCarried, which also shortens large counts.
 */
namespace Sorvan.Client;

/// <summary>The icon and the coloured name above an item's description.</summary>
public sealed class ItemHeading : View
{
    private const float IconSize = 104;
    private const int TenThousand = 10_000;
    private const int TenMillion = 10_000_000;

    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Image Image_Potential = null!;

    public ItemIcon ItemIcon => _icon;
    public Label Text_Name => _name;

    /// <summary>"+7 Iron Sword". Only equipment has a level.</summary>
    public static string NameOf(_TextData_ItemInfo row, int level) =>
        row.IsEquipment && level > 0 ? $"+{level} {row.strItem_Name}" : row.strItem_Name;

    /// <summary>Shows an item that the player may own. Only one that is carried shows its count.</summary>
    public void Show(_TextData_ItemInfo row, ItemLiveData? item)
    {
        if (item is not null && Hub.FindCarried(item.unique) is not null)
            ShowCarried(item);
        else
            _icon.SetItemIcon(row.iItem_Index, 0);

        ShowName(row, item?.reinforcement ?? 0);
        // Only an engraved item shows the mark. Its sprite is set either way, and differs for what
        // is worn in the horse place.
        Image_Potential.SetActive(item is { bEngraved: true });
        Image_Potential.Sprite = Assets.Sprite(
            row.iItem_EquipLoc == ItemEquipPos.horse ? "Power_ItemIcon" : "Metallurgy_ItemIcon"
        );
    }

    /// <summary>Shows a kind of item at an enchant level.</summary>
    public void Show(_TextData_ItemInfo row, int level)
    {
        _icon.SetItemIcon(row.iItem_Index, level);
        ShowName(row, level);
        // A mere kind of item has no engravings, so a mark left by an earlier item must be
        // switched off.
        Image_Potential.SetActive(false);
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Item(out _icon, IconSize).With(Kit.Icon(out Image_Potential, 36).At(Align.TopLeft, -4, 4).Hidden()),
                Kit.Text(out _name, Theme.Subheading).Grow()
            )
            .Gap(2 * Theme.Unit);

    private void ShowCarried(ItemLiveData item)
    {
        _icon.SetItemIcon(
            item,
            Hub.inventoryItems.ContainsKey(item.unique) ? ItemIconPlace.Single : ItemIconPlace.List
        );
        // The larger bound is tested first, or 25,000,000 would be caught by the smaller one.
        // Integer division rounds down: 25,000,000 gives 2 with the unit and a plus, and 34,500
        // passes 3 to the text. Counts below 10,000 keep what SetItemIcon made.
        if (item.qtx >= TenMillion)
            _icon.Text_Up.Text = $"{item.qtx / TenMillion}{Localized("UI.MONEY.TEN_MILLION.COUNT")}+";
        else if (item.qtx >= TenThousand)
            _icon.Text_Up.Text = Localized("UI.ITEM.COUNT.OVER.10000", item.qtx / TenThousand);
    }

    private void ShowName(_TextData_ItemInfo row, int level) =>
        (_name.Text, _name.Color) = (NameOf(row, level), Grades.ColorOf(row.iItem_ItemRank));
}
