/*
 * Holds the two kinds of button that pick what the restore panel shows. Both display what they are
 * given and pass clicks to RegistCon, which must be set before the first click. A RelicTabButton
 * stands for a map or a single relic, a RelicInnerTabButton for a relic with its progress or for a
 * group. Labels and badges come from Build, so it must have run before the setters are called.
 */
namespace Sorvan.Client;

/// <summary>A tab of the restore panel's strip: one map that has relics of the shown group.</summary>
public sealed partial class RelicTabButton : View
{
    private const float Width = 248;

    private Label _label = null!;
    private Node _mark = null!;

    public RelicRegistCon RegistCon { get; set; } = null!;
    public Node Badge { get; private set; } = null!;
    public int MapIndex { get; private set; }

    public void SetMapIndex(int _MapIndex)
    {
        MapIndex = _MapIndex;
        if (TextDataHolder.GetTextData_RelicInfo().m_dicRelicMapping.TryGetValue(_MapIndex, out var relics))
            Badge.Active = relics.Any(relic => Windows.BadgeManager.list_Badge_RelicID.Contains(relic.iRelic_Index));
        // A map that is not found, or has no name, gives an empty label; the word 지역, "region", is
        // cut from the others.
        _label.Text = (Hub.mapManage.GetMapInfo(_MapIndex)?.WorldMapName ?? "").Replace("지역", "");
    }

    /// <summary>A tab for one relic rather than a map.</summary>
    public void SetRelicInfo(_TextData_RelicInfo? RelicInfo)
    {
        // MapIndex holds the relic's index here, so what GetMapIndex returns depends on which
        // setter ran last; a null relic gives 0.
        MapIndex = RelicInfo?.iRelic_Index ?? 0;
        _label.Text = RelicInfo?.strRelic_Name ?? "";
        Badge.Active =
            RelicInfo is not null && Windows.BadgeManager.list_Badge_RelicID.Contains(RelicInfo.iRelic_Index);
    }

    public int GetMapIndex() => MapIndex;

    public void SetLabel(string text) => _label.Text = text;

    public void SetHighlight(bool on) => _mark.Active = on;

    public void ClickTab()
    {
        RegistCon.SelectTab(this);
        // Comes after the selection, so the second list ends up closed whatever SelectTab has just
        // done with it.
        RegistCon.SecondInnerTabContainer.Active = false;
    }

    protected override Node Build() =>
        Kit.Stack(
            Kit.Button(ClickTab, ButtonKind.Plain, Kit.Text(out _label, Theme.Body).OneLine().Centered()).Width(Width),
            Kit.Selection(out _mark),
            Kit.Badge(out var badge).Also(_ => Badge = badge)
        );
}

/// <summary>An entry of a list that drops from a map tab: a relic with its progress, or a named group of relics.</summary>
public sealed partial class RelicInnerTabButton : View
{
    private Label _label = null!;
    private Image _bar = null!;

    public RelicRegistCon RegistCon { get; set; } = null!;
    public Node Badge { get; private set; } = null!;
    public _TextData_RelicInfo? RelicInfo { get; private set; }
    public Node AchiveCon { get; private set; } = null!;
    public Image RelicProgressBar => _bar;
    public Color RelicProgressColor { get; set; } = Theme.Azure;
    public Color RelicDoneColor { get; set; } = Theme.Jade;

    /// <summary>An entry of the second list, which shows a relic where the first would open a group.</summary>
    public bool bSecond { get; set; }

    public void SetRelicInfo(_TextData_RelicInfo? _RelicInfo)
    {
        RelicInfo = _RelicInfo;
        // Works from RelicInfo, so that must be assigned first; for a null relic it hides the
        // gauge.
        SetRelicProgress();
        if (_RelicInfo is null)
        {
            Badge.Active = false;
            _label.Text = "";
            return;
        }
        Badge.Active = Windows.BadgeManager.list_Badge_RelicID.Contains(_RelicInfo.iRelic_Index);
        _label.Text = _RelicInfo.strRelic_Name;
    }

    /// <summary>A named group of relics; the text is the group's number.</summary>
    public void SetRelicInfo(string strName)
    {
        // The gauge counts the parts of one relic, so a group goes without it.
        AchiveCon.Active = false;
        Badge.Active = false;
        var relics = TextDataHolder.GetTextData_RelicInfo();
        if (
            !int.TryParse(strName, out var entry)
            || !relics.m_dicRelicExtraTabMapping.TryGetValue(entry, out var group)
            || group.Count == 0
        )
        {
            RelicInfo = null;
            _label.Text = "";
            return;
        }
        // The first relic stands for the group and gives its name, while the badge lights for any
        // relic in it. Empty groups were turned away above, so group[0] exists.
        RelicInfo = group[0];
        _label.Text = relics.GetExtraTabName(group[0].iExtraTabString);
        Badge.Active = group.Any(relic => Windows.BadgeManager.list_Badge_RelicID.Contains(relic.iRelic_Index));
    }

    public void SetRelicProgress()
    {
        if (RelicInfo is null || !Hub.dicRelic_HoldData.ContainsKey(RelicInfo.iRelic_Index))
        {
            AchiveCon.Active = false;
            return;
        }

        var parts = TextDataHolder
            .GetTextData_RelicPartsInfo()
            .m_dicTextData_RelicPartsInfo.Values.Where(part => part.iRelic_Index == RelicInfo.iRelic_Index)
            .ToList();
        var restored = parts.Count(part => Hub.dicRelicParts_HoldData.ContainsKey(part.iRelicParts_Index));
        // The cast keeps the fraction, so 3 of 4 parts give 0.75 and not 0; a relic without parts
        // gives 0 instead of dividing by zero.
        var fill = parts.Count == 0 ? 0 : (float)restored / parts.Count;
        AchiveCon.Active = true;
        _bar.Fill = fill;
        // The comparison with 1 is exact, because equal counts divide to exactly 1.
        _bar.Color = fill == 1 ? RelicDoneColor : RelicProgressColor;
    }

    public _TextData_RelicInfo? GetRelicInfo() => RelicInfo;

    public void ClickTab() => RegistCon.SelectInnerTab(this);

    public void ClickTab2() => RegistCon.SecondSelectInnerTab(this);

    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(
                        Kit.Text(out _label, Theme.Body).OneLine().Grow(),
                        Kit.Gauge(out _bar, RelicProgressColor, 16).Width(120).Ref(out var progress).Hidden()
                    )
                    .OnClick(() =>
                    {
                        // Read at the click, so bSecond may still be set after Build.
                        if (bSecond)
                            ClickTab2();
                        else
                            ClickTab();
                    }),
                Kit.Badge(out var badge).Also(_ => Badge = badge)
            )
            .Also(_ => AchiveCon = progress);
}
