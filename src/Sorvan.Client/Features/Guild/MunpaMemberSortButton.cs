/*
 * Serves as one column heading that holds its own sort key and direction. A tap turns the
 * direction round and passes the button itself to Windows.MunpaUIContainer, which does the
 * sorting.
 */
namespace Sorvan.Client;

/// <summary>A heading of the member list that sorts by its key; each tap turns the order round.</summary>
public sealed class MunpaMemberSortButton : View
{
    public const float Width = 230;

    private Label _label = null!;
    private Node _imageArrow = null!;

    public int _i32Type { get; private set; }

    /// <summary>
    /// Starts as descending and is turned round before sorting, so the first tap after a reset asks
    /// for ascending order.
    /// </summary>
    public bool _bDescending { get; private set; } = true;

    public void Setup(int type, string key)
    {
        _i32Type = type;
        _label.Text = Localized(key);
    }

    public void ResetSortButton()
    {
        _bDescending = true;
        RotateImageArrow();
    }

    /// <summary>
    /// The direction changes before the call, because the container is given this button and can
    /// read it. The arrow turns last, so it shows the direction that holds after the sort.
    /// </summary>
    public void ClickMunpaMemberSort(int type)
    {
        _bDescending = !_bDescending;
        Windows.MunpaUIContainer.ClickMunpaMemberSort(this);
        RotateImageArrow();
    }

    public void RotateImageArrow() => _imageArrow.Rotation = _bDescending ? -90 : 90;

    protected override Node Build() =>
        Kit.Button(
                () => ClickMunpaMemberSort(_i32Type),
                ButtonKind.Plain,
                Kit.Text(out _label, Theme.Small).OneLine(),
                Kit.Icon("Icon_Right", 28).Ref(out _imageArrow)
            )
            .Width(Width)
            .Also(_ => RotateImageArrow());
}
