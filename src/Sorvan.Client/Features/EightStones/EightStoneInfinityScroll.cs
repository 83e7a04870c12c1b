/*
 * Lists the redrawable stones in pages, one row to a record. ItemSetting gives a row its record's
 * index, stone and place in the panel's list; from then on OnFrame rewrites the time left, finding
 * the record in the panel by ID. A click clears the new mark and hands the row to
 * EightStoneRedrawCon, which keeps the choice and shows the detail. An ID of 0 marks an empty row,
 * whose time is not updated.
 */
namespace Sorvan.Client;

/// <summary>The eight stones' redraw records, paged in as the list reaches them.</summary>
public sealed class EightStoneInfinityScroll() : RedrawPages<ListItem_ESRedraw>(EightStoneRedrawCon.EightStones);

/// <summary>One redraw record: its stone, a new mark, a held mark, the time left and, in bundle mode, a tick.</summary>
public sealed class ListItem_ESRedraw : View, IRedrawRow
{
    private EightStoneIcon m_EightStoneIcon = null!;
    private Node m_Text_Having = null!;
    private Label m_Text_RemainTime = null!;
    private Node m_Image_Badge = null!;
    private Node m_Image_BotBG = null!;
    private Node _Image_Check = null!;
    /// <summary>
    /// The server second the time was last written for; -1 matches none, so the next RefreshTime
    /// writes.
    /// </summary>
    private int _shownSecond = -1;

    public int ICON_ID { get; private set; }
    public int ID { get; private set; }
    /// <summary>
    /// The place in the panel's m_RedrawInfos when the row was filled; ClickListItem checks it
    /// against ID before using it.
    /// </summary>
    public int RewardInfoArrIndex { get; private set; }
    public int m_iTimestamp { get; private set; }
    public bool IsTicked => _Image_Check.Active;
    public bool HasBadge => m_Image_Badge.Active;
    public string RemainTime => m_Text_RemainTime.Text;

    private static EightStoneRedrawCon? Panel => Windows.EightStoneRedrawCon;

    public void ItemInit()
    {
        (ID, ICON_ID, m_iTimestamp) = (0, 0, 0);
        m_Image_Badge.Active = false;
        m_Text_Having.Active = false;
        m_Image_BotBG.Active = false;
        _Image_Check.Active = false;
        // Zeroes the icon's remembered stone too, so a refill with the same stone draws its
        // picture again.
        m_EightStoneIcon.InitIcon();
    }

    public void ItemReIcon()
    {
        if (ID != 0)
            m_EightStoneIcon.SetRedrawIcon(ID, ICON_ID);
    }

    public int EntryId => ID;

    public void ItemSetting(STRUCT_REDRAWINFO entry, int position, bool ticked) =>
        ItemSetting(entry.iIndex, entry.iItemIndex, entry.iNew, position, ticked);

    public void ItemSetting(int _ID, int _IconID, int _iNew, int iRewardInfoArrIndex, bool ticked)
    {
        (ID, ICON_ID, RewardInfoArrIndex) = (_ID, _IconID, iRewardInfoArrIndex);
        m_EightStoneIcon.SetRedrawIcon(_ID, _IconID);
        m_Image_Badge.Active = _iNew == 1;
        // Looked up by stone, not by record: being in either the held or the registered data is
        // enough.
        m_Text_Having.Active =
            Hub.dicEightStone_HoldData.ContainsKey(_IconID) || Hub.listEightStone_RegistData.Contains(_IconID);
        m_Image_BotBG.Active = true;
        _Image_Check.Active = ticked;
        // Without this, a row refilled within the same second would keep the former record's time
        // until the next one.
        _shownSecond = -1;
        RefreshTime();
    }

    /// <summary>
    /// Marks the row but not its record: the panel calls it after ListRedrawItemClick has cleared
    /// both, so a row chosen without a tap still looks new.
    /// </summary>
    public void BadgeOn() => m_Image_Badge.Active = true;

    public void BadgeOff() => m_Image_Badge.Active = false;

    public void SetCheck(bool on) => _Image_Check.Active = on;

    public void ClickListItem()
    {
        BadgeOff();
        if (Panel is not { } panel)
            return;
        // The place may lie past the end or hold another record by now, so iNew is cleared only
        // where the index matches ID.
        if (panel.m_RedrawInfos.ElementAtOrDefault(RewardInfoArrIndex) is { } record && record.iIndex == ID)
            record.iNew = 0;
        panel.ListRedrawItemClick(this);
    }

    protected override void OnFrame() => RefreshTime();

    private void RefreshTime()
    {
        if (ID == 0 || Panel?.m_RedrawIndexInfos.GetValueOrDefault(ID) is not { } record)
            return;
        var now = (int)Hub.GetTimestampNow_ByServer();
        // OnFrame comes here every frame, but the text is rebuilt only when the second changes.
        if (now == _shownSecond)
            return;
        _shownSecond = now;
        m_iTimestamp = record.iTimestamp;
        m_Text_RemainTime.Text = RedrawEntries.RowTime(record, now);
    }

    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.View(out m_EightStoneIcon),
                        Kit.Stack(
                                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch(),
                                Kit.Text(out m_Text_RemainTime, Theme.SmallOverlay).OneLine().Centered().Stretch()
                            )
                            .Along(Align.Bottom, 30)
                            .Hidden()
                            .Ref(out m_Image_BotBG),
                        Kit.Badge(out m_Image_Badge),
                        Kit.Icon("Icon_Check", 32).At(Align.TopRight, 0, 0).Hidden().Ref(out _Image_Check),
                        Kit.Text("UI.EIGHTSTONE.REDRAW.HELD", Theme.SmallOverlay.In(Theme.Gain))
                            .OneLine()
                            .At(Align.TopLeft, 6, -4)
                            .Hidden()
                            .Ref(out m_Text_Having)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}
