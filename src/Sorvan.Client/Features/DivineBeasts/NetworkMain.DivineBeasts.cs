/*
 * Turns the beast windows' actions into request packets, each paired with the UILock that belongs
 * to it. The methods check nothing and change no beast data: the holding, energy, boards and
 * explorations change only when the reply arrives at the matching On handler, which passes it to
 * Handlers. Most go through Request, while SinSu_Summon sends its packet directly because its
 * locks depend on the kind of summon.
 */
namespace Sorvan.Client;

// Requests for the divine beasts.
public sealed partial class NetworkMain
{
    /// <summary>Combines once (0) or as often as the materials allow (1), with the offering <paramref name="iJemul"/>.</summary>
    public void SinSu_Combine(int _iCombineType, SinSu_Info[] sinSu_Info, uint iJemul) =>
        Request(
            new CP_SinSu_Combine
            {
                iRequestType = _iCombineType,
                SinSu_Info = sinSu_Info,
                iType = iJemul,
            },
            UILock.SinSu_Combine
        );

    /// <summary>
    /// Splits the beasts into two parallel arrays, where the same position means the same beast: 3
    /// copies of beast 12 and 1 of beast 15 become [12, 15] and [3, 1]. Both come from the same
    /// input in the same order, which must stay so.
    /// </summary>
    public void SendSinsuDecom(SinSu_Info[] _Info) =>
        Request(
            new CP_SINSU_DECOMP
            {
                i32SinsuIndex = [.. _Info.Select(beast => beast.index)],
                i32SinsuCount = [.. _Info.Select(beast => beast.cnt)],
            },
            UILock.SinsuDecom
        );

    /// <summary>
    /// Only the beast is named. The level reached and the energy left are taken from the reply by
    /// SinsuEvolutionProcess, so callers should not deduct the cost themselves.
    /// </summary>
    public void SendSinsuEvolution(int _iSinsuIndex) =>
        Request(new CP_SINSU_EVOULTION { i32SinsuIndex = _iSinsuIndex }, UILock.SinsuEvolution);

    /// <summary>
    /// Asks for a roll of the beast's attributes using the item with this unique number. The rolled
    /// lines come back to the result panel, and Apply_SinSung_Buyeo then sends the player's answer
    /// to them.
    /// </summary>
    public void SinSung_Buyeo(int iSinsuIndex, ulong unique, int iLockbit, int iType) =>
        Request(
            new CP_SinSung_Buyeo
            {
                iType = iType,
                iLockbit = iLockbit,
                iSinsuIndex = iSinsuIndex,
                u64ItemUnique = unique,
            },
            UILock.SinSung_Buyeo
        );

    /// <summary>Answers a roll of a beast's attributes, and also of a mount's or an item's slots.</summary>
    public void Apply_SinSung_Buyeo(GrantAnswer confirm) =>
        Request(new CP_Apply_SinSung_Buyeo { iConfirm = (int)confirm }, UILock.Apply_SinSung_Buyeo);

    /// <summary>Slots count from 0 here and from 1 on the wire.</summary>
    public void SinSu_QuickSlot(CompanionSlotRequest iType, int iSlotIndex, int iSinsuIndex) =>
        Request(
            new CP_SinSu_QuickSlot
            {
                iType = (int)iType,
                iSlotIndex = iSlotIndex + 1,
                iSinsuIndex = iSinsuIndex,
            },
            UILock.SinSu_QuickSlot
        );

    public void SinSu_Summon(SummonRequest iType, int iSinsuIndex)
    {
        SendNetwork(new CP_SinSu_Summon { iType = (int)iType, iSinsuIndex = iSinsuIndex });
        // An automatic summon leaves the screen usable, since the player did not ask for it by a
        // tap; the other kinds hold the screen until the reply.
        if (iType != SummonRequest.AutoSummon)
            Windows.UILock_On(UILock.SinSu_Summon);
        // Set for both real summons but not for other kinds such as a look change.
        // SinSuSummonResult clears sinsuLock before it checks the result, so a refusal releases it
        // too.
        if (iType is SummonRequest.Summon or SummonRequest.AutoSummon)
            Controller.sinsuLock = true;
    }

    /// <summary>
    /// Sends the stage given by the caller along with the board; the outcome is handled in
    /// StellateProcess.
    /// </summary>
    public void SendStellateTry(int _iStellateIndex, int _iStellateStage) =>
        Request(
            new CP_SINSU_STELLATE { i32StellateIndex = _iStellateIndex, i32StellateNowStage = _iStellateStage },
            UILock.StellateTry
        );

    /// <summary>
    /// The item is named by its unique number, which is a long here but a ulong in SinSung_Buyeo.
    /// </summary>
    public void SendStellateReset(int _iStellateIndex, long _iItemUnique) =>
        Request(
            new CP_SINSU_STELLATE_INIT { i32StellateIndex = _iStellateIndex, i64ItemUnique = _iItemUnique },
            UILock.StellateReset
        );

    /// <summary>
    /// One packet serves all orb actions, told apart by iType. A refusal is shown from the error
    /// table and leaves the orb handling untouched.
    /// </summary>
    public void SendSinsuOrbProcess(OrbRequest iType, int iOrbEquipPos, int iSinsuIndex) =>
        Request(
            new CP_SINSU_ORB_PROCESS
            {
                iType = (int)iType,
                i32OrbEquipPos = iOrbEquipPos,
                iSinsuIndex = iSinsuIndex,
            },
            UILock.SinsuOrbProcess
        );

    /// <summary>
    /// One packet serves all exploration actions, and arguments left out go as 0. A successful
    /// reply replaces the whole list of explorations, and its own kind decides whether the panel
    /// reopens and a toast appears; a refusal leaves the list as it was.
    /// </summary>
    public void SendSinsuExplore(
        ENUM_SINSU_EXPLORE_PROCESS_TYPE iType,
        int iAreaIndex = 0,
        int i32SinsuIndex = 0,
        int i32ReduceTimeItem = 0
    ) =>
        Request(
            new CP_SINSU_EXPLORE
            {
                i32Type = (int)iType,
                i32AreaIndex = iAreaIndex,
                i32SinsuIndex = i32SinsuIndex,
                i32ReduceTimeItem = i32ReduceTimeItem,
            },
            UILock.SinsuExplore
        );
}
