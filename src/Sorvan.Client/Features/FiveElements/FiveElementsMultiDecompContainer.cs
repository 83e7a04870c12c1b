namespace Sorvan.Client;

/// <summary>Asks how many pieces of a stack to register, by the slider, by steps or by typing.</summary>
public sealed partial class FiveElementsMultiDecompContainer : UIContainer
{
    private static readonly int[] Steps = [-10, -1, 1, 10];

    /// <summary>
    /// The step is a float, so a slider standing on a step, its end among them, can read a hair short of it; that much
    /// of a piece still counts as the step.
    /// </summary>
    private const double StepTolerance = 0.01;

    public ItemIcon _ItemIcon { get; private set; } = null!;
    public Slider _Slider_Value { get; private set; } = null!;
    public InputField _InputField_Value { get; private set; } = null!;
    public Label _Text_Title { get; private set; } = null!;
    public ItemLiveData? _ItemLiveData { get; private set; }
    public int _i32ItemCount { get; private set; }
    public int _i32MaxCount { get; private set; }

    /// <summary>The slider's step for one piece.</summary>
    public float fCountValue { get; private set; }

    /// <summary>Whether the next change of the slider is the player's, rather than an echo of the count being set.</summary>
    public bool bClick { get; private set; }

    /// <summary>Opens for a bag row: its pieces not yet registered are the most that can be chosen.</summary>
    public override void Open(params object[] values)
    {
        base.Open(values);
        if (values is not [ListItem_FiveElements_Item { _ItemLiveData: { } item } row])
            return;
        _i32ItemCount = 1;
        _ItemLiveData = item;
        _i32MaxCount = row._i32NowItemCount;
        _ItemIcon.SetItemIcon(item);
        _ItemIcon.Text_Up.Text = $"{_i32MaxCount}";
        bClick = true;
        fCountValue = 1f / (_i32MaxCount - 1);
        _Text_Title.Text = Localized("UI.SOULFIRE_MULTI_USE.TITLE")
            .Replace("$!", Tables.Items.GetItemHexColorCodes(item.Row?.iItem_ItemRank ?? 0))
            .Replace("$@", item.Row?.strItem_Name ?? "");
        SetData(true);
    }

    public void SetData(bool _bSlider)
    {
        if (_Slider_Value.Value >= 1)
            bClick = true;
        if (_i32ItemCount > _i32MaxCount)
            (_i32ItemCount, _Slider_Value.Value) = (_i32MaxCount, 1);
        else if (_i32ItemCount < 1)
            (_i32ItemCount, _Slider_Value.Value) = (1, 0);
        else if (_bSlider)
            _Slider_Value.Value = fCountValue * (_i32ItemCount - 1);
        _InputField_Value.SetSilently($"{_i32ItemCount}");
    }

    /// <summary>Typing that is not a whole number changes nothing.</summary>
    public void SetItemCount()
    {
        if (!int.TryParse(_InputField_Value.Text, out var count))
            return;
        (_i32ItemCount, bClick) = (count, false);
        SetData(true);
    }

    public void ChangeSlider()
    {
        if (_i32MaxCount <= 1)
            _Slider_Value.SetSilently(1);
        if (!bClick)
        {
            bClick = true;
            return;
        }
        var count = (int)Math.Floor(_Slider_Value.Value / (double)fCountValue + StepTolerance) + 1;
        if (count == _i32ItemCount)
            return;
        _i32ItemCount = count;
        SetData(false);
    }

    public void ClickButtonAdd(int i32Count)
    {
        bClick = false;
        _i32ItemCount += i32Count;
        SetData(true);
    }

    public void ClickButtonMax()
    {
        bClick = false;
        _i32ItemCount = _i32MaxCount;
        SetData(true);
    }

    /// <summary>The bag row keeps the pieces not chosen; the item's slot takes the chosen ones.</summary>
    public void ClickButtonRegist()
    {
        SetActive(false);
        if (Windows._FiveElementsUIContainer?._FiveElementsDecompContainer is not { } panel || _ItemLiveData is null)
            return;
        panel.SetInvenItem(_ItemLiveData, _i32MaxCount - _i32ItemCount);
        panel.SetDecompItem(_ItemLiveData, _i32ItemCount);
        panel.SetRegistItemElement();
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
                            Kit.Item(out var icon).Also(_ => _ItemIcon = icon),
                            Kit.Text(out var title, Theme.Strong).Grow().Also(_ => _Text_Title = title)
                        )
                        .Gap(2 * Theme.Unit),
                    Kit.Slider(out var slider, 0, 1, _ => ChangeSlider()).Also(_ => _Slider_Value = slider),
                    Kit.Row(
                            Kit.Field(out var field, limit: 9)
                                .Named("Count")
                                .Grow()
                                .Also(_ => _InputField_Value = field),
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
        _InputField_Value.EditEnded += _ => SetItemCount();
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
