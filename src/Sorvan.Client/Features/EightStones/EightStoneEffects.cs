namespace Sorvan.Client;

/// <summary>The light of a slot's rank, inside its frame. Pooled by the eight-stone window.</summary>
public sealed class ESSLotEffect : View
{
    public int _iRank { get; private set; }

    public static ESSLotEffect Create(int rank, Node parent)
    {
        var effect = Create<ESSLotEffect>(parent, active: false);
        effect._iRank = rank;
        effect.Content.Get<Image>().Color = Theme.Grade(rank).WithAlpha(0.55f);
        return effect;
    }

    /// <summary>Lights a slot: stretched over it, which scales it by the slot's width over its own, behind the rest.</summary>
    public void PlaceIn(Node slot)
    {
        Node.SetParent(slot);
        Node.Stretch();
        Node.SendToBack();
    }

    /// <summary>Goes back to the pool of the eight-stone window that <paramref name="from"/> lies in.</summary>
    public void GoBack(Node from)
    {
        if (from.FindOwner<EightStoneUIContainer>() is { } window)
            window.ReleaseSlotEffect(_iRank, this);
        else
            Node.Destroy();
    }

    protected override Node Build() => Kit.Picture("Glow").Stretch().Pulsing();
}

/// <summary>The glow in the middle of the ring when eight stones of one grade complete its set; grades 3 to 6.</summary>
public sealed class EightStoneSetEffect : View
{
    private const int FirstGrade = 3;
    private readonly Node[] _particleSystem = new Node[4];

    public int Lit { get; private set; } = -1;

    public void AllOff()
    {
        EnsureBuilt();
        foreach (var entry in _particleSystem)
            entry.Active = false;
        Lit = -1;
    }

    public void SetColor(int iGrade)
    {
        EnsureBuilt();
        var entry = iGrade - FirstGrade;
        if (entry < 0 || entry >= _particleSystem.Length)
            return;
        _particleSystem[entry].Active = true;
        Lit = iGrade;
    }

    protected override Node Build() =>
        Kit.Stack(
                Enumerable
                    .Range(0, _particleSystem.Length)
                    .Select(entry =>
                        Kit.Picture("Glow")
                            .Tinted(Theme.Grade(entry + FirstGrade))
                            .Stretch()
                            .Pulsing()
                            .Hidden()
                            .Ref(out _particleSystem[entry])
                    )
            )
            .Size(300);
}
