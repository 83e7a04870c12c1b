namespace Sorvan.Harness;

public static partial class Npcs
{
    public const int Innkeeper = 37;
    public const int Tailor = 38;
    public const int Quartermaster = 39;
}

// Talking to the townsfolk.
public sealed partial class Game
{
    /// <summary>Puts the hero in front of one of the map's NPCs, and clicks it.</summary>
    public Game TalkTo(int npc)
    {
        var (map, id, cell) = FromServer(player =>
        {
            var unit = player.Avatar.Zone.Npcs.First(unit => unit.Index == npc);
            return (unit.Zone.Map, unit.FieldId, new Cell(unit.Cell.X - 2, unit.Cell.Y));
        });
        if (FromServer(player => player.Avatar.Cell.StepsTo(cell)) > 1)
            Warp(map, cell);
        return WaitUntil(() => Hub.liveFieldDic.ContainsKey(id), what: "the NPC to appear")
            .Wait(1)
            .TapOn(Hub.liveFieldDic[id]);
    }
}
