namespace Sorvan.Client;

/// <summary>One item cell of a conversion: the piece owned, or what it becomes.</summary>
public sealed class ListItem_Change : View
{
    private const float CellSize = 96;

    private ItemIcon _icon = null!;

    public ItemIcon ItemIcon => _icon;

    public void SetItemUnique(ItemLiveData liveData) => _icon.SetItemIcon(liveData, ItemIconPlace.List, bBig: false);

    public void SetItemIndex(int ItemIndex, int UpOrCount) => _icon.SetItemIcon(ItemIndex, UpOrCount, bJob: true);

    protected override Node Build() => Kit.Item(out _icon, CellSize);
}

/// <summary>
/// The conversions of one item step as pairs, the piece owned over what it becomes, five to a line; the step overview
/// and each section of the last step show them alike.
/// </summary>
public sealed class ChangePairs : View
{
    public const int PairsPerLine = 5;

    /// <summary>As many as the longest step has positions.</summary>
    public const int PairCount = 8;

    public ListItem_Change[] _SelectList { get; } = new ListItem_Change[PairCount];
    public ListItem_Change[] _ChangeList { get; } = new ListItem_Change[PairCount];

    private readonly Node[] _pairs = new Node[PairCount];

    public int ShownPairs { get; private set; }

    /// <summary>Shows a pair for each position whose chosen item is in the bag, and gives the step's cost.</summary>
    public int Fill(JobChangeItemData[] records, IEnumerable<ItemEquipPos> positions)
    {
        ShownPairs = 0;
        foreach (var position in positions)
        {
            var record = records[(int)position];
            if (ShownPairs >= PairCount || !Hub.inventoryItems.TryGetValue(record._ItemUnique, out var item))
                continue;
            _pairs[ShownPairs].Active = true;
            _SelectList[ShownPairs].SetItemUnique(item);
            _ChangeList[ShownPairs].SetItemIndex(record._ItemIndex, item.reinforcement);
            ShownPairs++;
        }
        for (var pair = ShownPairs; pair < PairCount; pair++)
            _pairs[pair].Active = false;
        _none.Active = ShownPairs == 0;
        return JobChangeCost.Of(positions, records);
    }

    protected override Node Build() =>
        Kit.Column(
            Kit.Grid(PairsPerLine, new Vector2(PairWidth, PairHeight), Enumerable.Range(0, PairCount).Select(Pair)),
            Kit.Text("UI.JOB_CHANGE.NOTHING_CHOSEN", Theme.Quiet).Ref(out _none)
        );

    private const float PairWidth = 128;
    private const float PairHeight = 248;

    private Node _none = null!;

    private Node Pair(int pair) =>
        Kit.Column(Kit.View(out _SelectList[pair]), Kit.Icon("Icon_Down", 32), Kit.View(out _ChangeList[pair]))
            .Gap(Theme.Unit)
            .Aligned(Align.Center)
            .Hidden()
            .Ref(out _pairs[pair]);
}
