/*
 * Builds the requests of the timed events and hands each to Request with the UI lock that belongs
 * to it. Several kinds share one CP_Event record, made by EventRecord, whose order and unique
 * fields change meaning with the type. The restore event's requests go through RequestLater
 * instead, so that searches can be spaced out.
 */
namespace Sorvan.Client;

// Requests of the timed events.
public sealed partial class NetworkMain
{
    // The reward claimed last, which its reply does not repeat.
    public uint uEventRewardUnique { get; set; }
    public int iEventRewardType { get; set; }
    public int iEventRewardOrder { get; set; }

    public void GetEventList() => Request(new CP_EventList(), UILock.GetEventList);

    public void EventReward(EventRequest type, int order, uint unique)
    {
        (iEventRewardType, iEventRewardOrder, uEventRewardUnique) = ((int)type, order, unique);
        Request(EventRecord(type, order, unique), UILock.EventReward);
    }

    public void AttendCheck() => Request(new CP_Attend(), UILock.Attend);

    /// <summary>
    /// Travels as an event record rather than as CP_Attend, and under the restore event's lock, not
    /// the attendance one.
    /// </summary>
    public void EventAttendAccept() =>
        Request(EventRecord(EventRequest.RegisterAttendance), UILock.RestoreEventProcess);

    public void SendLottoEventDataRequest() => Request(EventRecord(EventRequest.LottoData), UILock.LottoEvent);

    /// <summary>Enters the chosen numbers, from 1 to 32, as one bit each.</summary>
    public void SendEventLottoNumber(int[] _SelectedNumber, int _Index)
    {
        // Number n sets bit n − 1: 1, 3 and 5 give binary 10101, or 21. Order and duplicates are
        // lost, and an empty array gives 0. A 0 must not be passed, since C# takes a shift by −1
        // as 31 and would set the bit of 32.
        var numberBits = _SelectedNumber.Aggregate(0u, (bits, number) => bits | (1u << (number - 1)));
        Request(EventRecord(EventRequest.LottoNumbers, _Index, numberBits), UILock.LottoEvent);
    }

    /// <summary>
    /// The entry, counted from 0, goes in the order field and the day, counted from 1, in the
    /// unique field.
    /// </summary>
    public void SendEventLottoReward(int _Day, int _SelectIndex) =>
        Request(EventRecord(EventRequest.LottoReward, _SelectIndex, (uint)_Day), UILock.LottoEvent);

    public void SendEventLottoQuest() => Request(EventRecord(EventRequest.LottoQuest), UILock.LottoEvent);

    public void SendAuction(uint _AuctionIndex) =>
        Request(new CP_AUCTION { iAuctionIndex = (int)_AuctionIndex }, UILock.AuctionEvent);

    public void SendYut(int iRequestType) => Request(new CP_YUT { i32RequestType = iRequestType }, UILock.Yut);

    public void SendBingo(ENUM_BINGO_EVENT_REQUEST_TYPE iType, int iRollCount = 0) =>
        Request(new CP_BINGO_EVENT { i32RequestType = (int)iType, i32RollCount = iRollCount }, UILock.Bingo);

    public void SendDayStepChallengeEventRequest(ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE i32Type) =>
        Request(new CP_DAYSTEPCHALLENGE_EVENT_PROCESS { i32Type = (int)i32Type }, UILock.DAY_STEP_CHALLENGE_EVENT);

    public void SendMonsterKillEventOpen() => Request(new CP_MONSTER_KILL_EVENT_OPEN(), UILock.MonsterKillEvent);

    /// <summary>Enters or leaves the quiz area.</summary>
    public void SendQuizMove(QuizMove _Type)
    {
        // When departure is not allowed, nothing is sent and the caller is not told.
        if (CheckMayDepart())
            Request(new CP_Quiz_Move { m_iType = (int)_Type }, UILock.Quiz_InOut);
    }

    /// <summary>Asks for the restore event's list, not before the search interval is over.</summary>
    public void RestoreEventProcess_Wait(
        int type,
        ushort Categorie_1,
        ushort Categorie_2,
        int Page,
        ulong ItemUnique,
        int i32ItemIndex
    ) =>
        RestoreEventProcess(
            type,
            Categorie_1,
            Categorie_2,
            Page,
            ItemUnique,
            i32ItemIndex,
            TakeSearchTurn(SearchInterval)
        );

    /// <summary>
    /// The record is made inside the lambda, from arguments fixed at the time of the call; a wait
    /// of 0 is the default.
    /// </summary>
    public void RestoreEventProcess(
        int type,
        ushort Categorie_1,
        ushort Categorie_2,
        int Page,
        ulong ItemUnique,
        int i32ItemIndex,
        float wait = 0
    ) =>
        RequestLater(
            wait,
            UILock.RestoreEventProcess,
            () =>
                new CP_RestoreEvent_Process
                {
                    m_iType = type,
                    m_wCategorie_1 = Categorie_1,
                    m_wCategorie_2 = Categorie_2,
                    m_iRequestPageNum = Page,
                    i32ItemIndex = i32ItemIndex,
                    u64ItemUnique = ItemUnique,
                }
        );

    /// <summary>
    /// Fields a request does not use go out as 0.
    /// </summary>
    private static CP_Event EventRecord(EventRequest type, int order = 0, uint unique = 0) =>
        new()
        {
            iEventType = (int)type,
            iRewardOrder = order,
            uEUnique = unique,
        };
}
