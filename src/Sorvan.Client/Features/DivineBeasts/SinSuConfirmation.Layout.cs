namespace Sorvan.Client;

public sealed partial class SinSuConfirmation
{
    public SinsuInfinityScroll Sinsulist { get; private set; } = null!;
    public Node Image_Selected { get; private set; } = null!;
    public Label m_Text_SinSuName { get; private set; } = null!;
    public Label m_Text_SinSuEffText { get; private set; } = null!;
    public SinSuIcon m_SinSuIcon { get; private set; } = null!;
    public Label m_Text_SinSuChangeCost { get; private set; } = null!;
    public Label m_Text_SinSuRemainTime { get; private set; } = null!;
    public Label m_Text_SinSuRemainCount { get; private set; } = null!;
    public Label Text_RedrawExplain { get; private set; } = null!;
    public Button m_Button_BundleRedraw { get; private set; } = null!;
    public Label m_Text_BundleRedraw { get; private set; } = null!;
    public Button m_Button_Confirm { get; private set; } = null!;
    public Button m_Button_Change { get; private set; } = null!;
    public Node m_ConfirmContainer { get; private set; } = null!;
    public Label m_Text_ConfirmSinSuInfo { get; private set; } = null!;
    public Label m_Text_ConfirmSinSuCost { get; private set; } = null!;
    public Node m_SinSuEffTextContainer { get; private set; } = null!;
    public Node m_SinSuCostContainer { get; private set; } = null!;
    public Node m_SinsuExplainContainer { get; private set; } = null!;

    protected override Node Build()
    {
        var detail = Kit.Column(
                Kit.Row(
                        Kit.View(out SinSuIcon icon, active: false).Size(Theme.ItemSize).Also(_ => m_SinSuIcon = icon),
                        Kit.Text(out var name, Theme.Subheading).OneLine().Grow().Also(_ => m_Text_SinSuName = name)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Well(Kit.Text(out var effects, Theme.Body).Also(_ => m_Text_SinSuEffText = effects))
                    .Height(EmptyBoxHeight)
                    .Ref(out var effectBox)
                    .Also(_ => m_SinSuEffTextContainer = effectBox),
                Kit.Cost("UI.SINSU.REDRAW.COST", out var cost, "Goods_01")
                    .Ref(out var costBox)
                    .Also(_ => (m_Text_SinSuChangeCost, m_SinSuCostContainer) = (cost, costBox)),
                Kit.Text(out var count, Theme.Body).OneLine().Also(_ => m_Text_SinSuRemainCount = count),
                Kit.Text(out var time, Theme.Small.In(Theme.Gold)).OneLine().Also(_ => m_Text_SinSuRemainTime = time),
                Kit.Spacer(),
                Kit.Row(
                        Kit.Button(out var change, "UI.SINSU.REDRAW.CHANGE", ClickChange, ButtonKind.Primary)
                            .Grow()
                            .Also(_ => m_Button_Change = change),
                        Kit.Button(out var keep, "UI.SINSU.REDRAW.KEEP", ClickConfirm)
                            .Grow()
                            .Also(_ => m_Button_Confirm = keep)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Button(
                        ClickSetBundleRedrawState,
                        ButtonKind.Plain,
                        Kit.Text(out var bundle, Theme.Strong).OneLine().Also(_ => m_Text_BundleRedraw = bundle)
                    )
                    .Also(node => m_Button_BundleRedraw = node.Get<Button>())
            )
            .Width(520)
            .Gap(Theme.Unit);

        var confirm = RedrawChangeBox
            .Build(
                out var question,
                out var price,
                ClickRedrawConfirmation,
                "UI.SINSU.REDRAW.CHANGE",
                "UI.SINSU.REDRAW.COST"
            )
            .Also(_ => (m_Text_ConfirmSinSuInfo, m_Text_ConfirmSinSuCost) = (question, price))
            .Ref(out var box)
            .Also(_ => m_ConfirmContainer = box);

        var node = Kit.Row(
                Kit.Column(
                        Kit.Panel(
                                Kit.Well(Kit.View(out SinsuInfinityScroll list).Grow().Also(_ => Sinsulist = list))
                                    .Grow()
                            )
                            .Grow(),
                        Kit.Well(
                                Kit.Scroll(
                                        Kit.Text(out var explain, Theme.Small).Also(_ => Text_RedrawExplain = explain)
                                    )
                                    .Grow()
                            )
                            .Height(LeastExplainHeight)
                            .Hidden()
                            .Ref(out var explainBox)
                            .Also(_ => m_SinsuExplainContainer = explainBox)
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow(),
                Kit.Panel(detail)
            )
            .Gap(2 * Theme.Unit);
        Image_Selected = Kit.Picture("Selection").Stretch().Hidden();
        Image_Selected.SetParent(node);
        confirm.SetParent(node);
        return node;
    }
}

/// <summary>The beasts' redraw entries, paged in as the list reaches them.</summary>
public sealed class SinsuInfinityScroll() : RedrawPages<ListItem_SinSuRedraw>(SinSuConfirmation.DivineBeasts);

/// <summary>One redraw entry: its beast, a new mark, a held mark, the time left and, in bundle mode, a tick.</summary>
public sealed class ListItem_SinSuRedraw : View, IRedrawRow
{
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
    public int iRewardInfoArrIndex { get; private set; }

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
        m_SinSuIcon.InitIcon();
    }

    public void ItemReIcon()
    {
        if (m_ID != 0)
            m_SinSuIcon.SetReIcon();
    }

    public int EntryId => m_ID;

    public void ItemSetting(STRUCT_REDRAWINFO entry, int position, bool ticked) =>
        ItemSetting(entry.iIndex, entry.iItemIndex, entry.iNew, position);

    public void ItemSetting(int _ID, int _IconID, int _iNew, int _iRewardInfoArr)
    {
        EnsureBuilt();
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
        m_Text_Having.Active = Hub.dicSinSu_HoldData.ContainsKey(_IconID);
        m_iTimestamp = entry.iTimestamp;
        var left = m_iTimestamp - (int)Hub.GetTimestampNow_ByServer();
        m_Text_RemainTime.Text =
            left < 0 || entry.iDrawCount > 5 ? Localized("UI.TIME.CANT.CHANGE")
            : left >= 86_400 ? Localized("UI.TIME.REMAIN_DAY.VALUE").Replace("$", $"{left / 86_400}")
            : Localized("UI.TIME.REMAIN_DAY.ZERO");
        m_Image_Check.Active = panel.bIsBundleState && panel.IsConTainRedrawBundleList(_ID);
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
        if (panel.m_RedrawInfos.ElementAtOrDefault(iRewardInfoArrIndex) is { } entry && entry.iIndex == m_ID)
            entry.iNew = 0;
        panel.ListRedrawItemClick(this);
    }

    /// <summary>The time left, in its largest whole unit, renewed as the seconds change.</summary>
    protected override void OnFrame()
    {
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
