namespace Sorvan.Client;

/// <summary>
/// One face-down card of the reveal. It builds a reel of its result and decoys from the same pool, spins it when
/// tapped (or jumps to the result when all are opened), then shows the result's name in its grade's colour, lights the
/// rarer grades, announces what the tables ask to be announced, and tells the window that it is done. In the
/// decomposition mode of a box it also carries the drawn item and its marks.
/// </summary>
public sealed partial class ListItem_RandomResult : View
{
    /// <summary>The symbols of a reel that is not limited to the player's picks.</summary>
    public const int NormalReel = 9;

    public bool bOpen { get; private set; }
    public bool bClicked { get; private set; }
    public int Index { get; private set; }
    public int Group { get; private set; }
    public int randomType { get; private set; }
    public int resultType { get; private set; }
    public int iRedraw { get; private set; }
    public bool bRedraw { get; private set; }
    public int iMatterRank { get; private set; }
    public List<int> listRandom { get; } = [];
    public ItemLiveData? m_ItemLiveData { get; private set; }
    public bool m_AvilableDecompItem { get; private set; }

    /// <summary>The item's grade once revealed; −1 before and for other kinds.</summary>
    public int m_ItemRank { get; private set; } = -1;

    public bool IsMarkedDecomposed => _decomposed.Active;
    public bool IsMarkedForDecomposition => _selected.Active;
    public bool IsBonus => _bonus.Active;
    public string Name => _name.Text;
    public int StandBy => _animator.GetInt(StandByParameter);
    public SlotReel myslot => _reel;

    /// <summary>The limited reel holds only the candidates themselves: a special redraw's picks, or alchemy's list.</summary>
    public bool IsLimited { get; private set; }

    private bool _bHighClass;
    private readonly List<int> _lstNextGradeGacha = [];
    private int _resultNum;

    private static RandomResultUIContainer Window => Windows.RandomResultUIContainer;

    /// <summary>Lays a result face down, with its reel filled and its winner placed at random.</summary>
    public void SetCard(
        int _iType,
        int _iGroup,
        int _iRandomIDX,
        int _iRedraw,
        bool _bRedraw,
        bool _bBonus,
        int _iRedrawIndex,
        int _iResultNum,
        int _iMatterRank
    )
    {
        EnsureBuilt();
        _bonus.Active = _bBonus;
        _special.Active = false;
        StopAllRoutines();
        _name.Text = "";
        _nameRow.Active = false;
        (Index, Group, resultType, bRedraw, iRedraw, iMatterRank) = (
            _iRandomIDX,
            _iGroup,
            _iType,
            _bRedraw,
            _iRedraw,
            _iMatterRank
        );
        _resultNum = _iResultNum;
        (bOpen, bClicked, m_ItemRank, IsLimited) = (false, false, -1, false);
        _selectable = false;
        listRandom.Clear();
        _selected.Active = _decomposed.Active = false;
        _gain.Text = "";

        CollectCandidates();
        FillReel();
        SetRedrawBadges();

        _animator.KeepsStateWhileHidden = true;
        _reel.Init(_winner, OnReelEnds);
        SetStandBy(IsSpecial() >= 3 ? 2 : 1);
        ShowFace(false);
    }

    /// <summary>
    /// The side that shows, set at once as well as by the animation: a card is face down from the frame in which it is
    /// dealt, and face up from the one in which it is revealed, whatever state its animation was left in.
    /// </summary>
    private void ShowFace(bool up)
    {
        _back.Active = !up;
        _reel.Strip.Active = up;
    }

    private int _winner;

    private void CollectCandidates()
    {
        var rates = Tables.Get<TextData_GachaRateInfo>();
        switch (resultType)
        {
            case RevealKinds.Items or RevealKinds.FailReward:
                randomType = resultType;
                foreach (var row in rates.m_dicMapping.GetValueOrDefault(Group) ?? [])
                {
                    randomType = row.iGacha_Type;
                    listRandom.Add(row.iGacha_RandomIDX);
                }
                break;
            case RevealKinds.EightStones or RevealKinds.DivineBeasts or RevealKinds.Transformations:
                randomType = resultType;
                SetGachaList(resultType, Index);
                break;
            case RevealKinds.Jewels or RevealKinds.Powers:
                randomType = resultType;
                var grade = RevealKinds.GradeOf(resultType, Index);
                listRandom.AddRange(RevealKinds.OfGrade(resultType, grade).Where(id => id != Index));
                break;
            case RevealKinds.Alchemy:
                randomType = resultType;
                listRandom.AddRange(Windows.Existing<AlchemyUIContainer>()?.List_Expectation ?? []);
                IsLimited = true;
                break;
        }
    }

    /// <summary>The pool of a combine: the draw group of the materials' grade, or of the result's own in a redraw.</summary>
    public void SetGachaList(int kind, int id)
    {
        var rank = bRedraw ? RevealKinds.GradeOf(kind, id) : iMatterRank;
        var own = RevealKinds.GradeOf(kind, id);
        // A special redraw keeps to the player's picks; their window is not built, so every redraw is an ordinary one.
        IReadOnlyCollection<int>? picks = null;
        foreach (var row in Tables.Get<TextData_GachaRateInfo>().GetGachaRateInfoList(kind, rank) ?? [])
        {
            var grade = RevealKinds.GradeOf(kind, row.iGacha_RandomIDX);
            if (kind is RevealKinds.DivineBeasts or RevealKinds.Transformations && grade == (int)ItemRank.Cash)
                continue;
            if (!bRedraw)
            {
                listRandom.Add(row.iGacha_RandomIDX);
                if (grade == iMatterRank + 1)
                    _lstNextGradeGacha.Add(listRandom.Count - 1);
            }
            else if (grade == own && (picks is null || picks.Contains(row.iGacha_RandomIDX)))
                listRandom.Add(row.iGacha_RandomIDX);
        }
    }

    /// <summary>Places the result at the winning place and decoys everywhere else.</summary>
    private void FillReel()
    {
        var random = Random.Shared;
        List<int> decoys;
        int count;
        if (IsLimited)
        {
            count = listRandom.Count;
            decoys =
                resultType == RevealKinds.Alchemy
                    ? [.. listRandom.Where((_, position) => position != _resultNum)]
                    : [.. listRandom.Where(id => id != Index)];
        }
        else
        {
            var pool = listRandom.Count;
            for (var i = pool; pool > 0 && i < NormalReel; i++)
                listRandom.Add(listRandom[random.Next(pool)]);
            count = NormalReel;
            decoys = listRandom;
        }

        count = Math.Max(count, 1);
        _winner = random.Next(count);
        _reel.SetItemCount(count);
        for (var place = 0; place < count; place++)
        {
            var id = place == _winner ? Index : TakeDecoy(decoys, random);
            if (id is { } shown && RevealKinds.Find(randomType, shown) is { } result)
                _reel.SetSpriteOne(place, Assets.Sprite(result.Icon) ?? Sprite.White, result.Grade);
        }
    }

    /// <summary>A random decoy, taken out of its list; for combines the first may be one grade above the materials.</summary>
    private int? TakeDecoy(List<int> decoys, Random random)
    {
        if (!IsLimited && !_bHighClass && _lstNextGradeGacha.Count > 0)
        {
            _bHighClass = true;
            var position = _lstNextGradeGacha[random.Next(_lstNextGradeGacha.Count)];
            return position < decoys.Count ? decoys[position] : null;
        }

        if (decoys.Count == 0)
            return null;
        var at = random.Next(decoys.Count);
        var id = decoys[at];
        decoys.RemoveAt(at);
        return id;
    }

    /// <summary>A rare combine result that may be redrawn lights the menu's badges until it is looked at.</summary>
    private void SetRedrawBadges()
    {
        if (iRedraw != 1 || RevealKinds.GradeOf(randomType, Index) <= 2)
            return;
        var badges = Windows.BadgeManager;
        switch (randomType)
        {
            case RevealKinds.EightStones:
                badges[MenuIcon.EightStones].Active = true;
                badges.list_Badge_EightStoneRedrawID.Add(Index);
                break;
            case RevealKinds.DivineBeasts:
                badges[MenuIcon.DivineBeasts].Active = true;
                badges.list_Badge_SinSuRedrawID.Add(Index);
                if (Windows.Existing<SinSuUIContainer>() is { } beasts)
                    beasts.bSinSuConfirmationTab = false;
                break;
            case RevealKinds.Transformations:
                badges[MenuIcon.Transformations].Active = true;
                badges._List_Badge_DoongapRedrawID.Add(Index);
                if (Windows.Existing<DoongapUIContainer>() is { } forms)
                    forms._IsDoongapConfirmationTab = false;
                break;
            default:
                return;
        }
        badges.Image_Badge_Menu_Icon.Active = true;
    }

    /// <summary>The grade of the result for items; for other kinds the grade from Rare up, else 0.</summary>
    public int IsSpecial()
    {
        if (randomType is < 0 or > RevealKinds.Powers)
            return 0;
        var grade = RevealKinds.GradeOf(randomType, Index);
        return randomType == RevealKinds.Items || grade > 2 ? grade : 0;
    }

    /// <summary>A tap starts the spin; the special one for rare results.</summary>
    public void ClickResult() => OpenItem();

    public void OpenItem()
    {
        if (bClicked)
            return;
        bClicked = true;
        var special = IsSpecial() >= 3;
        _reel.StartReel(special ? 1 : 0);
        Window.ClickStart();
        Hub.SoundEffect("Assignment", false);
        SetStandBy(special ? 3 : 5);
    }

    public void OnReelEnds()
    {
        bOpen = true;
        SetName();
        Hub.SoundEffect("FirstHitMajor", false);
        Reveal(normal: 6, special: 4);
    }

    /// <summary>Open-all: the reel jumps to its result.</summary>
    public void QuickOpen()
    {
        (bOpen, bClicked) = (true, true);
        _reel.DirectWinReel();
        SetName();
        Hub.SoundEffect("Assignment", false);
        Reveal(normal: 8, special: 7);
    }

    private void Reveal(int normal, int special)
    {
        ShowFace(true);
        var isSpecial = IsSpecial() >= 3;
        SetStandBy(isSpecial ? special : normal);
        if (isSpecial)
        {
            _special.Active = true;
            SetEffColorByRank();
        }
        BuJeogCardChangeEffEnd();
    }

    public void WinSound() => Hub.SoundEffect("FirstHitMajor", false);

    public void SetName()
    {
        if (randomType > RevealKinds.Powers || RevealKinds.Find(randomType, Index) is not { } result)
            return;
        _name.Text = result.Name;
        _name.Color = Tables.Items.GetItemColor(result.Grade);
        _nameGlow.Color = _name.Color.WithAlpha(0.5f);
        _nameRow.Active = true;
    }

    /// <summary>The colours of the light of a special result, by <see cref="IsSpecial"/>; none for the other grades.</summary>
    public static (Color Start, Color End)? GradientFor(int special) =>
        special switch
        {
            3 => (new Color(1, 0, 0.4f), new Color(1, 0, 0.4f)),
            4 => (new Color(1, 0, 0), new Color(1, 0, 0)),
            5 => (new Color(1, 0.2f, 0), new Color(1, 0.2f, 0)),
            6 => (new Color(1, 0.8f, 0.4f), new Color(1, 0.2f, 0)),
            100 => (new Color(1, 1, 0), new Color(1, 1, 0)),
            _ => null,
        };

    /// <summary>The light fades in by a third of each particle's life and out by its end.</summary>
    public static readonly Curve SpecialAlpha = new(Ease.Linear, (0, 0), (0.33f, 1), (1, 0));

    public void SetEffColorByRank()
    {
        var recipe = _sparks.Recipe with { AlphaOverLife = SpecialAlpha };
        _sparks.Recipe = GradientFor(IsSpecial()) is var (start, end)
            ? recipe with
            {
                Color = start,
                EndColor = end,
            }
            : recipe with
            {
                Color = Color.White,
                EndColor = null,
            };
        _sparks.Play();
    }

    /// <summary>The card is revealed: it announces what the tables ask, and tells the window.</summary>
    public void BuJeogCardChangeEffEnd()
    {
        var result = RevealKinds.Find(randomType, Index);
        if (randomType is RevealKinds.Items or RevealKinds.Alchemy && result is { } item)
        {
            m_ItemRank = item.Grade;
            if (item.Broadcast)
                Network.SendSystemChat(randomType == RevealKinds.Alchemy ? 16 : 2, Index, 0);
        }

        if (!bRedraw && result is { } other && Announcement(other) is { } type)
        {
            Debug.Log($"randomType : {randomType} resultType : {resultType} broadcast : {other.Broadcast}");
            Network.SendSystemChat(type, Index, 0);
        }

        _selectable = true;
        Window.EachCardEnd();
    }

    /// <summary>The announcement of a rare result of a kind other than items, by draw or combine.</summary>
    private int? Announcement(RevealKinds.Result result)
    {
        var drawn = resultType is RevealKinds.Items or RevealKinds.FailReward;
        var (rare, draw, combine) = randomType switch
        {
            RevealKinds.EightStones => (result.Broadcast && result.Grade >= 3, 5, 6),
            RevealKinds.DivineBeasts => (result.Broadcast && result.Grade >= 3, 9, 10),
            RevealKinds.Transformations => (result.Broadcast && result.Grade >= 3, 13, 14),
            RevealKinds.Jewels => (result.Grade >= 3, 17, 18),
            RevealKinds.Powers => (result.Grade >= 3, 26, 27),
            _ => (false, 0, 0),
        };
        return rare ? (drawn ? draw : combine) : null;
    }

    public void SetLiveData(ItemLiveData item) => (m_ItemLiveData, m_AvilableDecompItem) = (item, true);

    public void ValueInit()
    {
        EnsureBuilt();
        (m_AvilableDecompItem, m_ItemLiveData) = (false, null);
        _selected.Active = _decomposed.Active = false;
        _gain.Text = "";
        _bHighClass = false;
        _lstNextGradeGacha.Clear();
    }

    public void ValueRemove() => (m_AvilableDecompItem, m_ItemLiveData) = (false, null);

    public void CheckRemove() => _selected.Active = false;

    public void Select(bool on) => _selected.Active = on;

    /// <summary>Marks the card decomposed, with what one of its items gives (not multiplied by the count).</summary>
    public void DecompComplete()
    {
        _selected.Active = false;
        _decomposed.Active = true;
        if (m_ItemLiveData?.Row is { } row)
            _gain.Text = Localized($"UI.DECOMP.VALUE_{(int)row.iItem_DecompType}")
                .Replace("$", $"{row.iItem_DecompValue}");
    }

    /// <summary>A decomposition that the server refused: the card shows its item again.</summary>
    public void UndoDecomp()
    {
        _decomposed.Active = false;
        _gain.Text = "";
    }

    /// <summary>Shows the mark of automatic decomposition on a revealed item whose grade is ticked.</summary>
    public void AutoDecompRankCheck(bool[] ranks)
    {
        if (m_ItemRank == -1 || _decomposed.Active)
            return;
        _selected.Active = m_ItemRank is >= 0 and < 3 && ranks.ElementAtOrDefault(m_ItemRank);
    }

    public void ClickButtonItem()
    {
        if (m_AvilableDecompItem)
            Window.ClickButtonItem(this);
    }

    public void Close()
    {
        EnsureBuilt();
        _animator.KeepsStateWhileHidden = false;
        SetActive(false);
    }

    private void SetStandBy(int value) => _animator.SetInt(StandByParameter, value);

    protected override void OnFirstFrame()
    {
        if (_animator is null)
            Debug.LogError("RandomResult Animator is missing");
    }
}
