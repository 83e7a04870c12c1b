/*
 * Shows one proficiency before and after a raise, the old text above the new with a down arrow
 * between them. The index picks the table row that supplies the name and the effect of each step.
 * OldText and NewText share StepText and EffectText, but only the new side limits the step and
 * decides whether progress is full.
 */
namespace Sorvan.Client;

/// <summary>The highest step of a proficiency.</summary>
public static class DEFINE_MAX_SKILL_PRO
{
    public const int Nomal = 10;
    public const int Rebirth = 20;
}

/// <summary>A proficiency before and after it was raised.</summary>
public sealed class ConfirmManager_SkillProficiency : CallbackDialog
{
    /// <summary>The experience values are fractions of a step.</summary>
    public void SetSkillProficiency(
        int _iIndex,
        int _iOldStep,
        float _fOldExp,
        int _iNewStep,
        float _fNewExp,
        Action? callback
    )
    {
        // An unknown index has no name or effects to show, so nothing is presented and the
        // callback goes to Skip.
        if (!Tables.Get<TextData_SkillProficiency>().m_dicTextdata_SkillProficiency.TryGetValue(_iIndex, out var row))
        {
            Skip(callback);
            return;
        }

        Windows.CloseTutorialWindows();
        Present(
            Localized("UI.CONFIRM_SKILL_PROFI.COMPLETE").Replace("$", Hub.strJopSkillType),
            callback,
            Kit.Well(Kit.Literal(OldText(row, _iOldStep, _fOldExp), Theme.Quiet).Centered()),
            Kit.Icon("Icon_Down").Tinted(Theme.Gold),
            Kit.Well(Kit.Literal(NewText(row, _iNewStep, _fNewExp), Theme.Strong).Centered())
        );
    }

    private static string OldText(_TextData_SkillProficiency row, int step, float exp) =>
        StepText("UI.CONFIRM_SKILL_PROFI.CUR_STEP1", step).Replace("*", Percent(exp))
        + EffectText("UI.CONFIRM_SKILL_PROFI.CUR_STEP2", row, step);

    private static string NewText(_TextData_SkillProficiency row, int reached, float exp)
    {
        // Without a rebirth the shown step stops at 10, with one at 20, so a reached step of 12
        // reads as 10 or 12.
        var step = Math.Min(reached, Reward.IsReborn ? DEFINE_MAX_SKILL_PRO.Rebirth : DEFINE_MAX_SKILL_PRO.Nomal);
        // At the table's last step nothing is left to fill, so 1 replaces the passed experience
        // and reads 100.000.
        var progress = Percent(step < row.dic_SkillStep.Count ? exp : 1);
        // The first of the two texts opens the colour.
        return $"{StepText("UI.CONFIRM_SKILL_PROFI.NEXT_STEP1", step)} {progress}%"
            + $"{EffectText("UI.CONFIRM_SKILL_PROFI.NEXT_STEP2", row, step)}</color>";
    }

    private static string StepText(string key, int step) =>
        Localized(key).Replace("$", Hub.strJopSkillType).Replace("^", $"{step}");

    private static string EffectText(string key, _TextData_SkillProficiency row, int step)
    {
        // A step beyond the table uses the last count as its key, and a missing entry counts as 0.
        // The decimal divisor below keeps the fraction: 125 becomes 12.5.
        var tenths = row.dic_SkillStep.GetValueOrDefault(Math.Min(step, row.dic_SkillStep.Count))?.iSkillEffect ?? 0;
        return $"{Localized(key).Replace("$", row.strName)} {tenths / 10m}%";
    }

    /// <summary>Cut off rather than rounded, so that an unfinished step never reads 100.</summary>
    private static string Percent(float fraction) => $"{MathF.Floor(fraction * 100_000) * 0.001:F3}";
}
