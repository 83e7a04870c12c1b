namespace Sorvan.Sandbox;

/// <summary>A hero's standing in one season pass.</summary>
public sealed class PassTrack
{
    public int Grade { get; set; }

    /// <summary>Points collected over the season; a grade is reached when they reach its score.</summary>
    public int Points { get; set; }

    /// <summary>One claim word per pass kind: bit g − 1 is the reward of grade g.</summary>
    public long[] Claimed { get; set; } = new long[SeasonPassDesk.Kinds];

    /// <summary>1 where the hero owns that pass kind. The normal pass is every hero's.</summary>
    public byte[] Owned { get; set; } = [1, 0, 0];

    /// <summary>The progress of the pass's quests, by quest index.</summary>
    public Dictionary<int, PassQuest> Quests { get; set; } = [];
}

/// <summary>The progress of one season-pass quest.</summary>
public sealed class PassQuest
{
    public int Value { get; set; }
    public bool Clear { get; set; }
    public int ClearCount { get; set; }
}

public sealed partial class Hero
{
    /// <summary>The season passes, by group.</summary>
    public Dictionary<int, PassTrack> SeasonPasses { get; set; } = [];

    /// <summary>The hero owns that kind (0 normal, 1 high, 2 special) of the pass.</summary>
    public Hero OwningPass(int group, int kind)
    {
        SeasonPasses.Track(World, group).Owned[kind] = 1;
        return this;
    }

    /// <summary>
    /// The hero stands at a grade of the pass and has claimed the normal rewards up to it; the mail of the last claim
    /// still waits, as the claim sent it.
    /// </summary>
    public Letter? ClaimedPassUpTo(int group, int grade)
    {
        AtPassGrade(group, grade);
        SeasonPasses.Track(World, group).Claimed[0] |= (1L << grade) - 1;
        return SeasonPassDesk.RewardRow(World, group, grade) is { } row ? SeasonPassDesk.Pay(this, row, kind: 0) : null;
    }

    /// <summary>The hero stands at that grade of the pass, with the points that it takes.</summary>
    public Hero AtPassGrade(int group, int grade)
    {
        var track = SeasonPasses.Track(World, group);
        (track.Grade, track.Points) = (grade, SeasonPassDesk.ScoreOf(World, group, grade));
        return this;
    }
}

/// <summary>
/// The season passes: every group of the reward table runs as one pass for the whole period of its first row. Kills
/// count for the passes' quests that ask for any monster; a quest done pays its points, and the points raise the grade.
/// A claimed reward goes to the mailbox. Grades can be bought, at the price and in the currency of the grades.
/// </summary>
public static class SeasonPassDesk
{
    public const int Kinds = 3;
    private const int ClaimAll = 3;
    private const string Sender = "Season Pass";

    /// <summary>The answer to a claim or a purchase that the hero may not make.</summary>
    private const int Refused = 1;

    private static TextData_SeasonPassRewardInfo Rewards(World world) =>
        world.Tables.Get<TextData_SeasonPassRewardInfo>();

    private static IReadOnlyList<_TextData_SeasonPassRewardInfo> Grades(World world, int group) =>
        Rewards(world).m_mapping_SeasonPassGroup.GetValueOrDefault(group) is { } rows ? rows : [];

    private static IEnumerable<int> Groups(World world) =>
        Rewards(world).m_mapping_SeasonPassGroup.Keys.Take(DEFINE.MAX_SEASONPASS_COUNT);

    public static PassTrack Track(this Dictionary<int, PassTrack> passes, World world, int group)
    {
        if (!passes.TryGetValue(group, out var track))
            passes[group] = track = new PassTrack();
        foreach (var quest in QuestsOf(world, group).Where(quest => !track.Quests.ContainsKey(quest.QuestIndex)))
            track.Quests[quest.QuestIndex] = new PassQuest();
        return track;
    }

    public static int ScoreOf(World world, int group, int grade) => RewardRow(world, group, grade)?.iScoreByGrade ?? 0;

    internal static _TextData_SeasonPassRewardInfo? RewardRow(World world, int group, int grade) =>
        Grades(world, group).FirstOrDefault(row => row.iGrade == grade);

    private static IEnumerable<_TextData_SeasonPassQuestInfo> QuestsOf(World world, int group) =>
        world.Tables.Get<TextData_SeasonPassQuestInfo>().m_mapping_SeasonPassQuestInfo.GetValueOrDefault(group)
            is { } rows
            ? rows
            : [];

    private static bool IsRunning(World world, int group) =>
        Grades(world, group).FirstOrDefault() is { } first
        && first.uTimestemp_Start <= world.Timestamp
        && world.Timestamp < first.uTimestemp_End;

    /// <summary>The server tells a hero its passes unasked as it enters.</summary>
    [On(Moment.HeroChosen)]
    private static void Tell(Player player) => player.Send(Info(player.Hero));

    /// <summary>Each running pass is a season-pass event of the list.</summary>
    [Fills]
    private static void List(Player player, SP_EventList list)
    {
        var world = player.World;
        list.m_SeasonPass =
        [
            .. Groups(world)
                .Where(group => IsRunning(world, group))
                .Select(group => Grades(world, group)[0])
                .Select(first => new EventInfo
                {
                    uEUnique = (uint)first.iGroup,
                    m_byType = (byte)first.iGroup,
                    uStartTime = first.uTimestemp_Start,
                    uEndTime = first.uTimestemp_End,
                }),
        ];
    }

    public static SP_SEASONPASS_INFO Info(Hero hero)
    {
        var world = hero.World;
        return new SP_SEASONPASS_INFO
        {
            SeasonPassUserInfo =
            [
                .. Groups(world)
                    .Where(group => IsRunning(world, group))
                    .Select(group => Describe(world, group, hero.SeasonPasses.Track(world, group))),
            ],
        };
    }

    private static SeasonPassInfo Describe(World world, int group, PassTrack track)
    {
        SeasonPassQuest_Info[] Period(int period) =>
            [
                .. QuestsOf(world, group)
                    .Where(quest => quest.iQuestType == period)
                    .Take(DEFINE.MAX_SEASONPASS_QUEST)
                    .Select(quest => (quest.QuestIndex, Progress: track.Quests[quest.QuestIndex]))
                    .Select(quest => new SeasonPassQuest_Info
                    {
                        iQuestIndex = quest.QuestIndex,
                        iValue = [quest.Progress.Value, 0, 0],
                        iClear = quest.Progress.Clear ? 1 : 0,
                        iClearCount = quest.Progress.ClearCount,
                    }),
            ];

        return new SeasonPassInfo
        {
            i64RewardList = [.. track.Claimed],
            iGroup = group,
            i32Season = Grades(world, group)[0].iSeason,
            i16Level = (short)track.Grade,
            i16Exp = (short)track.Points,
            byBuyInfo = [.. track.Owned],
            SeasonPassQuestList = new SeasonPassQuest_List
            {
                DailyQuest = Period(0),
                WeeklyQuest = Period(1),
                MonthlyQuest = Period(2),
            },
        };
    }

    /// <summary>A kill counts once for every unfinished quest of a running pass that asks for any monster.</summary>
    [On(Moment.Killed)]
    private static void CountKill(Player player)
    {
        if (player.LastKill is Npc)
            Hunted(player);
    }

    /// <summary>The hero has killed a monster.</summary>
    public static void Hunted(Player player)
    {
        var (hero, world) = (player.Hero, player.World);
        foreach (var group in Groups(world).Where(group => IsRunning(world, group)))
        {
            var track = hero.SeasonPasses.Track(world, group);
            foreach (var row in QuestsOf(world, group))
            {
                var progress = track.Quests[row.QuestIndex];
                if (progress.Clear || world.Quests.Find(row.QuestIndex) is not { } quest)
                    continue;
                if (quest.iQuest_Goal1Type != GoalType.KillAny)
                    continue;

                progress.Value = Math.Min(progress.Value + 1, quest.iQuest_Goal1Var);
                if (progress.Value >= quest.iQuest_Goal1Var)
                {
                    (progress.Clear, progress.ClearCount) = (true, progress.ClearCount + 1);
                    Earn(world, group, track, row.iPoint);
                }
                player.Send(Moved(group, track, row.QuestIndex, progress));
            }
        }
    }

    /// <summary>Points raise the grade to the highest whose score they reach.</summary>
    private static void Earn(World world, int group, PassTrack track, int points)
    {
        track.Points += points;
        track.Grade = Grades(world, group).Count(row => row.iScoreByGrade <= track.Points);
    }

    private static SP_SEASONPASS_QUEST Moved(int group, PassTrack track, int quest, PassQuest? progress) =>
        new()
        {
            iGroup = group,
            i16SeasonPassLevel = (short)track.Grade,
            i16SeasonPassExp = (short)track.Points,
            i32QuestIndex = quest,
            bClear = progress?.Clear ?? false,
            iClearCount = progress?.ClearCount ?? 0,
            i32Value = [progress?.Value ?? 0, 0, 0],
        };

    /// <summary>The kind of pass a ticket opens: its price type names the kind, its previous index the pass.</summary>
    private static int? KindOf(_TextData_CashShop ticket) =>
        ticket.iCashShop_PriceType switch
        {
            0 => 2,
            1 => 1,
            2 => 0,
            _ => null,
        };

    /// <summary>The hero owns already the kind of pass that a ticket opens, so it would buy nothing.</summary>
    public static bool Owns(Player player, _TextData_CashShop ticket) =>
        KindOf(ticket) is { } kind
        && player.Hero.SeasonPasses.Track(player.World, ticket.iCashShop_PreviousIndex).Owned[kind] != 0;

    /// <summary>A ticket bought in the shop: from now on the hero owns the kind of pass it opens.</summary>
    public static void Bought(Player player, _TextData_CashShop ticket)
    {
        if (KindOf(ticket) is { } owned)
            player.Hero.SeasonPasses.Track(player.World, ticket.iCashShop_PreviousIndex).Owned[owned] = 1;
    }

    [Handles]
    private static void Claim(Player player, CP_SEASONPASS_REWARD request)
    {
        var (hero, world) = (player.Hero, player.World);
        var reply = new SP_SEASONPASS_REWARD { iGroup = request.iGroup, i32Result = Refused };
        if (!IsRunning(world, request.iGroup))
        {
            player.Send(reply);
            return;
        }

        var track = hero.SeasonPasses.Track(world, request.iGroup);
        var owed = Owed(world, request.iGroup, track)
            .Where(owing =>
                request.iType == ClaimAll || (owing.Kind == request.iType && owing.Row.iGrade == request.iStage)
            )
            .ToList();
        foreach (var (kind, row) in owed)
        {
            track.Claimed[kind] |= 1L << (row.iGrade - 1);
            Pay(hero, row, kind);
        }

        reply.i32Result = owed.Count > 0 ? 0 : Refused;
        reply.i64RewardBit = [.. track.Claimed];
        player.Send(reply);
    }

    /// <summary>The rewards reached on the kinds owned and not claimed yet.</summary>
    private static IEnumerable<(int Kind, _TextData_SeasonPassRewardInfo Row)> Owed(
        World world,
        int pass,
        PassTrack track
    ) =>
        from kind in Enumerable.Range(0, Kinds)
        where track.Owned[kind] != 0
        from row in Grades(world, pass)
        where row.iGrade <= track.Grade && row.iGrade is >= 1 and <= 64
        where (track.Claimed[kind] & (1L << (row.iGrade - 1))) == 0
        where RewardOf(row, kind).Type is 0 or 1 or 2
        select (kind, row);

    private static (int Type, int Index, int Number) RewardOf(_TextData_SeasonPassRewardInfo row, int kind) =>
        kind switch
        {
            0 => (row.iNormalType, row.iNormalRewardIndex, row.iNormalRewardNumber),
            1 => (row.iHighType, row.iHighRewardIndex, row.iHighRewardNumber),
            _ => (row.iSpecialType, row.iSpecialRewardIndex, row.iSpecialRewardNumber),
        };

    internal static Letter Pay(Hero hero, _TextData_SeasonPassRewardInfo row, int kind)
    {
        var (type, index, number) = RewardOf(row, kind);
        var text = $"Grade {row.iGrade} reward";
        return type switch
        {
            0 => hero.Post(Sender, text, 2, number),
            1 => hero.Post(Sender, text, 1, number),
            _ => hero.PostItem(Sender, text, index, number),
        };
    }

    [Handles]
    private static void BuyGrades(Player player, CP_SEASONPASS_STAGEBUY request)
    {
        var (hero, world) = (player.Hero, player.World);
        var reply = new SP_SEASONPASS_STAGEBUY
        {
            i32Result = Refused,
            i32Group = request.i32Group,
            i16Type = request.i16Type,
            i16Stage = request.i16Stage,
        };
        var grades = Grades(world, request.i32Group);
        if (!IsRunning(world, request.i32Group))
        {
            player.Send(reply);
            return;
        }

        var track = hero.SeasonPasses.Track(world, request.i32Group);
        var bought = grades.Where(row => row.iGrade > track.Grade && row.iGrade <= request.i16Stage).ToList();
        var isForSale =
            request.i16Stage > track.Grade
            && bought.Count == request.i16Stage - track.Grade
            && bought.All(row => row.iLevelUpCost > 0 && row.iLevelUpCostType == request.i16Type);
        var price = bought.Sum(row => (long)row.iLevelUpCost);
        var paid =
            isForSale
            && request.i16Type switch
            {
                0 => player.AddMoney(-price),
                1 => player.AddRubies(-int.CreateSaturating(price)),
                _ => false,
            };
        if (paid)
        {
            track.Grade = request.i16Stage;
            track.Points = Math.Max(track.Points, bought[^1].iScoreByGrade);
            player.Send(Moved(request.i32Group, track, 0, null));
            reply.i32Result = 0;
        }
        player.Send(reply);
    }
}
