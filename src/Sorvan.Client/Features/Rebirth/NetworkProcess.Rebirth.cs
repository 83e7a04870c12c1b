/*
 * Copies the rebirth points and stats of a server reply into the Hub, then refreshes the badge and
 * the stat panel.
 */
namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    /// <summary>Takes the rebirth points and stats, in the order of <see cref="RebirthStat"/>.</summary>
    public void SetRebirthStat(SP_CharRebirthStat receive)
    {
        var info = receive.RebirthCharInfo;
        // Position is the key: entry n is stored under the RebirthStat of value n, so i32IncHp at
        // place 7 lands on (RebirthStat)7. Inserting or moving an entry shifts the stats after it.
        int[] values =
        [
            info.iBonusRebirthPoint,
            info.i32AddPhPower,
            info.i32AddPhaPower,
            info.i32AddMaPower,
            info.i32AddPhDePower,
            info.i32AddPhaDePower,
            info.i32AddMaDePower,
            info.i32IncHp,
            info.i32IncMp,
            info.i32IncHpRecover,
            info.i32IncMpRecover,
            info.i32SlowResist,
            info.i32GrogiResist,
            info.i32StunResist,
            info.i32BlindResist,
            info.i32IncExp,
            info.i32IncreaseIgnoreDamage,
            info.i32DecreaseIgnoreDamage,
            info.i32IncreaseIgnoreBonusDamage,
            info.i32DecreaseIgnoreBonusDamage,
            info.i32IncreaseIgnoreCriticalDamage,
            info.i32DecreaseIgnoreCriticalDamage,
        ];
        for (var stat = 0; stat < values.Length; stat++)
            Hub.myRebirthStat[(RebirthStat)stat] = values[stat];

        Windows.BadgeManager.CheckStat();
        // A closed window or a hidden panel is skipped; the new values are already in the Hub.
        if (Windows.IfOpen<EquipStatUIContainer>()?.RebirthStatContainer is { IsShown: true } panel)
            panel.UpdateView();
    }
}
