using System.Runtime.CompilerServices;

namespace Sorvan.Journeys;

/// <summary>The busy replies, whose records the dispatcher reads over one instance each.</summary>
public sealed class ReusedRecordJourneys : IDisposable
{
    private readonly Game _game = Game.EnterWorld(hero => hero.At(Maps.Fields)).ClearField();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Records_that_arrive_together_each_say_their_own()
    {
        var (boar, wolf) = (_game.Spawn(Npcs.Boar), _game.Spawn(Npcs.Wolf, dx: -2));
        var (boarTo, wolfTo) = (boar.finaltilexy + new Cell(0, 1), wolf.finaltilexy + new Cell(0, -1));

        _game.Sandbox.Push(NpcMove(boar, boarTo), NpcMove(wolf, wolfTo));
        _game.Wait(1.5f);

        Assert.Equal((boarTo, wolfTo), (boar.finaltilexy, wolf.finaltilexy));
    }

    /// <summary>
    /// A row that kept its record, in a field, a routine or a window, would see it read over by the next record of its
    /// kind. So the records heard here must be gone once their rows are done and their routines have run.
    /// </summary>
    [Fact]
    public void No_row_that_reuses_its_record_keeps_anything_of_it()
    {
        var (boar, other) = (_game.Spawn(Npcs.Boar), _game.Meet("Other", dx: -2));

        var heard = Hear(boar, other);
        _game.Wait(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(
            new DispatchTable<NetworkMain>().Reused.Order(),
            heard.Select(record => record.Kind).Distinct().Order()
        );
        Assert.All(
            heard,
            record => Assert.False(record.Heard.IsAlive, $"{record.Heard.Target?.GetType().Name} is kept")
        );
    }

    /// <summary>Apart, so that nothing of this frame holds the records.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<(PROTOCOL Kind, WeakReference Heard)> Hear(NPC boar, PC other)
    {
        SIOCPPacket[] records =
        [
            new SP_Move { dwFieldUnique = other.unique, _poition = Packed(other.finaltilexy + new Cell(-1, 0)) },
            NpcMove(boar, boar.finaltilexy + new Cell(1, 0)),
            new SP_Attack
            {
                dwFieldUnique = other.unique,
                dwFieldUnique_Target = _game.Me.unique,
                _position = Packed(_game.Me.finaltilexy),
                u64Damage = 3,
            },
            new SP_Attack
            {
                dwFieldUnique = _game.Me.unique,
                dwFieldUnique_Target = boar.unique,
                _position = Packed(boar.finaltilexy),
                u64Damage = 2,
            },
            new SP_Field_Owner { uNPCUnique = boar.unique, uOwnerUnique = _game.Me.unique },
            new SP_UpdateMyHP_MP_PC { iCurHP = _game.Me.currentHP, iCurMP = _game.Me.currentMP },
            new SP_NPCAppear
            {
                dwFieldUnique = Newcomer,
                _NpcIndex = boar.Index,
                _position = Packed(boar.finaltilexy + new Cell(2, 2)),
            },
            new SP_Die { dwFieldUnique_kill = _game.Me.unique, dwFieldUnique_die = Newcomer },
        ];
        foreach (var record in records)
            _game.Hub.networkMain.Dispatch(record);
        return [.. records.Select(record => (record.Protocol, new WeakReference(record)))];
    }

    /// <summary>The field id of a monster that the records bring in and take away again.</summary>
    private const uint Newcomer = 9_000_001;

    private static SP_NPCMove NpcMove(NPC npc, Cell to) => new() { dwFieldUnique = npc.unique, _position = Packed(to) };

    private static uint Packed(Cell cell) => NetworkMain.CombineXY(cell.X, cell.Y);
}
