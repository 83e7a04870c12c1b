/*
 * Draws the guild buff rows and carries out their upgrades, with one set of rules for two kinds of
 * buff. A GuildBuffFamily reads levels from the hub and rows from the tables, and
 * ListItem_MunpaBuff.Fill turns them into texts, colours and visible nodes. A click passes the
 * row's ID to the panel's list for its kind. Upgrade checks the rules and sends the request
 * without touching the level; Raise changes the level in the hub's dictionary, and a row shows it
 * once it is filled again.
 */
namespace Sorvan.Client;

/// <summary>
/// What tells the ordinary guild buffs and the raid buffs apart: their levels in the hub, their table and their top
/// level. Everything else about a row, an upgrade and its result is the same for both.
/// </summary>
public sealed class GuildBuffFamily
{
    /// <summary>
    /// The hub and the tables are reached through lambdas that run at each call, so this static
    /// instance keeps no level or row of its own and follows whatever dictionary the hub holds at
    /// that moment.
    /// </summary>
    public static readonly GuildBuffFamily Normal = new(
        ListItem_MunpaBuff.MUNPA_BUFF_TYPE.NORMAL,
        20,
        () => Hub.dicMunpaBuff,
        index => LevelsOf(Tables.Get<TextData_MunpaBuffInfo>().m_dicTextData_MunpaBuffInfo.GetValueOrDefault(index)),
        (index, level) => Tables.Get<TextData_MunpaBuffInfo>().GetBuffExplain(index, level)
    );

    public static readonly GuildBuffFamily Special = new(
        ListItem_MunpaBuff.MUNPA_BUFF_TYPE.SPECIAL,
        12,
        () => Hub.dicMunpaSpecialBuff,
        index =>
            LevelsOf(
                Tables.Get<TextData_MunpaSpecialBuffInfo>().m_dicTextData_MunpaSpecialBuffInfo.GetValueOrDefault(index)
            ),
        (index, level) => Tables.Get<TextData_MunpaSpecialBuffInfo>().GetBuffExplain(index, level)
    );

    private readonly Func<OrderedDictionary<int, int>> _levels;
    /// <summary>
    /// Looks up in two steps: the outer call gives null for a buff the table lacks, the inner one
    /// null for a level the buff lacks. Lists needs only the first step, Row takes both.
    /// </summary>
    private readonly Func<int, Func<int, IGuildBuffLevel?>?> _rows;
    private readonly Func<int, int, string> _explain;

    private GuildBuffFamily(
        ListItem_MunpaBuff.MUNPA_BUFF_TYPE type,
        int topLevel,
        Func<OrderedDictionary<int, int>> levels,
        Func<int, Func<int, IGuildBuffLevel?>?> rows,
        Func<int, int, string> explain
    ) => (Type, TopLevel, _levels, _rows, _explain) = (type, topLevel, levels, rows, explain);

    public ListItem_MunpaBuff.MUNPA_BUFF_TYPE Type { get; }

    public int TopLevel { get; }

    /// <summary>The request's skill type: 1 for the ordinary buffs, 2 for the raid buffs.</summary>
    public int SkillType => Type == ListItem_MunpaBuff.MUNPA_BUFF_TYPE.NORMAL ? 1 : 2;

    /// <summary>
    /// This hands out the hub's own dictionary, so what Raise writes through it is seen by every
    /// later reader.
    /// </summary>
    public OrderedDictionary<int, int> Levels => _levels();

    /// <summary>
    /// Null means either an unknown buff or an unknown level; callers must allow for both.
    /// </summary>
    public IGuildBuffLevel? Row(int index, int level) => _rows(index)?.Invoke(level);

    public string Explain(int index, int level) => _explain(index, level);

    public bool Lists(int index) => _rows(index) is not null;

    /// <summary>The level learned, when it is one of 1 to the top level.</summary>
    public int? Learned(int index) =>
        Levels.TryGetValue(index, out var level) && level >= 1 && level <= TopLevel ? level : null;

    /// <summary>Appends "name Lv.n" and a line feed to the summary for a learned buff; false for one not learned.</summary>
    public bool Summarise(int index, System.Text.StringBuilder summary)
    {
        // A stored 0 or a level above the top counts as not learned here too, and the summary is
        // left untouched.
        if (Learned(index) is not { } level)
            return false;
        // A learned level without a table row still gets its line, only with the name left out,
        // because appending a null string adds nothing.
        summary.Append(Row(index, level)?.strMunpaBuff_Name).Append(" Lv.").Append(level).Append('\n');
        return true;
    }

    /// <summary>
    /// The master's request to raise a buff by one level, refused aloud when the guild lacks the level or the funds.
    /// Returns whether it was sent.
    /// </summary>
    public bool Upgrade(int id)
    {
        var guild = Windows.MunpaUIContainer;
        // Anyone but the master, or a buff the table lacks, ends here without a message.
        if (guild.MyClass != (int)MunpaMemberClass.Master || !Lists(id))
            return false;
        // A buff with no entry aims at level 1, as does one stored as 0. An ordinary buff at 20
        // aims at 21, which is over its top level and stops below.
        var target = Levels.TryGetValue(id, out var level) ? level + 1 : 1;
        if (target > TopLevel)
            return false;
        // Without a row for the target level there is no price or required level to check, so no
        // request goes out.
        if (Row(id, target) is not { } row)
            return false;

        var data = guild.MyMunpaData;
        var paysDia = row.iMunpaBuff_GoodsType != 0;
        // Missing guild data counts as level 0 and no funds, so any buff with a required level or
        // a price above 0 is then refused. Both currencies end up as long, to be compared with the
        // cost in one expression.
        var funds = paysDia ? data?.uMunpaDia ?? 0 : (long)(data?.u64MunpaCoin ?? 0);
        // The first match wins: a guild short of both level and funds is told of the level only.
        // Funds equal to the cost are enough, and null means that nothing stands in the way.
        var refusal =
            (data?.lv ?? 0) < row.iMunpaBuff_NeedLevell ? "SYSTEM.NOT_ENOUGH.MUNPA_LEVEL"
            : funds >= row.iMunpaBuff_Cost ? null
            : paysDia ? "SYSTEM.NOT_ENOUGH_DIA"
            : "SYSTEM.NOT_ENOUGH_YEOPJEON";
        if (refusal is not null)
        {
            Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized(refusal), Error_ConfirmRecive);
            return false;
        }
        // Neither funds nor level change here; the level moves only when Raise is called.
        Network.MunpaBuffUpgrade(id, SkillType);
        return true;
    }

    /// <summary>
    /// The reply names no buff, so the one last asked for is raised. False when it was already at the top, and nothing
    /// changes.
    /// </summary>
    public bool Raise(int id)
    {
        var levels = Levels;
        // A buff never learned gets an entry of 0 first, so that the same step takes it to 1. The
        // indexer goes by key, not by position, although both are int.
        levels.TryAdd(id, 0);
        // For the ordinary buffs, 19 passes and becomes 20, while 20 is refused, so this step
        // cannot lift a level past the top.
        if (levels[id] > TopLevel - 1)
            return false;
        levels[id] += 1;
        return true;
    }

    /// <summary>
    /// The refusal dialog asks for a callback, but nothing follows from its answer.
    /// </summary>
    private static void Error_ConfirmRecive(bool confirmed) { }

    /// <summary>A buff's levels as the family reads them; null for a buff that the table lacks.</summary>
    private static Func<int, IGuildBuffLevel?>? LevelsOf<TRow>(TableMap<int, TRow>? levels)
        where TRow : class, IGuildBuffLevel => levels is null ? null : level => levels.GetValueOrDefault(level);
}

/// <summary>One guild buff: its level, its effect now and at the next level, and what the next level costs.</summary>
public sealed class ListItem_MunpaBuff : View
{
    public enum MUNPA_BUFF_TYPE
    {
        NORMAL = 0,
        SPECIAL = 1,
    }

    private Image Image_Buff = null!;
    private Node Image_InActiveBg = null!;
    private Label Text_BuffName = null!;
    private Label Text_BuffEff = null!;
    private Node Text_BuffNextEffT = null!;
    private Label Text_BuffNextEff = null!;
    private Node Text_NeedMunpaLvT = null!;
    private Label Text_NeedMunpaLv = null!;
    private Image Image_Goods = null!;
    private Label Text_NeedGoods = null!;
    private Node Button_Type1_Munpa = null!;
    private Node Text_MaxLv = null!;

    public int ID { get; private set; }

    public MUNPA_BUFF_TYPE BuffType { get; private set; } = MUNPA_BUFF_TYPE.NORMAL;

    public void SetNormalBuff(int Key) => Fill(GuildBuffFamily.Normal, Key);

    public void SetSpecialBuff(int Key) => Fill(GuildBuffFamily.Special, Key);

    /// <summary>
    /// Only the kind of buff is decided here, to pick the list; the click itself checks neither
    /// level nor funds.
    /// </summary>
    public void ClickUpgrade()
    {
        var panel = Windows.MunpaUIContainer.MunpaBuffUICon;
        if (BuffType == MUNPA_BUFF_TYPE.SPECIAL)
            panel._RaidBuffList.BuffUpgrade(ID);
        else
            panel._NomalBuffList.BuffUpgrade(ID);
    }

    /// <summary>
    /// Sets every node whose state depends on the buff in both branches, so a row filled before for
    /// another buff keeps nothing of it.
    /// </summary>
    private void Fill(GuildBuffFamily family, int key)
    {
        BuffType = family.Type;
        ID = key;
        var isMaster = Windows.MunpaUIContainer.MyClass == (int)MunpaMemberClass.Master;
        IGuildBuffLevel? current;
        IGuildBuffLevel? next;
        // Stays 0 for a buff not learned, which is then shown as Lv.0.
        var level = 0;
        if (family.Learned(key) is { } learned)
        {
            level = learned;
            Image_InActiveBg.Active = false;
            var atTop = learned == family.TopLevel;
            current = family.Row(key, learned);
            // There is no row above the top level, so the current one stands in; the need and the
            // price taken from it are set to 0 further down.
            next = atTop ? current : family.Row(key, learned + 1);
            // Members other than the master see the same row without the upgrade button.
            Button_Type1_Munpa.Active = !atTop && isMaster;
            Text_BuffNextEffT.Active = Text_NeedMunpaLvT.Active = !atTop;
            Text_MaxLv.Active = atTop;
        }
        else
        {
            Text_MaxLv.Active = false;
            Button_Type1_Munpa.Active = isMaster;
            Image_InActiveBg.Active = true;
            Text_BuffNextEffT.Active = Text_NeedMunpaLvT.Active = true;
            // A buff not learned has no row for level 0, so level 1 supplies its name and icon as
            // well as the need and the price.
            current = next = family.Row(key, 1);
        }

        var guild = Windows.MunpaUIContainer.MyMunpaData;
        Image_Buff.Sprite = Windows.GetSprite(current?.strMunpaBuff_Icon ?? "", AtlasType.MunpaIconAtlas);
        var atMost = level == family.TopLevel;
        var needLevel = atMost ? 0 : next?.iMunpaBuff_NeedLevell ?? 0;
        // The need turns red only while the guild is below it: at guild level 3 a need of 5 is
        // red, at level 5 it is plain. A need of 0 is never red.
        var shownLevel =
            needLevel != 0 && (guild?.lv ?? 0) < needLevel ? $"<color=#FF0000>{needLevel}</color>" : $"{needLevel}";
        Text_NeedMunpaLv.Text = $"{Localized("SYSTEM.BUFF.MUNPA_LEVEL")} {shownLevel}";

        // At the top the price is 0, so the funds cover it and the figure keeps its ordinary
        // colour.
        var price = atMost ? 0 : next?.iMunpaBuff_Cost ?? 0;
        // A missing row counts as paid in coin, with a price of 0.
        var paysDia = next is { iMunpaBuff_GoodsType: not 0 };
        Image_Goods.Sprite = Windows.GetSprite(paysDia ? "Goods_01" : "Goods_00");
        var funds = paysDia ? guild?.uMunpaDia ?? 0 : (long)(guild?.u64MunpaCoin ?? 0);
        Text_NeedGoods.Text = price.Grouped();
        Text_NeedGoods.Color = funds >= price ? Theme.Parchment : Theme.Danger;

        Text_BuffName.Text = $"<color=#FFFF00>Lv.{level}</color> {current?.strMunpaBuff_Name}";
        // The table's own index is preferred; the key serves when the row is missing.
        var index = current?.iMunpaBuff_Index ?? key;
        Text_BuffEff.Text = family.Explain(index, level);
        // At the top this asks for one level too many, such as 21 for an ordinary buff, but the
        // line that holds the text is hidden then.
        Text_BuffNextEff.Text = family.Explain(index, level + 1);
    }

    /// <summary>
    /// Text_NeedMunpaLvT is the node of the label Text_NeedMunpaLv itself, so hiding it at the top
    /// level leaves the price below it in view. Text_BuffNextEffT is the whole line, caption
    /// included.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Stack(Kit.Icon(out Image_Buff, 72), Kit.Fill(Theme.Shade).Stretch().Ref(out Image_InActiveBg))
                    .Size(72),
                Kit.Column(
                        Kit.Text(out Text_BuffName, Theme.Strong).OneLine(),
                        Kit.Text(out Text_BuffEff, Theme.Body).OneLine(),
                        Kit.Row(
                                Kit.Text("UI.MUNPA.BUFF.NEXT", Theme.Quiet).OneLine(),
                                Kit.Text(out Text_BuffNextEff, Theme.Quiet).OneLine().Grow()
                            )
                            .Ref(out Text_BuffNextEffT)
                    )
                    .Grow(),
                Kit.Column(
                        Kit.Text(out Text_NeedMunpaLv, Theme.Caption).OneLine().Ref(out Text_NeedMunpaLvT),
                        Kit.Row(Kit.Icon(out Image_Goods, 32), Kit.Text(out Text_NeedGoods, Theme.Strong).OneLine())
                    )
                    .Width(220),
                Kit.Button("UI.MUNPA.BUFF.UPGRADE", ClickUpgrade, ButtonKind.Primary).Ref(out Button_Type1_Munpa),
                Kit.Text("UI.MUNPA.BUFF.MAX", Theme.Heading).OneLine().Ref(out Text_MaxLv).Hidden()
            )
            .Named("Buff row");
}
