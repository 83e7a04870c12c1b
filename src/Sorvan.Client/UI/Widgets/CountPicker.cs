namespace Sorvan.Client;

/// <summary>Picks a count from 1 up, by a slider, by steps or by typing.</summary>
public sealed class CountPicker : View
{
    private const int MostDigits = 9;
    private const int LargeStep = 10;

    private Slider ItemCountSlider = null!;
    private InputField ItemCountField = null!;

    /// <summary>The count at the slider's far end.</summary>
    private int _span = 1;

    public int ItemCount { get; private set; } = 1;
    public int ItemMaxCount { get; private set; } = 1;

    /// <summary>Asked before a button or the field changes the count.</summary>
    public Func<bool> MayChange { get; set; } = () => true;

    public event Action<int>? Changed;

    /// <summary>Starts again at 1. The slider may span more than can be picked, and then stops short.</summary>
    public void Reset(int most, int? span = null)
    {
        (ItemMaxCount, _span) = (Math.Max(1, most), span ?? most);
        SetData(1);
    }

    public void AddItem(int step) => Change(ItemCount + step);

    public void MaxItem() => Change(ItemMaxCount);

    protected override Node Build()
    {
        var picker = Kit.Column(
            Kit.Slider(out ItemCountSlider, 0, 1, SliderChange),
            Kit.Row(
                Step($"-{LargeStep}", -LargeStep),
                Kit.CountField(out ItemCountField, MostDigits, () => AddItem(-1), () => AddItem(1), SetItemCount)
                    .Grow(),
                Step($"+{LargeStep}", LargeStep),
                Kit.Button("UI.COUNT_PICKER.MAX", MaxItem)
            )
        );
        // A count typed below zero is read as one, not as the digits that follow its sign.
        ItemCountField.ContentType = ContentType.Integer;
        return picker;
    }

    private Node Step(string caption, int step) =>
        Kit.Button(() => AddItem(step), ButtonKind.Plain, Kit.Literal(caption, Theme.Strong).OneLine());

    private void SetItemCount(string typed) => Change(int.TryParse(typed, out var count) ? count : ItemCount);

    private void Change(int count) => SetData(MayChange() ? count : ItemCount);

    private void SliderChange(float position)
    {
        var count = (int)(position * (_span - 1)) + 1;
        SetData(count, movesSlider: count >= ItemMaxCount);
    }

    private void SetData(int count, bool movesSlider = true)
    {
        ItemCount = Math.Clamp(count, 1, ItemMaxCount);
        if (movesSlider)
            ItemCountSlider.SetSilently(_span > 1 ? (ItemCount - 1f) / (_span - 1) : 1);
        ItemCountField.SetSilently($"{ItemCount}");
        Changed?.Invoke(ItemCount);
    }
}
