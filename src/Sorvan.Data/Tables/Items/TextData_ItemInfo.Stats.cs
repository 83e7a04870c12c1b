namespace Sorvan.Data;

// The texts of an item's stats and of its equipment set.
public sealed partial class TextData_ItemInfo
{
    /// <summary>Asks <see cref="GetStatName"/> for the name alone.</summary>
    public const int NoValue = -1;

    /// <summary>The one item whose stats show as totals instead of a base and its gains.</summary>
    private const int ItemShowingTotals = 17801;

    /// <summary>A stat's name, a blank and, unless it is negative, the value.</summary>
    /// <param name="itemIndex">Potions name their recovery differently from gear that strengthens potions.</param>
    public string GetStatName(int code, int value = NoValue, int itemIndex = -1)
    {
        if (code == StatCodes.StartsQuest)
            return QuestOffer(value);
        if (code == StatCodes.SkillUpgrade)
            return Tables.Get<TextData_SkillUpgradeInfo>().GetSkillInfo(value);

        var name = this.Label(
            (code, itemIndex) switch
            {
                (StatCodes.HpPotion or StatCodes.HpPotionPercent, >= 10001 and <= 10010) =>
                    "UI.BUFF_DETAIL.HP_RECOVERY",
                (StatCodes.MpPotion or StatCodes.MpPotionPercent, >= 11001 and <= 11010) =>
                    "UI.BUFF_DETAIL.MP_RECOVERY",
                _ => StatCodes.NameKey(code),
            }
        );
        return value < 0 || code is StatCodes.UpgradeByOne or StatCodes.UpgradeByOneOrTwo ? name : name + value;
    }

    /// <summary>An item's option lines at an enhancement level, with an efficiency bonus in per cent.</summary>
    public string GetItemOptionText(int index, int level, int efficiency)
    {
        if (Find(index) is not { } item || GetCheckExplain(item))
            return "";

        var lines =
            from stat in item.dicItem_Stats
            where level is >= 0 and < _TextData_ItemInfo.LevelCount && (stat.Value[0] > 0 || stat.Value[level] > 0)
            select OptionLine(item, stat.Key, level, efficiency) + StatCodes.Unit(stat.Key);
        var riding =
            from stat in item.dicItem_RideStats
            select GetStatName(stat.Key, stat.Value, index)
                + StatCodes.Unit(stat.Key)
                + Text("TEXTDATA.ITEM_INFO.ON_RIDING");
        // A line break goes only after some text, so an empty first line leaves no break behind it.
        return string.Join('\n', lines.SkipWhile(line => line.Length == 0)) + string.Concat(riding);
    }

    /// <summary>The members of an item's set, one a line, with the worn ones lit.</summary>
    public string GetItemEquipSetItemsText(int index, Func<int, bool> isWorn) =>
        SetOf(index) is { } set
            ? string.Concat(
                MembersOf(set).Select(member => Lit(member.strItem_Name, isWorn(member.iItem_Index)) + "\n")
            )
            : "";

    /// <summary>The bonuses of an item's set for each number of worn members, with those reached lit.</summary>
    public IEnumerable<(int Tier, string Text)> GetSetBonusTexts(int index, Func<int, bool> isWorn)
    {
        if (SetOf(index) is not { } set)
            yield break;

        var worn = MembersOf(set).Count(member => isWorn(member.iItem_Index));
        foreach (var (tier, effects) in set.dicSetItem_Stats)
        {
            var lines =
                from effect in effects
                where effect.iEffType != 0
                select Lit(
                    $"{GetStatName(effect.iEffType)} +{effect.iEffVar}{StatCodes.Unit(effect.iEffType)}",
                    worn >= tier
                );
            yield return (tier, string.Join('\n', lines));
        }
    }

    private string QuestOffer(int questIndex) =>
        Tables.Get<TextData_QuestInfo>().Find(questIndex) is { } quest
            ? Text("TEXTDATA.ITEM_INFO.PROVIDE_QUEST.VALUE").Replace("$", quest.strQuest_Name)
            : this.Label("TEXTDATA.ITEM_INFO.PROVIDE_QUEST");

    private string OptionLine(_TextData_ItemInfo item, int code, int level, int efficiency)
    {
        var (basic, total) = (item.dicItem_Stats[code][0], item.dicItem_Stats[code][level]);
        if (item.iItem_Index == ItemShowingTotals)
            return GetStatName(code, total, item.iItem_Index);

        var line = GetStatName(code, basic, item.iItem_Index);
        if (level > 0 && item.IsEquipment && total > 0)
            line += $"<color=#00ff00>(+{total - basic})</color>";
        if (efficiency > 0 && code != StatCodes.AttackSpeed)
            line += $"<color=#ff00ff>(+{(long)total * efficiency / 100})</color>";
        return line;
    }

    private _TextData_SetItemInfo? SetOf(int index) =>
        Find(index) is { iItem_SetInfoID: not 0 } item
            ? Tables.Get<TextData_SetItemInfo>().m_dicTextData_SetItemInfo.GetValueOrDefault(item.iItem_SetInfoID)
            : null;

    private IEnumerable<_TextData_ItemInfo> MembersOf(_TextData_SetItemInfo set) =>
        set.List_SetItem.Select(Find).OfType<_TextData_ItemInfo>();

    private static string Lit(string text, bool lit) =>
        $"{(lit ? "<color=#00FF00>" : "<color=#969696>")}{text}</color>";
}
