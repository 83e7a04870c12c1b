namespace Sorvan.Client;

/// <summary>
/// The guild's daily state that its red dots follow: today's attendance and the donations left, and the dots of the
/// guild window's attendance, donation and information tabs and of the alliance's pages. The HUD works them out as it
/// starts, long before the guild window is first opened; the window and the alliance's pages show them from here.
/// </summary>
public sealed class GuildBadges
{
    public RedDot Attend { get; } = new();

    public RedDot Donate { get; } = new();

    public RedDot Info { get; } = new();

    public RedDot FederationInfoTab { get; } = new();

    public RedDot FederationRankReward { get; } = new();

    /// <summary>The player has attended the guild today, as its information last said.</summary>
    public bool bMyTodayAtt { get; set; }

    /// <summary>The donations left today, as the guild's information last said.</summary>
    public int iRemainDonateCnt { get; set; }

    private static bool InGuild => Hub.myPC.Exists && Hub.myPC.munpaInfo.MunpaUnique != 0;

    public void CheckAttend()
    {
        if (Hub.myPC.Exists)
            Attend.Active = InGuild && !bMyTodayAtt;
        Info.Active = Attend.Active || Donate.Active;
    }

    public void CheckDonate()
    {
        if (Hub.myPC.Exists)
            Donate.Active = InGuild && iRemainDonateCnt > 0;
        Info.Active = Attend.Active || Donate.Active;
    }

    /// <summary>A rank reward waits while the server says 0.</summary>
    public void CheckRankReward() => FederationRankReward.Active = Hub._iFederationReward == 0;
}
