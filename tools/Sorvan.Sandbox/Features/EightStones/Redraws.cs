namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The eight stones that may still be redrawn before they are kept, by record id.</summary>
    public SortedDictionary<int, RedrawRecord> Redraws { get; set; } = [];

    /// <summary>A stone to redraw, with the changes already made and the days left to do it.</summary>
    public Hero WithRedraw(int id, int stone, int changes = 0, int days = 7)
    {
        Redraws[id] = new()
        {
            Stone = stone,
            Changes = changes,
            Deadline = (int)World.Timestamp + days * 86_400,
        };
        return this;
    }
}

public sealed class RedrawRecord
{
    public int Stone { get; set; }
    public int Changes { get; set; }

    /// <summary>In Unix seconds.</summary>
    public int Deadline { get; set; }
    public bool Seen { get; set; }
}

/// <summary>
/// Redrawing eight stones: a record may be changed five times for rubies, then once more by the special redraw among
/// the candidates the player picked, all before its deadline; keeping it, alone or in a bundle, puts the stone in the
/// hold and ends the record. A change draws another stone of the record's redraw group.
/// </summary>
internal static class Redraws
{
    private const int EightStones = 1;
    private const int Keep = 0;
    private const int Change = 1;
    private const int PaidChanges = 5;
    private const int NoRecord = 1;
    private const int TooFewRubies = 2;
    private const int NoChangeLeft = 3;
    private const int TimeOver = 4;
    private const int Refused = 5;

    [Handles]
    private static void List(Player player, CP_REDRAWLIST request)
    {
        var hero = player.Hero;
        var page = hero
            .Redraws.Skip(Math.Max(0, request.iStartIndex))
            .Take(DEFINE.LENGTH_REDRAW_PACKET_ARRAY)
            .Select(entry => Describe(hero, entry.Key, entry.Value))
            .ToList();
        foreach (var entry in hero.Redraws.Skip(Math.Max(0, request.iStartIndex)).Take(page.Count))
            entry.Value.Seen = true;
        player.Send(
            new SP_REDRAWLIST
            {
                iType = request.iType,
                iCount = request.iType == EightStones ? hero.Redraws.Count : 0,
                stRedrawList = request.iType == EightStones ? [.. page] : [],
            }
        );
    }

    private static STRUCT_REDRAWINFO Describe(Hero hero, int id, RedrawRecord record) =>
        new()
        {
            iIndex = id,
            iGrade =
                hero.World.Tables.Get<TextData_EightStoneInfo>()
                    .m_dicTextData_EightStoneInfo.GetValueOrDefault(record.Stone)
                    ?.iES_Grade
                ?? 0,
            iItemIndex = record.Stone,
            iDrawCount = record.Changes,
            iTimestamp = record.Deadline,
            iNew = record.Seen ? 0 : 1,
        };

    [Handles]
    private static void Redraw(Player player, CP_REDRAW request)
    {
        var hero = player.Hero;
        var result =
            request.iType != EightStones
                ? Refused
                : Refusal(hero, request.iRedrawUnique, request.iActionType == Change);
        var stone = 0;
        if (result == 0 && request.iActionType == Keep)
            stone = Kept(hero, request.iRedrawUnique);
        else if (result == 0 && request.iActionType == Change)
        {
            var record = hero.Redraws[request.iRedrawUnique];
            var option = Option(hero, record.Stone);
            if (!player.AddRubies(-option.iRedraw_ChangeCost.ElementAtOrDefault(record.Changes)))
                result = TooFewRubies;
            else
                stone = Changed(hero, record, Group(hero, option));
        }
        else if (result == 0)
            result = Refused;
        Answer(player, result, request.iActionType, request.iType, request.iRedrawUnique, stone);
    }

    /// <summary>The bonus change, among the candidates picked; it has no reply of its own.</summary>
    [Handles]
    private static void Special(Player player, CP_SPECIAL_REDRAW request)
    {
        var hero = player.Hero;
        var result = request.i32Type != EightStones ? Refused : Refusal(hero, request.i32RedrawUnique, change: false);
        var stone = 0;
        if (result == 0)
        {
            var record = hero.Redraws[request.i32RedrawUnique];
            var option = Option(hero, record.Stone);
            var picks = Group(hero, option).Where(request.i32UserChoiceList.Contains).ToList();
            if (record.Changes != PaidChanges)
                result = NoChangeLeft;
            else if (picks.Count == 0)
                result = Refused;
            else if (!player.AddRubies(-option.iSpecialCost))
                result = TooFewRubies;
            else
                stone = Changed(hero, record, picks);
        }
        Answer(player, result, Change, request.i32Type, request.i32RedrawUnique, stone);
    }

    private static void Answer(Player player, int result, int action, int type, int id, int stone) =>
        player.Send(
            new SP_REDRAW
            {
                iResult = result,
                iActionType = action,
                iType = type,
                iRedrawIndex = id,
                iItemIndex = stone,
            }
        );

    [Handles]
    private static void KeepAll(Player player, CP_REDRAW_BUNDLE_LIST request)
    {
        var hero = player.Hero;
        var ids = request.i32Index.Where(id => id != 0).Distinct().ToList();
        var result =
            request.i32Type == EightStones && ids.Count > 0 && ids.All(hero.Redraws.ContainsKey) ? 0 : NoRecord;
        if (result == 0)
            foreach (var id in ids)
                Kept(hero, id);
        player.Send(new SP_REDRAW_BUNDLE_LIST { i32Result = result, i32Type = request.i32Type });
    }

    /// <summary>Why a record may not be kept or changed, or 0.</summary>
    private static int Refusal(Hero hero, int id, bool change)
    {
        if (!hero.Redraws.TryGetValue(id, out var record))
            return NoRecord;
        if (!change)
            return 0;
        if (record.Deadline < hero.World.Timestamp)
            return TimeOver;
        return record.Changes < PaidChanges ? 0 : NoChangeLeft;
    }

    private static int Kept(Hero hero, int id)
    {
        var stone = hero.Redraws[id].Stone;
        hero.Redraws.Remove(id);
        hero.HoldingStone(stone);
        return stone;
    }

    private static int Changed(Hero hero, RedrawRecord record, IReadOnlyList<int> candidates)
    {
        var others = candidates.Where(stone => stone != record.Stone).ToList();
        var pool = others.Count > 0 ? others : candidates;
        record.Stone = pool[hero.World.Dice.Next(pool.Count)];
        record.Changes++;
        record.Seen = false;
        return record.Stone;
    }

    private static _TextData_ItemRedraw Option(Hero hero, int stone) =>
        hero.World.Tables.Get<TextData_ItemRedraw>().GetTextDataItemRedraw(EightStones, stone);

    private static List<int> Group(Hero hero, _TextData_ItemRedraw option) =>
        [
            .. hero.World.Tables.Get<TextData_ItemRedraw>()
                .m_dicTextData_Redraw.GetValueOrDefault(EightStones)
                ?.Values.Where(row => row.iRedraw_Group == option.iRedraw_Group)
                .Select(row => row.iRedraw_ItemIndex)
                ?? [],
        ];
}
