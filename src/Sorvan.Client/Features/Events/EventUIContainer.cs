namespace Sorvan.Client;

/// <summary>The event window.</summary>
[NotBuilt]
public sealed class EventUIContainer : UnbuiltWindow
{
    public BingoEventCon BingoEventCon => field ??= Create<BingoEventCon>(Node, active: false);

    public AttendUICon AttendUICon => field ??= Create<AttendUICon>(Node, active: false);

    public DayStepChallengeEventCon DayStepChallengeEventCon =>
        field ??= Create<DayStepChallengeEventCon>(Node, active: false);

    public SeasonPassRewardCon SeasonPassRewardCon => field ??= Create<SeasonPassRewardCon>(Node, active: false);

    public void PackageTabReload(int package) { }

    public void CheckTabBadge(bool bInit) { }

    public void LevelUpEventBandgeCheck() { }

    public RedDot AccessTimeBadge { get; } = new();

    public int EventTab { get; set; }

    public void GoTab(int tab) { }

    public void EventBadgeCheck() { }
}
