/*
 * Builds the picker that chooses a held beast for one exploring area. Open stores the area index,
 * and the area's table row is looked up from it on each use, so grade and level limit follow that
 * index. ClickTab has SetSinsuList filter the held beasts into _List_SinsuData and then shows them
 * as rows. A tap on a row climbs from ListItem_SinsuExplore to the list, which hands the beast and
 * its level to the SinsuExploreInfoCon above it and closes.
 */
namespace Sorvan.Client;

/// <summary>The beasts that may go to an area: of its grade and evolved enough, not out already, not at the hero's side.</summary>
public sealed class SinsuExploreList : View, IClosable
{
    private RecyclingList<ListItem_SinsuExplore, SinSuData> _list = null!;

    public IReadOnlyList<ListItem_SinsuExplore> _ListItem_Sinsu => _list.Rows;
    public List<SinSuData> _List_SinsuData { get; } = [];
    public Label _Text_RankTab { get; private set; } = null!;
    public int _iAreaIndex { get; private set; }

    private _TextData_SinsuExplore? Area =>
        Tables.Get<TextData_SinSuExplore>().m_dicTextData_SinsuExplore.GetValueOrDefault(_iAreaIndex);

    public void Open(int iAreaIndexx)
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        // The index must be set before Area is read, as both the grade below and the filter in
        // SetSinsuList depend on it. An area the table lacks gives grade 0 and an empty list.
        _iAreaIndex = iAreaIndexx;
        var grade = Area?.iExploreRank ?? 0;
        _Text_RankTab.Text = Tables.Items.GetItemRank(grade);
        ClickTab(grade);
    }

    public void Close() => SetActive(false);

    public void ClickTab(int iTab)
    {
        SetSinsuList(iTab);
        _list.Show(_List_SinsuData);
    }

    public void SetSinsuList(int iSinsuRank)
    {
        _List_SinsuData.Clear();
        if (Area is not { } area)
            return;
        var beasts = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;
        // Hub.selectSinSu counts as summoned only while the SINSU buff icon is active; otherwise 0
        // stands for none and that beast may be offered too.
        var summoned = Windows.BuffInfoManager.Slot(BuffInfoManager.ENUM_SMALL_BUFF_ICON.SINSU).Node.Active
            ? Hub.selectSinSu
            : 0;
        foreach (var held in Hub.dicSinSu_HoldData.Values)
        {
            // Beasts without a table row are dropped here, which lets the row drawing in Build
            // index the table directly without meeting a missing key.
            if (Hub.IsSinsuExploring(held.iSinSu_Index) || beasts.GetValueOrDefault(held.iSinSu_Index) is not { } row)
                continue;
            // Both grades must agree, so asking for a tab other than the area's own grade lists
            // nothing.
            if (row.iSinSu_Class != iSinsuRank || row.iSinSu_Class != area.iExploreRank)
                continue;
            // With a required level of 3, a beast at level 3 passes and one at level 2 is left
            // out.
            if ((summoned != 0 && held.iSinSu_Index == summoned) || held.iSinSu_Level < area.iEvolLevel)
                continue;
            _List_SinsuData.Add(held);
        }
    }

    public void SetSelectSinsuExplore(int iSinsuIndex, int iEvolLv)
    {
        Node.FindAbove<SinsuExploreInfoCon>()?.SetSelectSinsu(iSinsuIndex, iEvolLv);
        Close();
    }

    /// <summary>The back key takes the picker away before the area behind it.</summary>
    protected override Node Build()
    {
        Node.ClosesOnBack(BackFloor.Top);
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text("UI.SINSU.EXPLORE.CHOOSE_TITLE", Theme.Heading), Close),
                    Kit.Text(out var grade, Theme.Strong).OneLine().Also(_ => _Text_RankTab = grade),
                    Kit.Well(
                            Kit.List<ListItem_SinsuExplore, SinSuData>(
                                    out _list,
                                    (row, beast) =>
                                        row.SetData(
                                            Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo[
                                                beast.iSinSu_Index
                                            ],
                                            beast.iSinSu_Level
                                        ),
                                    columns: 5,
                                    emptyKey: "UI.SINSU.EXPLORE.NO_BEAST"
                                )
                                .Grow()
                        )
                        .Height(400)
                )
                .Width(760),
            onOutside: Close
        );
    }
}

/// <summary>A beast that may go exploring; a tap sends it to the area.</summary>
public sealed class ListItem_SinsuExplore : View
{
    public SinSuIcon _SinSuIcon { get; private set; } = null!;
    public _TextData_SinSuInfo? _SinsuInfo { get; private set; }
    public int _iEvolLevel { get; private set; }

    public void SetData(_TextData_SinSuInfo sinsuInfo, int iEvolLev)
    {
        (_SinsuInfo, _iEvolLevel) = (sinsuInfo, iEvolLev);
        _SinSuIcon.SetIcon(sinsuInfo.iSinSu_Index, iEvolLev, 0);
    }

    public void ClickSinsu()
    {
        // There is no beast until SetData has run, so a tap before that does nothing.
        if (_SinsuInfo is { } beast)
            Node.FindAbove<SinsuExploreList>()?.SetSelectSinsuExplore(beast.iSinSu_Index, _iEvolLevel);
    }

    protected override Node Build() =>
        Kit.Button(ClickSinsu, ButtonKind.Plain, Kit.View(out SinSuIcon icon).Stretch(4).Also(_ => _SinSuIcon = icon))
            .Height(128);
}
