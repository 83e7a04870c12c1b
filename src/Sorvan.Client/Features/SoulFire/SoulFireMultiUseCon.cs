namespace Sorvan.Client;

/// <summary>Asks how many pieces of a stack to register for souls, by the slider, by steps or by typing.</summary>
public sealed partial class SoulFireMultiUseCon : UIContainer
{
    private static readonly int[] Steps = [-10, -1, 1, 10];

    /// <summary>
    /// The step is a float, so a slider standing on a step, its end among them, can read a hair short of it; that much
    /// of a piece still counts as the step.
    /// </summary>
    private const double StepTolerance = 0.01;

    public ItemIcon m_ItemIcon { get; private set; } = null!;
    public Slider m_Slider_Count { get; private set; } = null!;
    public InputField m_InputField_Count { get; private set; } = null!;
    public Label Text_Title { get; private set; } = null!;
    public ItemLiveData? itemLiveData { get; private set; }
    public int m_iItemCount { get; private set; }
    public int m_iMaxCount { get; private set; }

    /// <summary>The slider's step for one piece.</summary>
    public float fCountValue { get; private set; }

    /// <summary>Whether the next change of the slider is the player's, rather than an echo of the count being set.</summary>
    public bool bClick { get; private set; }

    /// <summary>Opens for a bag row: its pieces not yet registered are the most that can be chosen.</summary>
    public override void Open(params object[] values)
    {
        base.Open(values);
        if (values is not [ListItem_SoulFire_Item { m_ItemLiveData: { } item } row])
            return;
        m_iItemCount = 1;
        itemLiveData = item;
        m_iMaxCount = row.m_iNowItemCount;
        m_ItemIcon.SetItemIcon(item);
        m_ItemIcon.Text_Up.Text = $"{m_iMaxCount}";
        bClick = true;
        fCountValue = 1f / (m_iMaxCount - 1);
        Text_Title.Text = Localized("UI.SOULFIRE_MULTI_USE.TITLE")
            .Replace("$!", Tables.Items.GetItemHexColorCodes(item.Row?.iItem_ItemRank ?? 0))
            .Replace("$@", item.Row?.strItem_Name ?? "");
        SetData(true);
    }

    public void SetData(bool _bSlider)
    {
        if (m_Slider_Count.Value >= 1)
            bClick = true;
        if (m_iItemCount > m_iMaxCount)
            (m_iItemCount, m_Slider_Count.Value) = (m_iMaxCount, 1);
        else if (m_iItemCount < 1)
            (m_iItemCount, m_Slider_Count.Value) = (1, 0);
        else if (_bSlider)
            m_Slider_Count.Value = fCountValue * (m_iItemCount - 1);
        m_InputField_Count.SetSilently($"{m_iItemCount}");
    }

    /// <summary>Typing that is not a whole number changes nothing.</summary>
    public void SetItemCount()
    {
        if (!int.TryParse(m_InputField_Count.Text, out var count))
            return;
        (m_iItemCount, bClick) = (count, false);
        SetData(true);
    }

    public void ChangeSlider()
    {
        if (m_iMaxCount <= 1)
            m_Slider_Count.SetSilently(1);
        if (!bClick)
        {
            bClick = true;
            return;
        }
        var count = (int)Math.Floor(m_Slider_Count.Value / (double)fCountValue + StepTolerance) + 1;
        if (count == m_iItemCount)
            return;
        m_iItemCount = count;
        SetData(false);
    }

    public void ClickButtonAdd(int i32Count)
    {
        bClick = false;
        m_iItemCount += i32Count;
        SetData(true);
    }

    public void ClickButtonMax()
    {
        bClick = false;
        m_iItemCount = m_iMaxCount;
        SetData(true);
    }

    /// <summary>The bag row keeps the pieces not chosen; the item's slot takes the chosen ones.</summary>
    public void ClickButtonRegist()
    {
        SetActive(false);
        if (Windows.Existing<SoulFireUIContainer>()?.m_DecompCon is not { } panel || itemLiveData is null)
            return;
        panel.SetInvenItem(itemLiveData, m_iMaxCount - m_iItemCount);
        panel.SetDecompItem(itemLiveData, m_iItemCount);
        panel.SetRegistItemSoul();
    }

    /// <summary>Nothing is registered.</summary>
    public override void Close() => SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack(BackFloor.SubWindow, Close);
        var node = Kit.Modal(
            Kit.Dialog(
                    "UI.FIVE_ELEMENTS_DECOMP.COUNT",
                    Close,
                    Kit.Row(
                            Kit.Item(out var icon).Also(_ => m_ItemIcon = icon),
                            Kit.Text(out var title, Theme.Strong).Grow().Also(_ => Text_Title = title)
                        )
                        .Gap(2 * Theme.Unit),
                    Kit.Slider(out var slider, 0, 1, _ => ChangeSlider()).Also(_ => m_Slider_Count = slider),
                    Kit.Row(
                            Kit.Field(out var field, limit: 9)
                                .Named("Count")
                                .Grow()
                                .Also(_ => m_InputField_Count = field),
                            Kit.Button("UI.COUNT_PICKER.MAX", ClickButtonMax)
                        )
                        .Gap(Theme.Unit),
                    Kit.Row(Steps.Select(Step)).Gap(Theme.Unit),
                    Kit.Actions(
                        Kit.Button("UI.BUTTON.CANCEL", Close),
                        Kit.Button("UI.FIVE_ELEMENTS_DECOMP.REGIST", ClickButtonRegist, ButtonKind.Primary)
                    )
                )
                .Width(760),
            onOutside: Close
        );
        m_InputField_Count.EditEnded += _ => SetItemCount();
        return node;
    }

    private Node Step(int step) =>
        Kit.Button(
                () => ClickButtonAdd(step),
                ButtonKind.Plain,
                Kit.Literal(step > 0 ? $"+{step}" : $"{step}", Theme.Strong).OneLine()
            )
            .Grow();
}
