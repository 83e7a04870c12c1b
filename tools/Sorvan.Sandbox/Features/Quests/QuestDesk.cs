/*
 * Answers the client's quest requests. The handler builds one reply that echoes the request,
 * passes on the two kinds that concern no single quest, and looks up the quest for the rest. The
 * second Serve then picks the rule by kind. Most rules go through Answer or Grant, which send the
 * reply and return whether the request was granted; only then is the hero changed, so news of
 * progress follows the answer.
 */
namespace Sorvan.Sandbox;

/// <summary>Taking quests, giving them up, and travelling to them.</summary>
internal static class QuestDesk
{
    private const int MostSubQuests = 3;

    [Handles]
    private static void Serve(Player player, CP_Quest_Process request)
    {
        var kind = (QuestRequest)request.iType;
        var reply = new SP_Quest_Process
        {
            iType = request.iType,
            iQIDX = request.iQIDX,
            bAnswer = true,
        };
        if (kind == QuestRequest.CompleteAllMissions)
            QuestRewards.PayMissions(player, reply);
        else if (kind == QuestRequest.ResetGuild)
            GuildQuests.Refresh(player, reply);
        else if (player.World.Quests.Find(request.iQIDX) is { } quest)
            Serve(player, kind, quest, request.uUnique, reply);
        else
            player.Answer(reply, QuestResult.Refused);
    }

    /// <summary>Sends the reply, and is true if it grants the request.</summary>
    public static bool Answer(this Player player, SP_Quest_Process reply, QuestResult result)
    {
        // The reply leaves here, so a caller must have filled in its other fields before.
        reply.iResult = (int)result;
        player.Send(reply);
        return result == QuestResult.Done;
    }

    private static bool Grant(this Player player, SP_Quest_Process reply, bool isGranted) =>
        player.Answer(reply, isGranted ? QuestResult.Done : QuestResult.Refused);

    private static void Serve(
        Player player,
        QuestRequest kind,
        _TextData_QuestInfo quest,
        uint npc,
        SP_Quest_Process reply
    )
    {
        var (hero, index) = (player.Hero, quest.iQuest_Index);
        var isHeld = hero.Quests.ContainsKey(index);
        switch (kind)
        {
            // A main quest already held is refused, since undertaking it again would wipe its
            // counts.
            case QuestRequest.AcceptMain:
                if (player.Grant(reply, index == hero.MainQuest && !isHeld))
                    player.Undertake(index);
                break;
            case QuestRequest.AcceptSub:
                // The number of the first free area slot, read before Undertake fills that same
                // slot: 1 or 2, and 0 when both are taken, as IndexOf then gives -1.
                reply.iGoalNum = Array.IndexOf(hero.AreaSlots, 0) + 1;
                if (player.Grant(reply, !isHeld && MayTake(hero, quest)))
                    player.Undertake(index);
                break;
            case QuestRequest.AcceptGuild when quest.iQuest_Type == QuestType.Munpa:
                GuildQuests.Take(player, quest, reply);
                break;
            case QuestRequest.CancelGuild when quest.iQuest_Type == QuestType.Munpa:
                GuildQuests.GiveUp(player, quest, reply);
                break;
            case QuestRequest.GiveUp:
                if (player.Grant(reply, isHeld && quest.iQuest_Type is QuestType.Area or QuestType.Sub))
                    hero.DropQuest(index);
                break;
            // No check for a held quest is needed: HandIn answers one that is not held as already
            // complete or not reached.
            case QuestRequest.CompleteMain or QuestRequest.CompleteRebirth or QuestRequest.Complete:
                QuestRewards.HandIn(player, quest, reply);
                break;
            case QuestRequest.QuickMoveToMain or QuestRequest.Move or QuestRequest.MoveToGuild when isHeld:
                Travel(player, quest, GoalOf(hero, quest), reply);
                break;
            // HasFinished is false for a quest that is not held, so this needs no isHeld.
            case QuestRequest.QuickMove when hero.HasFinished(quest):
                Travel(player, quest, RewardNpcOf(player.World, quest), reply);
                break;
            case QuestRequest.TutorialMove when isHeld:
                Lessons.ReportMove(player, quest, reply);
                break;
            case QuestRequest.TalkToNpc when isHeld:
                Talk(player, quest, player.Avatar.FindInView(npc) as Npc, reply);
                break;
            default:
                player.Answer(reply, QuestResult.Refused);
                break;
        }
    }

    /// <summary>Talking again is answered again, since that is how a refused hand-in is retried.</summary>
    private static void Talk(Player player, _TextData_QuestInfo quest, Npc? listener, SP_Quest_Process reply)
    {
        var column = player.Hero.Job - PCJob.SwordsMan;
        // With no listener in view the index is null, which equals no target, so the search gives
        // -1 and the talk is refused.
        var goal = quest
            .Goals.ToList()
            .FindIndex(goal => goal.Type == GoalType.Talk && goal.Targets[column] == listener?.Index);
        if (goal < 0)
        {
            player.Answer(reply, QuestResult.Refused);
            return;
        }

        // The count is set to what is needed, not raised, so talking twice does no harm.
        // SendProgress then sends the answer itself, and the prepared reply is used only for a
        // refusal.
        player.Hero.Quests[quest.iQuest_Index].Counts[goal] = quest.Goals[goal].Needed;
        player.SendProgress(quest, goal, isAnswer: true);
    }

    /// <summary>
    /// An area quest needs a free slot, for Undertaking indexes the slots with the position of a 0
    /// and would throw without one. Kinds other than area and sub cannot be taken this way.
    /// </summary>
    private static bool MayTake(Hero hero, _TextData_QuestInfo quest) =>
        !hero.QuestsDone.Contains(quest.iQuest_Index)
        && quest.iQuest_Type switch
        {
            QuestType.Area => hero.AreaSlots.Contains(0),
            QuestType.Sub => hero.HeldQuests(QuestType.Sub).Count < MostSubQuests,
            _ => false,
        };

    private static void Travel(
        Player player,
        _TextData_QuestInfo quest,
        (int Map, Cell Cell) place,
        SP_Quest_Process reply
    )
    {
        // Map 0 means that there is nowhere to go. The fare comes last in the condition, so a hero
        // who may not travel is not charged.
        var mayGo = place.Map != 0 && player.Avatar is { IsOnMap: true, IsDead: false };
        if (player.Grant(reply, mayGo && player.AddMoney(-FareOf(player, quest))))
            player.Warp(place.Map, place.Cell);
    }

    /// <summary>
    /// The way to a rebirth is free, and so is any whose goal lies in the map piece that the hero is in. The price goes
    /// by the first job's goal, as the client's does.
    /// </summary>
    private static int FareOf(Player player, _TextData_QuestInfo quest)
    {
        var here = player.Avatar.Cell;
        var (map, x, y) = (
            quest.iQuest_GoalLocationMapIDX.FirstOrDefault(),
            quest.iQuest_GoalLocationX.FirstOrDefault(),
            quest.iQuest_GoalLocationY.FirstOrDefault()
        );
        // Without a known cell the hero is never near. The quest's goal sets the fare even when
        // the journey is to the NPC who gives the reward.
        var isNear =
            here != default && map == player.Hero.Map && MapPlan.PieceOf(x, y) == MapPlan.PieceOf(here.X, here.Y);
        return isNear || quest.iQuest_Type == QuestType.Rebirth ? 0 : quest.iQuest_MoveCost;
    }

    private static (int Map, Cell Cell) GoalOf(Hero hero, _TextData_QuestInfo quest)
    {
        // The table holds one location for each job, and the first job's is at 0.
        var column = hero.Job - PCJob.SwordsMan;
        return (
            quest.iQuest_GoalLocationMapIDX[column],
            new(quest.iQuest_GoalLocationX[column], quest.iQuest_GoalLocationY[column])
        );
    }

    private static (int Map, Cell Cell) RewardNpcOf(World world, _TextData_QuestInfo quest)
    {
        // An unknown plan gives map 0, which Travel refuses. The hero arrives two cells short of
        // the NPC along X: for one at (50, 30), at (48, 30).
        var plan = world.Plans.GetValueOrDefault(quest.iQuest_RewardNpcPos.FirstOrDefault());
        return plan?.Spawns.FirstOrDefault(spawn => spawn.Npc == quest.iQuest_RewardNpcIdx) is { } npc
            ? (plan.Index, npc.Cell - new Cell(2, 0))
            : default;
    }
}
