/*
 * Stores one kind's failed-combine counts in the table, then redraws that kind's reward strip and
 * badge. The table is written first, since the redraw is meant to show the new counts.
 */
namespace Sorvan.Client;

/// <summary>Brings the server's counts of failed combines to their table and to whatever shows them.</summary>
public static class CombineFailCounts
{
    public static void SetCount(this TextData_CombineFailRewardInfo rewards, int iType, stCombineFailCount count)
    {
        var type = (COMBINE_TYPE)iType;
        // An undefined kind is dropped before it can reach the table.
        if (!Enum.IsDefined(type))
            return;

        rewards.SetFailCounts(type, count.i32FailSuperior, count.i32FailRare, count.i32FailHero, count.i32FailLegend);
        // Without a running GameMain the counts are still stored; only the redraw is skipped.
        if (GameMain.InstanceOrNull.Exists)
            Refresh(type);
    }

    private static void Refresh(COMBINE_TYPE type)
    {
        switch (type)
        {
            case COMBINE_TYPE.EIGHTSTONE:
                // The window may not exist, but the badge is refreshed regardless.
                Windows.EightStoneUIContainer?._GachaFailRewardCon.SetReward(type);
                Windows.BadgeManager.SetEightStonReward();
                break;
            case COMBINE_TYPE.SINSU:
                Windows.SinSuUIContainer?._GachaFailRewardCon.SetReward(type);
                Windows.BadgeManager.SetSinsuReward();
                break;
            case COMBINE_TYPE.DOONGAP:
                Windows.DoongapUIContainer?._GachaFailRewardCon.SetReward(type);
                Windows.BadgeManager.SetDoongapReward();
                break;
        }
    }
}
