namespace Sorvan.Client;

public sealed partial class QuickSlotBtn
{
    private const float Side = 92;
    private const float Lift = 26;

    // The middle of the face, from the top of the button.
    private const float LoweredY = -72.5f;
    private const float RaisedY = LoweredY + Lift;

    private static readonly Vector2 Size = new(Side, Side + Lift + 2);

    private Node _face = null!;
    private ItemIcon _icon = null!;
    private QuickSlotCover _ownCool = null!;
    private QuickSlotCover _typeCool = null!;
    private QuickSlotCover _wholeCool = null!;
    private Node _choice = null!;
    private Node _release = null!;
    private Label Text_Order = null!;
    private Node Image_Auto_Possible = null!;
    private Node Image_Auto_On = null!;
    private Node Image_Auto_OnBar = null!;
    private Node _hide = null!;
    private TrailHighlighting? TrailObj;

    /// <summary>Whether the slot can take what was chosen in the bag or the skill window, which lights it.</summary>
    public bool IsOffered
    {
        get;
        set
        {
            field = value;
            if (HasPicture)
                _choice.Active = value;
        }
    }

    /// <summary>Whether a tap would empty the slot, which a mark in its corner shows.</summary>
    public bool IsReleasable
    {
        get;
        set
        {
            field = value;
            if (HasPicture)
                _release.Active = value;
        }
    }

    // The parts, for whoever needs to see one: asking draws the button.
    public ItemIcon ItemIcon => Drawn(ref _icon);
    public QuickSlotCover Image_OwnCool => Drawn(ref _ownCool);
    public QuickSlotCover Image_TypeCool => Drawn(ref _typeCool);
    public QuickSlotCover Image_WholeCool => Drawn(ref _wholeCool);
    public Node Image_Eff => Drawn(ref _choice);
    public Node Image_Release => Drawn(ref _release);

    protected override bool BuildsOnFirstShow => true;

    protected override Vector2? SizeBeforeBuilt => Size;

    /// <summary>Set from the start of <see cref="Build"/>, which draws what the button was given before.</summary>
    private bool HasPicture => _face is not null;

    /// <summary>A flash on a slot out of view would be seen by nobody.</summary>
    public void PlayClickEffect()
    {
        if (HasPicture)
            Hub.UIClickEffManager.UIEffect(_face);
    }

    protected override Node Build()
    {
        _face = new Node("Face")
            .Size(Side)
            .With(
                Kit.View(out _icon).Stretch(),
                _hide = Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden(),
                Kit.View(out _ownCool, active: false),
                Kit.View(out _typeCool, active: false),
                Kit.View(out _wholeCool, active: false),
                Image_Auto_On = Kit.Picture("Slot_AutoOn").Stretch().Hidden(),
                Kit.Text(out Text_Order, Theme.SmallOverlay.In(Theme.Muted)).OneLine().At(Align.BottomLeft, 8, 2),
                Image_Auto_Possible = Kit.Icon("Slot_AutoPossible", 30).At(Align.Top, 0, 20).Hidden(),
                _choice = Kit.Picture("Selection").Stretch().Pulsing().Hidden(),
                _release = Kit.Icon("Slot_Release").At(Align.TopRight, 2, 8).Hidden()
            )
            .OnClick(ClickSlot);
        _face.AnchorMin = _face.AnchorMax = Align.Top.Anchor;

        Image_Auto_OnBar = Kit.Stack(
                Kit.Text("UI.QUICK_SLOT.AUTO", Theme.SmallOverlay.In(Theme.Gain)).OneLine().Centered()
            )
            .Backed("Plate")
            .Size(Side, Lift)
            .At(Align.Bottom)
            .Hidden();

        Text_Order.Text = $"{SlotNum + 1}";
        (_choice.Active, _release.Active) = (IsOffered, IsReleasable);
        DrawMarks();
        DrawHeld();
        return new Node("Slot").Size(Size.X, Size.Y).With(Image_Auto_OnBar, _face);
    }

    private T Drawn<T>(ref T part)
    {
        EnsureBuilt();
        return part;
    }
}
