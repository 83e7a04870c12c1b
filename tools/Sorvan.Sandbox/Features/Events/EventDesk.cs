using System.Reflection;

namespace Sorvan.Sandbox;

/// <summary>
/// Marks <c>static void Name(Player, CP_Event)</c> as the one that answers the event requests of these kinds. Each
/// event keeps its answers in its own file; the desk finds them.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class AnswersEventAttribute(params EventRequest[] kinds) : Attribute
{
    public EventRequest[] Kinds { get; } = kinds;
}

/// <summary>
/// The event list and the one request of every event. The list is made of what each event writes into it
/// (<see cref="FillsAttribute"/> on <c>(Player, SP_EventList)</c>); a request goes to the answer of its kind.
/// </summary>
internal static partial class EventDesk
{
    /// <summary>The answer to a kind of request that no event takes.</summary>
    public const int UnknownRequest = 1;

    private static readonly IReadOnlyDictionary<int, Action<Player, CP_Event>> Answers = FindAnswers();

    [Handles]
    private static void List(Player player, CP_EventList _) => TellEvents(player);

    /// <summary>The server tells a hero the running events as it enters, so that every window that needs them knows.</summary>
    [On(Moment.HeroChosen)]
    private static void TellEvents(Player player) => player.Send(EventList(player), BingoEvents.Board(player.Hero));

    [Handles]
    private static void Ask(Player player, CP_Event request)
    {
        if (Answers.TryGetValue(request.iEventType, out var answer))
            answer(player, request);
        else
            Reply(player, request.iEventType, request.uEUnique, UnknownRequest);
    }

    /// <summary>The whole list as this hero sees it now.</summary>
    public static SP_EventList EventList(Player player) => Features.Fill(player, new SP_EventList());

    /// <summary>The outcome of a request, under the kind that the client files it by.</summary>
    public static void Reply(Player player, int kind, uint unique, int result = 0) =>
        player.Send(
            new SP_Event
            {
                iResult = result,
                iType = kind,
                uEUnique = unique,
            }
        );

    /// <summary>A reward taken: its outcome, then the list anew, so that the client's tabs and dots follow.</summary>
    public static void Rewarded(Player player, int kind, uint unique)
    {
        Reply(player, kind, unique);
        player.Send(EventList(player), BingoEvents.Board(player.Hero));
    }

    private static Dictionary<int, Action<Player, CP_Event>> FindAnswers()
    {
        var answers = new Dictionary<int, Action<Player, CP_Event>>();
        var marked = typeof(EventDesk)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(method => (Method: method, Mark: method.GetCustomAttribute<AnswersEventAttribute>()))
            .Where(found => found.Mark is not null);
        foreach (var (method, mark) in marked)
        {
            var answer = method.CreateDelegate<Action<Player, CP_Event>>();
            foreach (var kind in mark!.Kinds)
                answers.Add((int)kind, answer);
        }

        return answers;
    }
}
