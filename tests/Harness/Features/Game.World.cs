namespace Sorvan.Harness;

// Being in the world.
public sealed partial class Game
{
    /// <summary>Loading is mostly waiting, which coarse frames get through quickly.</summary>
    private const float LoadingStep = 0.2f;
    private const int MostLoadingFrames = 300;

    /// <summary>This game's hub. Like <see cref="Stage"/>, reading it makes the game the current one.</summary>
    public GameMain Hub => Stage.Get<GameMain>();

    /// <summary>The own character.</summary>
    public PC Me => Hub.myPC;

    /// <summary>A real client in play with a new hero, in the village square unless <paramref name="prepare"/> says otherwise.</summary>
    public static Game EnterWorld(
        Action<Hero>? prepare = null,
        string name = "Mira",
        PCJob job = PCJob.SwordsMan,
        int sex = 0
    ) => Launch().EnterAs(name, prepare, job, sex);

    /// <summary>A second real client in this game's world. From now on, a frame of either game is a frame of both.</summary>
    public Game Invite(string name, Action<Hero>? prepare = null, PCJob job = PCJob.SwordsMan, int sex = 0) =>
        new Game().Join(this).LaunchQuickly().EnterAs(name, prepare, job, sex);

    /// <summary>Goes from the login scene straight into play, with the one hero of a new account, whom no quest waits for.</summary>
    public Game EnterAs(string name, Action<Hero>? prepare = null, PCJob job = PCJob.SwordsMan, int sex = 0)
    {
        var unique = Sandbox.Run(world =>
        {
            var hero = world.CreateHero(world.AccountOf(name), name, job, sex).PastStory();
            prepare?.Invoke(hero);
            return hero.Unique;
        });
        return Enter(unique);
    }

    /// <summary>Leaves for the login scene and enters again, so that the client knows only what the sandbox has kept.</summary>
    public Game Relog()
    {
        var left = Hub;
        Secrets.Set(NetworkMain.GameTokenKey, "");
        left.Run(left.FadeLogout());
        return Hurry(() => !left.Exists, "the logout").WaitForLoginScene().Enter(left.charUnique);
    }

    /// <summary>Does something on the sandbox with this game's player, and lets the client hear of it.</summary>
    public Game OnServer(Action<Player> work) =>
        FromServer(player =>
        {
            work(player);
            return this;
        });

    /// <inheritdoc cref="OnServer(Action{Player})"/>
    public T FromServer<T>(Func<Player, T> work)
    {
        var hero = Hub.charUnique;
        var result = Sandbox.Run(world => work(world.Playing.Single(player => player.Hero.Unique == hero)));
        Frames(2);
        return result;
    }

    public Game Warp(int map, Cell? cell = null) => OnServer(player => player.Warp(map, cell)).WaitForArrival();

    /// <summary>
    /// Runs until a warp that has begun is over and the screen is clear again: the map is up, and what the arrival asks
    /// of the server, such as the castles, is answered.
    /// </summary>
    public Game WaitForArrival() =>
        Hurry(() => Hub.networkMain.currentOrder == ProcessOrder.regen && !IsLoading, "the map")
            .WaitForAnswers()
            .Frames(2);

    /// <summary>Puts a monster or a townsperson some cells from the own character, where it stands still.</summary>
    public NPC Spawn(int npc, int dx = 2, int dy = 0) =>
        Seen<NPC>(player => player.Avatar.Zone.Spawn(npc, player.Avatar.Cell + new Cell(dx, dy)));

    /// <summary>Puts a scripted player some cells from the own character.</summary>
    public PC Meet(
        string name,
        int dx = 2,
        int dy = 0,
        Action<Hero>? prepare = null,
        PCJob job = PCJob.SwordsMan,
        int sex = 0
    ) =>
        Seen<PC>(player =>
            player.Avatar.Zone.AddScriptedPlayer(name, player.Avatar.Cell + new Cell(dx, dy), prepare, job, sex)
        );

    /// <summary>Takes every NPC off the current map, so that nothing wanders into the scene.</summary>
    public Game ClearField() => OnServer(player => player.Avatar.Zone.Npcs.ToList().ForEach(npc => npc.Leave()));

    private bool IsLoading =>
        Hub.sceneProcess.loadingUI is { Node.Active: true } screen && (screen.isPlaying || screen.ProgressBg.Active);

    private T Seen<T>(Func<Player, Unit> add)
        where T : Clickable
    {
        var fieldId = FromServer(player => add(player).FieldId);
        return Hub.liveFieldDic.GetValueOrDefault(fieldId) as T
            ?? throw Failure($"The new {typeof(T).Name} is not in view.");
    }

    /// <summary>Connects as a client does that has lost its link: with the character token, past all the login screens.</summary>
    private Game Enter(uint unique)
    {
        var (gameToken, heroToken, server) = Sandbox.Run(world =>
        {
            var hero = world.FindHero(unique)!;
            var account = world.Saved.Accounts.Single(account => account.Unique == hero.AccountUnique);
            return (world.IssueToken(account), world.IssueToken(account, hero), hero.Server);
        });
        (Hub.CharJWT, Hub.SelectedServer, Hub.myChannel) = (heroToken, server, server);
        var link = Hub.networkMain.network_manager;
        (link.SERVER_IP, link.SERVER_PORT) = (Sandbox.WebAddress.Host, Sandbox.GamePort);
        Hub.Run(Hub.MainProcess());
        WaitForArrival();
        Secrets.Set(NetworkMain.GameTokenKey, gameToken);
        return this;
    }

    private Game Hurry(Func<bool> isOver, string what)
    {
        for (var frames = 0; !isOver(); frames++)
        {
            if (frames == MostLoadingFrames)
                throw Failure($"Waited in vain for {what}.");
            Frames(1, LoadingStep);
        }
        return this;
    }
}
