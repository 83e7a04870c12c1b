namespace Sorvan.Sandbox;

/// <summary>A monster or a townsperson on a map.</summary>
public sealed partial class Npc : Unit
{
    private const uint AttacksFirst = 1 << 24;

    /// <summary>It is gone at once, in a puff. One that faded could not come back into view until the fade was over.</summary>
    private const int Vanishes = 0x50;

    internal Npc(World world, int index)
        : base(world)
    {
        Row =
            world.Tables.Get<TextData_NPCInfo>().Find(index)
            ?? throw new ArgumentException($"There is no NPC {index}.");
        Size = world.SizeOfLook(Row.strNPC_NPCInfoName);
        Hp = Row.iNPC_HP;
    }

    public _TextData_NPCInfo Row { get; }

    public int Index => Row.iNPC_Index;

    public long Hp { get; set; }

    /// <summary>Its place in the map's plan; none for one that was put there by hand.</summary>
    public MapSpawn? Origin { get; internal init; }

    public bool IsAggressive { get; set; }

    protected internal override SIOCPPacket Appearance(bool isNew) =>
        Features.Fill(
            this,
            new SP_NPCAppear
            {
                dwFieldUnique = FieldId,
                _NpcIndex = Index,
                _position = Cell.Packed,
                _detail = Detail(isNew) | (IsAggressive ? AttacksFirst : 0),
            }
        );

    protected internal override SIOCPPacket Movement(Gait gait) =>
        new SP_NPCMove
        {
            dwFieldUnique = FieldId,
            _NpcIndex = Index,
            _position = Cell.Packed,
            _NpcState = (uint)gait,
        };

    protected internal override SIOCPPacket Departure() =>
        new SP_DisAppear { dwFieldUnique = FieldId, _detail = Vanishes };

    [Handles]
    private static void TellHealth(Player player, CP_ClickNPC request)
    {
        if (player.Avatar.FindInView(request.dwFieldUnique) is Npc npc)
            player.Send(new SP_UpdateHP_MP_NPC { uFieldUnique = npc.FieldId, iCurHP = npc.Hp });
    }
}
