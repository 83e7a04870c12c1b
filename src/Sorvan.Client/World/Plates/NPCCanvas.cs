namespace Sorvan.Client;

/// <summary>The name plate of a monster or a townsperson.</summary>
public sealed class NPCCanvas : CharacterPlate
{
    private const string NoText = "0";

    private readonly Dictionary<ENUM_EFF_TYPE, Node> _markers = [];
    private Node _nameGroup = null!;
    private Node _health = null!;
    private Image _healthFill = null!;
    private NPC? TargetNPC;

    // Made when first needed: most plates over the field are monsters', which offer no service and seldom a quest.
    private Node? _questContainer;
    private Image? _questIcon;
    private Image? _functionIcon;
    private Label? _role;

    /// <summary>How many of the parts that show the plate are shown, counted as they are shown and hidden.</summary>
    private int _partsShown;

    /// <summary>The name, the role and the icon together.</summary>
    public Node GridLayoutGroup => _nameGroup;
    public Node QuestContainer => _questContainer ?? MakeQuestMark();
    public Image Image_QuestIcon
    {
        get
        {
            _ = QuestContainer;
            return _questIcon!;
        }
    }
    public Image Button_Icon => _functionIcon ?? MakeService().Icon;
    public Label Text_Role => _role ?? MakeService().Role;
    public Node HpMpContainer => _health;
    public Image Fill_Hp => _healthFill;

    // The parts stand in a column that shows whenever the plate does, so while the plate runs, a part that is switched
    // on is shown.
    protected override bool bIsActiveChild => _partsShown > 0;

    public void SetTargetTr(Node target, NPC npc)
    {
        TargetNPC = npc;
        SetTargetTr(target);
    }

    /// <summary>Writes the name, and for one who offers a service the role and the icon, and shows them or not.</summary>
    public void ShowIdentity(_TextData_NPCInfo row, bool isDead)
    {
        var isGathered = row.iNPC_Function == enum_NpcFunction.GATHERING;
        var serves = !isGathered && row.iNPC_Function is not (enum_NpcFunction.NONE or enum_NpcFunction.REBIRTH_NPC);
        GridLayoutGroup.Active = !isDead && (serves || isGathered);
        Text_Name.Text = row.strNPC_Name;
        // A body that served before hides what it showed; one that never did has nothing to hide.
        if (serves || _role is not null)
        {
            Text_Role.Text = row.strNPC_Role;
            Text_Role.SetActive(serves && row.strNPC_Role is not (NoText or ""));
            ShowIcon(Button_Icon, serves && row.strNPC_Icon is not (NoText or "") ? row.strNPC_Icon : null);
        }
        _CanvasGroup.TakesHits = serves;
        if (serves)
            Borrow(ENUM_EFF_TYPE.SHOP_ICON, Button_Icon.Node);
        // What a townsperson may say now and then: the bubble is made ready for it when the townsperson arrives.
        speechBubble.Expect(Said(row.strNPC_IdleTalk1), Said(row.strNPC_IdleTalk2));
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        foreach (var part in (Node[])[GridLayoutGroup, speechBubble.Node, HpMpContainer, AttackerMark])
            Watch(part);
    }

    /// <summary>The two lines that the NPC may say now and then; an empty one is none.</summary>
    public static string[] IdleLines(_TextData_NPCInfo row) => [Said(row.strNPC_IdleTalk1), Said(row.strNPC_IdleTalk2)];

    /// <summary>Whether the NPC has idle lines to say.</summary>
    public static bool Talks(_TextData_NPCInfo row) =>
        Said(row.strNPC_IdleTalk1).Length > 0 || Said(row.strNPC_IdleTalk2).Length > 0;

    private static string Said(string line) => line == NoText ? "" : line;

    /// <summary>Shows a quest mark, glimmering; null for none.</summary>
    public void ShowQuestMark(string? sprite)
    {
        ShowQuestContainer(sprite is not null);
        if (sprite is null)
            return;

        Image_QuestIcon.Sprite = Windows.GetSprite(sprite);
        Borrow(ENUM_EFF_TYPE.QUEST_ON_TAIL, Image_QuestIcon.Node);
        Borrow(ENUM_EFF_TYPE.QUEST_ON, Image_QuestIcon.Node);
    }

    public void ClickIcon() => TargetNPC?.ClickIcon();

    /// <summary>Hands back the markers that it borrowed.</summary>
    public void Release()
    {
        if (Node.FindAbove<HudCanvasManager>() is not { } manager)
            return;

        foreach (var (type, marker) in _markers)
            manager.AddEffObject(marker, type);
        _markers.Clear();
    }

    /// <summary>Shows or hides the quest mark's place; hiding one that was never made makes nothing.</summary>
    public void ShowQuestContainer(bool shown)
    {
        if (shown || _questContainer is not null)
            QuestContainer.Active = shown;
    }

    protected override IEnumerable<Node> Build() =>
        [
            Bubble(),
            TargetMark(),
            AttackerMark,
            Kit.Column(Kit.Row(Team(), NameText()).Gap(4).Centered()).Gap(0).Centered().Hidden().Ref(out _nameGroup),
            HidesAlone(Bar("Plate_Health", 12, out _healthFill).Ref(out _health)),
        ];

    /// <summary>The quest mark stands between the bubble and the target mark.</summary>
    private Node MakeQuestMark()
    {
        var mark = HidesAlone(Kit.Stack(Kit.Icon(out var icon, 60)).Hidden());
        StandAt(mark, speechBubble.Node.Parent!, speechBubble.Node.SiblingIndex + 1);
        Watch(mark);
        _questIcon = icon;
        return _questContainer = mark;
    }

    /// <summary>The service's icon and role stand over the name.</summary>
    private (Image Icon, Label Role) MakeService()
    {
        var icon = HidesAlone(Kit.Icon(out var image, Theme.SmallControlHeight).OnClick(ClickIcon).Hidden());
        var role = HidesAlone(Kit.Text(out var label, Theme.SmallOverlay.In(Theme.Gold)).OneLine().Centered().Hidden());
        StandAt(icon, _nameGroup, 0);
        StandAt(role, _nameGroup, 1);
        return (_functionIcon, _role) = (image, label);
    }

    private static void StandAt(Node part, Node parent, int index)
    {
        part.SetParent(parent);
        part.SiblingIndex = index;
    }

    private void Watch(Node part) => part.Add(new ShownWatch(CountShown));

    /// <summary>
    /// Lets a mark of another's, such as the party's target, show the plate of the monster that it is put on, as the
    /// plate's own parts do, and be hidden alone where the interface covers it. The mark must be hidden while it moves
    /// from one plate to another.
    /// </summary>
    public static Node Carried(Node mark) =>
        mark.With(new Group { KeepsDrawing = false })
            .With(new ShownWatch(shown => mark.Parent?.Find<NPCCanvas>()?.CountCarried(shown)));

    private void CountCarried(bool shown) => CountShown(shown);

    /// <summary>Counts a part that shows or hides, and has the plate placed again, which rests while none shows.</summary>
    private void CountShown(bool shown)
    {
        _partsShown += shown ? 1 : -1;
        WantsLateFrames = true;
    }

    private void Borrow(ENUM_EFF_TYPE type, Node holder)
    {
        if (_markers.ContainsKey(type))
            return;

        var marker = _markers[type] = Windows._HudCanvasManager.GetEffObject(type);
        marker.SetParent(holder);
        marker.Active = true;
    }
}
