/*
 * Drives the choice of a guild raid in two steps, group and then grade, and passes the chosen row
 * to the detail panel. Open takes the table rows and the records from the window, fills the group
 * strip through SetTabList and ends in ClickTab, which fills the grade strip and calls
 * ClickInnerTab. The id lists run parallel to the buttons of their strips, so a strip and its list
 * must be cleared and filled together. ConfirmOpenTab sends the request to open a group, and
 * UnlockGroup takes up its answer.
 */
namespace Sorvan.Client;

/// <summary>
/// One main tab of the raid window: a strip of the tab's raid groups, a strip of the chosen group's grades, and the
/// detail panel of the chosen grade.
/// </summary>
public sealed class MunpaRaidUICon : View
{
    private readonly List<int> _groupTabIds = [];
    private readonly List<int> _gradeTabIds = [];
    private TabBar _Tab_List = null!;
    private TabBar _InnerTab_List = null!;
    private Node _InnerTabContainer = null!;
    private Image _Background_Image = null!;
    private TableMap<int, TableMap<int, _TextData_MunpaRaidInfo>> _dicTab = new();
    private TableMap<int, _TextData_MunpaRaidInfo>? _dicGroup;
    /// <summary>
    /// Shared with the window, not copied, so an open flag that the window sets later is seen here
    /// without another Open.
    /// </summary>
    private OrderedDictionary<int, MunpaRaidGroupData> _dicRaidData = [];

    public MunpaRaidInfoContainer _RaidInfoContainer { get; private set; } = null!;

    /// <summary>An open-group request of this window waits for its answer.</summary>
    public bool _IsUpdate { get; private set; }

    public int _SelectGroup { get; private set; }

    private static TextData_MunpaRaidInfo Raids => Tables.Get<TextData_MunpaRaidInfo>();

    public void Open(
        TableMap<int, TableMap<int, _TextData_MunpaRaidInfo>> dicTab,
        OrderedDictionary<int, MunpaRaidGroupData> dicRaidData,
        MunpaCurrentRaidData currentRaid
    )
    {
        // An answer still awaited from an earlier showing must not move the choice made now.
        _IsUpdate = false;
        _RaidInfoContainer.SetTab(MunpaRaidInfoContainer.TAB_TYPE.INFO);
        _RaidInfoContainer.SetRaidInfo(null);
        (_dicTab, _dicRaidData) = (dicTab, dicRaidData);
        _InnerTabContainer.Active = false;
        SetTabList();

        if (currentRaid.IsSummoned)
        {
            // ClickTab chooses the group's first grade, so the summoned grade is chosen after it;
            // if the table lacks that grade, the first one stays.
            ClickTab(currentRaid._i32ActiveGroup);
            if (
                Raids
                    .m_dicTextData_GroupMapping.GetValueOrDefault(currentRaid._i32ActiveGroup)
                    ?.GetValueOrDefault(currentRaid._i32ActiveGrade) is
                { } active
            )
                ClickInnerTab(active.iMunpaRaid_Index);
            return;
        }
        // Without a summoned raid the first open group is taken, or the first listed one if none
        // is open; a group without a record counts as closed. The test below is on Value, since a
        // search without a match gives key 0 and a null Value.
        var opened = _dicTab.FirstOrDefault(group =>
            group.Value.Count > 0 && _dicRaidData.GetValueOrDefault(group.Key)?._IsOpen == true
        );
        ClickTab(opened.Value is not null ? opened.Key : _groupTabIds.FirstOrDefault());
    }

    public void SetTabList()
    {
        _Tab_List.Clear();
        _groupTabIds.Clear();
        // Empty groups are left out because First would throw on them; the caption comes from the
        // group's first grade.
        foreach (var (group, grades) in _dicTab.Where(group => group.Value.Count > 0))
        {
            _groupTabIds.Add(group);
            _Tab_List.Add(grades.Values.First().strMunpaRaid_Name, () => ClickTab(group));
        }
    }

    public void ClickTab(int group)
    {
        // A group that the table lacks, such as the 0 that Open passes for an empty strip, changes
        // nothing.
        if (!_dicTab.TryGetValue(group, out var grades))
            return;
        _SelectGroup = group;
        _Tab_List.Selected = _groupTabIds.IndexOf(group);
        _dicGroup = grades;
        SetInnerTabList(grades);
        _InnerTabContainer.Active = true;
        ClickInnerTab(_gradeTabIds.FirstOrDefault());
    }

    public void SetInnerTabList(TableMap<int, _TextData_MunpaRaidInfo> dicGroup)
    {
        _InnerTab_List.Clear();
        _gradeTabIds.Clear();
        foreach (var row in dicGroup.Values)
        {
            var id = row.iMunpaRaid_Index;
            _gradeTabIds.Add(id);
            _InnerTab_List.Add(
                $"{MunpaRaidGrades.NameOf(row.iMunpaRaid_Grade)} {Localized("UI.GRADE")}",
                () => ClickInnerTab(id)
            );
        }
    }

    public void ClickInnerTab(int rowIndex)
    {
        if (_dicGroup is null)
            return;
        // rowIndex is the table's own row index, not a place in the strip: with ids 11, 12 and 13
        // listed, row 12 selects place 1.
        _InnerTab_List.Selected = _gradeTabIds.IndexOf(rowIndex);
        if (Raids.m_dicTextData_MunpaRaid.GetValueOrDefault(rowIndex) is { } row)
            _RaidInfoContainer.SetRaidInfo(row);
    }

    /// <summary>A group was opened: the strip is drawn anew, and a group that this window opened is chosen.</summary>
    public void UnlockGroup(int group)
    {
        if (!IsShown)
            return;
        SetTabList();
        if (!_IsUpdate)
            return;
        _IsUpdate = false;
        ClickTab(group);
    }

    public void ConfirmOpenTab(bool bConfirm)
    {
        if (!bConfirm)
            return;
        // Set before sending, so that UnlockGroup can tell the answer to this window's request
        // from a group opened by other means.
        _IsUpdate = true;
        Network.SendRaidProcess(MunpaRaidRequest.OpenTab, _SelectGroup);
    }

    protected override void OnShown() =>
        _Background_Image.Sprite = Windows.GetSprite("BG_MunpaRaid", AtlasType.PictureUIAtlas);

    protected override Node Build() =>
        Kit.Row(
                Kit.Column(
                        Kit.Section("UI.MUNPA_RAID.GROUPS"),
                        Kit.SideTabs(out _Tab_List),
                        Kit.Column(Kit.Section("UI.MUNPA_RAID.GRADES"), Kit.SideTabs(out _InnerTab_List))
                            .Ref(out _InnerTabContainer)
                    )
                    .Width(320),
                Kit.Stack(
                        Kit.Layer(Kit.Backdrop(out _Background_Image)).Clipped(),
                        Kit.View(out MunpaRaidInfoContainer detail).Stretch().Also(_ => _RaidInfoContainer = detail)
                    )
                    .Grow()
            )
            .Stretch();
}
