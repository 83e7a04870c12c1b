namespace Sorvan.Sandbox;

/// <summary>
/// Learning a skill from a trainer, and raising it with free points. The client takes the lesson's scrolls out of
/// its own bag, so they leave the hero's bag here without a word; the fee is told.
/// </summary>
internal static class Training
{
    private const int Learned = 0;
    private const int Refused = 1;

    [Handles]
    private static void Learn(Player player, CP_Skill_Learn request)
    {
        var (hero, index) = (player.Hero, request.iSkillID);
        var first = player.World.Tables.Get<TextData_SKillInfo>().Find(index, 1);
        var scrolls = first is null ? null : Scrolls(hero, first);
        var reply = new SP_Skill_Learn { iResult = Refused, iSkillID = index };
        if (
            first is not null
            && scrolls is not null
            && MayLearn(hero, first)
            && player.AddMoney(-first.iSkill_NeedCoin)
        )
        {
            foreach (var (scroll, count) in scrolls)
            {
                scroll.Count -= count;
                if (scroll.Count <= 0)
                    hero.Remove(scroll);
            }
            hero.Knowing(index);
            reply.iResult = Learned;
        }
        player.Send(reply);
        if (reply.iResult != Learned)
            return;

        player.SendStats();
        player.Achieve(GoalType.TrainSkill, index);
    }

    [Handles]
    private static void Raise(Player player, CP_Skill_Upgrade request)
    {
        var (hero, index, levels) = (player.Hero, request.iSkillID, request.iUpgradeSkillLevel);
        var skills = player.World.Tables.Get<TextData_SKillInfo>();
        var reply = new SP_Skill_Upgrade
        {
            iResult = Refused,
            iSkillID = index,
            iBonusSkillPoint = hero.SkillPoints,
        };
        if (
            hero.Skills.TryGetValue(index, out var level)
            && levels >= 1
            && levels <= hero.SkillPoints
            && skills.Find(index, 1) is { } first
            && level + levels <= first.Skill_MaxLevelByPoint
            && skills.Find(index, level + levels) is { } target
            && hero.Level >= target.iSkill_NeedCharLv
        )
        {
            hero.Skills[index] = level + levels;
            hero.SkillPoints -= levels;
            (reply.iResult, reply.iBonusSkillPoint) = (Learned, hero.SkillPoints);
        }
        reply.iResultSkillLevel = hero.Skills.GetValueOrDefault(index);
        player.Send(reply);
        if (reply.iResult == Learned)
            player.SendStats();
    }

    private static bool MayLearn(Hero hero, _TextData_SKillInfo first) =>
        IsOpenTo(hero, first) && hero.Money >= first.iSkill_NeedCoin;

    /// <summary>Whether a trainer would teach the hero this skill, were the fee and the scrolls at hand.</summary>
    internal static bool IsOpenTo(Hero hero, _TextData_SKillInfo first) =>
        first.Skill_OriginIndex == 0
        && (first.iSkill_Job & (1 << ((int)hero.Job - 1))) != 0
        && !hero.Skills.ContainsKey(first.iSkill_Index)
        && hero.Level >= first.iSkill_NeedCharLv
        && (first.iSkill_NeedHoldSIDX == 0 || hero.Skills.ContainsKey(first.iSkill_NeedHoldSIDX));

    /// <summary>The bag's first stack of each scroll that the lesson takes, as the trainer counts; null if one falls short.</summary>
    private static List<(Item Scroll, int Count)>? Scrolls(Hero hero, _TextData_SKillInfo first)
    {
        List<(Item, int)> scrolls = [];
        foreach (var (index, count) in first.dicSkill_NeedItem)
        {
            var stack = hero.Bag.FirstOrDefault(item => item.Index == index);
            if (
                stack is null
                || hero.World.ItemRow(index).iItem_EquipType != ItemUseClass.Miscellaneous
                || stack.Count < count
                || !hero.MayPartWith(stack)
            )
                return null;
            scrolls.Add((stack, count));
        }
        return scrolls;
    }
}
