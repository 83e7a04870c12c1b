/*
 * Keeps the guild's buff levels in Hub and the raid-buff rental times in the guild window or,
 * while that does not exist, in Windows. MunpaBuffSet replaces the levels whole, and
 * MunpaBuffRental applies one rental or tells why it failed. Both have BuffInfoManager compute the
 * guild buffs again after their changes, so that call has to stay last among the updates.
 */
namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    private const int GuildBuffIconType = 1;
    private const int RentalAnnounced = 100;

    /// <summary>The guild's buff levels and raid-buff rentals, whole, as the server sends them.</summary>
    public void MunpaBuffSet(uint[] buff, uint[] dwBuffTimeStamp, MunpaSpecialBuffInfo[] special)
    {
        // Null when the guild window has not been made. The levels are stored all the same.
        var page = Windows.Existing<MunpaUIContainer>()?.MunpaBuffUICon;
        if (page is not null)
            page._NomalBuffList._IsUpdate = true;

        Hub.dicMunpaBuff.Clear();
        // Each word packs two numbers: the low 16 bits are the buff and the high 16 its level.
        // 0x0003000A becomes buff 10 at level 3. Zero words are skipped, and the first of two
        // entries for one buff stays.
        foreach (var word in buff.Where(word => word != 0))
            Hub.dicMunpaBuff.TryAdd((int)(word & 0xFFFF), (int)(word >> 16));

        Hub.dicMunpaSpecialBuff.Clear();
        foreach (var pair in special.Where(pair => pair._i32Index != 0 && pair._i32Level != 0))
            Hub.dicMunpaSpecialBuff.TryAdd(pair._i32Index, pair._i32Level);

        // Tabs count from 1 and the array from 0, so element 0 belongs to tab 1. Without a window
        // the times are kept under the same tab numbers.
        for (var i = 0; i < dwBuffTimeStamp.Length; i++)
        {
            if (page is not null)
                page._RaidBuffList.SetRemaindTime(i + 1, dwBuffTimeStamp[i]);
            else
                Windows.MunpaRaidBuffRentals[i + 1] = dwBuffTimeStamp[i];
        }

        if (Hub.dicMunpaBuff.Count > 0)
            Windows.BuffInfoManager.SetEffectIcon(GuildBuffIconType, true);
        Windows.BuffInfoManager.ComputeMunpaBuff();
    }

    /// <summary>A raid-buff tab was rented, by this player or, announced, by another manager.</summary>
    public void MunpaBuffRental(SP_MunpaSpecialSkill reply)
    {
        switch (reply._i32Result)
        {
            case 0:
                Windows.MunpaUIContainer.SetRentalBuff(reply);
                Windows.BuffInfoManager.ComputeMunpaBuff();
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOnly,
                    Localized("UI.NETWORK_PROCESS.MUNPA_BUFF_RENTAL.SUCESS_RENTAL_SKILL"),
                    title: Localized("UI.NETWORK_PROCESS.MUNPA_BUFF_RENTAL.RENTAL_SKILL")
                );
                break;
            // Applies the rental just as result 0 does, but without a confirmation, since this
            // player did not ask for it.
            case RentalAnnounced:
                Windows.MunpaUIContainer.SetRentalBuff(reply);
                Windows.BuffInfoManager.ComputeMunpaBuff();
                break;
            case 1:
                Toast("UI.NETWORK_PROCESS.MUNPA_HALL_RENTAL.NOT_ENOUGH_MUNPA_MONEY");
                break;
            case 2:
                Toast("UI.NETWORK_PROCESS.MUNPA_HALL_RENTAL.NO_RENTAL_RIGHTS");
                break;
            case 3:
                Toast("UI.NETWORK_PROCESS.MUNPA_BUFF_RENTAL.MAXIMUM_RENTAL_TIME_30");
                break;
            case 4:
                Toast("UI.NETWORK_PROCESS.MUNPA_BUFF_RENTAL.EMPTY_RENTAL_SKILL");
                break;
            // A result without a text of its own is shown by number.
            default:
                ToastText(
                    Localized("UI.NETWORK_PROCESS.MUNPA_BUFF_RENTAL.ERROR_DATA_VALUE")
                        .Replace("$", $"{reply._i32Result}")
                );
                break;
        }
    }
}
