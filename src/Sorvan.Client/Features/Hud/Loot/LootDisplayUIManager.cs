namespace Sorvan.Client;

/// <summary>Short lines that say what has just been gained: experience, coins and items.</summary>
public sealed class LootDisplayUIManager : View
{
    private const int ItemRows = 4;

    private readonly ListItem_LootEXP _ListItem_LootEXP = Create<ListItem_LootEXP>(active: false);
    private readonly ListItem_LootYeopjeon _ListItem_LootYeopjeon = Create<ListItem_LootYeopjeon>(active: false);
    private readonly List<ListItem_LootItem> _List_ListItem_LootItem =
    [
        .. Enumerable.Range(0, ItemRows).Select(_ => Create<ListItem_LootItem>(active: false)),
    ];

    private long _i64PrevExp;
    private double _dPrevExpPer;

    /// <summary>The coins at the last update; null until the first.</summary>
    private long? _i64PrevYeopjeon;

    private static bool IsOn => Settings.ShowsLoot.IsOn;

    /// <summary>Measures the next gain of experience from where the bar stands now.</summary>
    public void Init() => _dPrevExpPer = MainUIContainer.ExperienceRatio;

    public void SetDisplayEXP()
    {
        if (!IsOn)
            return;

        var ratio = MainUIContainer.ExperienceRatio;
        if (Hub.expPoint != _i64PrevExp && ratio > _dPrevExpPer)
        {
            _ListItem_LootEXP.SetData(ratio - _dPrevExpPer);
            _i64PrevExp = Hub.expPoint;
        }
        _dPrevExpPer = ratio;
    }

    /// <summary>Shows what was left of the old bar.</summary>
    public void SetDisplayLevelUp()
    {
        if (!IsOn)
            return;

        _ListItem_LootEXP.SetData(1 - _dPrevExpPer);
        _dPrevExpPer = 0;
    }

    /// <summary>Call this before the coins change.</summary>
    public void InitYeopjeon() => _i64PrevYeopjeon ??= Hub.money;

    public void SetDisplayYeopjeon()
    {
        if (!IsOn)
            return;

        if (Hub.money - _i64PrevYeopjeon is > 0 and long gain)
            _ListItem_LootYeopjeon.SetData(gain);
        _i64PrevYeopjeon = Hub.money;
    }

    public void SetDisplayItem(int iIndex)
    {
        if (IsOn && Tables.Items.Find(iIndex) is { } item)
            GetLootItem().SetData(item);
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Column(
                    Kit.Column(_List_ListItem_LootItem.Select(row => row.Node)).Gap(0),
                    _ListItem_LootYeopjeon.Node,
                    _ListItem_LootEXP.Node
                )
                .Gap(0)
                .Width(HudRegion.LootLines.Width)
                .At(HudRegion.LootLines)
        );

    /// <summary>A free row, put last; or, when all are showing, the oldest.</summary>
    private ListItem_LootItem GetLootItem()
    {
        var rows = _List_ListItem_LootItem;
        if (rows.Find(row => !row.IsShown) is { } free)
        {
            free.Node.BringToFront();
            return free;
        }

        var oldest = rows[0];
        rows.RemoveAt(0);
        rows.Add(oldest);
        oldest.Node.SendToBack();
        return oldest;
    }
}
