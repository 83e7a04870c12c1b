using static Sorvan.Data.RebirthStat;

namespace Sorvan.Client;

/// <summary>
/// The sums by which the stat sheet previews what pending points would add. The values themselves always come from the
/// server; these coefficients only say how far a change of the base stats would move them.
/// </summary>
public static class StatSheet
{
    public const int PowerRows = 8;
    public const int AttackSpeedRow = 8;
    public const int FirstListLength = 17;
    public const int SecondListLength = 44;

    /// <summary>How many attack-speed points make up one whole: the shown speed is a share of the fastest.</summary>
    private const float AttackSpeedScale = 35;
    private const float FastestShare = 3;

    private static readonly RebirthStat?[] PowerRebirthStats =
    [
        INC_HP,
        INC_MP,
        ADD_PH_POWER,
        ADD_PHA_POWER,
        ADD_PH_DEPOWER,
        ADD_PHA_DEPOWER,
        ADD_MA_POWER,
        ADD_MA_DEPOWER,
    ];

    /// <summary>The base stats, by <see cref="CharacterStat"/>.</summary>
    public readonly record struct Stats(int Str, int Spd, int Enr, int Itl, int Frp, int Tp)
    {
        public static Stats Of(IReadOnlyList<int> values) =>
            new(values[0], values[1], values[2], values[3], values[4], values[5]);
    }

    /// <summary>The rebirth stat that changes a power row's preview.</summary>
    public static RebirthStat PowerRebirthStat(int row) => PowerRebirthStats[row]!.Value;

    /// <summary>The value that a row of the first list shows, as the server sent it.</summary>
    public static long ShownValue(int row) =>
        row switch
        {
            0 => Hub.maxHp,
            1 => Hub.maxMp,
            2 => Hub.phPower,
            3 => Hub.phAPower,
            4 => Hub.phDePower,
            5 => Hub.phADePower,
            6 => Hub.maPower,
            7 => Hub.maDePower,
            9 => Hub.evasionRate,
            10 => Hub.attSucRate,
            11 => Hub.intellect,
            12 => Hub.ibrave,
            13 => Hub.iquickness,
            14 => Hub.isimPower,
            15 => Hub.ibright,
            16 => Hub.icharm,
            _ => throw new ArgumentOutOfRangeException(nameof(row)),
        };

    /// <summary>
    /// What a power row (0 to 7) would gain, the rebirth effect counting <paramref name="effectBefore"/> on the side
    /// before the change and <paramref name="effectAfter"/> on the side after it.
    /// </summary>
    public static int PowerGain(int row, Stats before, Stats after, float effectBefore, float effectAfter) =>
        Trunc(Power(row, after, effectAfter)) - Trunc(Power(row, before, effectBefore));

    /// <summary>What a row from 9 to 16 would gain; these have no additions and no factor.</summary>
    public static int PlainGain(int row, Stats before, Stats after) =>
        Trunc(Plain(row, after)) - Trunc(Plain(row, before));

    /// <summary>The attack speed as a share of the fastest, capped at three times it, as "12.34%".</summary>
    public static string AttackSpeedText(int attSpeed) => Percent(MathF.Min(attSpeed / AttackSpeedScale, FastestShare));

    /// <summary>The attack speed's gain, whose side before the change is the server's own value; null for none.</summary>
    public static string? AttackSpeedGain(Stats after)
    {
        var speed = Trunc((after.Spd / 200f + 0.002f * after.Tp + Hub.i32AddAttackSpeed) * Hub.fIncreaseAttackSpeed);
        var gain = speed - Hub.attSpeed;
        return gain > 0 ? Percent(MathF.Min(gain / AttackSpeedScale, FastestShare)) : null;
    }

    /// <summary>A value with its pending gain in green, when there is one.</summary>
    public static string WithGain(string value, long gain) => gain > 0 ? value + Green($"(+{gain})") : value;

    public static string Green(string text) => $"<color=#007414>{text}</color>";

    /// <summary>
    /// A flat value and a percentage together, such as "+12, +5%". Under the first rule a percentage below zero is left
    /// out; under the second it is written with its sign. A flat value below zero is never written.
    /// </summary>
    public static string FlatAndPercent(int flat, int percent, bool signedPercent)
    {
        var shown = flat > 0 || (signedPercent ? percent != 0 : percent > 0);
        if (!shown)
            return "0";

        var text = flat > 0 ? $"+{flat}" : "";
        var separator = flat > 0 ? ", " : "";
        if (percent > 0)
            text += $"{separator}+{percent}%";
        else if (percent < 0 && signedPercent)
            text += $"{separator}{percent}%";
        return text;
    }

    /// <summary>A fraction as a percentage with at most two decimals: 0.1234 reads "12.34%".</summary>
    public static string Fraction(double share) => (share * 100).ToString("##0.##", null) + "%";

    /// <summary>The effect of a rebirth stat at a level; nothing below the first level.</summary>
    public static float RebirthEffect(RebirthStat stat, int level)
    {
        if (level <= 0)
            return 0;
        var levels = TextDataHolder.GetTextData_RebirthStat().m_dicTextData_RebirthStat.GetValueOrDefault((int)stat);
        return levels is not null && level - 1 < levels.Count ? levels[level - 1].iEffectValue : 0;
    }

    /// <summary>The effect of a rebirth stat at its current level, for a character that has been reborn.</summary>
    public static float CurrentRebirthEffect(RebirthStat stat) =>
        Hub.myPC.GetRebirthCount() < 1 ? 0 : RebirthEffect(stat, Hub.myRebirthStat.GetValueOrDefault(stat));

    private static float Power(int row, Stats x, float rebirth)
    {
        // Health and mana add up their stat parts as whole numbers first, and grow by a rebirth share.
        var (sum, add, increase) = row switch
        {
            0 => ((float)(14 * x.Str + 6 * (x.Spd + x.Frp) + 11 * x.Tp), Hub.i32AddHP, Hub.fIncreaseHP),
            1 => ((float)(14 * x.Enr + 6 * x.Itl), Hub.i32AddMP, Hub.fIncreaseMP),
            2 => (0.5f * x.Str + 0.35f * x.Tp, Hub.i32AddAttackPower, Hub.fIncreaseAttackPower),
            3 => (0.46f * x.Spd + 0.92f * x.Frp, Hub.i32AddRangeAttackPower, Hub.fIncreaseRangeAttackPower),
            4 => (
                0.1f * x.Str + 0.05f * x.Spd + 0.03f * x.Frp + 0.08f * x.Tp,
                Hub.i32AddAttackDefencePower,
                Hub.fIncreaseAttackDefencePower
            ),
            5 => (
                0.1f * x.Spd + 0.05f * x.Str + 0.06f * x.Frp + 0.04f * x.Tp,
                Hub.i32AddRangeDefencePower,
                Hub.fIncreaseRangeDefencePower
            ),
            6 => (0.35f * x.Enr + 0.3f * x.Itl, Hub.i32AddMagicPower, Hub.fIncreaseMagicPower),
            7 => (0.1f * x.Itl + 0.05f * x.Enr, Hub.i32AddMagicDefencePower, Hub.fIncreaseMagicDefencePower),
            _ => throw new ArgumentOutOfRangeException(nameof(row)),
        };
        return row < 2 ? (sum + add) * increase * (1 + rebirth * 0.01f) : (sum + rebirth + add) * increase;
    }

    private static float Plain(int row, Stats x) =>
        row switch
        {
            9 => (1.7f * x.Spd + 1.7f * x.Frp + x.Enr) * 0.105f * 0.05f,
            10 => (1.7f * x.Itl + x.Str) * 0.105f * 0.05f,
            11 => 0.02f * x.Itl,
            12 => (1.5f * x.Str + x.Spd + x.Frp + x.Tp) * 0.105f,
            13 => (1.7f * x.Spd + 1.7f * x.Frp + x.Enr + 1.7f * x.Tp) * 0.105f,
            14 => (1.5f * x.Enr + x.Itl) * 0.105f,
            15 => (1.7f * x.Itl + x.Str) * 0.105f,
            16 => (x.Str + x.Spd + x.Enr + x.Itl + x.Frp) * 0.11f,
            _ => throw new ArgumentOutOfRangeException(nameof(row)),
        };

    private static int Trunc(float value) => (int)value;

    private static string Percent(float share) => (share * 100).ToString("0.00", null) + "%";
}
