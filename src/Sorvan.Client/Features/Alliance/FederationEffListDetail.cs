/*
 * Lists the effects the alliance has learned. Each opening collects the effect indexes from Hub
 * anew and hands them to a recycling list, whose rows look up their own level, icon and stats
 * through FederationEffectCon. The list therefore holds keys only, and levels are read when a row
 * is filled.
 */
namespace Sorvan.Client;

/// <summary>The effects learned, each with its level and what that level gives.</summary>
public sealed class FederationEffListDetail : View
{
    private RecyclingList<ListItem_FederationEffList, int> _List = null!;

    /// <summary>
    /// One list serves every refresh, so Init has to empty it before filling or the effects would
    /// appear twice.
    /// </summary>
    public List<int> _List_FederationEffectKey { get; } = [];

    public void Open()
    {
        SetActive(true);
        UpdateData();
    }

    /// <summary>The learned effects in the server's order, from the first line.</summary>
    public void UpdateData()
    {
        Init();
        _List.Show(_List_FederationEffectKey);
    }

    public void Init()
    {
        _List_FederationEffectKey.Clear();
        // Entries at level 0 are left out, as they count as not learned.
        foreach (var (index, level) in Hub._federationEffectInfo.DicFederationEffect)
            if (level >= 1)
                _List_FederationEffectKey.Add(index);
    }

    protected override Node Build() =>
        Kit.Card(
                Kit.Section("UI.FEDERATION.EFFECT.LEARNED"),
                Kit.List(out _List, (row, index) => row.SetData(index), emptyKey: "UI.FEDERATION.EFFECT.NONE").Grow()
            )
            .Width(520);
}

/// <summary>A learned effect: its icon, "+" and its level, and what it gives.</summary>
public sealed class ListItem_FederationEffList : View
{
    private Image _Image_Icon = null!;
    private Label _Text_Level = null!;
    private Label _Text_Name = null!;

    public void SetData(int effect)
    {
        var level = FederationEffectCon.LevelOf(effect);
        var row = FederationEffectCon.Effects.m_dicTextData_FederationEffect.GetValueOrDefault(effect);
        _Image_Icon.Sprite = row is null ? null : Assets.Sprite(row.strIcon);
        _Text_Level.Text = $"+{level}";
        // Level 2 reads entry 1. A level beyond the table leaves this text blank while the "+"
        // label still shows the level as received.
        _Text_Name.Text =
            row is not null && level >= 1 && level <= row.List_FederationStat.Count
                ? FederationEffectCon.StatLine(row.List_FederationStat[level - 1])
                : "";
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out _Image_Icon, 56),
                Kit.Text(out _Text_Level, Theme.Strong).OneLine().Width(72),
                Kit.Text(out _Text_Name, Theme.Small).OneLine().Grow()
            )
            .Height(72);
}
