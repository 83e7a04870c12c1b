/*
 * Builds the client's riding and mount-power packets and hands them to Request, together with the
 * UI lock that belongs to the action. The three power requests share one lock, and their replies
 * go to the combine or grant panels.
 */
namespace Sorvan.Client;

// Requests for riding and for mount powers.
public sealed partial class NetworkMain
{
    public const int Dismount = 0;
    public const int Mount = 1;

    /// <summary>Gets on or off the horse: <see cref="Mount"/> or <see cref="Dismount"/>.</summary>
    public void Ride(int type)
    {
        // The weight check runs for mounting alone, the count check for getting off as well. When
        // either fails, no packet goes out.
        if ((type == Mount && !Hub.CheckInvenWeight(0)) || !Hub.CheckInvenCnt())
            Controller.AllStateClear();
        else
            Request(new CP_Ride { iType = type }, UILock.HorseRide);
    }

    public void SendUnlockPower(ulong ui64UseItemUnique, ulong ui64HorseItemUnique, int i32SlotLockNum) =>
        Request(
            new CP_UNLOCKPOWER_HORSE
            {
                i32SlotLockNum = i32SlotLockNum,
                ui64HorseItemUnique = ui64HorseItemUnique,
                ui64UseItemUnique = ui64UseItemUnique,
            },
            UILock.EMPOWER_HORSE
        );

    public void SendEmpower(int i32PowerHorseIndex, int i32SlotIndex, ulong ui64HorseItemunique) =>
        Request(
            new CP_EMPOWER_HORSE
            {
                i32SlotIndex = i32SlotIndex,
                i32PowerHorseIndex = i32PowerHorseIndex,
                i64HorseItemunique = ui64HorseItemunique,
            },
            UILock.EMPOWER_HORSE
        );

    public void SendPowerCombine(Power_info[] arrPower_Info)
    {
        // Both numbers are narrowed to short for the packet, so they must stay within 32767 to
        // arrive unchanged.
        var powers = arrPower_Info.Select(power => new stPowerHorseInfo
        {
            i16Index = (short)power.i32Index,
            i16Count = (short)power.i32Qtx,
        });
        Request(new CP_COMBINE_POWER { stPowerList = [.. powers] }, UILock.EMPOWER_HORSE);
    }

    private static bool IsRiding => Hub.myPC?.standType == PCStandType.Horse;

    /// <summary>
    /// Cooldown is read from the picture itself: any fill above 0 counts as still cooling.
    /// </summary>
    private static bool IsMountCoolingDown => Windows.MainUIContainer.Image_Horse_Cool.Fill > 0;
}
