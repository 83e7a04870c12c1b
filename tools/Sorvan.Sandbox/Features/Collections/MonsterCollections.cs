/*
 * Tracks a hero's kills of each listed monster and what they earn. CountKill raises the current
 * step's count until its target is met, Claim then gives the reward, and Advance opens the next
 * step or marks the row finished. Rows with season 0 are bounties: they count at any time, Buy can
 * pay for their steps, and Bounties turns them into stats. Other rows count only while the season
 * lasts. All of this works on the hero's MonsterBook, where ProgressOf adds a row's entry when
 * first asked for it.
 */
namespace Sorvan.Sandbox;

/// <summary>How far the hero has come with one monster of the collection.</summary>
public sealed class MonsterProgress
{
    /// <summary>The current step, from 1.</summary>
    public int Stage { get; set; } = 1;

    /// <summary>
    /// Kills within the current step only: the count stops at the step's target and goes back to 0
    /// when the next step opens.
    /// </summary>
    public int Kills { get; set; }

    /// <summary>0 while counting, 2 while the step's reward waits, 1 once the last step is claimed.</summary>
    public int Done { get; set; }
}

public sealed partial class Hero
{
    /// <summary>The monster book and the bounties, by the monster's row.</summary>
    public Dictionary<int, MonsterProgress> MonsterBook { get; set; } = [];
}

/// <summary>
/// The monster collection: kills count toward each monster's step, a met step is claimed for its items or stats, a
/// bounty's step can be bought, and a monster's area can be reached by a paid warp.
/// </summary>
internal static class MonsterCollections
{
    /// <summary>
    /// Done goes from 0 to 2 and back to 0 with each new step, and ends at 1, so the numbers do not
    /// follow the order of progress.
    /// </summary>
    private const int Counting = 0;
    private const int Finished = 1;
    private const int RewardWaiting = 2;
    private const int Refused = 1;
    private const int CannotPay = 2;
    private const int ItemReward = 0;
    private const int NoWarp = 2;
    private const int Dia = 1;

    [Handles]
    private static void List(Player player, CP_MONSTERCOLLECTION_LIST request) => player.Send(ListOf(player.Hero));

    [On(Moment.Killed)]
    private static void CountKill(Player player)
    {
        if (player.LastKill is not Npc monster)
            return;

        var inSeason = InSeason(player.World);
        // Several rows may name the same monster; each keeps its own progress and reports it
        // separately.
        foreach (var row in Rows(player.World).Where(row => row.iMonDogam_NpcIndex == monster.Index))
        {
            var progress = ProgressOf(player.Hero, row);
            // A step whose reward waits takes no more kills, so those made before claiming are not
            // carried over.
            if (progress.Done != Counting || (row.iMonDogam_Season != 0 && !inSeason))
                continue;
            var target = row.dic_StepInfo.GetValueOrDefault(progress.Stage)?.iMonsterCount ?? 0;
            // With a target of 50, the kill after 49 makes 50 and sets the reward waiting.
            progress.Kills = Math.Min(progress.Kills + 1, target);
            if (progress.Kills >= target)
                progress.Done = RewardWaiting;
            player.Send(Changed(row, progress));
        }
    }

    [Handles]
    private static void Claim(Player player, CP_MONSTERCOLLECTION_REWARD request)
    {
        var row = Row(player.World, request.iIndex);
        // Looks up without adding: a monster with no entry cannot have a reward waiting.
        var progress = row is null ? null : player.Hero.MonsterBook.GetValueOrDefault(row.iMonDogam_Index);
        var step = row?.dic_StepInfo.GetValueOrDefault(request.iStep);
        var items =
            step?.iRewardType == ItemReward
                ? step.dic_RewardItem.Values.Select(reward => (reward.iItemIndex, reward.iItemCount)).ToList()
                : [];
        // Everything is tested before anything is given, so a refused claim changes nothing. Stage
        // must equal the requested step, so a claim repeated after Advance has moved on is
        // refused.
        if (
            row is null
            || progress is not { Done: RewardWaiting }
            || progress.Stage != request.iStep
            || step is null
            || !player.Hero.HasRoomFor(items)
        )
        {
            player.Send(new SP_MONSTERCOLLECTION_REWARD { iResult = Refused });
            return;
        }

        foreach (var (item, count) in items)
            player.Give(item, count, announce: true);
        if (step.iRewardExp > 0)
            player.GainExperience(step.iRewardExp);
        // Moves on before SendStats, because Bounties reads Stage and Done.
        Advance(row, progress);
        if (step.iRewardType != ItemReward)
            player.SendStats();
        player.Send(new SP_MONSTERCOLLECTION_REWARD());
    }

    /// <summary>A bounty's step that is bought counts as met and claimed: the bounty moves on at once.</summary>
    [Handles]
    private static void Buy(Player player, CP_MONSTER_COLLECTION_STAGE_BUY request)
    {
        var row = Row(player.World, request.i32FieldIndex);
        var progress = row is null ? null : ProgressOf(player.Hero, row);
        var cost = row?.dic_LevelUpCost.GetValueOrDefault(request.i32Stage) ?? 0;
        var target = row?.dic_StepInfo.GetValueOrDefault(request.i32Stage)?.iMonsterCount ?? 0;
        // The payment sits inside the chain and is tried only when no earlier test has refused. A
        // stage with no cost entry reads as cost 0 and is refused, and the currency asked for must
        // be the row's own.
        var result =
            row is not { iMonDogam_Season: 0 }
            || progress is not { Done: Counting }
            || progress.Stage != request.i32Stage
            || progress.Kills >= target
            || cost <= 0
            || request.i32Type != row.iMonDogam_LevelUpCostType
                ? Refused
            : !(request.i32Type == Dia ? player.AddRubies(-cost) : player.AddMoney(-cost)) ? CannotPay
            : 0;
        if (result == 0)
        {
            // Matters on the last step, where Advance leaves Kills alone and the finished bounty
            // shows its full count; on earlier steps Advance resets it to 0.
            progress!.Kills = target;
            Advance(row!, progress);
            player.SendStats();
            player.Send(Changed(row!, progress));
        }

        player.Send(
            new SP_MONSTER_COLLECTION_STAGE_BUY
            {
                i32Result = result,
                i32Type = request.i32Type,
                i32SStage = request.i32Stage,
                i32FieldIndex = request.i32FieldIndex,
            }
        );
        // Sent whatever the result, so a refusal too brings the client's list up to date.
        player.Send(ListOf(player.Hero));
    }

    [Handles]
    private static void Warp(Player player, CP_MONSTERCOLLECTION_WARP request)
    {
        var row = Row(player.World, request.i32MonsterCollectionIndex);
        // Paying comes last, so a row that offers no warp costs nothing. A cost type other than
        // Dia and NoWarp is paid in money.
        var paid =
            row is not null
            && row.iMonDogam_WarpCostType != NoWarp
            && row.list_MonDogam_WarpPosition.Count > 0
            && (
                row.iMonDogam_WarpCostType == Dia
                    ? player.AddRubies(-row.iMonDogam_WarpCost)
                    : player.AddMoney(-row.iMonDogam_WarpCost)
            );
        // CannotPay answers each failure, an unknown row or a missing position included.
        player.Send(new SP_MONSTERCOLLECTION_WARP { i32Result = paid ? 0 : CannotPay });
        if (paid)
        {
            var (x, y) = row!.list_MonDogam_WarpPosition[0];
            player.Warp(row.iMonDogam_WarpSceneIndex, new Cell(x, y));
        }
    }

    /// <summary>The stats of each bounty: those of the step before its current one, or of its last once finished.</summary>
    [Grants]
    private static IEnumerable<Bonus> Bounties(Hero hero)
    {
        foreach (var (index, progress) in hero.MonsterBook)
        {
            if (Row(hero.World, index) is not { iMonDogam_Season: 0 } row || progress.Stage < 2)
                continue;
            // One step alone grants, not the sum of those before it. At stage 3 and still
            // counting, step 2 grants; once the last step, say 5, is finished, step 5 does.
            var step = row.dic_StepInfo.GetValueOrDefault(
                progress.Done == Finished ? progress.Stage : progress.Stage - 1
            );
            foreach (var reward in step?.dic_RewardItem.Values ?? [])
                yield return new Bonus(reward.iItemIndex, reward.iItemCount);
        }
    }

    private static void Advance(_TextData_MonsterDogamInfo row, MonsterProgress progress)
    {
        // The count of steps doubles as the number of the last one, so steps must be numbered from
        // 1 without gaps. Of five steps, stage 4 goes on to 5 with no kills, and stage 5 becomes
        // Finished.
        if (progress.Stage < row.dic_StepInfo.Count)
            (progress.Stage, progress.Kills, progress.Done) = (progress.Stage + 1, 0, Counting);
        else
            progress.Done = Finished;
    }

    /// <summary>Every monster of the book and every bounty, untouched ones at their first step.</summary>
    private static SP_MONSTERCOLLECTION_LIST ListOf(Hero hero)
    {
        var rows = Rows(hero.World).ToList();
        return new()
        {
            stMonsterCollection = [.. rows.Where(row => row.iMonDogam_Season != 0).Select(row => Entry(hero, row))],
            stMonsterWanted = [.. rows.Where(row => row.iMonDogam_Season == 0).Select(row => Entry(hero, row))],
        };
    }

    private static stMonsterCollection Entry(Hero hero, _TextData_MonsterDogamInfo row)
    {
        // The fresh progress is not stored, so listing adds nothing to the book.
        var progress = hero.MonsterBook.GetValueOrDefault(row.iMonDogam_Index) ?? new();
        return new()
        {
            i16Index = (ushort)row.iMonDogam_Index,
            byDone = (byte)progress.Done,
            byStage = (byte)progress.Stage,
            i32HuntValue = progress.Kills,
        };
    }

    private static SP_MONSTERCOLLECTION_INDEX_INFO Changed(_TextData_MonsterDogamInfo row, MonsterProgress progress) =>
        new()
        {
            i32Index = row.iMonDogam_Index,
            i32Step = progress.Stage,
            i32HuntValue = progress.Kills,
            i32Done = progress.Done,
        };

    /// <summary>
    /// Stores the entry when it is missing, so what the caller changes stays in the book.
    /// </summary>
    private static MonsterProgress ProgressOf(Hero hero, _TextData_MonsterDogamInfo row)
    {
        if (!hero.MonsterBook.TryGetValue(row.iMonDogam_Index, out var progress))
            hero.MonsterBook[row.iMonDogam_Index] = progress = new();
        return progress;
    }

    /// <summary>
    /// The first and the last moment of the season both count as in season.
    /// </summary>
    private static bool InSeason(World world)
    {
        var table = world.Tables.Get<TextData_MonsterDogamInfo>();
        return world.Timestamp >= table.uTimestemp_Start && world.Timestamp <= table.uTimestemp_End;
    }

    private static IEnumerable<_TextData_MonsterDogamInfo> Rows(World world) =>
        world.Tables.Get<TextData_MonsterDogamInfo>().m_dicTextData_MonDogamInfo.Values;

    private static _TextData_MonsterDogamInfo? Row(World world, int index) =>
        world.Tables.Get<TextData_MonsterDogamInfo>().m_dicTextData_MonDogamInfo.GetValueOrDefault(index);
}
