namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The eight stones that may still be redrawn before they are kept, by record id.</summary>
    public SortedDictionary<int, RedrawRecord> Redraws { get; set; } = [];

    /// <summary>The forms that may still be redrawn before they are kept, by record id.</summary>
    public SortedDictionary<int, RedrawRecord> FormRedraws { get; set; } = [];

    /// <summary>A stone to redraw, with the changes already made and the days left to do it.</summary>
    public Hero WithRedraw(int id, int stone, int changes = 0, int days = 7) =>
        WithRecord(Redraws, id, stone, changes, days * 86_400);

    /// <summary>A form to redraw, with the changes already made and the seconds left to do it.</summary>
    public Hero WithFormRedraw(int id, int form, int changes = 0, int seconds = 7 * 86_400) =>
        WithRecord(FormRedraws, id, form, changes, seconds);

    private Hero WithRecord(SortedDictionary<int, RedrawRecord> records, int id, int piece, int changes, int seconds)
    {
        records[id] = new()
        {
            Stone = piece,
            Changes = changes,
            Deadline = (int)World.Timestamp + seconds,
        };
        return this;
    }
}

public sealed class RedrawRecord
{
    /// <summary>The stone, or the form, that the record holds now.</summary>
    public int Stone { get; set; }
    public int Changes { get; set; }

    /// <summary>In Unix seconds.</summary>
    public int Deadline { get; set; }
    public bool Seen { get; set; }
}

/// <summary>What a kind of redraw keeps its records in, how it grades a piece, and how a kept piece joins the hold.</summary>
internal sealed record RedrawKind(
    Func<Hero, SortedDictionary<int, RedrawRecord>> Records,
    Func<World, int, int> GradeOf,
    Action<Player, IReadOnlyList<int>> Keep
);

/// <summary>
/// Redrawing eight stones and forms: a record may be changed five times for rubies, then once more by the special
/// redraw among the candidates the player picked, all before its deadline; keeping it, alone or in a bundle, puts the
/// piece in the hold and ends the record. A change draws another piece of the record's redraw group. The client adds
/// no kept piece itself, so the hold is told before the reply.
/// </summary>
internal static class Redraws
{
    private const int OfEightStones = 1;
    private const int OfForms = 3;

    private static readonly Dictionary<int, RedrawKind> Kinds = new()
    {
        [OfEightStones] = new(
            hero => hero.Redraws,
            (world, stone) =>
                world
                    .Tables.Get<TextData_EightStoneInfo>()
                    .m_dicTextData_EightStoneInfo.GetValueOrDefault(stone)
                    ?.iES_Grade
                ?? 0,
            (player, stones) =>
            {
                foreach (var stone in stones)
                    player.Hero.HoldingStone(stone);
                EightStones.TellHold(player);
            }
        ),
        [OfForms] = new(
            hero => hero.FormRedraws,
            (world, form) => Transformations.Rows(world).GetValueOrDefault(form)?.iDoongap_Class ?? 0,
            (player, forms) =>
            {
                foreach (var form in forms)
                    Transformations.Gain(player, form);
            }
        ),
    };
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
        var kind = Kinds.GetValueOrDefault(request.iType);
        var records = kind?.Records(hero) ?? [];
        var page = records
            .Skip(Math.Max(0, request.iStartIndex))
            .Take(DEFINE.LENGTH_REDRAW_PACKET_ARRAY)
            .Select(entry => Describe(hero, kind!, entry.Key, entry.Value))
            .ToList();
        foreach (var entry in records.Skip(Math.Max(0, request.iStartIndex)).Take(page.Count))
            entry.Value.Seen = true;
        player.Send(
            new SP_REDRAWLIST
            {
                iType = request.iType,
                iCount = records.Count,
                stRedrawList = [.. page],
            }
        );
    }

    private static STRUCT_REDRAWINFO Describe(Hero hero, RedrawKind kind, int id, RedrawRecord record) =>
        new()
        {
            iIndex = id,
            iGrade = kind.GradeOf(hero.World, record.Stone),
            iItemIndex = record.Stone,
            iDrawCount = record.Changes,
            iTimestamp = record.Deadline,
            iNew = record.Seen ? 0 : 1,
        };

    [Handles]
    private static void Redraw(Player player, CP_REDRAW request)
    {
        var hero = player.Hero;
        var kind = Kinds.GetValueOrDefault(request.iType);
        var result = kind is null ? Refused : Refusal(hero, kind, request.iRedrawUnique, request.iActionType == Change);
        var piece = 0;
        if (result == 0 && request.iActionType == Keep)
        {
            piece = Kept(hero, kind!, request.iRedrawUnique);
            kind!.Keep(player, [piece]);
        }
        else if (result == 0 && request.iActionType == Change)
        {
            var record = kind!.Records(hero)[request.iRedrawUnique];
            var option = Option(hero, request.iType, record.Stone);
            if (!player.AddRubies(-option.iRedraw_ChangeCost.ElementAtOrDefault(record.Changes)))
                result = TooFewRubies;
            else
                piece = Changed(hero, record, Group(hero, request.iType, option));
        }
        else if (result == 0)
            result = Refused;
        Answer(player, result, request.iActionType, request.iType, request.iRedrawUnique, piece);
    }

    /// <summary>The bonus change, among the candidates picked; it has no reply of its own.</summary>
    [Handles]
    private static void Special(Player player, CP_SPECIAL_REDRAW request)
    {
        var hero = player.Hero;
        var kind = Kinds.GetValueOrDefault(request.i32Type);
        var result = kind is null ? Refused : Refusal(hero, kind, request.i32RedrawUnique, change: false);
        var piece = 0;
        if (result == 0)
        {
            var record = kind!.Records(hero)[request.i32RedrawUnique];
            var option = Option(hero, request.i32Type, record.Stone);
            var picks = Group(hero, request.i32Type, option).Where(request.i32UserChoiceList.Contains).ToList();
            if (record.Deadline < hero.World.Timestamp)
                result = TimeOver;
            else if (record.Changes != PaidChanges)
                result = NoChangeLeft;
            else if (picks.Count == 0)
                result = Refused;
            else if (!player.AddRubies(-option.iSpecialCost))
                result = TooFewRubies;
            else
                piece = Changed(hero, record, picks);
        }
        Answer(player, result, Change, request.i32Type, request.i32RedrawUnique, piece);
    }

    private static void Answer(Player player, int result, int action, int type, int id, int piece) =>
        player.Send(
            new SP_REDRAW
            {
                iResult = result,
                iActionType = action,
                iType = type,
                iRedrawIndex = id,
                iItemIndex = piece,
            }
        );

    [Handles]
    private static void KeepAll(Player player, CP_REDRAW_BUNDLE_LIST request)
    {
        var hero = player.Hero;
        var kind = Kinds.GetValueOrDefault(request.i32Type);
        var ids = request.i32Index.Where(id => id != 0).Distinct().ToList();
        var result = kind is not null && ids.Count > 0 && ids.All(kind.Records(hero).ContainsKey) ? 0 : NoRecord;
        if (result == 0)
            kind!.Keep(player, [.. ids.Select(id => Kept(hero, kind, id))]);
        player.Send(new SP_REDRAW_BUNDLE_LIST { i32Result = result, i32Type = request.i32Type });
    }

    /// <summary>Why a record may not be kept or changed, or 0.</summary>
    private static int Refusal(Hero hero, RedrawKind kind, int id, bool change)
    {
        if (!kind.Records(hero).TryGetValue(id, out var record))
            return NoRecord;
        if (!change)
            return 0;
        if (record.Deadline < hero.World.Timestamp)
            return TimeOver;
        return record.Changes < PaidChanges ? 0 : NoChangeLeft;
    }

    /// <summary>The record ends; its piece is handed to the kind's keeping.</summary>
    private static int Kept(Hero hero, RedrawKind kind, int id)
    {
        var records = kind.Records(hero);
        var piece = records[id].Stone;
        records.Remove(id);
        return piece;
    }

    private static int Changed(Hero hero, RedrawRecord record, IReadOnlyList<int> candidates)
    {
        var others = candidates.Where(piece => piece != record.Stone).ToList();
        var pool = others.Count > 0 ? others : candidates;
        record.Stone = pool[hero.World.Dice.Next(pool.Count)];
        record.Changes++;
        record.Seen = false;
        return record.Stone;
    }

    private static _TextData_ItemRedraw Option(Hero hero, int type, int piece) =>
        hero.World.Tables.Get<TextData_ItemRedraw>().GetTextDataItemRedraw(type, piece);

    private static List<int> Group(Hero hero, int type, _TextData_ItemRedraw option) =>
        [
            .. hero.World.Tables.Get<TextData_ItemRedraw>()
                .m_dicTextData_Redraw.GetValueOrDefault(type)
                ?.Values.Where(row => row.iRedraw_Group == option.iRedraw_Group)
                .Select(row => row.iRedraw_ItemIndex)
                ?? [],
        ];
}
