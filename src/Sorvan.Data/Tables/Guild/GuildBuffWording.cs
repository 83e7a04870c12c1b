namespace Sorvan.Data;

/// <summary>One level of a guild's ordinary or raid buff.</summary>
public interface IGuildBuffLevel
{
    int iMunpaBuff_Index { get; }
    int iMunpaBuff_Level { get; }
    string strMunpaBuff_Name { get; }

    /// <summary>The least guild level that may reach this level.</summary>
    int iMunpaBuff_NeedLevell { get; }

    /// <summary>0 for guild coin, any other value for guild gems.</summary>
    int iMunpaBuff_GoodsType { get; }
    int iMunpaBuff_Cost { get; }
    string strMunpaBuff_Icon { get; }
    int iMunpaBuff_Effect { get; }

    /// <summary>The flat amount; 0 when the buff gives a rate instead.</summary>
    int iMunpaBuff_Var { get; }

    /// <summary>The rate in thousandths.</summary>
    int iMunpaBuff_PerVar { get; }
}

/// <summary>Words the effects of one of the two guild buff tables.</summary>
internal sealed class GuildBuffWording(int topLevel, int lastEffect)
{
    public string Explain<TRow>(Table table, TableMap<int, TRow>? levels, int level)
        where TRow : IGuildBuffLevel
    {
        if (levels is null || !levels.TryGetValue(1, out var first) || first.iMunpaBuff_Effect > lastEffect)
            return "";

        var amount = level < 1 ? (first.iMunpaBuff_Var != 0 ? "0" : "0%") : Amount(Reached(levels, level));
        return table.TextOrEmpty(EffectKey(first.iMunpaBuff_Effect)).Replace("@", amount);
    }

    private TRow Reached<TRow>(TableMap<int, TRow> levels, int level) =>
        levels[levels.Keys.Where(listed => listed <= Math.Min(level, topLevel)).Max()];

    private static string Amount(IGuildBuffLevel buff) =>
        buff.iMunpaBuff_Var != 0 ? $"{buff.iMunpaBuff_Var}" : StatCodes.Thousandths(buff.iMunpaBuff_PerVar);

    private static string? EffectKey(int effect) =>
        effect switch
        {
            1 => "TEXTDATA.BULGUL_BUFF.INCREASE_MELEE_DAMAGE",
            2 => "TEXTDATA.BULGUL_BUFF.INCREASE_RANGE_DAMAGE",
            3 => "TEXTDATA.BULGUL_BUFF.INCREASE_DOSUL_DAMAGE",
            4 => "TEXTDATA.BULGUL_BUFF.INCREASE_MELEE_DEFENSE",
            5 => "TEXTDATA.BULGUL_BUFF.INCREASE_RANGE_DEFENSE",
            6 => "TEXTDATA.BULGUL_BUFF.INCREASE_DOSUL_DEFENSE",
            7 => "TEXTDATA.BULGUL_BUFF.INCREASE_HP",
            8 => "TEXTDATA.BULGUL_BUFF.INCREASE_MP",
            9 => "TEXTDATA.BULGUL_BUFF.INCREASE_GET_EXP_RATE",
            10 => "TEXTDATA.BULGUL_BUFF.INCREASE_GET_YEOPJEON_RATE",
            11 => "TEXTDATA.BULGUL_BUFF.INCREASE_HP_POTION",
            12 => "TEXTDATA.BULGUL_BUFF.INCREASE_MP_POTION",
            _ => null,
        };
}
