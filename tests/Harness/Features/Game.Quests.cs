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
        ExpectTalkOnTop();
        for (var talk = 0; talk < MostTalks && IsTalking && !Hub.PlayUIManager.ConfirmManager_RewardItem.IsOpen; talk++)
            Key(Engine.Key.Escape).Wait(0.7f, step: 0.1f);
        return this;
    }

    /// <summary>
    /// A talk lies over the windows that are open when it begins: the pointer meets it all over its words, or else a
    /// question above it, such as the reward that comes with the talk, once the tutorial's shade has faded.
    /// </summary>
    private void ExpectTalkOnTop()
    {
        var ui = Hub.PlayUIManager;
        var tutorial = ui.TutorialUIContainer.Node;
        for (var frame = 0; frame < 60 && WhatCoversTheTalk() is { } shade && shade.IsWithin(tutorial); frame++)
            Frames(1);
        if (
            WhatCoversTheTalk() is { } cover
            && (cover.IsWithin(ui.LayerOf(UILayer.Windows)) || cover.IsWithin(ui.LayerOf(UILayer.Popups)))
        )
            throw Failure($"The talk's words lie under {cover.Path}.");
    }

    private Node? WhatCoversTheTalk()
    {
        var talk = Hub.PlayUIManager.NpcTalkUIContainer.Node;
        var words = Screen.BoundsOf(
            talk.AllBelow<Label>().MaxBy(label => label.Node.WorldBounds.Width * label.Node.WorldBounds.Height)!.Node
        );
        float[] fractions = [0.1f, 0.3f, 0.5f, 0.7f, 0.9f];
        return fractions
            .SelectMany(across => fractions.Select(down => words.Min + words.Size * new Vector2(across, down)))
            .Select(point => Canvas.HitTest(Stage, point)?.Node)
            .FirstOrDefault(hit => hit is not null && !hit.IsWithin(talk));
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
