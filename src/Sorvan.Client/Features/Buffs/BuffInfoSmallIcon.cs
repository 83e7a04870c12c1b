/*
 * Drives one icon through four kinds of effect: skill buffs, talismans, and the SinSu and Doongap
 * companions, plus passive skills without a cover. Each Set method reads the effect's end time and
 * its table row, and StartCover then sets up a repeating call which re-reads the end time every
 * second and redraws or turns the icon off. OffIcon is where timers, covers and state are reset
 * together, and its Type argument decides whether the bar may reuse the icon. _CoolState must be
 * other than NONE for RemoveIcon to act.
 */
namespace Sorvan.Client;

/// <summary>One icon of the buff bar. Its cover fills as the effect runs out, on the real-time clock.</summary>
public sealed class BuffInfoSmallIcon : View
{
    // What an icon shows.
    public const int Free = 0;
    public const int SkillBuff = 1;
    public const int Talisman = 2;
    public const int Permanent = 100;

    public const float Side = 52;

    private const float RefreshSeconds = 1;
    private const float ForceRefreshSeconds = 0.25f;

    private Image _icon = null!;
    private Image _cover = null!;
    private Image Image_Cool_Force = null!;
    /// <summary>
    /// Whole duration in seconds, the divisor in Refresh. It is above 0 because each caller of
    /// StartCover checks the duration first.
    /// </summary>
    private float fBuffCool;
    private float fForceCool;
    private float fForceCurCool;

    public enum COOL_STATE
    {
        NONE,
        /// <summary>
        /// Shown without a cover, yet distinct from NONE so that RemoveIcon still turns the icon
        /// off.
        /// </summary>
        NONECOOLBUFF,
        BUFF,
        BUJEOG,
        SINSU,
        DOONGAP,
    }

    public Image Image_Icon => _icon;
    public Image Image_Cool => _cover;
    public int Type { get; set; }

    /// <summary>The skill or the talisman's item; 0 while the icon is off.</summary>
    public int ID { get; private set; }
    public COOL_STATE _CoolState { get; private set; }

    public void SetBuffIcon(int skill)
    {
        if (
            !Hub.myPC.dicApplyBuff.TryGetValue(skill, out var buff)
            || Tables.Skills.Find(skill, buff.iLevel) is not { } row
        )
            return;
        if (!Begin(SkillBuff, skill, buff.fEndTime, row.Skill_Icon))
            return;

        if (row.Skill_DurationTime <= 0 || row.IsAny(SkillType.PowerShot3 | SkillType.PowerShot4))
        {
            _CoolState = COOL_STATE.NONECOOLBUFF;
            return;
        }

        StartCover(COOL_STATE.BUFF, row.Skill_DurationTime, BuffCool);
        // Comes after StartCover, whose HideCovers and CancelCalls would wipe the forced cover and
        // its timer.
        if (row.Skill_DurationTime_Force > 0)
            StartForcedCover(row.Skill_DurationTime_Force);
    }

    /// <summary>Shows a passive skill, which has no cover.</summary>
    public void SetBuffIcon_PS(string sprite, int skill)
    {
        (_icon.Sprite, Type, ID) = (Windows.GetSprite(sprite), Permanent, skill);
        HideCovers();
    }

    public void SetBuJeogIcon(int item)
    {
        if (!Hub.myPC.dicApplyBuJeog.TryGetValue(item, out var talisman) || Tables.Items.Find(item) is not { } row)
            return;
        if (Begin(Talisman, item, talisman.fEndTime, row.strItem_Sprite) && row.iItem_DurationTime > 0)
            StartCover(COOL_STATE.BUJEOG, row.iItem_DurationTime, BuJeogCool);
    }

    public void SetSinSuCool() =>
        StartCompanionCover(
            COOL_STATE.SINSU,
            Hub.myPC.summonSinSu is { iSinSuID: not 0 } beast ? beast.fEndTime : null,
            MainItemIndex.SinSuSummonBujeog,
            SinSuCool
        );

    public void SetDoongapCool() =>
        StartCompanionCover(
            COOL_STATE.DOONGAP,
            Hub.myPC.transformDoongap is { iDoongapID: not 0 } form ? form.fEndTime : null,
            MainItemIndex.DoongapSummonBujeog,
            DoongapCool
        );

    public void RemoveIcon()
    {
        // Companion icons go back to Permanent, so they are not offered as free ones. With NONE
        // nothing happens.
        if (_CoolState != COOL_STATE.NONE)
            OffIcon(_CoolState is COOL_STATE.SINSU or COOL_STATE.DOONGAP ? Permanent : Free);
    }

    /// <summary>Hides the icon, for the bar to use again if <paramref name="type"/> is <see cref="Free"/>.</summary>
    public void OffIcon(int type)
    {
        CancelCalls();
        SetActive(false);
        HideCovers();
        (Type, ID, _CoolState) = (type, 0, COOL_STATE.NONE);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture(out _icon).Stretch(3),
                Kit.RadialCover(out _cover),
                Kit.RadialCover(out Image_Cool_Force).Tinted(Theme.Vermilion.WithAlpha(0.5f))
            )
            .Backed("Socket")
            .Size(Side)
            .Also(_ => _cover.FillMode = Image_Cool_Force.FillMode = FillMode.Clockwise);

    /// <summary>False, and the icon is off, if the effect has already ended.</summary>
    private bool Begin(int type, int id, float endTime, string sprite)
    {
        // An end time equal to now still passes; only an earlier one turns the icon off.
        if (endTime < Time.RealNow)
        {
            OffIcon(Free);
            return false;
        }

        (Type, ID, _icon.Sprite) = (type, id, Windows.GetSprite(sprite));
        return true;
    }

    private void HideCovers() => _cover.Fill = Image_Cool_Force.Fill = 0;

    private void StartCompanionCover(COOL_STATE state, float? endTime, MainItemIndex item, Action refresh)
    {
        // The negated test also catches null, since a comparison with null is false: no companion
        // and an ended one both hide the icon.
        if (!(endTime >= Time.RealNow))
            OffIcon(Permanent);
        else if (Tables.Items.Find((int)item) is { iItem_DurationTime: > 0 } row)
            StartCover(state, row.iItem_DurationTime, refresh);
    }

    private void StartCover(COOL_STATE state, int milliseconds, Action refresh)
    {
        HideCovers();
        // Drops timers left from an earlier effect, which would otherwise keep running beside the
        // new one.
        CancelCalls();
        (_CoolState, fBuffCool) = (state, milliseconds / 1000f);
        CallEvery(RefreshSeconds, RefreshSeconds, refresh);
        // Draws at once instead of after a second. It must follow the two steps above: if the
        // effect is already over, RemoveIcon needs the new state, and its CancelCalls must catch
        // the timer just set.
        refresh();
    }

    private void StartForcedCover(int milliseconds)
    {
        (fForceCool, fForceCurCool) = (milliseconds / 1000f, 0);
        CallEvery(0, ForceRefreshSeconds, BuffForceCool);
    }

    /// <summary>
    /// Counts steps instead of reading the clock. For 1000 ms, the calls draw 0, 0.25 and 0.5, and
    /// the fourth brings the count to 1, clears the cover and stops this timer only, leaving the
    /// main one running.
    /// </summary>
    private void BuffForceCool()
    {
        Image_Cool_Force.Fill = fForceCurCool / fForceCool;
        fForceCurCool += ForceRefreshSeconds;
        if (fForceCurCool < fForceCool)
            return;

        Image_Cool_Force.Fill = 0;
        CancelCalls(BuffForceCool);
    }

    private void BuffCool() => Refresh(Hub.myPC.dicApplyBuff.GetValueOrDefault(ID)?.fEndTime);

    private void SinSuCool() => Refresh(Hub.myPC.summonSinSu is { iSinSuID: not 0 } beast ? beast.fEndTime : null);

    private void DoongapCool() => Refresh(Hub.myPC.transformDoongap.fEndTime);

    private void BuJeogCool()
    {
        // Takes a copy of ID, because Refresh can end in OffIcon, which sets ID to 0 before the
        // removal below needs it.
        var (item, endTime) = (ID, Hub.myPC.dicApplyBuJeog.GetValueOrDefault(ID)?.fEndTime);
        // A running PeriodBuJeog talisman stays visible without its cover being drawn; once it
        // ends it takes the Refresh path like the others.
        if (endTime > Time.RealNow && Tables.Items.Find(item)?.iItem_DetailType == ItemDetailType.PeriodBuJeog)
            SetActive(true);
        else
            Refresh(endTime);

        // Drops the entry of an ended talisman. A missing entry gives null, which fails this test.
        if (endTime <= Time.RealNow)
            Hub.myPC.DicRemoveApplyBuJeog(item);
    }

    /// <summary>Draws the cover, or turns the icon off once its effect is over or gone.</summary>
    private void Refresh(float? endTime)
    {
        // With 12 of 30 seconds left the fill is 1 - 12/30 = 0.6. A null end time fails the
        // pattern, as does 0 or less, and removes the icon.
        if (endTime - Time.RealNow is > 0 and float left)
            _cover.Fill = 1 - left / fBuffCool;
        else
            RemoveIcon();
    }
}
