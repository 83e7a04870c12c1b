/*
 * Draws one row of the buff list and counts its time down. Fixed gives a window's own row its
 * lasting look, while SetListItem fills a row from an id, a type and an end time and branches on
 * the type. The timed branches end in StartTicking, which draws at once through SetTime and then
 * repeats it each second. The count lives in fRemainT, which SetListItem sets and the ticks lower,
 * so a row has to pass through SetListItem before it ticks. A timed row with less than a second
 * left, or a companion row without data, hides itself.
 */
using System.Globalization;

namespace Sorvan.Client;

/// <summary>
/// One row of the buff list: an effect's icon, name and time left. A tap opens its detail with the row's type and key.
/// </summary>
public sealed class ListItem_Buff : View
{
    /// <summary>
    /// Item ids whose sprites serve as the icons of the companion rows. The companion's own id
    /// supplies the name, grade and level instead.
    /// </summary>
    private const int SummonBujeog = 4019;
    private const int DoongapBujeog = 4026;
    /// <summary>
    /// The job numbers that SkillWordKey accepts, both ends included; 0 and 7 give null.
    /// </summary>
    private const int FirstJob = 1;
    private const int LastJob = 6;

    private Image Image_Icon = null!;
    private Label Text_Name = null!;
    private Label Text_Time = null!;
    /// <summary>
    /// The evolution badge in the icon's corner, switched on only for a companion of level 1 or
    /// more.
    /// </summary>
    private Node EvolCon = null!;
    private Image Image_Evol = null!;

    /// <summary>The names of the rows that only name their source, by their type.</summary>
    private static readonly Dictionary<int, string> NameKeys = new()
    {
        [BuffSource.MonsterWanted] = "UI.BUFF_DETAIL.MONSTER_WANTED.EFFECT",
        [BuffSource.Stellate] = "UI.BUFF_DETAIL.STELLATE.EFFECT",
        [BuffSource.Meditation] = "UI.BUFF_DETAIL.MEDITATION.EFFECT",
        [BuffSource.SlotEnchant] = "UI.BUFF_DETAIL.ES_SLOT.EFFECT",
        [BuffSource.Rebirth] = "UI.BUFF_DETAIL.REBIRTH.EFFECT",
        [BuffSource.Villain] = "UI.BUFF_DETAIL.VILLAIN",
        [BuffSource.Acupuncture] = "SYSTEM.BUFF.ACUPUNCTURE_POINT",
        [BuffSource.FiveElements] = "SYSTEM.BUFF.FIVE_ELEMENTS",
        [BuffSource.OrbSet] = "UI.BUFF_DETAIL.SINSU_ORB.SET_EFFECT",
        [BuffSource.Title] = "UI.BUFF_DETAIL.TITLE",
    };

    /// <summary>The key that the detail popup is opened with.</summary>
    public int Index { get; private set; }

    /// <summary>The detail type that the popup shows; the window's own rows carry theirs from the start.</summary>
    public int Type { get; set; }

    public int Level { get; private set; }

    /// <summary>Seconds left, counted down by the ticks rather than read from the clock.</summary>
    public float fRemainT { get; private set; }

    /// <summary>The time left as last shown.</summary>
    public TimeSpan timeSpan { get; private set; }

    public string Name => Text_Name.Text;
    public string TimeText => Text_Time.Text;

    /// <summary>A row of the window's own, with its picture, name and detail type fixed.</summary>
    public ListItem_Buff Fixed(string sprite, string nameKey, int type)
    {
        // The labels and images are null until Build has run, so both ways of filling a row build
        // it first.
        EnsureBuilt();
        (Image_Icon.Sprite, Text_Name.Text, Type, Text_Time.Text) = (
            Windows.GetSprite(sprite),
            Localized(nameKey),
            type,
            ""
        );
        return this;
    }

    /// <summary>
    /// The end time is on the same clock as Time.RealNow and is turned into seconds left only here:
    /// an end of 130 at a now of 100 gives 30. The ticks then just subtract, so a changed end time
    /// needs a new call.
    /// </summary>
    public void SetListItem(int id, int type, float fEndT, int lv)
    {
        EnsureBuilt();
        (Index, Type, Level, fRemainT) = (id, type, lv, fEndT - Time.RealNow);
        // A row that is filled again may still show an earlier companion's badge; ShowCompanion
        // alone turns it back on.
        EvolCon.Active = false;
        switch (type)
        {
            case BuffSource.Skill:
                ShowSkill(id);
                return;
            case BuffSource.SinSu:
                ShowCompanion(
                    SummonBujeog,
                    Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(id) is { } beast
                        ? (beast.iSinSu_Class, beast.strSinSu_Name)
                        : null,
                    "SYSTEM.SINSU",
                    Hub.dicSinSu_HoldData.GetValueOrDefault(id)?.iSinSu_Level ?? 0,
                    Tables.Get<TextData_SinSuInfo>().GetEvolSprite
                );
                return;
            // Same path as the case above, with its own item icon, text table, held data and
            // evolution sprites.
            case BuffSource.Doongap:
                ShowCompanion(
                    DoongapBujeog,
                    Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.GetValueOrDefault(id) is { } form
                        ? (form.iDoongap_Class, form.strName)
                        : null,
                    "SYSTEM.BUFF.DOONGAP",
                    Hub.dicDoongap_HoldData.GetValueOrDefault(id)?.iDoongap_Level ?? 0,
                    Tables.Get<TextData_DoongapInfo>().GetEvolSprite
                );
                return;
            case BuffSource.WorldCastle:
                Text_Name.Text = Localized("UI.BUFF_DETAIL.WORLD_CASTLE.EFFECT").Replace("$", Hub.GetGroupCastleName());
                return;
            // Only the time is drawn for these two; the picture and name stay as they were set
            // before, as by Fixed.
            case BuffSource.MunpaSpecialBuff or BuffSource.Bulgul:
                CountDown();
                return;
            case BuffSource.SkillProficiency:
                // A job outside the known numbers yields null, and the label then keeps its text.
                if (SkillWordKey(Hub.myPC.job) is { } key)
                    Text_Name.Text = Localized(key);
                return;
            // These rows get a name and no countdown. A type inside the range that NameKeys lacks
            // keeps the name it had.
            case >= BuffSource.MonsterWanted and <= BuffSource.FiveElements:
                if (NameKeys.TryGetValue(type, out var nameKey))
                    Text_Name.Text = Localized(nameKey);
                return;
            // Any other type takes the id as an item id. The countdown runs whether or not the
            // item table knows it.
            default:
                if (Tables.Items.Find(id) is { } item)
                    (Image_Icon.Sprite, Text_Name.Text) = (Windows.GetSprite(item.strItem_Sprite), item.strItem_Name);
                CountDown();
                return;
        }
    }

    /// <summary>The one-second tick. A row whose time has run out hides, and lets the bar look at its slot again.</summary>
    public void SetTime()
    {
        // The test comes before the draw and the subtraction after it. From 1.5 the ticks show
        // 00:00:01, then 00:00:00, and the third finds -0.5 and hides the row.
        if (fRemainT < 0)
        {
            Node.Active = false;
            if (Type == BuffSource.Bulgul)
                Windows.BuffInfoManager.ComputeBulgulBuff();
            else if (Type == BuffSource.MunpaSpecialBuff)
                Windows.BuffInfoManager.ComputeMunpaBuff();
            return;
        }

        timeSpan = TimeSpan.FromSeconds(fRemainT);
        Text_Time.Text = FormatTime(timeSpan);
        fRemainT -= 1;
    }

    /// <summary>Hours, minutes and seconds under a day; days, hours and minutes from then on.</summary>
    public static string FormatTime(TimeSpan left) =>
        left.TotalDays < 1
            ? string.Format(
                CultureInfo.InvariantCulture,
                "{0:D2}:{1:D2}:{2:D2}",
                left.Hours,
                left.Minutes,
                left.Seconds
            )
            : string.Format(
                CultureInfo.InvariantCulture,
                Localized("SYSTEM.TIME.FORMAT.BUFF.DAY.HOUR.MINUTE"),
                left.Days,
                left.Hours,
                left.Minutes
            );

    /// <summary>Whether the skill word of a job is that of arms or of arts; null for no job.</summary>
    public static string? SkillWordKey(PCJob job) =>
        (int)job switch
        {
            < FirstJob or > LastJob => null,
            (int)PCJob.Magician or (int)PCJob.Monk => "SYSTEM.BUFF.DOSUL",
            _ => "SYSTEM.BUFF.MUGONG",
        };

    public void ClickInfo() => Windows.BuffListUIContainer.BuffDetialInfo(Type, Index);

    public void Close()
    {
        // Stops the pending ticks, so SetTime does not go on counting for a closed row.
        CancelCalls();
        Node.Active = false;
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Stack(
                        Kit.Picture(out Image_Icon).Stretch(3),
                        Kit.Picture(out Image_Evol).Size(28).At(Align.BottomRight).Hidden().Ref(out EvolCon)
                    )
                    .Backed("Socket")
                    .Size(BuffInfoSmallIcon.Side),
                Kit.Text(out Text_Name, Theme.Body).OneLine().Grow(),
                Kit.Text(out Text_Time, Theme.Quiet).OneLine()
            )
            .Height(72)
            .Solid()
            .OnClick(ClickInfo);

    private void ShowSkill(int id)
    {
        if (Tables.Skills.Find(id, 1) is not { } row)
            return;

        (Image_Icon.Sprite, Text_Name.Text) = (Windows.GetSprite(row.Skill_Icon), row.Skill_Name);
        // Passive skills and the two power shots show a dash in place of a time and start no
        // ticks; the rest need at least one second left.
        Text_Time.Node.Active = true;
        if (row.iSkill_Type == (int)SkillType.Passive)
        {
            Text_Time.Text = "-";
            // The level that items add is appended to the name in green, so 2 added levels read as
            // (+2). Zero adds nothing.
            if (Hub.passiveSkillLevelAddedByItem >= 1)
                Text_Name.Text += $"<color=#00ff00> (+{Hub.passiveSkillLevelAddedByItem})</color>";
        }
        else if (row.iSkill_Type is (int)SkillType.PowerShot3 or (int)SkillType.PowerShot4)
            Text_Time.Text = "-";
        else if (fRemainT < 1)
            Node.Active = false;
        else
            StartTicking();
    }

    /// <summary>
    /// Fills a row for either kind of companion. The caller has already looked up grade, name and
    /// level, and passes the sprite lookup as a function because it is needed only once the level
    /// is known to be 1 or more.
    /// </summary>
    private void ShowCompanion(
        int item,
        (int Grade, string Name)? companion,
        string wordKey,
        int level,
        Func<int, string> evolution
    )
    {
        if (Tables.Items.Find(item) is { } picture)
            Image_Icon.Sprite = Windows.GetSprite(picture.strItem_Sprite);
        // Id 0 or an id without table data has no name to show, so the row hides before any
        // countdown starts.
        if (Index == 0 || companion is not var (grade, name))
        {
            Node.Active = false;
            return;
        }

        Text_Name.Text = $"{Tables.Items.GetItemHexColorCodes(grade)}{name}</color> {Localized(wordKey)}";
        // The caller passes level 0 for a companion that is not held, which leaves the badge off.
        if (level >= 1)
        {
            EvolCon.Active = true;
            Image_Evol.Sprite = Windows.GetSprite(evolution(level));
        }
        CountDown();
    }

    /// <summary>
    /// The shared end of the timed branches. Less than a whole second hides the row at once, so 0.9
    /// never shows as 00:00:00.
    /// </summary>
    private void CountDown()
    {
        if (fRemainT < 1)
        {
            Node.Active = false;
            return;
        }

        Text_Time.Node.Active = true;
        StartTicking();
    }

    private void StartTicking()
    {
        // Earlier ticks are cancelled first; two running series would take two seconds off for
        // each one that passes. SetTime is then called directly because the first repeat comes a
        // second later.
        CancelCalls();
        SetTime();
        CallEvery(1, 1, SetTime);
    }
}
