namespace Sorvan.Client;

/// <summary>The name plate of a player's character.</summary>
public sealed partial class PCCanvas : CharacterPlate
{
    private const string NoAnimation = "0";

    private Image? _hp;
    private Image? _mp;
    private Node _bars = null!;
    private MadeOnFirstShow _barParts = null!;
    private Image _guildMark = null!;
    private Image _relation = null!;
    private Image _titlePicture = null!;
    private Label _partyNumber = null!;
    private Label _title = null!;
    private Animator _animatorTitle = null!;
    private Animator RebirthEffect = null!;
    private Node _titleStack = null!;
    private MadeOnFirstShow _titleParts = null!;

    public Image Fill_Hp => Bars.Hp;
    public Image Fill_Mp => Bars.Mp;
    public Node Slider_Hp => Fill_Hp.Node.Parent!;
    public Node Slider_Mp => Fill_Mp.Node.Parent!;
    public Image Back_Hp => Slider_Hp.Get<Image>();
    public Image Back_Mp => Slider_Mp.Get<Image>();
    public Image MunpaMark => _guildMark;

    /// <summary>The badge on the guild's mark: member, ally or enemy.</summary>
    public Image MunpaAllinace => _relation;
    public Node PartyMark => _partyNumber.Node.Parent!;
    public Label Text_Party => _partyNumber;

    /// <summary>Made for whoever asks before a title first shows: most players wear none.</summary>
    public Label Text_Title
    {
        get
        {
            _titleParts.Make();
            return _title;
        }
    }

    /// <summary>The own character's bars, which no other player's plate shows: made when they first show, or for whoever asks.</summary>
    private (Image Hp, Image Mp) Bars
    {
        get
        {
            _barParts.Make();
            return (_hp!, _mp!);
        }
    }

    /// <summary>The followed point is well over the head, level with the name's top.</summary>
    protected override float Lift => -36;

    /// <summary>A reborn character's name is set in another face, and shimmers.</summary>
    public void SetNameFont(int grade)
    {
        RebirthEffect.Enabled = grade > 0 && grade < Hub.levelFonts.Count;
        if (RebirthEffect.Enabled)
            RebirthEffect.Play("NameRebirthEffect");
        else
            Text_Name.Outline = Theme.Lacquer;
        Text_Name.Family = Hub.LevelFont(grade);
    }

    /// <summary>Shows the bars or hides them; hiding bars that were never made makes nothing.</summary>
    public void ShowBars(bool shown) => _bars.Active = shown;

    public void SetUnionServerName(PC pc) => Text_Name.Text = $"{pc.userName}[{Hub.GetServerName(pc.serverNumber)}]";

    /// <param name="title">Null for none.</param>
    /// <param name="shown">An animated title shows regardless.</param>
    public void ShowTitle(_TextData_TitleInfo? title, bool shown)
    {
        var isAnimated = title is { strTitleAnim: not (NoAnimation or "") };
        if (title is null && !_titleParts.IsMade)
            return;

        _titleStack.Active = true;
        Text_Title.SetActive(title is not null && shown);
        _animatorTitle.SetActive(isAnimated);
        if (title is null)
            return;

        Text_Title.Text = title.strName;
        Text_Title.Color = Tables.Get<TextData_TitleInfo>().GetTitleColor(title.iRank);
        if (isAnimated)
            Animate(title);
    }

    /// <summary>Takes off whatever the plate's last bearer left on it that the next may not replace.</summary>
    public void Clear()
    {
        Text_Name.Color = Color.White;
        TargetMarkCon.Active = WorldWarUIContainer.Active = false;
        WorldEventBuffReSet();
        foreach (var slot in PCBuffIcons)
            slot.SetBuff(false, null);
    }

    /// <summary>The top of the plate, over which the constellation of completed relics stands.</summary>
    public Node RelicAnchor { get; } = new Node("RelicAnchor").Size(0);

    protected override IEnumerable<Node> Build() =>
        [
            HidesAlone(RelicAnchor),
            Bubble(),
            TargetMark(),
            AttackerMark,
            HidesAlone(BuffRow()),
            HidesAlone(WorldWarRows()),
            HidesAlone(
                Kit.Stack().Hidden().With(new MadeOnFirstShow(TitleParts), out _titleParts).Ref(out _titleStack)
            ),
            Kit.Row(
                    Team(),
                    HidesAlone(
                        Kit.Icon("Plate_Party", MarkSize)
                            .Hidden()
                            .With(Kit.Text(out _partyNumber, Theme.SmallOverlay).OneLine().At(Align.Center))
                    ),
                    HidesAlone(
                        Kit.Icon(out _guildMark, MarkSize)
                            .Hidden()
                            .With(Kit.Icon(out _relation, 18).At(Align.BottomLeft, -6, -4).Hidden())
                    ),
                    NameText().With(NameShimmer(), out RebirthEffect)
                )
                .Gap(4)
                .Centered(),
            HidesAlone(
                Kit.Column()
                    .Gap(0)
                    .Centered()
                    .Hidden()
                    .With(new MadeOnFirstShow(BarParts), out _barParts)
                    .Ref(out _bars)
            ),
        ];

    private IEnumerable<Node> BarParts() =>
        [Bar("Plate_Health", 12, out _hp).Also(Show), Bar("Plate_Mana", 9, out _mp).Also(Show)];

    private static void Show(Node bar) => bar.Active = true;

    private IEnumerable<Node> TitleParts() =>
        [Kit.Text(out _title, Theme.SmallOverlay).OneLine().Centered().Hidden(), AnimatedTitle()];

    private Animator NameShimmer()
    {
        var glow = Color.Hex(0x9A2BC8);
        var shimmer = new PropertyClip(2, loops: true).Drive(
            share => Text_Name.Outline = Color.Lerp(Theme.Lacquer, glow, share),
            (0, 0.3f),
            (1, 1),
            (2, 0.3f)
        );
        return new Animator(new AnimationGraph(new AnimationState("NameRebirthEffect", shimmer))) { Enabled = false };
    }

    private Node AnimatedTitle()
    {
        var node = Kit.Picture(out _titlePicture).Hidden();
        var breath = new PropertyClip(2, loops: true)
            .Drive(alpha => _titlePicture.Alpha = alpha, (0, 1), (1, 0.75f), (2, 1))
            .Drive(scale => node.Scale = new Vector2(scale), (0, 1.04f), (1, 1), (2, 1.04f));
        var graph = new AnimationGraph(
            new AnimationState("TitleOff").When(animator => animator.GetInt("Index") != 0, "TitleOn"),
            new AnimationState("TitleOn", breath)
        );
        return node.With(new Animator(graph), out _animatorTitle);
    }

    /// <summary>The picture takes the place of the text, which only keeps the room for it.</summary>
    private void Animate(_TextData_TitleInfo title)
    {
        Text_Title.Text += new string(' ', title.i32TitleAnimPadding);
        Text_Title.Color = Color.White.WithAlpha(0);
        _titlePicture.Sprite = Windows.GetSprite(title.strTitleAnim);
        _titlePicture.Node.Size = new Vector2(title.i32Width, title.i32Height) / KitScale;
        _animatorTitle.Play("TitleOff");
        _animatorTitle.SetInt("Index", title.iIndex);
    }
}
