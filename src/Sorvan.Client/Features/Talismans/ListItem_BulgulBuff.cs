/*
 * Shows one buff of a tab and sends its upgrade tap to the list. SetBulgulBuff looks up the buff's
 * table rows, takes the player's level from Hub, and from both derives the icon, the effects and
 * the next price. A buff without a valid level is dimmed but can still be bought from level 1.
 * ClickUpgrade passes on the ID that SetBulgulBuff stored, so the row must be filled first.
 */
namespace Sorvan.Client;

/// <summary>One buff of the indomitable list: its level, what it does now and next, and the price of the next level.</summary>
public sealed partial class ListItem_BulgulBuff : View
{
    /// <summary>
    /// Must be set before a tap, since ClickUpgrade calls it without a null check.
    /// </summary>
    public BulgulBuffList List { get; set; } = null!;
    public Image _Image_Buff { get; private set; } = null!;
    public Label _Text_BuffName { get; private set; } = null!;
    public Label _Text_BuffEff { get; private set; } = null!;
    public Node _Text_BuffNextEffT { get; private set; } = null!;
    public Label _Text_BuffNextEff { get; private set; } = null!;
    public Image _Image_Goods { get; private set; } = null!;
    public Label _Text_NeedGoods { get; private set; } = null!;
    public Node _Button_Type1_Munpa { get; private set; } = null!;
    public Node _Image_InActiveBg { get; private set; } = null!;
    public Node _Text_MaxLv { get; private set; } = null!;
    public int _ID { get; private set; }
    public int _CurrentTab { get; private set; }

    /// <summary>The price of the next level, 0 at the top.</summary>
    public int Price { get; private set; }

    public void SetBulgulBuff(
        int CurrentTab,
        int Key,
        TableMap<int, TableMap<int, _TextData_BulgulBuffInfo>> dicCurrentList
    )
    {
        _ID = Key;
        _CurrentTab = CurrentTab;
        var buffs = TextDataHolder.GetTextData_BulgulBuffInfo();
        if (
            !buffs.m_dicTextData_BulgulBuffInfo.TryGetValue(CurrentTab, out var tab)
            || !tab.ContainsKey(Key)
            || !dicCurrentList.TryGetValue(Key, out var levels)
        )
        {
            // A buff missing from the table is only dimmed; its texts, icon and Price keep what
            // they held before.
            _Image_InActiveBg.Active = true;
            return;
        }

        // Levels are keyed from 1 without gaps, so the count is also the top level. The lookups
        // below rely on this.
        var count = levels.Count;
        _TextData_BulgulBuffInfo shown;
        // A level outside 1 to count is treated like a buff not owned, which keeps the lookup from
        // failing.
        if (Hub.dicBulgulBuff.TryGetValue(Key, out var level) && level >= 1 && level <= count)
        {
            _Image_InActiveBg.Active = false;
            shown = levels[level];
            var top = level == count;
            _Button_Type1_Munpa.Active = !top;
            _Text_BuffNextEffT.Active = !top;
            _Text_MaxLv.Active = top;
            // The cost stands in the row of the level being bought. With five levels, a buff at
            // level 3 takes its price from row 4; at level 5 there is no row 6, so the price is 0.
            Price = top ? 0 : levels[level + 1].iBulgulBuff_Cost;
        }
        else
        {
            // The lookup may have left an out-of-range level here; 0 makes the name read Lv.0 and
            // the next effect that of level 1.
            level = 0;
            _Text_MaxLv.Active = false;
            _Button_Type1_Munpa.Active = true;
            _Text_BuffNextEffT.Active = true;
            _Image_InActiveBg.Active = true;
            // Level 0 has no row of its own, so the first level lends its icon, name and cost.
            shown = levels[1];
            Price = shown.iBulgulBuff_Cost;
        }

        _Image_Buff.Sprite = Windows.GetSprite(shown.strBulgulBuff_Icon);
        _Image_Goods.Sprite = Windows.GetSprite("Goods_05");
        _Text_NeedGoods.Text = Price.Grouped();
        _Text_NeedGoods.Color = Hub.bulgulPoint >= Price ? Color.White : new Color(1, 0, 0);
        _Text_BuffName.Text = $"<color=#FFFF00>Lv.{level}</color> {shown.strBulgulBuff_Name}";
        _Text_BuffEff.Text = buffs.GetBuffExplain(CurrentTab, shown.iBulgulBuff_Index, level);
        // At the top this asks for one level past the last, but the row that holds the text is
        // hidden by then.
        _Text_BuffNextEff.Text = buffs.GetBuffExplain(CurrentTab, shown.iBulgulBuff_Index, level + 1);
    }

    public void ClickUpgrade()
    {
        if (Windows.IfOpen<BulgulUIContainner>() is not null)
            List.BuffUpgrade(_ID);
    }

    /// <summary>
    /// The upgrade button and the top-level caption share one stack, so they take the same place
    /// and SetBulgulBuff shows one or the other.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out var icon, 88).Also(_ => _Image_Buff = icon),
                Kit.Column(
                        Kit.Text(out var name, Theme.Strong).OneLine().Also(_ => _Text_BuffName = name),
                        Kit.Text(out var effect, Theme.Body).OneLine().Also(_ => _Text_BuffEff = effect),
                        Kit.Row(
                                Kit.Text("UI.BULGUL.NEXT", Theme.Quiet).OneLine(),
                                Kit.Text(out var next, Theme.Quiet).OneLine().Also(_ => _Text_BuffNextEff = next)
                            )
                            .Gap(Theme.Unit)
                            .Ref(out var caption)
                            .Also(_ => _Text_BuffNextEffT = caption)
                    )
                    .Gap(4)
                    .Grow(),
                Kit.Row(
                        Kit.Icon(out var goods, 32).Also(_ => _Image_Goods = goods),
                        Kit.Text(out var price, Theme.Strong).OneLine().Also(_ => _Text_NeedGoods = price)
                    )
                    .Gap(4),
                Kit.Stack(
                        Kit.SmallButton("UI.BULGUL.UPGRADE", ClickUpgrade, ButtonKind.Primary)
                            .Ref(out var upgrade)
                            .Also(_ => _Button_Type1_Munpa = upgrade),
                        Kit.Text("UI.BULGUL.MAX", Theme.Strong.In(Theme.Gold))
                            .OneLine()
                            .Centered()
                            .Hidden()
                            .Ref(out var max)
                            .Also(_ => _Text_MaxLv = max)
                    )
                    .Width(160)
            )
            .Gap(2 * Theme.Unit)
            .With(
                Kit.Fill(Theme.Shade.WithAlpha(0.35f))
                    .Stretch()
                    .Hidden()
                    .Ref(out var dim)
                    .Also(_ => _Image_InActiveBg = dim)
            );
}
