namespace Sorvan.Client;

public sealed partial class QuickSlotBtn
{
    private const float Side = 92;
    private const float Lift = 26;

    // The middle of the face, from the top of the button.
    private const float LoweredY = -72.5f;
    private const float RaisedY = LoweredY + Lift;

    private Node _face = null!;
    private Label Text_Order = null!;
    private Node Image_Auto_Possible = null!;
    private Node Image_Auto_On = null!;
    private Node Image_Auto_OnBar = null!;
    private Node Image_Hide = null!;
    private TrailHighlighting? TrailObj;

    public ItemIcon ItemIcon { get; } = Create<ItemIcon>();
    public QuickSlotCover Image_OwnCool { get; } = Create<QuickSlotCover>(active: false);
    public QuickSlotCover Image_TypeCool { get; } = Create<QuickSlotCover>(active: false);
    public QuickSlotCover Image_WholeCool { get; } = Create<QuickSlotCover>(active: false);

    /// <summary>Lit while the slot can take what was chosen in the bag or the skill window.</summary>
    public Node Image_Eff { get; } = Kit.Picture("Selection").Stretch().Pulsing().Hidden();

    /// <summary>Shown while a tap would empty the slot.</summary>
    public Node Image_Release { get; } = Kit.Icon("Slot_Release").At(Align.TopRight, 2, 8).Hidden();

    public void PlayClickEffect() => Hub.UIClickEffManager.UIEffect(_face);

    protected override Node Build()
    {
        _face = new Node("Face")
            .Size(Side)
            .With(
                ItemIcon.Node.Stretch(),
                Image_Hide = Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden(),
                Image_OwnCool.Node,
                Image_TypeCool.Node,
                Image_WholeCool.Node,
                Image_Auto_On = Kit.Picture("Slot_AutoOn").Stretch().Hidden(),
                Kit.Text(out Text_Order, Theme.SmallOverlay.In(Theme.Muted)).OneLine().At(Align.BottomLeft, 8, 2),
                Image_Auto_Possible = Kit.Icon("Slot_AutoPossible", 30).At(Align.Top, 0, 20).Hidden(),
                Image_Eff,
                Image_Release
            )
            .OnClick(ClickSlot);
        _face.AnchorMin = _face.AnchorMax = Align.Top.Anchor;
        _face.Y = LoweredY;

        Image_Auto_OnBar = Kit.Stack(
                Kit.Text("UI.QUICK_SLOT.AUTO", Theme.SmallOverlay.In(Theme.Gain)).OneLine().Centered()
            )
            .Backed("Plate")
            .Size(Side, Lift)
            .At(Align.Bottom)
            .Hidden();
        return new Node("Slot").Size(Side, Side + Lift + 2).With(Image_Auto_OnBar, _face);
    }
}
