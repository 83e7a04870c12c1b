/*
 * Fills the summon event's panel from the schedule table and leads on to its two pop-up views.
 * Open only builds and shows the panel; DataSetting does the filling, writing the texts, the
 * reward and the period, and then passing the places to SetLocations and the draw group to the
 * reward view. Each place row holds this panel as its Owner, and MapView takes a place record and
 * opens the map on it. The mark name travels through m_MarkName, so DataSetting has to run before
 * MapView for the map to receive it.
 */
namespace Sorvan.Client;

/// <summary>
/// The summon event's tab of the event window: what the event is, when its NPC comes, its reward, and the places where
/// it appears, each with a map. It is filled from the tables alone and asks the server nothing.
/// </summary>
public sealed partial class SummonEventCon : View
{
    /// <summary>Place rows that the layout holds before any is made.</summary>
    public const int LayoutRows = 3;

    private const float HeaderHeight = 260;

    private Label m_Text_TabButtonName = null!;
    private Label m_Text_EventTitle = null!;
    private Label m_Text_SummonTime = null!;
    private Label m_Text_EventPeriod = null!;
    private Label m_Text_ItemName = null!;
    private ItemIcon m_ItemIcon_Reward = null!;
    private ItemIcon m_ItemIcon_Sub = null!;
    private Node m_TrLocationListParent = null!;

    public Image m_Image_Background { get; private set; } = null!;
    public Node m_Button_TabButton { get; private set; } = null!;
    public Node m_Button_RewardList { get; private set; } = null!;
    public SummonRewardCon m_RewardCon { get; private set; } = null!;
    public SummonMapCon m_MapCon { get; private set; } = null!;

    /// <summary>
    /// In the order of the places after SetLocations, and empty before it, because Build puts its
    /// rows only into the tree. It can be longer than the list of places; the rows beyond them are
    /// hidden.
    /// </summary>
    public List<ListItem_Event_SummonLocation> list_location { get; } = [];
    public bool m_bIsSetting { get; private set; }
    public string m_MarkName { get; private set; } = "";

    /// <summary>
    /// These properties read the labels themselves, which are assigned in Build, so the panel must
    /// be built before any of them is read.
    /// </summary>
    public string EventTitle => m_Text_EventTitle.Text;
    public string SummonTime => m_Text_SummonTime.Text;
    public string EventPeriod => m_Text_EventPeriod.Text;
    public string ItemName => m_Text_ItemName.Text;
    public string TabButtonName => m_Text_TabButtonName.Text;

    public void Open()
    {
        // Build assigns the labels and nodes, so it has to come before anything touches them; the
        // same holds for DataSetting.
        EnsureBuilt();
        SetActive(true);
    }

    public void Close() => SetActive(false);

    /// <summary>Fills the panel once; again only if its background picture has been lost.</summary>
    public void DataSetting()
    {
        EnsureBuilt();
        // Both conditions must hold to skip the work. If the background sprite is null after a
        // fill, the next call runs every step below again, so each step must bear being repeated.
        if (m_bIsSetting && m_Image_Background.Sprite is not null)
            return;

        m_bIsSetting = true;
        var schedule = Tables.Get<TextData_NPCSummonEventSchedule>();
        // The table stores the atlas as a plain number, so the cast relies on the numbers of
        // AtlasType staying in step with the table.
        m_Image_Background.Sprite = Windows.GetSprite(schedule.sBackgroundName, (AtlasType)schedule.iBackgroundType);
        m_Button_TabButton.Active = true;
        m_Text_TabButtonName.Text = schedule.sButtonName;
        m_Text_EventTitle.Text = schedule.sEventName;
        m_Text_SummonTime.Text = schedule.sSummonText;

        // An index that is not in the item table leaves both icons and the name as they were.
        if (Tables.Items.Find(schedule.iRewardItemIndex) is { } reward)
        {
            m_ItemIcon_Reward.SetItemIcon(schedule.iRewardItemIndex, 0, true);
            m_ItemIcon_Sub.SetItemIcon(schedule.iRewardItemIndex, 0, true);
            m_Text_ItemName.Text = reward.strItem_Name;
        }

        // A start time of 0 means that the event has no period to show, and the label is emptied.
        // Otherwise the localized pattern is used as a format string, once for the start and once
        // for the end, so a translation must keep its placeholder for the date.
        if (schedule.uTimestemp_Start != 0)
        {
            var pattern = Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY");
            m_Text_EventPeriod.Text =
                Localized("UI.ATTENDUI.EVENT")
                + " "
                + string.Format(pattern, Hub.GetDateTime_ByKor(schedule.uTimestemp_Start))
                + " ~ "
                + string.Format(pattern, Hub.GetDateTime_ByKor(schedule.uTimestemp_End));
        }
        else
        {
            m_Text_EventPeriod.Text = "";
        }

        // Kept for MapView, because the mark belongs to the whole schedule and not to a single
        // place record.
        m_MarkName = schedule.sMarkImageName;
        SetLocations([.. schedule.m_dicTextData_NPCSummonSchedule.Values]);

        // Group 0 stands for no reward list: the button that would open it is hidden and the
        // reward view is left unfilled. For any other group the rows are prepared now, so
        // ClickRewardView has only to show them.
        if (schedule.iRewardGachaGroupIndex == 0)
            m_Button_RewardList.Active = false;
        else
            m_RewardCon.SetListItem(schedule.iRewardGachaGroupIndex);
    }

    public void ClickRewardView() => m_RewardCon.Open();

    /// <summary>
    /// A place carries two separate positions: one shifts the map picture and the other sets the
    /// mark. At the chart's scale of 2, a map position of (10, 30) puts the chart at (2*30*2 -
    /// 2*10*2, 300 - 40*2), which is (80, 220).
    /// </summary>
    public void MapView(_TextData_NPCSummonEventSchedule _TextData_Location) =>
        m_MapCon.Open(
            _TextData_Location.iSummonEvent_MapIndex,
            new Vector2(_TextData_Location.fSummonEvent_MapPosX, _TextData_Location.fSummonEvent_MapPosY),
            new Vector2(_TextData_Location.fSummonEvent_MarkPosX, _TextData_Location.fSummonEvent_MarkPosY),
            m_MarkName
        );

    /// <summary>
    /// Reuses the rows that exist and makes only those that are missing, so a second fill adds none
    /// for the same number of places.
    /// </summary>
    private void SetLocations(List<_TextData_NPCSummonEventSchedule> places)
    {
        // The tree is the source here: the layout's rows enter the list at this point, and rows
        // made by an earlier fill are found again. Clearing first keeps them from being listed
        // twice.
        list_location.Clear();
        foreach (var child in m_TrLocationListParent.Children)
            if (child.Get<ListItem_Event_SummonLocation>() is { } row)
                list_location.Add(row);
        // Hidden first, so that with fewer places than rows the surplus stays out of sight.
        foreach (var row in list_location)
            row.SetActive(false);
        // With 5 places and the 3 rows of the layout, this runs twice. Afterwards the list is at
        // least as long as the places, which makes the indexing below valid.
        while (list_location.Count < places.Count)
        {
            m_TrLocationListParent.With(Kit.View(out ListItem_Event_SummonLocation row, active: false));
            // Rows made here need the same Owner that Build gives to the rows of the layout.
            row.Owner = this;
            list_location.Add(row);
        }

        foreach (var (i, place) in places.Index())
        {
            list_location[i].LocationSetting(place);
            list_location[i].SetActive(true);
        }
    }

    /// <summary>
    /// Properties cannot be passed as out arguments, so the parts behind them are caught in locals
    /// and assigned in the Also steps, while the labels and icons are fields and are filled
    /// directly.
    /// </summary>
    protected override Node Build()
    {
        var places = Kit.Column().Gap(Theme.Unit);
        for (var i = 0; i < LayoutRows; i++)
            places.With(Kit.View(out ListItem_Event_SummonLocation row, active: false).Also(_ => row.Owner = this));
        // Kept because SetLocations later reads this column's children and adds rows to it.
        m_TrLocationListParent = places;

        return Kit.Layer(
            Kit.Column(
                    EventHeader
                        .Of(
                            HeaderHeight,
                            out var background,
                            Kit.Row(
                                Kit.Bubble(Kit.Text(out m_Text_TabButtonName, Theme.Small).OneLine())
                                    .Pad(12, 2)
                                    .Hidden()
                                    .Ref(out var tabButton)
                            ),
                            Kit.Text(out m_Text_EventTitle, Theme.Title).OneLine(),
                            Kit.Text(out m_Text_SummonTime, Theme.Body).Width(560),
                            Kit.Text(out m_Text_EventPeriod, Theme.Caption).OneLine()
                        )
                        .Also(_ => (m_Image_Background, m_Button_TabButton) = (background, tabButton)),
                    Kit.Row(
                            Kit.Column(
                                    Kit.Row(
                                            Kit.Item(out m_ItemIcon_Reward),
                                            Kit.Item(out m_ItemIcon_Sub, Theme.ItemSize * 0.6f),
                                            Kit.Text(out m_Text_ItemName, Theme.Strong).OneLine()
                                        )
                                        .Gap(2 * Theme.Unit),
                                    Kit.Button("UI.SUMMON_EVENT.REWARD_LIST", ClickRewardView)
                                        .Ref(out var rewardList)
                                        .Also(_ => m_Button_RewardList = rewardList)
                                )
                                .Gap(2 * Theme.Unit)
                                .Width(360),
                            Kit.Column(Kit.Text("UI.SUMMON_EVENT.PLACES", Theme.Strong), Kit.Scroll(places).Grow())
                                .Gap(Theme.Unit)
                                .Grow()
                        )
                        .Gap(3 * Theme.Unit)
                        .Grow()
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.View(out SummonRewardCon rewards, active: false).Stretch().Also(_ => m_RewardCon = rewards),
            Kit.View(out SummonMapCon map, active: false).Stretch().Also(_ => m_MapCon = map)
        );
    }
}
