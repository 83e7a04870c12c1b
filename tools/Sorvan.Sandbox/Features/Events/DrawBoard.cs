namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The floor of the lucky board, from 1.</summary>
    public int DrawFloor { get; set; } = 1;

    /// <summary>0 hunting the prize, 1 the prize found, 2 the prize taken.</summary>
    public byte DrawState { get; set; }

    /// <summary>The draw id of the chosen prize; 0 before one is chosen.</summary>
    public int DrawPrize { get; set; }

    /// <summary>The draw id that each card of the floor has shown; 0 while it is face-down.</summary>
    public List<int> DrawCards { get; set; } = [.. new int[DrawBoard.Cards]];
}

public sealed partial class World
{
    /// <summary>Draw ids that the next cards show instead of the dice's, one a card, for a test that must know them. Not saved.</summary>
    public Queue<int> LuckyBoardFates { get; } = [];
}

/// <summary>
/// The lucky board: a floor of 36 cards. The hero chooses one of the floor's prizes, then turns cards over with
/// tokens; each card shows the prize by its chance, or else one of the floor's lesser rewards by theirs, and the last
/// face-down card always shows the prize. A lesser reward goes to the bag at once; the prize once it is taken. Then
/// the hero climbs a floor, or starts again at the first from the last.
/// </summary>
public static class DrawBoard
{
    public const int Cards = 36;
    public const int Token = 21400;
    public const int Refused = 1;

    private const int Certain = 10_000;
    private const int Prizes = 1;
    private const int Rewards = 0;
    private const byte Hunting = 0;
    private const byte Found = 1;
    private const byte Taken = 2;
    private const int TokensOfAVeteran = 40;
    private const uint EventStart = 1_704_067_200;
    private const uint EventEnd = 2_145_916_800;

    [Outfits(Veterans = true)]
    private static void GiveTokens(World world, Hero hero) => hero.Holding(Token, TokensOfAVeteran);

    [Fills]
    private static void List(Player player, SP_EventList list)
    {
        if (Rows(player.World).Count == 0)
            return;

        list.m_DrawEvent = Describe(player.Hero);
        list.m_DrawEventList = [.. player.Hero.DrawCards];
    }

    private static EventInfo Describe(Hero hero) =>
        new()
        {
            uStartTime = EventStart,
            uEndTime = EventEnd,
            m_byType = hero.DrawState,
            dwProgressInfo = (uint)hero.DrawFloor,
            dwRewardInfo = (uint)hero.DrawPrize,
            iVar1 = Token,
            iVar2 = hero.CountOf(Token),
        };

    [AnswersEvent(EventRequest.PickDrawReward)]
    private static void Pick(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var row = Rows(player.World).GetValueOrDefault(request.iRewardOrder);
        if (
            hero.DrawState != Hunting
            || row is null
            || row.iDrawEvent_Level != hero.DrawFloor
            || row.iDrawEvent_Tab != Prizes
        )
        {
            EventDesk.Reply(player, request.iEventType, 0, Refused);
            return;
        }

        hero.DrawPrize = row.iDrawEvent_Index;
        EventDesk.Reply(player, request.iEventType, 0);
    }

    [AnswersEvent(EventRequest.Draw)]
    private static void TurnOne(Player player, CP_Event request)
    {
        var slot = request.iRewardOrder;
        if (!MayTurn(player.Hero, slot))
        {
            EventDesk.Reply(player, request.iEventType, 0, Refused);
            return;
        }

        EventDesk.Reply(player, request.iEventType, (uint)Turn(player, slot));
    }

    [AnswersEvent(EventRequest.TakeAllDrawRewards)]
    private static void TurnAll(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var faceDown = Enumerable.Range(0, Cards).Where(slot => MayTurn(hero, slot)).ToList();
        if (faceDown.Count == 0)
        {
            player.Send(new SP_DRAWEVENT_GET_ALL_REWARD { iResult = Refused, m_DrawEventList = [.. hero.DrawCards] });
            return;
        }

        foreach (var slot in faceDown.TakeWhile(slot => MayTurn(hero, slot)))
            Turn(player, slot);
        player.Send(
            new SP_DRAWEVENT_GET_ALL_REWARD { m_DrawEventList = [.. hero.DrawCards], drawEventInfo = Describe(hero) }
        );
    }

    [AnswersEvent(EventRequest.TakeDrawReward)]
    private static void TakePrize(Player player, CP_Event request)
    {
        var hero = player.Hero;
        if (hero.DrawState != Found || Rows(player.World).GetValueOrDefault(hero.DrawPrize) is not { } prize)
        {
            EventDesk.Reply(player, request.iEventType, 0, Refused);
            return;
        }

        hero.DrawState = Taken;
        player.Give(prize.iDrawEvent_ItemIndex, prize.iDrawEvent_ItemQuantity);
        EventDesk.Reply(player, request.iEventType, 0);
    }

    [AnswersEvent(EventRequest.NextDrawRound, EventRequest.ResetDraw)]
    private static void Climb(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var last = player.World.Tables.Get<TextData_DrawEventInfo>().iLastFloor;
        var isNext = request.iEventType == (int)EventRequest.NextDrawRound;
        var mayGo = hero.DrawState == Taken && (isNext ? hero.DrawFloor < last : hero.DrawFloor >= last);
        if (!mayGo)
        {
            EventDesk.Reply(player, request.iEventType, 0, Refused);
            return;
        }

        (hero.DrawFloor, hero.DrawState, hero.DrawPrize) = (isNext ? hero.DrawFloor + 1 : 1, Hunting, 0);
        hero.DrawCards = [.. new int[Cards]];
        EventDesk.Reply(player, request.iEventType, 0);
    }

    private static bool MayTurn(Hero hero, int slot) =>
        hero.DrawPrize != 0 && slot >= 0 && slot < Cards && hero.DrawCards[slot] == 0 && hero.CountOf(Token) >= 1;

    /// <summary>Spends a token on a card, and gives the draw id that it shows.</summary>
    private static int Turn(Player player, int slot)
    {
        var (hero, world) = (player.Hero, player.World);
        var shown = Roll(world, hero);
        player.Take(Token);
        hero.DrawCards[slot] = shown;
        if (shown == hero.DrawPrize)
            hero.DrawState = Found;
        else if (Rows(world).GetValueOrDefault(shown) is { } reward)
            player.Give(reward.iDrawEvent_ItemIndex, reward.iDrawEvent_ItemQuantity);
        return shown;
    }

    private static int Roll(World world, Hero hero)
    {
        var rewards = Rows(world)
            .Values.Where(row => row.iDrawEvent_Level == hero.DrawFloor && row.iDrawEvent_Tab == Rewards)
            .ToList();
        if (world.LuckyBoardFates.TryDequeue(out var fate))
            return fate;

        var hunting = hero.DrawState == Hunting;
        var isLast = hero.DrawCards.Count(id => id == 0) == 1;
        var chance = Rows(world).GetValueOrDefault(hero.DrawPrize)?.iDrawEvent_PrizeProbability ?? 0;
        if (hunting && (isLast || rewards.Count == 0 || world.Dice.Next(Certain) < chance))
            return hero.DrawPrize;
        if (rewards.Count == 0)
            return hero.DrawPrize;

        var roll = world.Dice.Next(Math.Max(1, rewards.Sum(row => row.iDrawEvent_PrizeProbability)));
        foreach (var row in rewards)
        {
            roll -= row.iDrawEvent_PrizeProbability;
            if (roll < 0)
                return row.iDrawEvent_Index;
        }

        return rewards[^1].iDrawEvent_Index;
    }

    private static IReadOnlyDictionary<int, _TextData_DrawEventInfo> Rows(World world) =>
        world.Tables.Get<TextData_DrawEventInfo>().m_dicTextData_DrawEventInfo;
}
