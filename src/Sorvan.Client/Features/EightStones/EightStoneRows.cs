/*
 * Draws the cells in which an eight stone appears: the held list, the register ring, the combine
 * slots and the automatic combine's list. The first two build their own nodes and are filled from
 * outside through their show methods, while the last two only supply the icon, the held check and
 * the tap to a base class that does the rest. A tap searches the tree for the owning window or
 * popup and hands it the cell itself; with no owner found, the tap does nothing. A cell's parts
 * are null until they have been built.
 */
namespace Sorvan.Client;

/// <summary>A held stone in the eight-stone window's list, with its count, a badge while new, and its lock.</summary>
public sealed class ListItem_ESHold : View
{
    public EightStoneIcon EightStoneIcon { get; private set; } = null!;
    public Label Text_Cnt { get; private set; } = null!;
    public Node Image_Badge { get; private set; } = null!;
    public Node Image_Lock { get; private set; } = null!;
    public int ID { get; private set; }

    /// <summary>
    /// Sets only the id and the icon. Count, badge and padlock keep what they showed before, so a
    /// reused row needs those set by its caller as well. EnsureBuilt comes first because the icon
    /// is null until Build has run.
    /// </summary>
    public void Show(int id)
    {
        EnsureBuilt();
        ID = id;
        EightStoneIcon.SetIcon(id);
    }

    public void ClickListItem() => Node.FindOwner<EightStoneUIContainer>()?.HoldListItemClick(this);

    /// <summary>
    /// A property cannot be passed as an out argument, so each part lands in a local and Also
    /// copies it to its property. The padlock starts hidden; AutoLockProcess switches it in the
    /// rows whose ID is the stone being locked.
    /// </summary>
    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.View(out EightStoneIcon icon).Also(_ => EightStoneIcon = icon),
                        Kit.Text(out var count, Theme.SmallOverlay)
                            .OneLine()
                            .At(Align.BottomRight, -8, -4)
                            .Also(_ => Text_Cnt = count),
                        Kit.Icon("Icon_Lock", 28)
                            .At(Align.TopLeft, 6, -6)
                            .Hidden()
                            .Ref(out var padlock)
                            .Also(_ => Image_Lock = padlock),
                        Kit.Badge(out var badge).Also(_ => Image_Badge = badge)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}

/// <summary>One of the eight slots of the register tab: its frame, the stone in it, its enchant level and its lock.</summary>
public sealed class ListItem_ESRegist : View
{
    /// <summary>
    /// EightStoneUIContainer.SlotSide repeats this 128 for the geometry of the ring, so the two
    /// have to change together.
    /// </summary>
    private const float Side = 128;

    public Node Image_Loc { get; private set; } = null!;
    public EightStoneIcon EightStoneIcon { get; private set; } = null!;
    public Animator ItemCover { get; private set; } = null!;
    public Node Image_Lock { get; private set; } = null!;
    public Label _Text_SlotReinforcement { get; private set; } = null!;

    /// <summary>The slot, 0 to 7.</summary>
    public int Slot { get; set; }

    /// <summary>
    /// 0 while the slot is empty or not yet drawn.
    /// </summary>
    public int ID { get; private set; }

    /// <summary>The stone's grade while the slots are drawn; the slot's rank once its effect is attached.</summary>
    public int iGrade { get; set; }

    public ESSLotEffect? _SlotEffect { get; set; }

    public void ShowStone(int id, int grade, int level, bool locked)
    {
        EnsureBuilt();
        (ID, iGrade) = (id, grade);
        Image_Loc.Active = true;
        EightStoneIcon.SetActive(true);
        EightStoneIcon.SetIcon(id);
        _Text_SlotReinforcement.Text = $"+{level}";
        Image_Lock.Active = locked;
    }

    /// <summary>
    /// The enchant level belongs to the slot and not to the stone, so it is still written: level 3
    /// reads "+3" over a bare frame. iGrade keeps its last value here, so an empty slot is told by
    /// ID 0 and not by its grade.
    /// </summary>
    public void ShowEmpty(int level)
    {
        EnsureBuilt();
        ID = 0;
        Image_Loc.Active = true;
        EightStoneIcon.InitIcon();
        EightStoneIcon.SetActive(false);
        ItemCover.Play("ItemNoFlash");
        Image_Lock.Active = false;
        _Text_SlotReinforcement.Text = $"+{level}";
    }

    /// <summary>Puts a rank's effect in the middle of the frame, scaled to it.</summary>
    public void Attach(ESSLotEffect effect)
    {
        // Unlike the two show methods, this does not call EnsureBuilt, so the slot must be built
        // before an effect is attached to its frame.
        _SlotEffect = effect;
        effect.PlaceIn(Image_Loc);
    }

    public void ClickListItem() => Node.FindOwner<EightStoneUIContainer>()?.RegistListItemClick(this);

    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.Picture("Socket").Stretch().Ref(out var frame).Also(_ => Image_Loc = frame),
                        Kit.View(out EightStoneIcon icon).Also(_ => EightStoneIcon = icon),
                        Kit.Flash(out var cover).Also(_ => ItemCover = cover),
                        Kit.Text(out var level, Theme.Small.In(Theme.Gold))
                            .OneLine()
                            .At(Align.BottomRight, -8, -4)
                            .Also(_ => _Text_SlotReinforcement = level),
                        Kit.Icon("Icon_Lock", 28)
                            .At(Align.TopLeft, 6, -6)
                            .Hidden()
                            .Ref(out var padlock)
                            .Also(_ => Image_Lock = padlock)
                    )
                    .Size(Side)
            )
            .Size(Side);
}

/// <summary>A material slot of the combine tab: the stone placed and how many of it.</summary>
public sealed class ListItem_ESCombine : CombineSlot
{
    public Node Button_ES => Filled;
    public EightStoneIcon EightStoneIcon { get; private set; } = null!;
    public Label Text_Cnt => Count;
    public Animator CoverAni => Cover;
    /// <summary>
    /// Read straight from the base slot, as are the count and the cover, so there is no second copy
    /// to keep in step.
    /// </summary>
    public int ID => Piece;
    public int CombineCnt => Copies;

    /// <summary>The stone's icon keeps its own size inside the socket.</summary>
    protected override Node Icon() => Kit.Stack(Kit.View(out EightStoneIcon icon).Also(_ => EightStoneIcon = icon));

    protected override void ShowIcon(int id) => EightStoneIcon.SetIcon(id);

    protected override void ClearIcon() => EightStoneIcon.InitIcon();

    /// <summary>
    /// Looks for the key alone and ignores the count: a stone whose entry remains with no pieces
    /// left still counts as held.
    /// </summary>
    protected override bool StillHeld(int id) => Hub.dicEightStone_HoldData.ContainsKey(id);

    /// <summary>
    /// The window passes the slot on to the combine tray's own CombineListItemClick.
    /// </summary>
    protected override void GiveBack() => Node.FindOwner<EightStoneUIContainer>()?.CombineListItemClick(this);
}

/// <summary>A stone in the automatic combine's list, with the count that the run will use.</summary>
public sealed class ListItem_ESAutoCombine : AutoCombineCell
{
    public EightStoneIcon EightStoneIcon { get; private set; } = null!;
    public AutoCombinePiece? EightStoneData => Shown;
    public int iQtx => Copies;

    /// <summary>
    /// Icon() fills this, so it is null until the cell's nodes have been made.
    /// </summary>
    protected override View IconView => EightStoneIcon;

    protected override Node Icon() => Kit.View(out EightStoneIcon icon).Also(_ => EightStoneIcon = icon);

    protected override bool Held(int id) => Hub.dicEightStone_HoldData.ContainsKey(id);

    protected override void ShowIcon(int id) => EightStoneIcon.SetIcon(id);

    protected override void Tapped() => ClickEightStone();

    /// <summary>
    /// Looks for the automatic combine popup and not for the window, since the popup is what
    /// answers for its own list.
    /// </summary>
    public void ClickEightStone() => Node.FindAbove<EightStoneAutoCombineCon>()?.EightStoneDataInfo(this);
}
