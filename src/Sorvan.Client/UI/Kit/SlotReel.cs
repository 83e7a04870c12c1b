namespace Sorvan.Client;

/// <summary>
/// A one-column slot reel: a strip of symbols, each on a background lit in its grade, that scrolls past a window and
/// stops on the winning symbol. A normal spin starts fast and slows quadratically, overshoots a little and springs
/// back; a special spin runs evenly for two seconds, then slows for a long while. The last used place holds a copy of
/// the first symbol, so that the strip wraps without a seam.
/// </summary>
/// <example><code>
/// reel.SetItemCount(9);
/// reel.SetSpriteOne(0, Assets.Sprite("Item_Sword"), rank: 3);   // and so on for every place
/// reel.Init(winIndex, OnReelEnds);
/// reel.StartReel(0);                                          // or DirectWinReel()
/// </code></example>
public sealed class SlotReel : View
{
    /// <summary>The most places a strip has: a reel of a whole pool shows at most this many symbols.</summary>
    public const int MaxSymbols = 24;

    /// <summary>How far a normal spin runs past the winner before it springs back.</summary>
    public const float Overshoot = 50;

    private const float SpringSeconds = 0.2f;
    private const float SpringSpeed = 250;
    private const float EvenSeconds = 2;
    private const float EvenTurns = 4;

    private readonly Image[] _items = new Image[MaxSymbols + 1];
    private readonly GradeFrame[] _backgrounds = new GradeFrame[MaxSymbols + 1];
    private readonly Node[] _places = new Node[MaxSymbols + 1];
    private Node _reel = null!;
    private Routine? _spin;

    /// <summary>Whole turns of the strip in a normal spin.</summary>
    public int ReelTimes { get; set; } = 2;

    /// <summary>Base length of a normal spin, in seconds.</summary>
    public float ReelTime { get; set; } = 1;

    /// <summary>Whole turns in the slowing of a special spin.</summary>
    public int SReelTimes { get; set; } = 2;

    /// <summary>Base length of that slowing, in seconds.</summary>
    public float SReelTime { get; set; } = 4;

    /// <summary>Places in use: the symbols and the copy of the first.</summary>
    public int itemCount { get; private set; } = 10;

    /// <summary>The height of one place, which is also the window's.</summary>
    public float itemHeight { get; private set; } = 176;

    public int winIndex { get; private set; }

    /// <summary>Where the strip stands: place k is in the window at −itemHeight / 2 − itemHeight × k.</summary>
    public float ReelY { get; private set; }

    /// <summary>The place that the window shows.</summary>
    public int ShownIndex => (int)MathF.Round((-ReelY - itemHeight / 2) / itemHeight) % Math.Max(itemCount - 1, 1);

    /// <summary>Whether a spin runs.</summary>
    public bool IsSpinning => _spin is { IsRunning: true, IsFinished: false };

    public Action? callOnReelEnds { get; private set; }

    /// <summary>The strip of symbols. Hiding it hides every symbol, while the reel keeps its place and its spin runs on.</summary>
    public Node Strip => _reel;

    /// <summary>The sprite of a place, as the strip shows it.</summary>
    public string SpriteAt(int index) => _items[index].Sprite?.Name ?? "";

    /// <summary>The grade lit behind a place.</summary>
    public int RankAt(int index) => _backgrounds[index].Rank;

    private float Length => itemHeight * (itemCount - 1);

    protected override Node Build() =>
        Kit.Stack(
                new Node("Reel")
                    .Size(itemHeight, itemHeight)
                    .At(Align.Center)
                    .With(Enumerable.Range(0, MaxSymbols + 1).Select(Place))
                    .Ref(out _reel)
            )
            .Size(itemHeight, itemHeight)
            .Clipped();

    private Node Place(int index) =>
        Kit.Stack(Kit.View(out _backgrounds[index]).Stretch(), Kit.Icon(out _items[index], itemHeight * 0.7f))
            .Size(itemHeight - Theme.Unit, itemHeight - Theme.Unit)
            .At(Align.Center, 0, itemHeight * index)
            .Ref(out _places[index]);

    /// <summary>Uses <paramref name="n"/> symbols and the copy of the first; the rest of the strip hides.</summary>
    public void SetItemCount(int n)
    {
        EnsureBuilt();
        itemCount = Math.Clamp(n, 1, MaxSymbols) + 1;
        for (var i = 0; i < _places.Length; i++)
            _places[i].Active = i < itemCount;
    }

    public void SetSpriteArray(IReadOnlyList<Sprite> sprites)
    {
        EnsureBuilt();
        for (var i = 0; i < itemCount && i < sprites.Count; i++)
            _items[i].Sprite = sprites[i];
    }

    public void SetSpriteOne(int index, Sprite sprite, int rank)
    {
        EnsureBuilt();
        _items[index].Sprite = sprite;
        _backgrounds[index].Rank = rank;
    }

    /// <summary>Puts the strip at its first place and remembers the winner and what to call when a spin ends.</summary>
    public void Init(int winindex, Action? callReelEnds)
    {
        EnsureBuilt();
        winIndex = winindex;
        MoveTo(0);
        var last = itemCount - 1;
        _items[last].Sprite = _items[0].Sprite;
        _backgrounds[last].Rank = _backgrounds[0].Rank;
        callOnReelEnds = callReelEnds;
    }

    /// <summary>Jumps to the winner at once; the callback is not called.</summary>
    public void DirectWinReel()
    {
        if (_spin is not null)
            _spin.Stop();
        SetReelY(-itemHeight / 2 - itemHeight * winIndex);
    }

    /// <summary>Type 1 is the special spin; any other the normal one. Their lengths vary by up to 30%.</summary>
    public void StartReel(int type)
    {
        var stretch = 1 + 0.3f * Random.Shared.NextSingle();
        _spin = Run(type == 1 ? SpecialSpin(SReelTime * stretch) : NormalSpin(ReelTime * stretch));
    }

    private IEnumerable<Wait> NormalSpin(float seconds)
    {
        var distance = itemHeight * winIndex + Length * ReelTimes + Overshoot;
        var pull = distance / (seconds * seconds);
        for (var elapsed = 0f; elapsed <= seconds; )
        {
            elapsed += Time.Delta;
            var left = Math.Max(seconds - elapsed, 0);
            var travelled = distance - pull * left * left;
            if (Math.Abs(distance - travelled) < 0.5f)
                break;
            MoveTo(travelled);
            yield return Wait.Frame;
        }

        MoveTo(distance);
        var from = ReelY;
        var back = 0f;
        for (var elapsed = 0f; elapsed <= SpringSeconds; )
        {
            elapsed += Time.Delta;
            back = Math.Min(back + Time.Delta * SpringSpeed, Overshoot);
            SetReelY(from + back);
            yield return Wait.Frame;
        }

        SetReelY(from + Overshoot);
        callOnReelEnds?.Invoke();
    }

    private IEnumerable<Wait> SpecialSpin(float seconds)
    {
        var even = Length * EvenTurns;
        var speed = even / (EvenSeconds + 1);
        for (var elapsed = 0f; elapsed <= EvenSeconds; )
        {
            elapsed += Time.Delta;
            MoveTo(even - speed * Math.Max(EvenSeconds - elapsed, 0));
            yield return Wait.Frame;
        }

        var distance = itemHeight * winIndex + Length * SReelTimes;
        var pull = distance / MathF.Pow(seconds, 4);
        for (var elapsed = 0f; elapsed <= seconds; )
        {
            elapsed += Time.Delta;
            var travelled = distance - pull * MathF.Pow(Math.Max(seconds - elapsed, 0), 4);
            if (Math.Abs(distance - travelled) < 0.5f)
                break;
            MoveTo(travelled);
            yield return Wait.Frame;
        }

        MoveTo(distance);
        callOnReelEnds?.Invoke();
    }

    /// <summary>The strip after so many units of travel; both are cut to whole units before wrapping.</summary>
    private void MoveTo(float travelled)
    {
        var length = Math.Max((int)Length, 1);
        SetReelY(-itemHeight / 2 - (int)travelled % length);
    }

    /// <summary>Place k sits at k × itemHeight in the strip, so ReelY = −itemHeight / 2 − itemHeight × k shows it.</summary>
    private void SetReelY(float y)
    {
        ReelY = y;
        _reel.Y = y + itemHeight / 2;
    }
}
