using System.Reflection;

namespace Sorvan.Client;

/// <summary>The methods of one class that are marked <see cref="ReplyAttribute"/>, by protocol number.</summary>
public sealed class DispatchTable<TOwner>
    where TOwner : class
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly MethodInfo Typed = typeof(DispatchTable<TOwner>).GetMethod(
        nameof(RowOf),
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    private readonly (Action<TOwner, SIOCPPacket>? Steps, Unlock Unlock, bool Reused)[] _rows = new (
        Action<TOwner, SIOCPPacket>?,
        Unlock,
        bool
    )[(int)Enum.GetValues<PROTOCOL>().Max() + 1];

    public DispatchTable()
    {
        foreach (var method in typeof(TOwner).GetMethods(OwnMethods))
        {
            if (method.GetCustomAttribute<ReplyAttribute>() is { } reply)
                Add(method, reply.Unlock, reply.Reused);
        }
    }

    /// <summary>One more than the highest protocol number, which a table by number needs room for.</summary>
    public int Numbers => _rows.Length;

    public bool HasRow(PROTOCOL number) => (int)number < _rows.Length && _rows[(int)number].Steps is not null;

    /// <summary>Whether the row of a record keeps nothing of it, so that its records may be read over one instance.</summary>
    public bool Reuses(PROTOCOL number) => HasRow(number) && _rows[(int)number].Reused;

    /// <summary>The records whose rows keep nothing of them.</summary>
    public IEnumerable<PROTOCOL> Reused =>
        Enumerable.Range(0, _rows.Length).Select(number => (PROTOCOL)number).Where(Reuses);

    /// <summary>Runs the row of a record, which must have one.</summary>
    public void Run(TOwner owner, SIOCPPacket record, Action releaseLock)
    {
        var (steps, unlock, _) = _rows[(int)record.Protocol];
        if (unlock == Unlock.First)
            releaseLock();

        try
        {
            steps!(owner, record);
        }
        finally
        {
            if (unlock == Unlock.After)
                releaseLock();
        }
    }

    private void Add(MethodInfo method, Unlock unlock, bool reused)
    {
        var record = method.GetParameters().Single().ParameterType;
        var number = ((SIOCPPacket)Activator.CreateInstance(record)!).Protocol;
        if (HasRow(number))
            throw new InvalidOperationException($"{number} has two dispatcher rows.");
        var steps = (Action<TOwner, SIOCPPacket>)Typed.MakeGenericMethod(record).Invoke(null, [method])!;
        _rows[(int)number] = (steps, unlock, reused);
    }

    /// <summary>A row as a plain call, which costs a busy field far less than a call through reflection.</summary>
    private static Action<TOwner, SIOCPPacket> RowOf<TRecord>(MethodInfo method)
        where TRecord : SIOCPPacket
    {
        if (method.IsStatic)
        {
            var alone = method.CreateDelegate<Action<TRecord>>();
            return (_, record) => alone((TRecord)record);
        }
        var steps = method.CreateDelegate<Action<TOwner, TRecord>>();
        return (owner, record) => steps(owner, (TRecord)record);
    }
}
