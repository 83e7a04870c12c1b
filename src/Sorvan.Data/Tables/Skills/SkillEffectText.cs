using System.Globalization;

namespace Sorvan.Data;

/// <summary>The values of the player's character that some skill effects grow with.</summary>
public readonly record struct SkillCaster(
    int Brave,
    int Quickness,
    int SimPower,
    int Intellect,
    int Tendency,
    long MaxMp,
    int Str,
    int Itl
);

/// <summary>A skill's effect text under construction, and the terms that its formula is written in.</summary>
internal sealed class SkillEffectText(
    _TextData_SKillInfo row,
    SkillCaster caster,
    Func<string> attachedText,
    string start = ""
)
{
    private string text = start;

    public _TextData_SKillInfo Row => row;
    public SkillCaster Caster => caster;

    /// <summary>The skill's level.</summary>
    public float L => row.iSkill_Level;

    /// <summary>The skill's effect parameters.</summary>
    public IReadOnlyList<float> V => row.listSkill_Var;

    public float Seconds => row.Skill_DurationTime / 1000f;

    /// <summary>The duration with up to two decimals.</summary>
    public string FullDuration => row.Skill_DurationTime % 100 > 0 ? Format(Seconds, "F2") : ShortDuration;

    /// <summary>The duration with up to one decimal.</summary>
    public string ShortDuration => Format(Seconds, row.Skill_DurationTime % 1000 > 0 ? "F1" : "G");

    public static string Format(float value, string format) => NumberWording.Format(value, format);

    /// <summary>A parameter, plus the next one for each level.</summary>
    public float Rising(int first) => V[first] + V[first + 1] * L;

    /// <summary>A parameter for each point of a stat, plus the next one for each level.</summary>
    public float ByStat(int first, int stat) => V[first] * stat + V[first + 1] * L;

    public float PerLevel(int parameter) => V[parameter] * L;

    /// <summary>The first parameter, growing by the second's share of itself for each level.</summary>
    public float Compounded => V[0] + V[0] * L * V[1];

    /// <summary>Appends a key's text and fills "$!", "$@" and so on throughout. A float shows as a whole percentage.</summary>
    public SkillEffectText Say(string key, params object[] values)
    {
        text = (text + row.Text(key)).Fill([.. values.Select(Shown)]);
        return this;
    }

    /// <summary>Fills one placeholder, for the texts that do not start at "$!".</summary>
    public SkillEffectText Put(string placeholder, object value)
    {
        text = text.Replace(placeholder, Shown(value));
        return this;
    }

    /// <summary>Appends the mark that the skill windows turn into a line break.</summary>
    public SkillEffectText Bar() => Append("|");

    public SkillEffectText NewLine() => Append("\n");

    public SkillEffectText Attached() => Append(attachedText());

    public override string ToString() => text;

    private SkillEffectText Append(string more)
    {
        text += more;
        return this;
    }

    private static string? Shown(object value) => value is float share ? Format(share, "P0") : value.ToString();
}
