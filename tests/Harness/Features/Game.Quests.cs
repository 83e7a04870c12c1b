namespace Sorvan.Harness;

public static class Quests
{
    public const int GreetElder = 389;
    public const int Boars = 390;
    public const int Wolves = 391;
    public const int ConsultShaman = 393;
    public const int IntoEmberdeep = 394;
    public const int Warden = 399;
    public const int AreaBoars = 11001;
    public const int AreaWolves = 11003;
    public const int DailyHunt = 12001;
    public const int DailyTonics = 12002;
    public const int WeeklyHunt = 12101;
    public const int Hides = 17001;
    public const int Jerkin = 17002;
}

// Following quests.
public sealed partial class Game
{
    private const int MostTalks = 12;

    public bool IsTalking => Hub.PlayUIManager.IfOpen<NpcTalkUIContainer>() is not null;

    /// <summary>Waits for a talk, and skips it and those that follow, up to a reward.</summary>
    public Game HearOut()
    {
        WaitUntil(() => IsTalking, what: "a talk");
        for (var talk = 0; talk < MostTalks && IsTalking && !Hub.PlayUIManager.ConfirmManager_RewardItem.IsOpen; talk++)
            Key(Engine.Key.Escape).Wait(0.7f, step: 0.1f);
        return this;
    }

    public Game Confirm() => Tap("UI.CONFIRM.CHECK").Frames(3);

    /// <summary>Opens the quest window on the tab of that text.</summary>
    public Game OpenQuests(string tab = "UI.QUEST.TAB.MAIN") =>
        Tap(Hub.PlayUIManager.MainUIContainer.Button_Quest).Tap(tab).Frames(2);

    /// <summary>Has the sandbox count kills that the hero need not fight for.</summary>
    public Game CreditKills(int npc, int count) =>
        OnServer(player =>
            {
                player.Achieve(GoalType.Kill, npc, count);
                player.Achieve(GoalType.KillAny, count: count);
            })
            .Frames(3);
}
