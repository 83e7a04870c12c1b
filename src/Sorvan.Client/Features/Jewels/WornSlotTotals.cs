namespace Sorvan.Client;

/// <summary>
/// What the stones in the worn equipment's slots give, summed by stat (the all-potentials view of jewels, the all-powers
/// view of mount powers): one row for each qualifying item of the set in use, up to the rows there are, and one text of
/// the totals in the stat list's order. It is worked out at opening and stays so while open.
/// </summary>
public abstract class WornSlotTotals<TRow> : View
    where TRow : WornSlotRow, new()
{
    public const int Rows = 8;

    /// <summary>Stat code to its sum, in the order the stats were met.</summary>
    public OrderedDictionary<int, int> Dic_Stat { get; } = [];

    /// <summary>The same sums, in the stat list's order.</summary>
    public OrderedDictionary<int, int> _dic_Stat { get; } = [];

    public TRow[] ListRows { get; } = new TRow[Rows];
    public Label Text_AllStat { get; private set; } = null!;

    protected abstract string TitleKey { get; }
    protected abstract string LostKey { get; }

    /// <summary>Whether a worn item of that index is listed.</summary>
    public abstract bool GetItemCheck(int index);

    /// <summary>Whether a slot of a listed item adds its value.</summary>
    protected abstract bool Counts(ItemLiveData item, MetallurgySlot slot);

    /// <summary>The stat code of the stone in a slot, or null for one without a row.</summary>
    protected abstract int? StatOf(int stone);

    public void Open()
    {
        EnsureBuilt();
        Dic_Stat.Clear();
        SetActive(true);
        Node.BringToFront();
        foreach (var row in ListRows)
            row.SetListItem(null);

        var listed = 0;
        if (Hub.equipedSet.TryGetValue(Hub.applyingItemSet, out var worn))
            foreach (var unique in worn.Keys)
            {
                if (listed >= ListRows.Length)
                    break;
                if (Hub.inventoryItems.GetValueOrDefault(unique) is not { } item || !GetItemCheck(item.index))
                    continue;
                ListRows[listed++].SetListItem(item);
                foreach (var slot in item.MetallurgySlot.Where(slot => Counts(item, slot)))
                    if (StatOf(slot.byJewelryIndex) is { } code)
                        Dic_Stat[code] = Dic_Stat.GetValueOrDefault(code) + slot.i16Value;
            }

        _dic_Stat.Clear();
        foreach (var code in Tables.Get<TextData_SujibStatInfo>().List_StatSort.Where(Dic_Stat.ContainsKey))
            _dic_Stat[code] = Dic_Stat[code];

        var text = string.Concat(
            _dic_Stat.Select(stat =>
                $"{Tables.Items.GetStatName(stat.Key, -1, -1)} : {stat.Value}{(StatCodes.IsPercentage(stat.Key) ? "%" : "")}\n"
            )
        );
        if (listed > 0 && Dic_Stat.Count == 0)
            text += Localized(LostKey);
        Text_AllStat.Text = text;
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(TitleKey, Close),
                    Kit.Row(
                            Kit.Well(
                                    Kit.Scroll(
                                            Kit.Column(
                                                    Enumerable
                                                        .Range(0, Rows)
                                                        .Select(row => Kit.View(out ListRows[row], active: false))
                                                )
                                                .Gap(Theme.Unit)
                                        )
                                        .Grow()
                                )
                                .Grow(),
                            Kit.Well(
                                    Kit.Scroll(Kit.Text(out var stats, Theme.Body).Also(_ => Text_AllStat = stats))
                                        .Grow()
                                )
                                .Width(460)
                        )
                        .Gap(2 * Theme.Unit)
                        .Height(620)
                )
                .Width(1200),
            onOutside: Close
        );
}

/// <summary>A worn item of a slot-totals view: its icon, name and the colours of its slots.</summary>
public abstract class WornSlotRow : View
{
    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;
    public Image[] Image_Slot { get; } = new Image[ItemLiveData.SlotCount];

    /// <summary>An item without a table row leaves the row as it was.</summary>
    public void SetListItem(ItemLiveData? item)
    {
        EnsureBuilt();
        if (item is null)
        {
            SetActive(false);
            return;
        }
        if (item.Row is not { } row)
            return;
        ItemIcon.SetItemIcon(item.index, item.reinforcement, true);
        Text_Name.Text = item.reinforcement >= 1 ? $"+{item.reinforcement} {row.strItem_Name}" : row.strItem_Name;
        foreach (var (position, slot) in item.MetallurgySlot.Index())
        {
            if (position >= Image_Slot.Length)
                break;
            var image = Image_Slot[position];
            image.SetActive(Shows(item, slot));
            if (image.Node.Active)
                image.Sprite = SlotSprite(slot);
        }
        SetActive(true);
    }

    protected abstract bool Shows(ItemLiveData item, MetallurgySlot slot);

    protected abstract Sprite? SlotSprite(MetallurgySlot slot);

    protected override Node Build() =>
        Kit.Row(
                Kit.Item(out var icon).Also(_ => ItemIcon = icon),
                Kit.Column(
                        Kit.Text(out var name, Theme.Strong).OneLine().Also(_ => Text_Name = name),
                        Kit.Row(
                                Enumerable
                                    .Range(0, Image_Slot.Length)
                                    .Select(slot => Kit.Icon(out Image_Slot[slot], 40).Hidden())
                            )
                            .Gap(Theme.Unit)
                    )
                    .Gap(Theme.Unit)
                    .Grow()
            )
            .Gap(2 * Theme.Unit);
}
