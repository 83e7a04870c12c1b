/*
 * Turns the player's actions on forms, jade and meditation into packets for the server. Most
 * methods fill one packet and pass it to Request with the UILock value that belongs to the action.
 * SendDoongap_Transform instead sends first and sets its locks itself, since they depend on the
 * kind of request.
 */
namespace Sorvan.Client;

// Requests for transformations and their jade.
public sealed partial class NetworkMain
{
    /// <summary>Combines once (0) or as often as the materials allow (1), with the offering <paramref name="iJemul"/>.</summary>
    public void SendDoongap_Combine(int _iCombineType, Doongap_Info[] doongap_Info, uint iJemul) =>
        Request(
            new CP_DOONGAP_COMBINE
            {
                iRequestType = _iCombineType,
                _stDoongapInfos = doongap_Info,
                iType = iJemul,
            },
            UILock.Doongap_Combine
        );

    /// <summary>
    /// The two arrays run in parallel: forms (12, 3) and (15, 1) go out as indexes [12, 15] and
    /// counts [3, 1], so both must keep the order of _Info.
    /// </summary>
    public void SendDoongapDecom(Doongap_Info[] _Info) =>
        Request(
            new CP_DOONGAP_DECOMP
            {
                i32DoongapIndex = [.. _Info.Select(form => form._Index)],
                i32DoongapCount = [.. _Info.Select(form => form._Cnt)],
            },
            UILock.DoongapDecom
        );

    public void SendDoongapEvolution(int _iDoongapIndex) =>
        Request(new CP_DOONGAP_EVOULTION { i32DoongapIndex = _iDoongapIndex }, UILock.DoongapEvolution);

    /// <summary>Slots count from 0 here and from 1 on the wire.</summary>
    public void SendDoongap_QuickSlot(CompanionSlotRequest iType, int iSlotIndex, int iDoongapIndex) =>
        Request(
            new CP_DOONGAP_QUICKSLOT
            {
                _i32Type = (int)iType,
                _i32SlotIndex = iSlotIndex + 1,
                _i32DoongapIndex = iDoongapIndex,
            },
            UILock.Doongap_QuickSlot
        );

    public void SendDoongap_Transform(SummonRequest iType, int iDoongapIndex)
    {
        SendNetwork(new CP_DOONGAP_TRANSFORM { _i32Type = (int)iType, _i32DoongapIndex = iDoongapIndex });
        // An automatic summon leaves the screen usable; Summon takes both this lock and the
        // controller flag below, and any other request takes this one alone.
        if (iType != SummonRequest.AutoSummon)
            Windows.UILock_On(UILock.Doongap_Transform);
        if (iType is SummonRequest.Summon or SummonRequest.AutoSummon)
            Controller.isDoongapLock = true;
    }

    public void SendMeditation(int _iMeditationIndex, int _iNodeIndex) =>
        Request(
            new CP_DOONGAP_MEDITATION { i32Page = _iMeditationIndex, i32NodeIndex = _iNodeIndex },
            UILock.Meditation
        );

    public void SendMeditationReset(int _iMeditation, long _iUnique) =>
        Request(
            new CP_DOONGAP_MEDITATION_INIT { i32Page = _iMeditation, i64UseItemUnique = _iUnique },
            UILock.MeditationReset
        );

    /// <summary>
    /// iLockBit and iType are neighbouring ints, so swapped arguments would still compile; check
    /// their order at each call.
    /// </summary>
    public void SendJade_Buyeo(int iDoongapIndex, long Unique, int iLockBit, int iType) =>
        Request(
            new CP_JADE_BUYEO
            {
                _i32Type = iType,
                _i32LockBit = iLockBit,
                _i32DoongapIndex = iDoongapIndex,
                _i64ItemUnique = Unique,
            },
            UILock.Jade_Buyeo
        );

    /// <summary>
    /// The enum's number itself goes on the wire, so renumbering GrantAnswer would change the
    /// answer sent.
    /// </summary>
    public void SendApply_Jade_Buyeo(GrantAnswer confirm) =>
        Request(new CP_APPLY_JADE_BUYEO { _i32Type = (int)confirm }, UILock.Apply_Jade_Buyeo);
}
