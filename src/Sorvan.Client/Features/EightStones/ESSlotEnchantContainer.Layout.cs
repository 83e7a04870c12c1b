/*
 * Builds the slot enchant's view and plays the timeline of an attempt. Build creates the timeline,
 * the ring of slots, the detail column and the layers above them, and connects the buttons to the
 * click and paging methods of this class. While an attempt plays, the timeline raises numbered
 * events, and OnAnimationEvent turns them into sounds, the choice of ending and the closing step.
 * The slot cells report taps back through a callback and borrow their grade light from the pool of
 * the enclosing eight-stone window.
 */
namespace Sorvan.Client;

public sealed partial class ESSlotEnchantContainer
{
    public const string MaterialCountParameter = "MaterialCount";
    /// <summary>
    /// The animator flag that decides the ending. It must hold the attempt's result by the time
    /// SettleEvent is raised, as it is read there.
    /// </summary>
    public const string IsSuccessParameter = "IsSuccess";

    /// <summary>The resting state of the result's timeline.</summary>
    public const string BaseState = "PromotionBase";

    // The moments of the result's timeline, by the values of its events.
    private const int SoundTryEvent = 1;
    /// <summary>
    /// The same numbers are placed on the clips in Build and matched in OnAnimationEvent, so a new
    /// moment needs an entry in both.
    /// </summary>
    private const int WoundUpEvent = 2;
    private const int SoundOnEvent = 3;
    private const int SettleEvent = 4;
    private const int SuccessEndEvent = 5;
    private const int FailEndEvent = 6;
    /// <summary>
    /// Ending codes, separate from the event numbers above: Settle takes one, and Build makes a
    /// closing clip for each.
    /// </summary>
    private const int SuccessEnding = 0;
    private const int FailureEnding = 1;

    /// <summary>
    /// The entries are null until Build has run, which fills them through out arguments.
    /// </summary>
    private readonly ListItem_ESSlot[] _ListItem_ESSlot = new ListItem_ESSlot[DEFINE.MAX_EIGHTSTONE_EQUIP];
    private Node Image_Selected = null!;
    private Node CenterEff = null!;
    private Node _Image_DetailSlotBG = null!;
    private ESSLotEffect? _DetailSlotEffect;
    private Label _Image_DetailSlot = null!;
    private EightStoneIcon _DetailESIcon = null!;
    private Label _Text_DetailSlotName = null!;
    private Label _Text_SlotEffect = null!;
    private Label _Text_DetailSlotSetName = null!;
    private Label _Text_DetailSlotSetEffect = null!;
    private Label _Text_CurSlotStat = null!;
    private Label _Text_NextSlotStat = null!;
    private Node _ViewPort = null!;
    private Label _Text_ReinforcementInfo = null!;
    private Node _Text_Max = null!;
    private Label _Text_Success = null!;
    private Image _Image_EightRock = null!;
    private Label _Text_EightRockCount = null!;
    private Image _Image_UpgradeCost = null!;
    private Label _Text_UpgradeCost = null!;
    private Button _Image_UpgradeButton = null!;
    private Button _Image_AutoUpgradeButton = null!;
    /// <summary>
    /// The buttons' nodes, kept beside the Button objects so that layout and button state can be
    /// handled separately.
    /// </summary>
    private Node _upgradeHolder = null!;
    private Node _autoHolder = null!;
    private Node _Image_CancelAutoUpgrade = null!;
    private Label _Text_UpgradeText = null!;
    private Node Image_AutoUpgrade = null!;
    private Label Text_AutoUpgrade = null!;
    private Node Effect_Try = null!;
    private Node _AnimLock = null!;
    private ESSlotAutoUpgradeCon _ESSlotAutoUpgradeCon = null!;
    /// <summary>
    /// Created at the start of Build, so it and ResultAnimator are null before the view is built.
    /// </summary>
    private AttemptTimeline _timeline = null!;

    public IReadOnlyList<ListItem_ESSlot> Slots => _ListItem_ESSlot;
    public ESSlotAutoUpgradeCon AutoUpgradeCon => _ESSlotAutoUpgradeCon;
    public Button UpgradeButton => _Image_UpgradeButton;
    public Button AutoUpgradeButton => _Image_AutoUpgradeButton;
    public Node CancelAutoUpgrade => _Image_CancelAutoUpgrade;
    public Node AnimLock => _AnimLock;
    public Label Text_SlotEffect => _Text_SlotEffect;
    public Label Text_Success => _Text_Success;
    public Label Text_UpgradeText => _Text_UpgradeText;
    public Node Text_Max => _Text_Max;
    public AttemptTimeline ResultAnimator => _timeline;

    protected override Node Build()
    {
        // Events must fall inside their clip: 0.35 of 0.4, 0.45 of 0.5, 0.15 of 0.2. The third
        // argument builds a closing clip from its code, so 0 raises SuccessEndEvent and 1 raises
        // FailEndEvent.
        _timeline = new AttemptTimeline(
            AttemptTimeline.Clip(0.4f, (0, SoundTryEvent), (0.35f, WoundUpEvent)),
            AttemptTimeline.Clip(0.5f, (0.2f, SoundOnEvent), (0.45f, SettleEvent)),
            code => AttemptTimeline.Clip(0.2f, (0.15f, code == SuccessEnding ? SuccessEndEvent : FailEndEvent)),
            [SuccessEnding, FailureEnding],
            idle: BaseState
        );
        // Connects the timeline to this view; without it the clips would play, but no sound,
        // ending or closing step would follow.
        _timeline.Raised += OnAnimationEvent;

        // Select is lazy, so the cells are created when the grid walks the sequence. Walking it a
        // second time would create new cells and overwrite the array. Tapped is set in Also
        // because the array entry exists only after Kit.View has filled it.
        var slots = Enumerable
            .Range(0, DEFINE.MAX_EIGHTSTONE_EQUIP)
            .Select(i => Kit.View(out _ListItem_ESSlot[i]).Also(_ => _ListItem_ESSlot[i].Tapped = SetSlotDetail));
        var ring = Kit.Stack(
                Kit.Picture("Glow").Tinted(Theme.Brass.WithAlpha(0.35f)).Size(260).Hidden().Ref(out CenterEff),
                Kit.Grid(4, slots).Gap(2 * Theme.Unit)
            )
            .Width(760);

        // The arrows pass -1 or 1 to the paging methods. The stat row and the "max" text share one
        // stack, so one can take the other's place, and the cancel button starts hidden beside the
        // automatic one. The upgrade button's label is searched for below its node, so that button
        // must keep a Label inside.
        var detail = Kit.Column(
                Kit.Row(
                        Kit.Stack(
                                Kit.Picture("Socket").Stretch().Ref(out _Image_DetailSlotBG),
                                Kit.Text(out _Image_DetailSlot, Theme.Heading).Centered(),
                                Kit.View(out _DetailESIcon)
                            )
                            .Size(Theme.ItemSize),
                        Kit.Column(
                                Kit.Text(out _Text_DetailSlotName, Theme.Subheading).OneLine(),
                                Kit.Text(out _Text_SlotEffect, Theme.Body).Named("SlotEffectCon"),
                                Kit.Row(
                                        Kit.Text("UI.EIGHTSTONE.SLOT.SUCCESS", Theme.Caption),
                                        Kit.Text(out _Text_Success, Theme.Small.In(Theme.Gold))
                                    )
                                    .Gap(Theme.Unit)
                            )
                            .Gap(0)
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Divider(),
                Kit.Row(
                        Kit.IconButton("Icon_Left", () => SetReinforcementPage(-1)),
                        Kit.Text(out _Text_ReinforcementInfo, Theme.Strong).OneLine().Centered().Grow(),
                        Kit.IconButton("Icon_Right", () => SetReinforcementPage(1))
                    )
                    .Gap(Theme.Unit),
                Kit.Stack(
                    Kit.Row(
                            Kit.Well(Kit.Text(out _Text_CurSlotStat, Theme.Body)).Grow(),
                            Kit.Icon("Icon_Right", 32),
                            Kit.Well(Kit.Text(out _Text_NextSlotStat, Theme.Body.In(Theme.Gain))).Grow()
                        )
                        .Gap(Theme.Unit)
                        .Ref(out _ViewPort),
                    Kit.Text("UI.EIGHTSTONE.SLOT.MAX", Theme.Strong.In(Theme.Gold))
                        .Centered()
                        .Hidden()
                        .Ref(out _Text_Max)
                ),
                Kit.Divider(),
                Kit.Row(
                        Kit.IconButton("Icon_Left", () => SetSetEffectPage(-1)),
                        Kit.Column(
                                Kit.Text("UI.EIGHTSTONE.SLOT.SET", Theme.Caption),
                                Kit.Text(out _Text_DetailSlotSetName, Theme.Strong).OneLine()
                            )
                            .Gap(0)
                            .Grow(),
                        Kit.IconButton("Icon_Right", () => SetSetEffectPage(1))
                    )
                    .Gap(Theme.Unit),
                Kit.Well(Kit.Scroll(Kit.Text(out _Text_DetailSlotSetEffect, Theme.Body)).Grow())
                    .Named("DetailSlotSetEffect")
                    .Grow(),
                Kit.Row(
                        Kit.Icon(out _Image_EightRock),
                        Kit.Text(out _Text_EightRockCount, Theme.Body).OneLine(),
                        Kit.Spacer(),
                        Kit.Icon(out _Image_UpgradeCost),
                        Kit.Text(out _Text_UpgradeCost, Theme.Body).OneLine()
                    )
                    .Gap(Theme.Unit),
                Kit.Stack(
                    Kit.Row(
                            Kit.Button(out _Image_AutoUpgradeButton, "UI.EIGHTSTONE.SLOT.AUTO", ClickAutoUpgrade)
                                .Ref(out _autoHolder)
                                .Grow(),
                            Kit.Button("UI.EIGHTSTONE.SLOT.AUTO_CANCEL", ClickAutoCancel, ButtonKind.Danger)
                                .Hidden()
                                .Ref(out _Image_CancelAutoUpgrade)
                                .Grow(),
                            Kit.Button(
                                    out _Image_UpgradeButton,
                                    "UI.BUTTON.START_UPGRADE_1",
                                    ClickUpgrade,
                                    ButtonKind.Primary
                                )
                                .Also(node => _Text_UpgradeText = node.FindBelow<Label>()!)
                                .Ref(out _upgradeHolder)
                                .Grow()
                        )
                        .Gap(2 * Theme.Unit)
                ),
                Kit.Plate(Kit.Text(out Text_AutoUpgrade, Theme.Small.In(Theme.Gold)))
                    .Hidden()
                    .Ref(out Image_AutoUpgrade)
            )
            .Gap(Theme.Unit)
            .Grow();

        // The glow and the lock stretch over the ring and the detail column and start hidden. The
        // lock comes after the glow and the content, so it lies over both.
        var node = Kit.Stack(
            Kit.Row(ring, Kit.Panel(detail).Grow()).Gap(3 * Theme.Unit).Stretch(),
            Kit.Picture("Glow").Tinted(Theme.Azure.WithAlpha(0.4f)).Stretch(-40).Hidden().Ref(out Effect_Try),
            Kit.Fill(Theme.Shade.WithAlpha(0.1f)).Stretch().Solid().Hidden().Ref(out _AnimLock)
        );
        // The selection frame is made apart from the layout and gets the root as its first parent,
        // so the root must exist by now.
        Image_Selected = Kit.Picture("Selection").Stretch().Hidden();
        Image_Selected.SetParent(node);
        // Added after the lock and inactive, so it stays closed until its own Open is called.
        Kit.View(out _ESSlotAutoUpgradeCon, active: false).SetParent(node);
        // The animator is attached to the root node, which ties the timeline to this view.
        return node.With(_timeline.Animator);
    }

    /// <summary>
    /// A full attempt passes through SoundTry, WoundUp, SoundOn and Settle, then one of the two end
    /// events. Numbers without a case are ignored.
    /// </summary>
    private void OnAnimationEvent(int moment)
    {
        switch (moment)
        {
            case SoundTryEvent:
                SoundTry();
                break;
            case WoundUpEvent:
                // Raised at 0.35 of the 0.4 wind-up, which puts the call to Answer just before
                // that clip runs out.
                _timeline.Answer();
                break;
            case SoundOnEvent:
                SoundOn();
                break;
            case SettleEvent:
                // The flag is read at this moment, not when the attempt starts. True settles on
                // code 0, whose clip raises SuccessEndEvent and so leads to AnimSuccessEnd; false
                // leads to AnimFailEnd in the same way.
                _timeline.Settle(_timeline.Animator.GetBool(IsSuccessParameter) ? SuccessEnding : FailureEnding);
                break;
            case SuccessEndEvent:
                AnimSuccessEnd();
                break;
            case FailEndEvent:
                AnimFailEnd();
                break;
        }
    }
}

/// <summary>
/// One of the eight slots in the slot enchant: its trigram, its grade and level, the light of its grade, taken from the
/// eight-stone window's pool, and the stone set in it.
/// </summary>
public sealed class ListItem_ESSlot : View
{
    private Label _name = null!;
    private Label _Text_Rainforcement = null!;
    private EightStoneIcon _stone = null!;

    /// <summary>
    /// The socket picture, which also serves as the parent of the grade light. Build sets it, so it
    /// is null before that.
    /// </summary>
    public Node _Image_Slot { get; private set; } = null!;
    /// <summary>
    /// Position, grade and level as last passed to SetItem. The automatic enchant's window reads
    /// them as its starting step.
    /// </summary>
    public int _iEquipPos { get; private set; }
    public int _iRank { get; private set; }
    public int _iReinforcement { get; private set; }

    /// <summary>The light of the slot's grade while it has one; grade 0 has none.</summary>
    public ESSLotEffect? _ParticleSystem { get; private set; }

    /// <summary>
    /// Receives the tapped cell itself; while it is null a tap does nothing.
    /// </summary>
    public Action<ListItem_ESSlot>? Tapped { get; set; }

    public void SetItem(int position, int reinforcement, int rank)
    {
        // The labels and the socket come from Build, and SetItem may be called before the view was
        // first shown.
        EnsureBuilt();
        // The light in hand goes back before another is taken. Without this, each repeated call,
        // even at the same grade, would take one more from the pool and lose track of the last.
        ReleaseSlotEffect();
        (_iEquipPos, _iReinforcement, _iRank) = (position, reinforcement, rank);
        _name.Text = Localized($"UI.EIGHTSTONE.ES_SLOT_NAME_{position}");
        // The colour code before the grade's name is closed right after it, so the level is
        // written in the label's own colour.
        _Text_Rainforcement.Text =
            $"{Tables.Items.GetItemHexColorCodes(rank)}{Tables.Items.GetItemRank(rank)}</color> +{reinforcement}";
        // Grade 0 ends here without a search. A light also needs an EightStoneUIContainer above
        // this node and one to spare for the grade; otherwise the cell keeps its texts and goes
        // without.
        if (rank == 0 || Node.FindOwner<EightStoneUIContainer>()?.GetSlotEffByRank(rank) is not { } effect)
            return;
        // Remembered so that ReleaseSlotEffect can hand back this same light later.
        _ParticleSystem = effect;
        effect.PlaceIn(_Image_Slot);
    }

    /// <summary>The light goes back to the window's pool under its own grade.</summary>
    public void ReleaseSlotEffect()
    {
        _ParticleSystem?.GoBack(Node);
        // Forgetting the light makes a second call harmless and keeps it from being returned
        // twice.
        _ParticleSystem = null;
    }

    public void ShowStone(int stone)
    {
        // Stone 0 means an empty socket: the icon is hidden and its former picture is left
        // unchanged.
        _stone.Node.Active = stone != 0;
        if (stone != 0)
            _stone.SetIcon(stone);
    }

    public void ClickSlot() => Tapped?.Invoke(this);

    /// <summary>
    /// The whole cell is one button, so a tap on the stone or the texts counts as a tap on the
    /// slot. The socket is caught while it is built, because SetItem places the light in it.
    /// </summary>
    protected override Node Build() =>
        Kit.Button(
                ClickSlot,
                ButtonKind.Plain,
                Kit.Column(
                        Kit.Stack(
                                Kit.Picture("Socket").Stretch().Also(socket => _Image_Slot = socket),
                                Kit.View(out _stone)
                            )
                            .Size(96),
                        Kit.Text(out _name, Theme.Small).OneLine().Centered(),
                        Kit.Text(out _Text_Rainforcement, Theme.Small).OneLine().Centered()
                    )
                    .Gap(0)
            )
            .Size(168, 176);
}
