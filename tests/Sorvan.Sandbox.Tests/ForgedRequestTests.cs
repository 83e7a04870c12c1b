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
        Assert.True(requests.Count > 100, $"Only {requests.Count} requests were found.");
        foreach (var number in Enumerable.Range(0, Rounds).SelectMany(_ => requests))
        {
            var bodies = new ReplyBodies(number);
            foreach (var kind in Enum.GetValues<BodyKind>())
            {
                var forged = bodies.Make(kind, dice, Known(hero));
                var faults = _sandbox.Faults.Count;
                client.send(PacketCodec.Read(forged.Bytes));
                client.HearWhatever();

                if (_sandbox.Faults.Count > faults)
                    harms.Add($"{forged.Number} ({kind}) faulted the sandbox: {_sandbox.Faults[^1].Message}");
                if (Harm(hero) is { } harm)
                    harms.Add($"{forged.Number} ({kind}) left {harm}");
                if (client.IsClosed || harms.Count > 0 && harms[^1].StartsWith($"{forged.Number} ({kind})"))
                {
                    // A request that ends the visit, or one that did harm: the next comes from a hero untouched.
                    client.Dispose();
                    client = Veteran(out hero);
                }
            }
        }
        client.Dispose();

        Assert.True(harms.Count == 0, string.Join("\n", harms.Distinct()));
    }

    [Fact]
    public void A_link_that_has_not_entered_the_world_is_answered_nothing_for_a_players_request()
    {
        using var stranger = new BareClient(_sandbox);
        stranger.Hear();
        List<PROTOCOL> answered = [];
        foreach (var number in PlayersRequests())
        {
            var request = (SIOCPPacket)Activator.CreateInstance(PacketCodec.RecordType(number)!)!;
            if (stranger.Ask(request).Count > 0)
                answered.Add(number);
        }

        Assert.Empty(answered);
        Assert.False(stranger.IsClosed);
    }

    [Fact]
    public void Stat_totals_whose_sum_passes_the_largest_number_are_refused()
    {
        using var client = Veteran(out var hero);
        var points = _sandbox.Run(world => world.FindHero(hero)!.StatPoints);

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

        Assert.Equal(1, reply.iResult);
        Assert.Equal(points, _sandbox.Run(world => world.FindHero(hero)!.StatPoints));
    }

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
            if (world.Saved.Heroes.FirstOrDefault(each => each.Unique == hero) is not { } found)
                return null;

            var items = found.CarriedItems().Concat(found.Storage).ToList();
            if (items.FirstOrDefault(item => item.Count < 1) is { } empty)
                return $"item {empty.Index} with {empty.Count}";
            if (items.GroupBy(item => item.Unique).FirstOrDefault(group => group.Count() > 1) is { } twice)
                return $"the item {twice.Key} held {twice.Count()} times";
            if (
                items.FirstOrDefault(item => world.Tables.Get<TextData_ItemInfo>().Find(item.Index) is null) is
                { } unknown
            )
                return $"item {unknown.Index}, which has no row";
            return NegativeCount(found, "hero", depth: 0);
        });

    /// <summary>A count, quantity or sum of money below zero anywhere in what the hero owns.</summary>
    private static string? NegativeCount(object? value, string path, int depth)
    {
        if (value is null || depth > 5 || value is World or string)
            return null;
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
            var place = 0;
            foreach (var each in list)
            {
                if (NegativeCount(each, $"{path}[{place++}]", depth + 1) is { } found)
                    return found;
            }
            return null;
        }

        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || !type.Namespace!.StartsWith("Sorvan", StringComparison.Ordinal))
            return null;
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property.GetIndexParameters().Length > 0 || property.PropertyType == typeof(World))
                continue;
            var held = property.GetValue(value);
            if (IsCount(property.Name) && held is int or long or short && Convert.ToInt64(held) < 0)
                return $"{path}.{property.Name} at {held}";
            if (NegativeCount(held, $"{path}.{property.Name}", depth + 1) is { } found)
                return found;
        }
        return null;
    }

    private static bool IsCount(string name) =>
        name.Contains("Count", StringComparison.OrdinalIgnoreCase)
        || name.Contains("Qtx", StringComparison.OrdinalIgnoreCase)
        || name.Contains("Money", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("Points", StringComparison.OrdinalIgnoreCase);
}
