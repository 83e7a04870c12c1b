/*
 * Builds the world that the hub tests share: tables and texts, a hub, an inactive play UI, and a
 * player registered under unique 1. The constructor runs in that order and then starts recording
 * toasts and outgoing packets, which the helpers compare later. Toasts and packets add up over a
 * whole test, so the order of checks within a test matters. Disposing the game ends the world.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Sorvan.Content;

namespace Sorvan.Client.Tests;

/// <summary>A hub with a level-40 swordsman, the real texts, and the few table rows in <c>Fixture/</c>.</summary>
public abstract class HubTest : IDisposable
{
    protected const int Sword = 1;
    protected const int VeteranSword = 2;
    protected const int Gun = 3;
    protected const int Shield = 4;
    protected const int Potion = 10;
    protected const int Ore = 12;
    protected const int Hide = 13;
    protected const int Package = 20;
    protected const int SelectBox = 21;
    protected const int RandomBox = 22;

    /// <summary>
    /// Compiled tables are shared by all tests in the process, keyed by folder. Test classes may
    /// run in parallel, hence the concurrent dictionary; a race can build a folder twice, but one
    /// result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> Fixtures = [];

    private readonly List<SIOCPPacket> _requests = [];
    private ulong _lastUnique;

    /// <param name="fixture">Another folder of tables to read in place of this one's.</param>
    protected HubTest(string? fixture = null)
    {
        // The default folder is found from this source file's path, not the derived class's, so a
        // class with its own tables has to pass its folder.
        ReadFixture(fixture ?? FixtureFolder());

        GameMain.Create();
        Hub.PlayUIManager = new Node("PlayUI", Game.Stage.Root) { Active = false }.Add<PlayUIManager>();
        Hub.PlayUIManager.SimpleAlarmManager.Alarmed += Toasts.Add;
        Hub.PlayUIManager.FieldAlarmManager.Alarmed += Toasts.Add;
        // Recording starts after the hub is created, so packets sent during creation are not
        // counted.
        Network.Sent += _requests.Add;
        // Tests send without a connection, and the error this logs must not fail them.
        Game.AllowError("There is no link");
        Hub.myPC = PlayerInView(unique: 1);
        (Hub.myPC.job, Hub.myPC.level) = (PCJob.SwordsMan, 40);
        Hub.applyingItemSet = 1;
        (Hub.equipedSet[1], Hub.equipedSet[2]) = ([], []);
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the game and its stage exist
    /// when the tables are read.
    /// </summary>
    protected Game Game { get; } = new();
    protected List<string> Toasts { get; } = [];

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Reusing a unique replaces the earlier entry in the field dictionary.
    /// </summary>
    protected static PC PlayerInView(uint unique)
    {
        var player = new Node("Player", Stage.Current.Scene).Add<PC>();
        player.unique = unique;
        Hub.liveFieldDic[unique] = player;
        return player;
    }

    protected ItemLiveData Give(int index, int count = 1, OrderedDictionary<ulong, ItemLiveData>? into = null)
    {
        // Uniques count up from 1, so adding never meets a duplicate key. The returned object is
        // the stored one, and a test may change it afterwards.
        var item = new ItemLiveData
        {
            index = index,
            qtx = count,
            unique = ++_lastUnique,
        };
        (into ?? Hub.inventoryItems).Add(item.unique, item);
        return item;
    }

    /// <summary>Checks a verdict, and that a refusal, and only a refusal, showed this toast.</summary>
    protected void AssertVerdict(bool expected, bool verdict, string refusalKey)
    {
        Assert.Equal(expected, verdict);
        // The whole toast list is compared, so within one test accepted cases must come before the
        // refusal, and a second refusal would find two toasts.
        Assert.Equal(expected ? [] : [Localized(refusalKey)], Toasts);
    }

    protected List<T> Sent<T>() => [.. _requests.OfType<T>()];

    /// <summary>The <c>Fixture/</c> beside the calling file.</summary>
    protected static string FixtureFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "Fixture");

    private void ReadFixture(string folder)
    {
        var assets = Fixtures.GetOrAdd(folder, TableCompiler.Build);
        var shipped = ContentBuilder.EnsureBuilt().ReadTables();

        // The first text under a key stands, so the fixture's own names come before the game's.
        Game.Stage.Set(LocalizationManage.Load(assets));
        foreach (var document in LocalizationManage.Documents)
            Tables.Texts.Import(shipped[document]);
        // Tables without a source file in the fixture folder are left out, so their compiled
        // assets are not read.
        foreach (var name in TextDataHolder.InLoadOrder(assets.Keys.Where(HasSource)))
            Tables.TableFor(name)!.ReadTextData(assets[name]);

        // An asset with no table class yields the bare name ".table", finds no such file and is
        // skipped, so the lookup above cannot return null.
        bool HasSource(string asset) =>
            File.Exists(
                Path.Combine(
                    folder,
                    "tables",
                    Tables.TableFor(asset)?.GetType().Name.Replace("TextData_", "") + ".table"
                )
            );
    }
}
