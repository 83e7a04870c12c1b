using System.Globalization;

namespace Sorvan.Client;

/// <summary>The arithmetic of proficiency steps. Experience is cumulative: a step is reached at its threshold.</summary>
public static class ProficiencySteps
{
    /// <summary>The experience at which a step is reached; nothing for step 0.</summary>
    public static int Threshold(IReadOnlyDictionary<int, SkillStepInfo> steps, int step) =>
        step <= 0 ? 0 : steps.GetValueOrDefault(step)?.iSkillExp ?? 0;

    /// <summary>A step's effect, in percent.</summary>
    public static string Effect(_TextData_SkillProficiency row, int step) =>
        ((row.dic_SkillStep.GetValueOrDefault(step)?.iSkillEffect ?? 0) / 10m).ToString(
            "0.#",
            CultureInfo.InvariantCulture
        );

    /// <summary>Cut off rather than rounded, so that an unfinished step never reads 100.</summary>
    public static string Percent(float fraction) => $"{MathF.Floor(fraction * 100_000) * 0.001:F3}";

    /// <summary>The copies of a book that the room takes: enough to fill it, which may pass it by less than one.</summary>
    public static int CopiesToFill(int room, int exp) => Math.Max(1, (int)MathF.Ceiling((float)room / exp));
}
