namespace Sorvan.Client;

/// <summary>
/// An item of the soul fire's decomposition tab: in the bag's list, the pieces not yet registered; in a slot, the
/// pieces registered. A bag row whose pieces are all registered is covered by a mark that takes them back.
/// </summary>
public sealed partial class ListItem_SoulFire_Item : View
{
    public const float Size = Theme.ItemSize;

    public ItemIcon m_ItemIcon { get; private set; } = null!;
    public Label m_Text_ItemCount { get; private set; } = null!;
    public Node m_Button_Item { get; private set; } = null!;
    public Node m_Button_Check { get; private set; } = null!;
    public ItemLiveData? m_ItemLiveData { get; private set; }
    public bool m_bIsEquipType { get; private set; }
    public bool m_bIsInvenItem { get; set; }
    public int m_iNowItemCount { get; private set; }
    public int m_iMaxItemCount { get; private set; }

    private static SoulFireDecompCon? Panel => Windows.Existing<SoulFireUIContainer>()?.m_DecompCon;

    public void ListItemInit()
    {
        (m_iNowItemCount, m_iMaxItemCount, m_ItemLiveData, m_bIsEquipType) = (0, 0, null, false);
        m_Button_Check.Active = false;
        ShowCount("");
        m_ItemIcon.Init();
    }

    public void ListItemSetting(ItemLiveData item)
    {
        m_ItemLiveData = item;
        m_bIsEquipType = item.Row?.IsEquipment == true;
        (m_iNowItemCount, m_iMaxItemCount) = m_bIsEquipType ? (1, 1) : (item.qtx, item.qtx);
        m_ItemIcon.SetItemIcon(item);
    }

    public void ListItemDecompSetting(ItemLiveData item, int count)
    {
        m_ItemLiveData = item;
        m_ItemIcon.SetItemIcon(item);
        m_iNowItemCount = count;
        if (item.Row?.IsEquipment == true)
        {
            (m_iMaxItemCount, m_bIsEquipType) = (count, true);
            return;
        }
        m_iMaxItemCount = item.qtx;
        ShowCount($"{count}");
    }

    /// <summary>Sets the count. A piece of equipment has no count: its bag row toggles and its slot empties.</summary>
    public void ListItemValueChange(int value)
    {
        if (m_bIsEquipType)
        {
            if (!m_bIsInvenItem)
                ListItemInit();
            else if (m_Button_Check.Active)
                (m_iNowItemCount, m_Button_Check.Active) = (1, false);
            else
                (m_iNowItemCount, m_Button_Check.Active) = (0, true);
            return;
        }

        if (!m_bIsInvenItem)
        {
            if (value == 0)
                ListItemInit();
            else
            {
                m_iNowItemCount = value;
                ShowCount($"{value}");
            }
            return;
        }

        m_iNowItemCount = value;
        m_Button_Check.Active = value == 0;
        ShowCount(value == 0 ? "" : $"{value}");
    }

    public void ListItemValueAdd(int value)
    {
        m_iNowItemCount += value;
        ShowCount($"{m_iNowItemCount}");
    }

    private void ShowCount(string count)
    {
        m_Text_ItemCount.Text = count;
        m_ItemIcon.Text_Up.Node.Active = count == "";
    }

    public void ClickButtonItem()
    {
        if (Panel is not { } panel)
            return;
        if (m_bIsInvenItem)
            panel.ClickButtonInvenItem(this);
        else
            panel.ClickButtonDecompItem(this);
    }

    public void ClickButtonCheck()
    {
        if (Panel is not { } panel)
            return;
        if (m_bIsInvenItem)
            panel.ClickButtonInvenCheck(this);
        else
            panel.ClickButtonDecompItem(this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("Socket").Stretch(),
                Kit.Button(
                        ClickButtonItem,
                        ButtonKind.Plain,
                        Kit.Stack(
                            Kit.Item(out var icon, Size).Also(_ => m_ItemIcon = icon),
                            Kit.Text(out var count, Theme.Small.In(Theme.Highlight) with { Outlined = true })
                                .OneLine()
                                .At(Align.BottomRight, -10, 6)
                                .Also(_ => m_Text_ItemCount = count)
                        )
                    )
                    .Pad(0)
                    .Stretch()
                    .Ref(out var button)
                    .Also(_ => m_Button_Item = button),
                Kit.Stack(Kit.Fill(Theme.Shade).Stretch(), Kit.Icon("Icon_Check", 56).At(Align.Center))
                    .Stretch()
                    .OnClick(ClickButtonCheck)
                    .Named("Registered")
                    .Hidden()
                    .Ref(out var check)
                    .Also(_ => m_Button_Check = check)
            )
            .Size(Size);
}
