/*
 * Sends a sandbox server requests that it must refuse and checks that nothing of the hero's is
 * spoiled. The request kinds are found by reflection over the server's handlers, so a new handler
 * for players in play is covered without a change here. For each kind, forged bodies are sent in
 * turn, after which the fault list is compared and Harm searches the hero's saved state. The
 * remaining tests send well-formed requests: from a link outside the world, from a hero who has
 * not earned them, and with stat totals that overflow.
 */
using System.Collections;
using System.Reflection;
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>
/// Requests that no sound client sends, of every kind that a player in play may send: random, zero, all ones, cut short,
/// with numbers at the limits of their arrays and beyond, negative or huge, and with texts that are no text. The sandbox
/// must refuse what it cannot grant: none may fault it, and none may leave the hero owning a count below zero, an item
/// of no row or twice the same item.
/// </summary>
public sealed class ForgedRequestTests : IDisposable
{
    /// <summary>
    /// The server's dice have a fixed seed, as have those that forge the bodies, so that a failing
    /// run can be repeated.
    /// </summary>
    private readonly SandboxServer _sandbox = new(
        new()
        {
            Clock = new VirtualCalendar(),
            Dice = new Random(7),
            Content = ContentBuilder.EnsureBuilt(),
        }
    );

    /// <summary>Bodies of every kind for each request, this many times over.</summary>
    private const int Rounds = 4;

    /// <summary>
    /// Numbers the heroes, so that each replacement gets a name not used before: Forger1, Forger2
    /// and so on.
    /// </summary>
    private int _heroes;

    public void Dispose() => _sandbox.Dispose();

    /// <summary>Every request that the sandbox serves to a player in play.</summary>
    private static IEnumerable<PROTOCOL> PlayersRequests() =>
        typeof(SandboxServer)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.GetCustomAttribute<HandlesAttribute>() is { Access: Access.Playing })
            .Select(method =>
                ((SIOCPPacket)Activator.CreateInstance(method.GetParameters()[1].ParameterType)!).Protocol
            )
            .Order();

    [Fact]
    public void Every_forged_request_of_a_player_in_play_is_refused_without_harm()
    {
        var dice = new Random(11);
        List<string> harms = [];
        var client = Veteran(out var hero);
        var requests = PlayersRequests().ToList();
        // Guards against an empty search: if reflection found no handlers, the loop below would
        // have nothing to send and the test would pass.
        Assert.True(requests.Count > 100, $"Only {requests.Count} requests were found.");
        // Repeats the whole list, not each request in place, so later rounds meet a hero already
        // changed by the other requests.
        foreach (var number in Enumerable.Range(0, Rounds).SelectMany(_ => requests))
        {
            var bodies = new ReplyBodies(number);
            foreach (var kind in Enum.GetValues<BodyKind>())
            {
                // The known numbers are read anew for each body, because earlier requests may have
                // changed what the hero holds.
                var forged = bodies.Make(kind, dice, Known(hero));
                // Faults pile up over the run, so the count from before the request tells whether
                // this one added to them.
                var faults = _sandbox.Faults.Count;
                client.send(PacketCodec.Read(forged.Bytes));
                // The answers themselves are not judged; only faults and the state of the hero
                // count here.
                client.HearWhatever();

                if (_sandbox.Faults.Count > faults)
                    harms.Add($"{forged.Number} ({kind}) faulted the sandbox: {_sandbox.Faults[^1].Message}");
                if (Harm(hero) is { } harm)
                    harms.Add($"{forged.Number} ({kind}) left {harm}");
                // The last harm is matched by request and kind, because harms found earlier stay
                // in the list and must not renew the hero each time. The count is tested first, as
                // an empty list has no last entry.
                if (client.IsClosed || harms.Count > 0 && harms[^1].StartsWith($"{forged.Number} ({kind})"))
                {
                    // A request that ends the visit, or one that did harm: the next comes from a hero untouched.
                    client.Dispose();
                    // Also replaces the hero's number, so that the next bodies and the next search
                    // concern the new hero.
                    client = Veteran(out hero);
                }
            }
        }
        client.Dispose();

        // Harms are gathered to the end and shown together; Distinct folds those that came up
        // alike in several rounds.
        Assert.True(harms.Count == 0, string.Join("\n", harms.Distinct()));
    }

    [Fact]
    public void A_link_that_has_not_entered_the_world_is_answered_nothing_for_a_players_request()
    {
        using var stranger = new BareClient(_sandbox);
        // Takes in whatever the server sends on connecting, so that it cannot be counted as an
        // answer below.
        stranger.Hear();
        List<PROTOCOL> answered = [];
        foreach (var number in PlayersRequests())
        {
            var request = (SIOCPPacket)Activator.CreateInstance(PacketCodec.RecordType(number)!)!;
            if (stranger.Ask(request).Count > 0)
                answered.Add(number);
        }

        Assert.Empty(answered);
        // Silence alone is not enough: the requests must also leave the link open.
        Assert.False(stranger.IsClosed);
    }

    /// <summary>A request of each later feature, well formed, from a new hero who has earned none of them.</summary>
    public static TheoryData<string> OutOfTurn => [.. OutOfTurnRequests.Keys];

    /// <summary>
    /// The keys serve as the theory's data and as the test names, while the records are looked up
    /// by key inside the test. An entry added here becomes a case by itself.
    /// </summary>
    private static readonly Dictionary<string, SIOCPPacket> OutOfTurnRequests = new()
    {
        ["combining eight stones that are not held"] = new CP_EightStone_Combine
        {
            EightStone_Info = [new EightStone_Info { index = 1, cnt = 4 }],
        },
        ["breaking down eight stones that are not held"] = new CP_EIGHTSTONE_DECOMP
        {
            i32EightStoneIndex = [1],
            i32EightStoneCount = [1],
        },
        ["combining jewels that are not held"] = new CP_COMBINE_JEWELY
        {
            stJewelList = [new stUserJewelyList { i16JewelryIndex = 1, i16Qtx = 4 }],
        },
        ["drawing without a token"] = new CP_Event { iEventType = (int)EventRequest.Draw },
        ["taking a draw's prize before drawing"] = new CP_Event { iEventType = (int)EventRequest.TakeDrawReward },
        ["taking a pass reward not reached"] = new CP_SEASONPASS_REWARD { iGroup = 1, iStage = 30 },
        ["taking the bought pass's reward unbought"] = new CP_SEASONPASS_REWARD
        {
            iGroup = 1,
            iType = 1,
            iStage = 1,
        },
        ["fusing beasts that are not held"] = new CP_SinSu_Combine
        {
            SinSu_Info = [new SinSu_Info { index = 1, cnt = 4 }],
        },
        ["breaking down beasts that are not held"] = new CP_SINSU_DECOMP { i32SinsuIndex = [1], i32SinsuCount = [1] },
        ["summoning a beast that is not held"] = new CP_SinSu_Summon
        {
            iType = (int)SummonRequest.Summon,
            iSinsuIndex = 1,
        },
        ["taking a form that is not held"] = new CP_DOONGAP_TRANSFORM
        {
            _i32Type = (int)SummonRequest.Summon,
            _i32DoongapIndex = 1,
        },
        ["changing job without the calling"] = new CP_ChangeJob { i32Gender = 1 },
        ["spending rebirth points before the rebirth"] = new CP_CharRebirthStat
        {
            RebirthCharInfo = new stRebirthCharInfo { i32AddPhPower = 10 },
        },
        ["raising a rebirth skill before the rebirth"] = new CP_REBIRTH_SKILL { i32SkillIndex = 1 },
    };

    [Theory]
    [MemberData(nameof(OutOfTurn))]
    public void A_request_that_the_hero_has_not_earned_changes_nothing_of_his(string what)
    {
        using var client = BareClient.Playing(_sandbox, "Novice", hero => hero.AtLevel(10));
        var before = Snapshot();
        // Makes sure the snapshot really holds a hero. If none were found, two equally empty texts
        // would compare as equal and prove nothing.
        Assert.Contains("\"Bag\"", before);

        // The reply is ignored, since the requests are of different kinds; the proof is the
        // unchanged snapshot.
        client.Ask(OutOfTurnRequests[what]);

        Assert.Equal(before, Snapshot());
    }

    /// <summary>The hero as the sandbox would save him.</summary>
    private string Snapshot() => _sandbox.Run(world => AsSaved.Text(world.FindHero("Novice")));

    [Fact]
    public void Stat_totals_whose_sum_passes_the_largest_number_are_refused()
    {
        using var client = Veteran(out var hero);
        var points = _sandbox.Run(world => world.FindHero(hero)!.StatPoints);

        // Six times 2,147,483,647 is 12,884,901,882, which wraps to -6 in 32 bits. A sum that
        // wrapped so would slip under an upper limit, so the request tests that the total is
        // judged at its true size.
        var reply = client.Ask<SP_CharStatUp>(
            new CP_CharStatUp
            {
                iHim = int.MaxValue,
                iMin = int.MaxValue,
                iKi = int.MaxValue,
                iGee = int.MaxValue,
                iHwa = int.MaxValue,
                iTo = int.MaxValue,
                iAddStat = 1,
            }
        );

        // Result 1 is the refusal; the points still to be spent must be as they were.
        Assert.Equal(1, reply.iResult);
        Assert.Equal(points, _sandbox.Run(world => world.FindHero(hero)!.StatPoints));
    }

    /// <summary>
    /// Seats a reborn hero under a fresh name and gives his unique number for later searches. The
    /// caller owns the client and must dispose it.
    /// </summary>
    private BareClient Veteran(out uint hero)
    {
        var name = $"Forger{++_heroes}";
        var client = BareClient.Playing(_sandbox, name, each => each.AsReborn());
        hero = _sandbox.Run(world => world.FindHero(name)!.Unique);
        return client;
    }

    /// <summary>The numbers that name the hero's things, for the forged bodies to use.</summary>
    private IReadOnlyList<long> Known(uint hero) =>
        _sandbox.Run(world =>
            world.Saved.Heroes.FirstOrDefault(each => each.Unique == hero) is { } found
                ? (IReadOnlyList<long>)
                    [
                        .. found
                            .CarriedItems()
                            .Concat(found.Storage)
                            .SelectMany(item => new[] { (long)item.Unique, item.Index }),
                        found.Unique,
                    ]
                : []
        );

    /// <summary>What is wrong with the hero, if anything is.</summary>
    private string? Harm(uint hero) =>
        _sandbox.Run(world =>
        {
            // A hero no longer among the saved ones leaves nothing to inspect, which counts as no
            // harm.
            if (world.Saved.Heroes.FirstOrDefault(each => each.Unique == hero) is not { } found)
                return null;

            // Carried and stored items are searched as one list, so an item that stands in both
            // places shows up as held twice.
            var items = found.CarriedItems().Concat(found.Storage).ToList();
            // Zero is wrong too: a stack that is used up must be gone, not kept with a count of 0.
            if (items.FirstOrDefault(item => item.Count < 1) is { } empty)
                return $"item {empty.Index} with {empty.Count}";
            if (items.GroupBy(item => item.Unique).FirstOrDefault(group => group.Count() > 1) is { } twice)
                return $"the item {twice.Key} held {twice.Count()} times";
            if (
                items.FirstOrDefault(item => world.Tables.Get<TextData_ItemInfo>().Find(item.Index) is null) is
                { } unknown
            )
                return $"item {unknown.Index}, which has no row";
            // Reached only when the items are sound; the walk then covers whatever else hangs on
            // the hero.
            return NegativeCount(found, "hero", depth: 0);
        });

    /// <summary>A count, quantity or sum of money below zero anywhere in what the hero owns.</summary>
    private static string? NegativeCount(object? value, string path, int depth)
    {
        // The depth limit ends walks through objects that refer to one another, and stopping at
        // World keeps the search from spreading to other heroes. Strings must end here because
        // they would otherwise be walked as lists of characters.
        if (value is null || depth > 5 || value is World or string)
            return null;
        // Must come before the test for a plain sequence, which a dictionary also passes. Its
        // entries would then be key and value pairs of a System type, where the namespace check
        // below stops, and their values would go unseen.
        if (value is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
            {
                if (NegativeCount(entry.Value, $"{path}[{entry.Key}]", depth + 1) is { } found)
                    return found;
            }
            return null;
        }
        if (value is IEnumerable list)
        {
            // Gives the position for the reported path, so the third element of a list appears as
            // [2].
            var place = 0;
            foreach (var each in list)
            {
                if (NegativeCount(each, $"{path}[{place++}]", depth + 1) is { } found)
                    return found;
            }
            return null;
        }

        var type = value.GetType();
        // Only the program's own types are opened up; framework types such as DateTime end the
        // walk. A bare number has no name to judge it by, so it is tested below through the
        // property that holds it.
        if (type.IsPrimitive || type.IsEnum || !type.Namespace!.StartsWith("Sorvan", StringComparison.Ordinal))
            return null;
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            // An indexer cannot be read without arguments, and a World property is passed over
            // before its getter is called.
            if (property.GetIndexParameters().Length > 0 || property.PropertyType == typeof(World))
                continue;
            var held = property.GetValue(value);
            // The value is widened to 64 bits so that one comparison serves the three number
            // types. A debt of five coins would be reported as "hero.Money at -5".
            if (IsCount(property.Name) && held is int or long or short && Convert.ToInt64(held) < 0)
                return $"{path}.{property.Name} at {held}";
            if (NegativeCount(held, $"{path}.{property.Name}", depth + 1) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Decides by name alone which numbers may not be negative; others, such as bonuses, may be.
    /// "Points" must close the name, as in StatPoints, while the other words may stand anywhere in
    /// it.
    /// </summary>
    private static bool IsCount(string name) =>
        name.Contains("Count", StringComparison.OrdinalIgnoreCase)
        || name.Contains("Qtx", StringComparison.OrdinalIgnoreCase)
        || name.Contains("Money", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("Points", StringComparison.OrdinalIgnoreCase);
}
