namespace Sorvan.Sandbox;

/// <summary>A jade roll waiting for its answer: the form and the four lines rolled, packed as the wire carries them.</summary>
public sealed class PendingJade
{
    public int Form { get; set; }

    public uint[] Lines { get; set; } = new uint[DEFINE.MAX_JADE_COUNT];
}

public sealed partial class Hero
{
    /// <summary>The last jade roll, until it is kept, dropped or left; a new roll takes its place.</summary>
    public PendingJade? PendingJade { get; set; }
}

/// <summary>
/// Jade imbuing: a roll spends jade (more for each locked line) and coins, keeps the locked lines where they stand and
/// rolls the others; the form changes only when the roll is kept.
/// </summary>
public static class Jade
{
    private const int Refused = 1;
    private const int NoSuchForm = 7;
    private const int NoJade = 11;
    private const int WrongJade = 12;
    private const int NoMoney = 13;
    private const int NothingRolled = 23;
    private const int JadeDetailType = 71;
    private const int MostLocks = 3;
    private const int Million = 1_000_000;

    private const int Keep = 1;
    private const int Drop = 2;
    private const int Leave = 3;

    public static uint Pack(int stat, int value) => (uint)(stat & 0xFFFF) | ((uint)(value & 0xFFFF) << 16);

    [Handles]
    private static void Roll(Player player, CP_JADE_BUYEO request)
    {
        var hero = player.Hero;
        var world = player.World;
        var held = hero.Forms.GetValueOrDefault(request._i32DoongapIndex);
        var stack = hero.FindItem((ulong)request._i64ItemUnique);
        var row = stack is null ? null : world.Tables.Get<TextData_ItemInfo>().Find(stack.Index);
        var jade = stack is null
            ? null
            : world.Tables.Get<TextData_DoongapJadeInfo>().m_dicTextData_DoongapJadeInfo.GetValueOrDefault(stack.Index);
        var locked = LockedPlaces(request._i32LockBit, held);
        var need = jade?.JadeLockList.ElementAtOrDefault(locked.Count) ?? 0;
        var result =
            held is null || !Transformations.Rows(world).ContainsKey(request._i32DoongapIndex) ? NoSuchForm
            : stack is null ? NoJade
            : jade is null || (int?)row?.iItem_DetailType != JadeDetailType || need == 0 ? WrongJade
            : locked.Count > MostLocks || request._i32LockBit >> DEFINE.MAX_JADE_COUNT != 0 ? Refused
            : stack.Count < need ? NoJade
            : hero.Money < jade.iCost ? NoMoney
            : 0;
        var lines = new uint[DEFINE.MAX_JADE_COUNT];
        if (result == 0)
        {
            player.AddMoney(-jade!.iCost);
            player.Take(stack!, need);
            lines = Rolled(world.Dice, jade, held!, locked);
            hero.PendingJade = new PendingJade { Form = request._i32DoongapIndex, Lines = lines };
        }
        player.Send(
            new SP_JADE_BUYEO
            {
                _i32Result = result,
                _i32DoongapIndex = request._i32DoongapIndex,
                _ui32JadeInfos = lines,
                _i64ItemUnique = request._i64ItemUnique,
            }
        );
    }

    /// <summary>The places of the locked lines that the form has.</summary>
    private static List<int> LockedPlaces(int bits, HeldForm? held) =>
        held is null
            ? []
            :
            [
                .. Enumerable
                    .Range(0, DEFINE.MAX_JADE_COUNT)
                    .Where(place => (bits & (1 << place)) != 0 && held.JadeStats[place] != 0),
            ];

    /// <summary>
    /// How many lines by the jade's chances, never fewer than are locked; the locked lines stay in their places and
    /// the others take stats, each stat at most once, by their weights.
    /// </summary>
    private static uint[] Rolled(Random dice, _TextData_DoongapJadeInfo jade, HeldForm held, List<int> locked)
    {
        var lines = new uint[DEFINE.MAX_JADE_COUNT];
        var roll = dice.Next(Million);
        var count = 1;
        for (var sum = 0; count <= jade.JadePerList.Count; count++)
        {
            sum += jade.JadePerList[count - 1];
            if (roll < sum)
                break;
        }
        count = Math.Clamp(count, Math.Max(1, locked.Count), DEFINE.MAX_JADE_COUNT);

        var taken = new HashSet<int>();
        foreach (var place in locked)
        {
            lines[place] = Pack(held.JadeStats[place], held.JadeValues[place]);
            taken.Add(held.JadeStats[place]);
        }
        var open = Enumerable.Range(0, DEFINE.MAX_JADE_COUNT).Where(place => !locked.Contains(place));
        foreach (var place in open.Take(count - locked.Count))
        {
            var options = jade
                .JadeOptionList.Where(option => option.iJadeOptionKey != 0 && !taken.Contains(option.iJadeOptionKey))
                .ToList();
            if (options.Count == 0)
                break;
            var pick = dice.Next(options.Sum(option => option.iJadeOptionRate));
            var chosen = options.First(option => (pick -= option.iJadeOptionRate) < 0);
            taken.Add(chosen.iJadeOptionKey);
            lines[place] = Pack(chosen.iJadeOptionKey, dice.Next(chosen.iMin, chosen.iMax + 1));
        }
        return lines;
    }

    [Handles]
    private static void Answer(Player player, CP_APPLY_JADE_BUYEO request)
    {
        var hero = player.Hero;
        var pending = hero.PendingJade;
        var held = pending is null ? null : hero.Forms.GetValueOrDefault(pending.Form);
        var result =
            pending is null ? NothingRolled
            : request._i32Type is not (Keep or Drop or Leave) ? Refused
            : held is null ? NoSuchForm
            : 0;
        if (result == 0)
        {
            hero.PendingJade = null;
            if (request._i32Type == Keep)
                KeepLines(held!, pending!.Lines);
        }
        player.Send(
            new SP_APPLY_JADE_BUYEO
            {
                _i32Result = result,
                _i32Type = request._i32Type,
                _i32DoongapIndex = pending?.Form ?? 0,
                _ui32JadeInfos =
                    result == 0 && request._i32Type == Keep ? pending!.Lines : new uint[DEFINE.MAX_JADE_COUNT],
            }
        );
    }

    /// <summary>
    /// Kept lines close up over the empty slots, the first of a repeated stat winning, as the client lists them: a lock
    /// bit names a line by the row it shows on, so the places here must be those rows.
    /// </summary>
    private static void KeepLines(HeldForm held, uint[] lines)
    {
        var kept = lines.Where(word => word != 0).DistinctBy(word => word & 0xFFFF).ToList();
        for (var place = 0; place < DEFINE.MAX_JADE_COUNT; place++)
        {
            var word = place < kept.Count ? kept[place] : 0;
            held.JadeStats[place] = (int)(word & 0xFFFF);
            held.JadeValues[place] = (int)(word >> 16);
        }
    }

    /// <summary>A veteran carries jade of two kinds.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero)
    {
        hero.Holding(8902, 20);
        hero.Holding(22500, 6);
        hero.Money += 50_000;
    }
}
