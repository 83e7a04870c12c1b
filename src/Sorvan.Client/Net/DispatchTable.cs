using System.Reflection;

namespace Sorvan.Client;

/// <summary>The methods of one class that are marked <see cref="ReplyAttribute"/>, by protocol number.</summary>
public sealed class DispatchTable<TOwner>
    where TOwner : class
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly (MethodInvoker? Steps, Unlock Unlock)[] _rows = new (MethodInvoker?, Unlock)[
        (int)Enum.GetValues<PROTOCOL>().Max() + 1
    ];

    public DispatchTable()
    {
        foreach (var method in typeof(TOwner).GetMethods(OwnMethods))
        {
            if (method.GetCustomAttribute<ReplyAttribute>() is { } reply)
                Add(method, reply.Unlock);
        }
    }

    public bool HasRow(PROTOCOL number) => (int)number < _rows.Length && _rows[(int)number].Steps is not null;

    /// <summary>Runs the row of a record, which must have one.</summary>
    public void Run(TOwner owner, SIOCPPacket record, Action releaseLock)
    {
        var (steps, unlock) = _rows[(int)record.Protocol];
        if (unlock == Unlock.First)
            releaseLock();

        try
        {
            steps!.Invoke(owner, record);
        }
        finally
        {
            if (unlock == Unlock.After)
                releaseLock();
        }
    }

    private void Add(MethodInfo method, Unlock unlock)
    {
        var number = ((SIOCPPacket)Activator.CreateInstance(method.GetParameters().Single().ParameterType)!).Protocol;
        if (HasRow(number))
            throw new InvalidOperationException($"{number} has two dispatcher rows.");
        _rows[(int)number] = (MethodInvoker.Create(method), unlock);
    }
}
