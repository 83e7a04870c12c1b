namespace Sorvan.Client;

/// <summary>One kind of piece that an automatic combine may still use, and how many of it.</summary>
public sealed class AutoCombinePiece(int id, int rank, int count)
{
    public int Id { get; } = id;
    public int Rank { get; } = rank;
    public int Count { get; set; } = count;
}

/// <summary>
/// The part of every automatic combine that does not depend on what is combined: the working copies of the held
/// pieces of the chosen grades, less the locked ones and trimmed to whole combines, and the requests of at most ten
/// combines that are cut from them one after the other. Each panel (eight stones, jewels, mount powers) gives the kind
/// and its held pieces, in the order that kind walks them, and shows the rest in its own way.
/// </summary>
public sealed class AutoCombineBatches(AutoCombineKind kind)
{
    public const int Grades = 7;

    /// <summary>The combines that one request holds at most.</summary>
    public const int CombinesPerRequest = 10;

    /// <summary>Eight stones and divine beasts of these grades and above combine two at a time.</summary>
    private const int FirstSpecialGrade = 5;

    public AutoCombineKind Kind { get; } = kind;

    /// <summary>The pieces still to combine in this run, by id: grade by grade upwards, ids in the kind's order.</summary>
    public OrderedDictionary<int, AutoCombinePiece> Pieces { get; } = [];

    /// <summary>The same pieces, by grade.</summary>
    public Dictionary<int, List<AutoCombinePiece>> ByRank { get; } = [];

    /// <summary>The request last cut: one entry for each kind of piece, 0 for none.</summary>
    public stAutoCombineInfo[] Request { get; } =
    [.. Enumerable.Range(0, DEFINE.MAX_AUTO_COMBINE_COUNT).Select(_ => new stAutoCombineInfo())];

    /// <summary>The grade of each combine of the last request, in order: one result card each.</summary>
    public List<int> MatterRanks { get; } = [];

    /// <summary>How many pieces one combine of a grade takes (<c>MIN_COMMON_COMBINE_COUNT</c> or the special one).</summary>
    public static int GroupSize(AutoCombineKind kind, int rank) =>
        kind is AutoCombineKind.EightStone or AutoCombineKind.SinSu or AutoCombineKind.Doongap
        && rank >= FirstSpecialGrade
            ? DEFINE.MIN_SPECIAL_COMBINE_COUNT
            : DEFINE.MIN_COMMON_COMBINE_COUNT;

    /// <summary>The code of a lock request: twice the kind to lock, one more to unlock.</summary>
    public static int LockCode(AutoCombineKind kind, bool locking) => (int)kind * 2 + (locking ? 0 : 1);

    /// <summary>The ids that automatic combining of a kind leaves alone.</summary>
    public static List<int> LockList(AutoCombineKind kind) =>
        kind switch
        {
            AutoCombineKind.EightStone => Hub.List_EightStoneLock,
            AutoCombineKind.SinSu => Hub.List_SinsuLock,
            AutoCombineKind.Doongap => Hub.List_DoongapLock,
            AutoCombineKind.Jewel => Hub.List_JewelLock,
            _ => Hub.List_EmpowerHorseLock,
        };

    /// <summary>The coins of some combines of a grade; nothing outside the grades.</summary>
    public static long Cost(AutoCombineKind kind, int rank, int combines)
    {
        if (rank is < 0 or >= Grades)
            return 0;
        long each = kind switch
        {
            AutoCombineKind.EightStone => DEFINE_COST.EightStoneCombineCost(rank, Tables.Get<TextData_Define>()),
            AutoCombineKind.SinSu => DEFINE_COST.SinSuCombineCost[rank],
            AutoCombineKind.Doongap => DEFINE_COST.DoongapCombineCost[rank],
            AutoCombineKind.Jewel => DEFINE_COST.JewelCombineCost[rank],
            _ => DEFINE_COST.PowerCombineCost[rank],
        };
        return each * combines;
    }

    /// <summary>The pieces left, all kinds together.</summary>
    public int Remaining
    {
        get
        {
            var count = 0;
            for (var k = 0; k < Pieces.Count; k++)
                count += Pieces.GetAt(k).Value.Count;
            return count;
        }
    }

    /// <summary>The combines that the pieces of a grade make.</summary>
    public int CombinesOf(int rank) =>
        ByRank.TryGetValue(rank, out var pieces) ? CountOf(pieces) / GroupSize(Kind, rank) : 0;

    // Plain loops: a sum by a query would wait for the compiler the first time a window counts its pieces.
    private static int CountOf(List<AutoCombinePiece> pieces)
    {
        var count = 0;
        foreach (var piece in pieces)
            count += piece.Count;
        return count;
    }

    /// <summary>The combines of the whole list.</summary>
    public int Combines => Enumerable.Range(0, Grades).Sum(CombinesOf);

    /// <summary>The coins of the whole list.</summary>
    public long TotalCost => Enumerable.Range(0, Grades).Sum(rank => Cost(Kind, rank, CombinesOf(rank)));

    /// <summary>The combines of the request last cut.</summary>
    public int RequestCombines => MatterRanks.Count;

    /// <summary>
    /// Takes the held pieces of the chosen grades, in the order given, leaves out the locked ones, and gives each
    /// grade up its excess from its first pieces, so that every grade holds whole combines. The locks are the kind's
    /// lock list unless given.
    /// </summary>
    public void Build(
        IEnumerable<(int Id, int Rank, int Count)> held,
        IReadOnlyCollection<int> ranks,
        IEnumerable<int>? locked = null
    )
    {
        Pieces.Clear();
        ByRank.Clear();
        foreach (var (id, rank, count) in held)
        {
            if (!ranks.Contains(rank) || Pieces.ContainsKey(id))
                continue;
            var piece = new AutoCombinePiece(id, rank, count);
            Pieces[id] = piece;
            if (!ByRank.TryGetValue(rank, out var list))
                ByRank[rank] = list = [];
            list.Add(piece);
        }

        foreach (var id in locked ?? LockList(Kind))
            if (Pieces.Remove(id, out var piece))
                ByRank[piece.Rank].Remove(piece);

        foreach (var (rank, pieces) in ByRank)
        {
            var size = GroupSize(Kind, rank);
            var excess = CountOf(pieces) % size;
            foreach (var piece in pieces)
            {
                while (excess > 0 && piece.Count > 0)
                {
                    piece.Count--;
                    excess--;
                }
                if (excess == 0)
                    break;
            }
            pieces.RemoveAll(piece => piece.Count <= 0);
        }

        Pieces.Clear();
        for (var rank = 0; rank < Grades; rank++)
            if (ByRank.TryGetValue(rank, out var pieces))
                foreach (var piece in pieces.Where(piece => piece.Count > 0))
                    Pieces[piece.Id] = piece;
    }

    /// <summary>
    /// Cuts the next request from the front of the list, at most ten combines, and takes its pieces off the working
    /// copies at once. False when nothing is left.
    /// </summary>
    public bool NextBatch()
    {
        if (Pieces.Count == 0)
            return false;

        MatterRanks.Clear();
        foreach (var entry in Request)
            (entry.i16Index, entry.i16Count) = (0, 0);

        var (common, special) = (0, 0);
        var position = 0;
        foreach (var piece in Pieces.Values)
        {
            if (position >= Request.Length)
                break;
            var count = piece.Count;
            var isSpecial = GroupSize(Kind, piece.Rank) == DEFINE.MIN_SPECIAL_COMBINE_COUNT;
            if (isSpecial)
                special += count;
            else
                common += count;
            if (common / DEFINE.MIN_COMMON_COMBINE_COUNT + special / DEFINE.MIN_SPECIAL_COMBINE_COUNT > 9)
            {
                while (count > 0 && Whole(common, special) != CombinesPerRequest)
                {
                    count--;
                    if (isSpecial)
                        special--;
                    else
                        common--;
                }
                Request[position++] = new() { i16Index = (short)piece.Id, i16Count = (short)count };
                break;
            }
            Request[position++] = new() { i16Index = (short)piece.Id, i16Count = (short)count };
        }

        var (commonRun, specialRun) = (0, 0);
        foreach (var entry in Request.Where(entry => entry.i16Index != 0))
        {
            var piece = Pieces[entry.i16Index];
            var size = GroupSize(Kind, piece.Rank);
            ref var run = ref size == DEFINE.MIN_SPECIAL_COMBINE_COUNT ? ref specialRun : ref commonRun;
            run += entry.i16Count;
            while (run >= size)
            {
                MatterRanks.Add(piece.Rank);
                run -= size;
            }

            piece.Count -= entry.i16Count;
            if (piece.Count <= 0)
            {
                Pieces.Remove(piece.Id);
                ByRank[piece.Rank].Remove(piece);
            }
        }
        return true;
    }

    /// <summary>The count that a request's entries stop at: whole combines plus whatever is left over of each size.</summary>
    private static int Whole(int common, int special) =>
        common / DEFINE.MIN_COMMON_COMBINE_COUNT
        + common % DEFINE.MIN_COMMON_COMBINE_COUNT
        + special / DEFINE.MIN_SPECIAL_COMBINE_COUNT
        + special % DEFINE.MIN_SPECIAL_COMBINE_COUNT;
}
