namespace Sorvan.Client;

/// <summary>The texts of a bounty's steps in its reward panel.</summary>
public static class BountyTexts
{
    private const string Granted = "<color=#00FF3C>";

    /// <summary>
    /// What the step before the shown one grants, in green, then what the shown one will grant; a finished bounty
    /// shows only what its last step grants.
    /// </summary>
    public static string StepTexts(_TextData_MonsterDogamInfo row, int shownStep, MonsterCollection? entry)
    {
        var text = "\n";
        var finished = shownStep == row.dic_StepInfo.Count && entry?.byDone == MonsterDogamRules.Finished;
        if (finished)
            return text
                + "\n"
                + Granted
                + Localized("UI.MONSTER_WANTED.NOW_STEP.INFO")
                + Lines(row, shownStep)
                + "</color>";

        if (shownStep > 1)
            text +=
                "\n" + Granted + Localized("UI.MONSTER_WANTED.NOW_STEP.INFO") + Lines(row, shownStep - 1) + "</color>";
        return text + "\n" + Localized("UI.MONSTER_WANTED.NEXT_STEP.INFO") + Lines(row, shownStep);
    }

    /// <summary>Every step of a bounty, each with the stats that it grants.</summary>
    public static string StepRewardList(_TextData_MonsterDogamInfo row)
    {
        var text = "";
        var number = 1;
        foreach (var step in row.dic_StepInfo.Values)
        {
            text += Localized("UI.MONSTER_DOGAM.STEP.VALUE").Replace("$", number.ToString());
            foreach (var reward in step.dic_RewardItem.Values)
                text += "\n" + MonsterDogamRules.StatLine(reward.iItemIndex, reward.iItemCount).TrimEnd('\n');
            text += "\n\n";
            number++;
        }
        return text;
    }

    public static string? CostIcon(int costType) =>
        costType switch
        {
            0 => "Goods_00",
            1 => "Goods_01",
            _ => null,
        };

    // The reward lines follow their heading at once; the heading's own text ends its line.
    private static string Lines(_TextData_MonsterDogamInfo row, int step) =>
        string.Concat(
            (row.dic_StepInfo.GetValueOrDefault(step)?.dic_RewardItem.Values ?? []).Select(reward =>
                MonsterDogamRules.StatLine(reward.iItemIndex, reward.iItemCount)
            )
        );
}
