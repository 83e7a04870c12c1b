namespace Sorvan.Harness;

// The rankings and the boss raids.
public sealed partial class Game
{
    public Game OpenRankings() => FromMenu("UI.MENU.RANKINGS");

    public Game OpenBossRaids() => FromMenu("UI.MENU.BOSS_RAID");

    /// <summary>Folds the main menu away, if it is open.</summary>
    public Game FoldMenu() =>
        Hub.PlayUIManager.MainUIContainer.TopRightUI_InnerMain.Active ? Tap("Menu").Wait(0.5f) : this;

    /// <summary>The open ranking window.</summary>
    public RankUIContainer Rankings =>
        Hub.PlayUIManager.RankUIContainer ?? throw Failure("The ranking window is not open.");

    /// <summary>Adds heroes to the sandbox's world on this game's server, and lets each be changed.</summary>
    public Game Rivals(int count, Action<Hero, int> prepare) =>
        Also(() =>
            Sandbox.Run(world =>
            {
                for (var i = 1; i <= count; i++)
                    prepare(world.CreateHero(world.AccountOf($"Rival{i}"), $"Rival{i}"), i);
            })
        );

    /// <summary>The row of a ranking list that names a player.</summary>
    public static Target RankRow<TRow>(string name)
        where TRow : View => Target.Of<TRow>(row => row.Node.AllBelow<Label>().Any(label => label.Text == name));

    private Game Also(Action work)
    {
        work();
        return this;
    }
}

// The killing book.
public sealed partial class Game
{
    public Game OpenKillingBook() => FromMenu("UI.MENU.REVENGE");

    /// <summary>Another player's character that this game sees.</summary>
    public PC PlayerNamed(string name)
    {
        PC? found = null;
        WaitUntil(
            () => (found = Hub.liveFieldDic.Values.OfType<PC>().FirstOrDefault(pc => pc.userName == name)) is not null,
            what: name
        );
        return found!;
    }
}
