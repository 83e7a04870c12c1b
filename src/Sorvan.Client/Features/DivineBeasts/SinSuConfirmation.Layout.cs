/*
 * Lays out the redraw panel and defines its paged list and that list's rows. Build makes the list
 * and the beast's detail nodes and hands them to _flow, which builds the remaining parts; the
 * forwarding properties read those back, so Build must have run first. ItemSetting fills a row
 * from the panel's m_RedrawIndexInfos, and OnFrame then renews its time as the seconds change. A
 * tap goes through ClickListItem to the panel's ListRedrawItemClick, which chooses the entry. An
 * m_ID of 0 marks an empty row.
 */
namespace Sorvan.Client;

public sealed partial class SinSuConfirmation
{
    public SinsuInfinityScroll Sinsulist { get; private set; } = null!;
    public Label m_Text_SinSuName { get; private set; } = null!;
    public Label m_Text_SinSuEffText { get; private set; } = null!;
    public SinSuIcon m_SinSuIcon { get; private set; } = null!;
    public Node m_SinSuEffTextContainer { get; private set; } = null!;

    public Node Image_Selected => _flow.Parts.Selection;
    public Label m_Text_SinSuChangeCost => _flow.Parts.Cost;
    public Label m_Text_SinSuRemainTime => _flow.Parts.Time;
    public Label m_Text_SinSuRemainCount => _flow.Parts.Count;
    public Label Text_RedrawExplain => _flow.Parts.Explain;
    public Button m_Button_BundleRedraw => _flow.Parts.Bundle;
    public Label m_Text_BundleRedraw => _flow.Parts.BundleLabel;
    public Button m_Button_Confirm => _flow.Parts.Keep;
    public Button m_Button_Change => _flow.Parts.Change;
    public Node m_ConfirmContainer => _flow.Parts.ChangeBox;
    public Label m_Text_ConfirmSinSuInfo => _flow.Parts.ChangeInfo;
    public Label m_Text_ConfirmSinSuCost => _flow.Parts.ChangeCost;
    public Node m_SinSuCostContainer => _flow.Parts.CostRow;
    public Node m_SinsuExplainContainer => _flow.Parts.ExplainBox;

    protected override Node Build()
    {
        // The list is made first because the flow takes it as an argument. The locals stand
        // between because a property cannot be passed as an out argument.
        Kit.View(out SinsuInfinityScroll list);
        Sinsulist = list;
        var node = _flow.Build(
            this,
            list,
            detailWidth: null,
            ClickConfirm,
            Kit.Row(
                    Kit.View(out SinSuIcon icon, active: false).Size(Theme.ItemSize).Also(_ => m_SinSuIcon = icon),
                    Kit.Text(out var name, Theme.Subheading).OneLine().Grow().Also(_ => m_Text_SinSuName = name)
                )
                .Gap(2 * Theme.Unit),
            Kit.Well(Kit.Text(out var effects, Theme.Body).Also(_ => m_Text_SinSuEffText = effects))
                .Height(EmptyBoxHeight)
                .Ref(out var effectBox)
                .Also(_ => m_SinSuEffTextContainer = effectBox)
        );
        // The explanation shows once the definitions give its text.
        m_SinsuExplainContainer.Active = false;
        return node;
    }
}

/// <summary>The beasts' redraw entries, paged in as the list reaches them.</summary>
public sealed class SinsuInfinityScroll() : RedrawPages<ListItem_SinSuRedraw>(SinSuConfirmation.DivineBeasts);

/// <summary>One redraw entry: its beast, a new mark, a held mark, the time left and, in bundle mode, a tick.</summary>
public sealed class ListItem_SinSuRedraw : View, IRedrawRow
{
    /// <summary>
    /// Server second whose time text is on show. -1 matches no real time, so the next frame writes
    /// the text again.
    /// </summary>
    private int _shownSecond = -1;

    public SinSuIcon m_SinSuIcon { get; private set; } = null!;
    public Node m_Text_Having { get; private set; } = null!;
    public Label m_Text_RemainTime { get; private set; } = null!;
    public Node m_Image_BotBG { get; private set; } = null!;
    public Node m_Image_Badge { get; private set; } = null!;
    public Node m_Image_InActive { get; private set; } = null!;
    public Node m_Image_Check { get; private set; } = null!;
    public int m_IconID { get; private set; }
    public int m_ID { get; private set; }
    public int m_iTimestamp { get; private set; }
    /// <summary>
    /// Position of the entry in the panel's m_RedrawInfos when the row was filled. It can go stale,
    /// so ClickListItem checks the entry found there against m_ID.
    /// </summary>
    public int iRewardInfoArrIndex { get; private set; }

    /// <summary>
    /// Looked up on each use and null while the window does not exist, so callers test it every
    /// time.
    /// </summary>
    private static SinSuConfirmation? Panel => Windows.SinSuUIContainer?.m_SinSuConfirmation;

    public void ItemInit()
    {
        EnsureBuilt();
        (m_ID, m_IconID, m_iTimestamp) = (0, 0, 0);
        m_Image_Badge.Active = false;
        m_Text_Having.Active = false;
        m_Image_BotBG.Active = false;
        m_Image_Check.Active = false;
        m_Text_RemainTime.Text = "";
        // This also zeroes the icon's SinSuIconID. Otherwise a row emptied while showing beast 7
        // and refilled with beast 7 would return early from SetRedrawIcon and keep its portrait
        // hidden.
        m_SinSuIcon.InitIcon();
    }

    public void ItemReIcon()
    {
        // SetReIcon turns the portrait on whatever the beast, so an empty row must not reach it.
        if (m_ID != 0)
            m_SinSuIcon.SetReIcon();
    }

    public int EntryId => m_ID;

    public void ItemSetting(STRUCT_REDRAWINFO entry, int position, bool ticked) =>
        ItemSetting(entry.iIndex, entry.iItemIndex, entry.iNew, position);

    public void ItemSetting(int _ID, int _IconID, int _iNew, int _iRewardInfoArr)
    {
        EnsureBuilt();
        // With no panel, or an entry that the panel does not hold, the row becomes empty rather
        // than keeping the previous entry's look.
        if (Panel is not { } panel || panel.m_RedrawIndexInfos.GetValueOrDefault(_ID) is not { } entry)
        {
            ItemInit();
            return;
        }
        m_ID = _ID;
        m_SinSuIcon.SetRedrawIcon(_ID, _IconID);
        m_IconID = _IconID;
        m_Image_BotBG.Active = true;
        m_Image_Badge.Active = _iNew == 1;
        iRewardInfoArrIndex = _iRewardInfoArr;
        // Held is looked up by beast, not by entry, so two entries for the same beast both show
        // the mark.
        m_Text_Having.Active = Hub.dicSinSu_HoldData.ContainsKey(_IconID);
        m_iTimestamp = entry.iTimestamp;
        // Whole seconds to the deadline. 90,000 left divides to 1 day, 86,399 gives the
        // under-a-day text, and a negative value or an iDrawCount of 6 gives the cannot-change
        // text. At an iDrawCount of 5 the time still shows.
        var left = m_iTimestamp - (int)Hub.GetTimestampNow_ByServer();
        m_Text_RemainTime.Text =
            left < 0 || entry.iDrawCount > 5 ? Localized("UI.TIME.CANT.CHANGE")
            : left >= 86_400 ? Localized("UI.TIME.REMAIN_DAY.VALUE").Replace("$", $"{left / 86_400}")
            : Localized("UI.TIME.REMAIN_DAY.ZERO");
        m_Image_Check.Active = panel.bIsBundleState && panel.IsConTainRedrawBundleList(_ID);
        // Makes OnFrame replace this first text with the one from RowTime at its next run, even
        // within the same second.
        _shownSecond = -1;
    }

    public void BadgeOn() => m_Image_Badge.Active = true;

    public void BadgeOff() => m_Image_Badge.Active = false;

    public void SetCheck(bool on) => m_Image_Check.Active = on;

    public void ClickListItem()
    {
        BadgeOff();
        if (Panel is not { } panel)
            return;
        // The new mark is cleared only if the entry at the remembered position is still this row's
        // own; a position past the end gives null and is skipped.
        if (panel.m_RedrawInfos.ElementAtOrDefault(iRewardInfoArrIndex) is { } entry && entry.iIndex == m_ID)
            entry.iNew = 0;
        panel.ListRedrawItemClick(this);
    }

    /// <summary>The time left, in its largest whole unit, renewed as the seconds change.</summary>
    protected override void OnFrame()
    {
        // A row that is empty, in a closed window, or without its entry in the panel keeps its
        // last text.
        if (
            m_ID == 0
            || Windows.SinSuUIContainer is not { IsOpen: true }
            || Panel?.m_RedrawIndexInfos.GetValueOrDefault(m_ID) is not { } entry
        )
            return;
        var now = (int)Hub.GetTimestampNow_ByServer();
        if (now == _shownSecond)
            return;
        _shownSecond = now;
        m_Text_RemainTime.Text = RedrawEntries.RowTime(entry, now);
    }

    /// <summary>
    /// The whole row is a button, which SinSuIcon finds above itself and leaves the taps to. The
    /// time label lies inside the bottom strip, so switching m_Image_BotBG off hides both.
    /// </summary>
    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.View(out SinSuIcon icon).Also(_ => m_SinSuIcon = icon),
                        Kit.Fill(Color.Black.WithAlpha(0.5f))
                            .Stretch()
                            .Hidden()
                            .Ref(out var grey)
                            .Also(_ => m_Image_InActive = grey),
                        Kit.Stack(
                                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch(),
                                Kit.Text(out var time, Theme.SmallOverlay)
                                    .OneLine()
                                    .Centered()
                                    .Stretch()
                                    .Also(_ => m_Text_RemainTime = time)
                            )
                            .Along(Align.Bottom, 30)
                            .Hidden()
                            .Ref(out var bottom)
                            .Also(_ => m_Image_BotBG = bottom),
                        Kit.Badge(out var badge).Also(_ => m_Image_Badge = badge),
                        Kit.Icon("Icon_Check", 32)
                            .At(Align.TopRight, 0, 0)
                            .Hidden()
                            .Ref(out var check)
                            .Also(_ => m_Image_Check = check),
                        Kit.Text("UI.SINSU.REDRAW.HELD", Theme.SmallOverlay.In(Theme.Gain))
                            .OneLine()
                            .At(Align.TopLeft, 6, -4)
                            .Hidden()
                            .Ref(out var held)
                            .Also(_ => m_Text_Having = held)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}
