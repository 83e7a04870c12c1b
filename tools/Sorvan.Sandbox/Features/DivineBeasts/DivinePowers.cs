namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The lines last rolled for a beast, waiting to be kept or dropped; null when none wait.</summary>
    public PendingPowers? PendingPowers { get; set; }
}

/// <summary>A roll of divine power not yet decided: the beast and its four line words.</summary>
public sealed record PendingPowers(int Beast, uint[] Lines);

/// <summary>
/// Divine power: a material rolls up to four lines for a held beast, keeping the locked ones in their places, for coins
/// and as many of the material as the locks ask. The roll waits until the hero keeps it, drops it or walks away.
/// </summary>
internal static class DivinePowers
{
    public const int HeavenWater = 8901;
    public const int JadeDew = 22101;

    private const int MostLocks = 3;
    private const int WrongNumber = 6;
    private const int NoTarget = 10;
    private const int NoMaterial = 11;
    private const int WrongMaterial = 12;
    private const int NoMoney = 13;
    private const int NothingRolled = 15;
    private const int ValueShift = 16;

    /// <summary>A veteran has a few materials of both grades to try.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero) => hero.Holding(HeavenWater, 20).Holding(JadeDew, 10);

    [Handles]
    private static void Roll(Player player, CP_SinSung_Buyeo request)
    {
        var hero = player.Hero;
        var beast = hero.Beasts.GetValueOrDefault(request.iSinsuIndex);
        var stack = hero.FindItem(request.u64ItemUnique);
        var row = stack is null
            ? null
            : hero.World.Tables.Get<TextData_SinSeongInfo>().m_dicTextData_SinSeongInfo.GetValueOrDefault(stack.Index);
        var locked = beast is null ? [] : LockedPlaces(request.iLockbit, beast.Powers.Count);
        var need = row?.BuyeoLockList.ElementAtOrDefault(locked.Count) ?? 0;
        var result =
            beast is null || beast.Count < 1 ? NoTarget
            : stack is null ? NoMaterial
            : row is null ? WrongMaterial
            : locked.Count > MostLocks || request.iLockbit != locked.Sum(place => 1 << place) ? WrongNumber
            : need < 1 || stack.Count < need ? NoMaterial
            : hero.Money < row.iCost ? NoMoney
            : 0;
        var reply = new SP_SinSung_Buyeo
        {
            iResult = result,
            iSinsuIndex = request.iSinsuIndex,
            u64ItemUnique = request.u64ItemUnique,
            dwSinsungInfo = new uint[DEFINE.MAX_SINSUNG_COUNT],
        };
        if (result == 0)
        {
            player.Take(stack!, need);
            player.AddMoney(-row!.iCost);
            reply.dwSinsungInfo = Draw(hero.World.Dice, row, beast!.Powers, locked);
            hero.PendingPowers = new(request.iSinsuIndex, reply.dwSinsungInfo);
        }
        player.Send(reply);
    }

    [Handles]
    private static void Decide(Player player, CP_Apply_SinSung_Buyeo request)
    {
        var hero = player.Hero;
        var pending = hero.PendingPowers;
        var beast = pending is null ? null : hero.Beasts.GetValueOrDefault(pending.Beast);
        var result =
            request.iConfirm is < (int)GrantAnswer.Apply or > (int)GrantAnswer.Close ? WrongNumber
            : pending is null ? NothingRolled
            : beast is null ? NoTarget
            : 0;
        if (result == 0)
        {
            hero.PendingPowers = null;
            if (request.iConfirm == (int)GrantAnswer.Apply)
                Keep(beast!, pending!.Lines);
        }
        player.Send(
            new SP_Apply_SinSung_Buyeo
            {
                iResult = result,
                iConfirm = request.iConfirm,
                iSinsuIndex = pending?.Beast ?? 0,
                dwSinsungInfo = beast is null ? new uint[DEFINE.MAX_SINSUNG_COUNT] : Words(beast.Powers),
            }
        );
    }

    /// <summary>The places a lock mask names, which must all hold a line.</summary>
    private static List<int> LockedPlaces(int mask, int lines) =>
        [.. Enumerable.Range(0, DEFINE.MAX_SINSUNG_COUNT).Where(place => (mask & (1 << place)) != 0 && place < lines)];

    /// <summary>
    /// How many lines the roll gives comes from the material's chances, at least one more than the locks keep. Locked
    /// lines stay in their places; the new ones fill the free places in order, each a stat not yet among the lines,
    /// drawn by its weight, with a value in its range.
    /// </summary>
    private static uint[] Draw(
        Random dice,
        _TextData_SinSeongInfo row,
        OrderedDictionary<int, int> now,
        List<int> locked
    )
    {
        var lines = new uint[DEFINE.MAX_SINSUNG_COUNT];
        foreach (var place in locked)
            lines[place] = Word(now.GetAt(place).Key, now.GetAt(place).Value);
        var count = Math.Max(LineCount(dice, row), locked.Count + 1);
        for (var place = 0; place < lines.Length && lines.Count(line => line != 0) < count; place++)
        {
            if (lines[place] != 0)
                continue;
            var taken = lines.Where(line => line != 0).Select(line => (int)(line & 0xFFFF)).ToHashSet();
            var options = row.BuyeoOptionList.Where(option =>
                option.iBuyeoOptionKey != 0 && !taken.Contains(option.iBuyeoOptionKey)
            );
            if (Pick(dice, [.. options]) is not { } option)
                break;
            lines[place] = Word(option.iBuyeoOptionKey, dice.Next(option.iMin, option.iMax + 1));
        }
        return lines;
    }

    /// <summary>One to four lines by the chances per million; what they leave over gives one line.</summary>
    private static int LineCount(Random dice, _TextData_SinSeongInfo row)
    {
        var roll = dice.Next(1_000_000);
        for (var lines = 0; lines < row.BuyeoPerList.Count; lines++)
        {
            roll -= row.BuyeoPerList[lines];
            if (roll < 0)
                return lines + 1;
        }
        return 1;
    }

    private static class_BuyeoOption? Pick(Random dice, List<class_BuyeoOption> options)
    {
        var total = options.Sum(option => (long)Math.Max(0, option.iBuyeoOptionRate));
        if (total <= 0)
            return options.FirstOrDefault();
        var roll = (long)(dice.NextDouble() * total);
        foreach (var option in options)
        {
            roll -= Math.Max(0, option.iBuyeoOptionRate);
            if (roll < 0)
                return option;
        }
        return options[^1];
    }

    /// <summary>Kept lines replace the old ones in their order; a stat that comes twice keeps its first value.</summary>
    private static void Keep(BeastRecord beast, uint[] lines)
    {
        beast.Powers.Clear();
        foreach (var line in lines.Where(line => line != 0))
            beast.Powers.TryAdd((int)(line & 0xFFFF), (int)(line >> ValueShift));
    }

    private static uint[] Words(OrderedDictionary<int, int> powers)
    {
        var words = new uint[DEFINE.MAX_SINSUNG_COUNT];
        for (var place = 0; place < powers.Count && place < words.Length; place++)
            words[place] = Word(powers.GetAt(place).Key, powers.GetAt(place).Value);
        return words;
    }

    private static uint Word(int stat, int value) => (uint)(stat & 0xFFFF) | ((uint)(value & 0xFFFF) << ValueShift);
}
