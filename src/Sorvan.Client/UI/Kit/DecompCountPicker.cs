namespace Sorvan.Client;

/// <summary>
/// Asks how many pieces of a stack to register for decomposition, by the slider, by steps or by typing. Each
/// decomposition tab has its own, which says only which row it opens for and which panel takes the chosen pieces.
/// </summary>
public abstract class DecompCountPicker : UIContainer
{
    private static readonly int[] Steps = [-10, -1, 1, 10];

    /// <summary>
    /// The step is a float, so a slider standing on a step, its end among them, can read a hair short of it; that much
    /// of a piece still counts as the step.
    /// </summary>
    private const double StepTolerance = 0.01;

    protected ItemIcon PickerIcon { get; private set; } = null!;
    protected Slider PickerSlider { get; private set; } = null!;
    protected InputField PickerField { get; private set; } = null!;
    protected Label PickerTitle { get; private set; } = null!;
    protected ItemLiveData? PickerItem { get; private set; }
    protected int PickerCount { get; private set; }
    protected int PickerMax { get; private set; }

    /// <summary>The slider's step for one piece.</summary>
    public float fCountValue { get; private set; }

    /// <summary>Whether the next change of the slider is the player's, rather than an echo of the count being set.</summary>
    public bool bClick { get; private set; }

    /// <summary>The item of the bag row the picker was opened for, and its pieces not yet registered.</summary>
    protected abstract bool ReadRow(object value, out ItemLiveData item, out int unregistered);

    /// <summary>The bag row keeps <paramref name="kept"/> pieces; the item's slot takes <paramref name="chosen"/>.</summary>
    protected abstract void Register(ItemLiveData item, int kept, int chosen);

    /// <summary>Opens for a bag row: its pieces not yet registered are the most that can be chosen.</summary>
    public override void Open(params object[] values)
    {
        base.Open(values);
        if (values is not [{ } value] || !ReadRow(value, out var item, out var unregistered))
            return;
        PickerCount = 1;
        PickerItem = item;
        PickerMax = unregistered;
        PickerIcon.SetItemIcon(item);
        PickerIcon.Text_Up.Text = $"{PickerMax}";
        bClick = true;
        fCountValue = 1f / (PickerMax - 1);
        PickerTitle.Text = Localized("UI.SOULFIRE_MULTI_USE.TITLE")
            .Replace("$!", Tables.Items.GetItemHexColorCodes(item.Row?.iItem_ItemRank ?? 0))
            .Replace("$@", item.Row?.strItem_Name ?? "");
        SetData(true);
    }

    public void SetData(bool _bSlider)
    {
        if (PickerSlider.Value >= 1)
            bClick = true;
        if (PickerCount > PickerMax)
            (PickerCount, PickerSlider.Value) = (PickerMax, 1);
        else if (PickerCount < 1)
            (PickerCount, PickerSlider.Value) = (1, 0);
        else if (_bSlider)
            PickerSlider.Value = fCountValue * (PickerCount - 1);
        PickerField.SetSilently($"{PickerCount}");
    }

    /// <summary>Typing that is not a whole number changes nothing.</summary>
    public void SetItemCount()
    {
        if (!int.TryParse(PickerField.Text, out var count))
            return;
        (PickerCount, bClick) = (count, false);
        SetData(true);
    }

    public void ChangeSlider()
    {
        if (PickerMax <= 1)
            PickerSlider.SetSilently(1);
        if (!bClick)
        {
            bClick = true;
            return;
        }
        var count = (int)Math.Floor(PickerSlider.Value / (double)fCountValue + StepTolerance) + 1;
        if (count == PickerCount)
            return;
        PickerCount = count;
        SetData(false);
    }

    public void ClickButtonAdd(int i32Count)
    {
        bClick = false;
        PickerCount += i32Count;
        SetData(true);
    }

    public void ClickButtonMax()
    {
        bClick = false;
        PickerCount = PickerMax;
        SetData(true);
    }

    /// <summary>The bag row keeps the pieces not chosen; the item's slot takes the chosen ones.</summary>
    public void ClickButtonRegist()
    {
        SetActive(false);
        if (PickerItem is not { } item)
            return;
        Register(item, PickerMax - PickerCount, PickerCount);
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
                            Kit.Item(out var icon).Also(_ => PickerIcon = icon),
                            Kit.Text(out var title, Theme.Strong).Grow().Also(_ => PickerTitle = title)
                        )
                        .Gap(2 * Theme.Unit),
                    Kit.Slider(out var slider, 0, 1, _ => ChangeSlider()).Also(_ => PickerSlider = slider),
                    Kit.Row(
                            Kit.Field(out var field, limit: 9).Named("Count").Grow().Also(_ => PickerField = field),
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
        PickerField.EditEnded += _ => SetItemCount();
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
