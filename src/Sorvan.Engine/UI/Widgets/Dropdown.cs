namespace Sorvan.Engine;

/// <summary>A choice among texts, which unfold in a list above everything else.</summary>
/// <param name="caption">Shows the chosen text.</param>
/// <param name="buildList">Makes the unfolded list, whose rows call <see cref="Choose"/>.</param>
public sealed class Dropdown(Label caption, Func<Dropdown, Node> buildList) : Widget, IClickable
{
    private const int ListOrder = 30_000;

    private int _value;
    private Node? _overlay;

    /// <summary>Fires on every real change, by the player or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(_value);
        }
    } = [];

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public bool IsOpen => _overlay.Exists;

    public void SetSilently(int value)
    {
        _value = Math.Max(0, Math.Min(value, Options.Count - 1));
        caption.Text = Options.ElementAtOrDefault(_value) ?? "";
    }

    public void Choose(int value)
    {
        Fold();
        Value = value;
    }

    public void Fold() => _overlay?.Destroy();

    public void OnClick(PointerEvent pointer)
    {
        if (!Interactable || IsOpen)
            return;

        _overlay = Canvas.Create("Dropdown list", Stage.Root, ListOrder);
        var list = buildList(this).At(Align.BottomLeft).Width(Node.WorldBounds.Width);
        _overlay.With(
            new Node("Outside").Stretch().With(new Image { TakesHits = true }).With(new Button { Clicked = Fold }),
            list
        );
        list.LayOutNow();

        var box = Node.WorldBounds;
        var fitsBelow = box.Y >= list.Height;
        list.Position = new Vector2(box.X, fitsBelow ? box.Y - list.Height : box.Max.Y);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Fold();
    }
}
