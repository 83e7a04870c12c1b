using System.Text;

namespace Sorvan.Client;

/// <summary>
/// One attendance package of the event window: its title, explanation and period, and a cell for each day of it with
/// that day's reward. The server gives each day's reward as the player attends; a day attended shows as complete.
/// A package not yet bought shows the same, with no day done.
/// </summary>
public sealed partial class AttendPackageCon : View
{
    private const int Diamonds = 0;
    private const int Coins = 1;
    private const int ItemReward = 2;

    private const int PeriodWithDates = 1;
    private const int PeriodCaptionOnly = 2;

    private const int CoinsInFullBelow = 1_000_000;

    public List<ListItem_Event_AttendPackage> list_AttendPackage { get; } = [];

    /// <summary>The unique of the package shown, or 0 for one not bought.</summary>
    public uint eventUnique { get; private set; }

    public StringBuilder StrBuilder { get; } = new();

    private string strDia = "";
    private string strYeopjeon = "";

    public void SetAttendPackage(uint eventUnique, int packageIndex)
    {
        EnsureBuilt();
        if (strDia == "")
            (strDia, strYeopjeon) = (Localized("UI.MONEY.DIAMOND"), Localized("UI.MONEY.YEOPJEON"));

        this.eventUnique = eventUnique;
        m_Text_Explain.Text = Tables.Get<TextData_Define>().Has("AttendancePackage_notice")
            ? Localized("AttendancePackage_notice").Replace("|", "\n")
            : "";
        list_AttendPackage.Clear();

        var record =
            eventUnique != 0
                ? Hub.dic_Event_AttendPackage.GetValueOrDefault(eventUnique)
                : Hub.dic_Event_NoneAttendPackage.GetValueOrDefault(packageIndex);
        var rows = Tables.Get<TextData_AttendancePackageInfo>().m_dicTextData_AttendancePackageInfo;
        // The window shows the panel before it fills it; a package without days is not to show the last one's.
        if (rows.GetValueOrDefault(packageIndex) is not { Count: > 0 } days)
        {
            SetActive(false);
            return;
        }
        var first = days.Values.First();

        m_Text_Title.Text = first.sAttendPackage_Explain;
        var start = record?.uStartTime != 0 ? EventPanelTexts.Date(first.uTimestemp_Start) : "";
        var end = record?.uEndTime != 0 ? EventPanelTexts.Date(first.uTimestemp_End) : "";
        switch (first.iAttendPackage_iPeriodViewType)
        {
            case PeriodWithDates:
                m_Text_Period.Text = $"{first.sAttendPackage_PeriodExplain} : {start} ~ {end}";
                m_Text_Period.Node.Active = true;
                break;
            case PeriodCaptionOnly:
                m_Text_Period.Text = first.sAttendPackage_PeriodExplain;
                m_Text_Period.Node.Active = true;
                break;
            default:
                m_Text_Period.Text = "";
                m_Text_Period.Node.Active = false;
                break;
        }
        m_Background.BackgroundSetting(first.sAttendPackage_Background);

        foreach (var child in Cells)
            child.SetActive(false);
        for (var index = 0; index < days.Count; index++)
        {
            var cell = index < Cells.Count ? Cells[index] : Create<ListItem_Event_AttendPackage>(m_Content);
            cell.SetActive(true);
            if (days.GetValueOrDefault(first.iAttendPackage_iIndex + index) is not { } day)
            {
                cell.SetActive(false);
                continue;
            }
            if (!ShowReward(cell, day))
            {
                cell.SetActive(false);
                continue;
            }
            cell.ListItemSetting(day.iAttendPackage_Day);
            list_AttendPackage.Add(cell);
        }

        foreach (var cell in list_AttendPackage)
            cell.AttendSetting(record?.iVar2 ?? 0, 0);
        SetActive(true);
    }

    /// <summary>A package that has just been bought: shown with the days its record says were attended.</summary>
    public void OpenPackage(EventData data)
    {
        SetAttendPackage(data.uEUnique, data.iVar1);
        foreach (var cell in list_AttendPackage)
            cell.AttendSetting(data.iVar2, 0);
    }

    /// <summary>The day's reward on its cell; false for an item that the table lacks.</summary>
    private bool ShowReward(ListItem_Event_AttendPackage cell, _TextData_AttendancePackageInfo day)
    {
        var amount = day.iAttendPackage_RewardVar;
        switch (day.iAttendPackage_RewardType)
        {
            case Diamonds:
                cell.m_ItemIcon.SetDirectly(EventPanelTexts.Diamonds, amount.Grouped());
                cell.m_Text_ItemInfo.Text = $"{strDia} {amount.Grouped()}";
                break;
            case Coins:
                cell.m_ItemIcon.SetDirectly(EventPanelTexts.Coins, amount.Grouped());
                if (amount < CoinsInFullBelow)
                {
                    cell.m_Text_ItemInfo.Text = $"{strYeopjeon} {amount.Grouped()}";
                    break;
                }
                StrBuilder.Clear();
                StrBuilder.Append(strYeopjeon).Append(' ');
                StrBuilder.Append(((int)(amount * 0.0001f)).Grouped()).Append(Localized("UI.MONEY.10000.COUNT"));
                if (amount % EventPanelTexts.Myriad > 0)
                    StrBuilder.Append(amount % EventPanelTexts.Myriad);
                var text = StrBuilder.ToString();
                cell.m_Text_ItemInfo.Text = text;
                cell.m_ItemIcon.Text_Up.Text = text.Replace(strYeopjeon, "");
                break;
            case ItemReward:
                if (Tables.Items.Find(day.iAttendPackage_RewardIDX) is not { } item)
                    return false;
                cell.m_ItemIcon.SetItemIcon(item.iItem_Index, amount, bJob: true);
                cell.m_Text_ItemInfo.Text = EventPanelTexts.ColouredName(item);
                break;
        }

        return true;
    }

    private IReadOnlyList<ListItem_Event_AttendPackage> Cells =>
        [
            .. m_Content
                .Children.Select(child => child.Get<ListItem_Event_AttendPackage>())
                .OfType<ListItem_Event_AttendPackage>(),
        ];
}

/// <summary>The background of an attendance package, with the pictures it has found kept by name.</summary>
public sealed class AttendPackageBG : View
{
    private Image m_Background = null!;

    public Dictionary<string, Sprite> m_dic_BGSprite { get; } = [];

    public void BackgroundSetting(string _bgName)
    {
        EnsureBuilt();
        m_Background.Sprite = GetSprite(_bgName);
    }

    public Sprite? GetSprite(string _bgName)
    {
        if (m_dic_BGSprite.TryGetValue(_bgName, out var kept))
            return kept;
        var sprite = Windows.GetSprite(_bgName, AtlasType.PictureUIAtlas);
        if (sprite is not null)
            m_dic_BGSprite[_bgName] = sprite;
        return sprite;
    }

    protected override Node Build() => Kit.Picture(out m_Background).Stretch();
}

/// <summary>One day of an attendance package.</summary>
public sealed partial class ListItem_Event_AttendPackage : View
{
    public int m_Days { get; private set; }

    /// <summary>The day is still to come.</summary>
    public bool m_Attend { get; private set; }

    public void ListItemSetting(int _days)
    {
        m_Days = _days;
        m_Text_Day.Text = Localized("UI.TIME.REMAIN_DAYS.VALUE").Replace("$", $"{_days}");
    }

    public void AttendSetting(int eventProcessIndex, int viewType)
    {
        m_Attend = eventProcessIndex < m_Days;
        m_Text_ItemInfo.Node.Active = m_Attend;
        m_Text_Complete.Node.Active = !m_Attend;
        m_Obj_AttendBG.Active = !m_Attend;
        if (!m_Attend)
            m_Text_Complete.Text = Localized("UI.ATTENDUI.ATTENDANCE_COMPLETE");
    }
}
