namespace Sorvan.Client;

/// <summary>What the plates of players and NPCs have in common.</summary>
public abstract class CharacterPlate : NamePlate
{
    protected const float MarkSize = 30;

    private const int DefendingTeam = 10;

    private SpeechBubble _bubble = null!;
    private Image _team = null!;
    private Label _targetNumber = null!;
    private MadeOnFirstShow _targetParts = null!;

    public SpeechBubble speechBubble => _bubble;
    public Image TeamIcon => _team;

    /// <summary>Made with the mark's first showing, or for whoever asks before: only a search numbers figures.</summary>
    public Label TargetMarkText
    {
        get
        {
            _targetParts.Make();
            return _targetNumber;
        }
    }
    public Node AttackerMark { get; }
    public Node TargetMarkCon { get; }

    protected CharacterPlate()
    {
        AttackerMark = HidesAlone(Kit.Icon("Plate_Attacker", 36).Hidden());
        TargetMarkCon = HidesAlone(Kit.Icon("Plate_Target", 44).Hidden());
    }

    public void SetTeam(int team) =>
        ShowIcon(
            TeamIcon,
            team switch
            {
                0 => null,
                DefendingTeam => "world_D",
                _ => $"world_{team}",
            }
        );

    /// <summary>The first find stands out; a negative number leaves the mark blank.</summary>
    public void SetTargetMark(bool shown, int number)
    {
        TargetMarkCon.Active = shown;
        TargetMarkText.Text = number < 0 ? "" : number.ToString();
        (TargetMarkText.Color, TargetMarkText.Outline) =
            number == 1 ? (new Color(0, 1, 1), new Color(0, 0.5f, 1)) : (Color.White, Color.Black);
    }

    /// <summary>A thin bar in its groove. It starts hidden.</summary>
    protected static Node Bar(string sprite, float height, out Image fill) =>
        Kit.Picture("Plate_Groove").Size(96, height).Hidden().With(Kit.Picture(sprite).Stretch(2).Ref(out fill));

    protected Node Bubble() => HidesAlone(Kit.View(out _bubble, active: false));

    protected Node Team() => HidesAlone(Kit.Icon(out _team, MarkSize).Hidden());

    protected Node TargetMark() =>
        TargetMarkCon.With(
            new MadeOnFirstShow(() =>
                [Kit.Text(out _targetNumber, Theme.SmallOverlay).OneLine().Centered().At(Align.Center, y: 4)]
            ),
            out _targetParts
        );
}
