namespace Sorvan.Client;

/// <summary>
/// What the jewels in the worn equipment's slots give, summed by stat: one row for each qualifying item of the set in
/// use, up to the rows there are, and one text of the totals in the stat list's order. It is worked out at opening.
/// </summary>
public sealed partial class MetallurgyAllPotentialCon : View
{
    public const int Rows = 8;

    /// <summary>Stat code to its sum, in the order the stats were met.</summary>
    public OrderedDictionary<int, int> Dic_Stat { get; } = [];

    /// <summary>The same sums, in the stat list's order.</summary>
    public OrderedDictionary<int, int> _dic_Stat { get; } = [];

    public void Open()
    {
        EnsureBuilt();
        Dic_Stat.Clear();
        SetActive(true);
        Node.BringToFront();
        foreach (var row in ListItem_AllPotential)
            row.SetListItem(null);

        var listed = 0;
        if (Hub.equipedSet.TryGetValue(Hub.applyingItemSet, out var worn))
            foreach (var unique in worn.Keys)
            {
                if (listed >= ListItem_AllPotential.Length)
                    break;
                if (Hub.inventoryItems.GetValueOrDefault(unique) is not { } item || !GetItemCheck(item.index))
                    continue;
                ListItem_AllPotential[listed++].SetListItem(item);
                foreach (var slot in item.MetallurgySlot.Where(slot => slot.byOpen != 0))
                    if (Jewels.GetValueOrDefault(slot.byJewelryIndex) is { } jewel)
                    {
                        var code = jewel.dic_Stat[0].iStatType;
                        Dic_Stat[code] = Dic_Stat.GetValueOrDefault(code) + slot.i16Value;
                    }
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
            text += Localized("UI.METALLURGY.POTENTIAL.LOST");
        Text_AllStat.Text = text;
    }

    public void Close() => SetActive(false);

    /// <summary>The pieces that the item details check for jewels: rare and up, premium aside, at a place that takes them.</summary>
    public static bool GetItemCheck(int index) =>
        Tables.Items.Find(index) is { } row && ItemIconDetailViewContainer.GetItemCheck(row);

    private static TableMap<int, _TextData_MetallurgyInfo> Jewels =>
        TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo;
}

/// <summary>A worn item of the all-potentials view: its icon, name and the colours of its slots.</summary>
public sealed class ListItem_AllPotential : View
{
    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;
    public Image[] Image_Slot { get; } = new Image[ItemLiveData.SlotCount];

    /// <summary>An item without a table row leaves the row as it was; an open slot shows only on an engraved item.</summary>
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
            image.SetActive(slot.byOpen != 0 && item.bEngraved);
            if (image.Node.Active)
                image.Sprite = Windows.GetSprite(
                    TextDataHolder.GetTextData_MetallurgyInfo().GetMetallurgySlotIcon(slot, false)
                );
        }
        SetActive(true);
    }

    public void ClickInfo() { }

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
