/*
 * Scans the assembly once for static methods that bear marker attributes and turns each kind of
 * mark into a table of callables. The request desk takes its handlers from here, the world's
 * thread its chores and the web services their routes. The tables are built together when the
 * class is initialised, so a marked method whose signature does not fit its table fails there and
 * not when it is first called.
 */
using System.Reflection;
using Microsoft.AspNetCore.Http;

namespace Sorvan.Sandbox;

/// <summary>The marked methods of all features, found once, so that no list of features has to be kept.</summary>
internal static class Features
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Has to stand above the tables: static initialisers run in textual order, and each table
    /// reads this array through Marked. Sorting types by full name keeps the order of features from
    /// hanging on the order in which reflection lists them.
    /// </summary>
    private static readonly MethodInfo[] Methods =
    [
        .. typeof(Features)
            .Assembly.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(Statics)),
    ];

    /// <summary>
    /// The type of a handler's second parameter is the key, so a second handler for the same
    /// request type makes ToDictionary throw. That type differs from method to method, which is why
    /// these are invokers and not delegates of one type.
    /// </summary>
    public static IReadOnlyDictionary<Type, (Access Access, MethodInvoker Serve)> Handlers { get; } =
        Marked<HandlesAttribute>()
            .ToDictionary(
                found => found.Method.GetParameters()[1].ParameterType,
                found => (found.Mark.Access, MethodInvoker.Create(found.Method))
            );

    /// <summary>
    /// The sort is stable, so hooks with equal Order keep the type-name order of Methods.
    /// </summary>
    public static ILookup<Moment, Action<Player>> Hooks { get; } =
        Marked<OnAttribute>()
            .OrderBy(found => found.Mark.Order)
            .ToLookup(found => found.Mark.Moment, found => found.Method.CreateDelegate<Action<Player>>());

    public static IReadOnlyList<(double Seconds, Action<World> Run)> Chores { get; } =
    [.. Marked<EveryAttribute>().Select(found => (found.Mark.Seconds, found.Method.CreateDelegate<Action<World>>()))];

    public static IReadOnlyList<(RouteAttribute Route, Func<World, HttpRequest, IResult> Serve)> Routes { get; } =
    [
        .. Marked<RouteAttribute>()
            .Select(found => (found.Mark, found.Method.CreateDelegate<Func<World, HttpRequest, IResult>>())),
    ];

    public static IReadOnlyList<Action<World, Hero>> Outfitters { get; } = OutfittersOf(veterans: false);

    public static IReadOnlyList<Action<World, Hero>> VeteranOutfitters { get; } = OutfittersOf(veterans: true);

    public static IReadOnlyList<Func<Hero, IEnumerable<Bonus>>> BonusSources { get; } =
    [.. Marked<GrantsAttribute>().Select(found => found.Method.CreateDelegate<Func<Hero, IEnumerable<Bonus>>>())];

    public static IReadOnlyList<(UsesAttribute Mark, Func<Use, UseResult> Apply)> ItemEffects { get; } =
    [.. Marked<UsesAttribute>().Select(found => (found.Mark, found.Method.CreateDelegate<Func<Use, UseResult>>()))];

    private static ILookup<Type, MethodInvoker> Fillers { get; } =
        Marked<FillsAttribute>()
            .ToLookup(
                found => found.Method.GetParameters()[1].ParameterType,
                found => MethodInvoker.Create(found.Method)
            );

    /// <summary>Lets every <see cref="FillsAttribute"/> method of the record's type write its share.</summary>
    public static TRecord Fill<TRecord>(object source, TRecord record)
    {
        // Looked up by the static type TRecord, not the record's runtime type. A type without
        // fillers yields an empty group, and the record comes back as it was.
        foreach (var filler in Fillers[typeof(TRecord)])
            filler.Invoke(null, source, record);
        return record;
    }

    private static List<Action<World, Hero>> OutfittersOf(bool veterans) =>
        [
            .. Marked<OutfitsAttribute>()
                .Where(found => found.Mark.Veterans == veterans)
                .Select(found => found.Method.CreateDelegate<Action<World, Hero>>()),
        ];

    private static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>()
        where T : Attribute =>
        Methods.SelectMany(method => method.GetCustomAttributes<T>(), (method, mark) => (method, mark));
}
