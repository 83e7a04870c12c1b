/*
 * Draws level, life, mana, experience, bag load and tendency from what Hub holds at the moment of
 * the call. Life and mana share DrawVital, while the bag's text, colour and bar come from one load
 * figure in DrawBagLoad, which also serves labels and bars handed in by a caller. The two colour
 * methods turn a number into a colour and change nothing. The notice fade stands apart: it runs as
 * a routine over several seconds and shares no state with the read-outs.
 */
namespace Sorvan.Client;

// Level, gauges, bag load and tendency.
public sealed partial class MainUIContainer
{
    private const float ExperienceDelay = 0.24f;
    private const float ExperienceSeconds = 0.4f;
    private const float NoticeFadeSeconds = 2;

    /// <summary>
    /// Handed to Restart by reference, so that a new notice takes the place of the running one and
    /// two fades don't compete.
    /// </summary>
    private Routine? _noticeFade;

    /// <summary>How much of the present level's experience has been gained.</summary>
    public static double ExperienceRatio =>
        TextDataHolder.GetTextData_ExpInfo().m_dicTextData_ExpInfo.GetValueOrDefault(Hub.myPC.level)
            is { iExp_NeedExp: > 0 } row
            ? (double)Hub.expPoint / row.iExp_NeedExp
            : 0;

    /// <summary>The level within its cycle, under the word of the cycle: a rebirth level is not a plain level.</summary>
    public void SetLv()
    {
        Text_LvCaption.Text = Localized(Hub.myPC.GetRebirthCount() > 0 ? "UI.MAIN.REBIRTH_LEVEL" : "UI.MAIN.LEVEL");
        Text_Lv.Text = $"{Hub.myPC.GetConvertLv()}";
    }

    /// <summary>
    /// Without a rebirth the ring keeps the picture it already has.
    /// </summary>
    public void SetLvImage()
    {
        if (Hub.myPC.GetRebirthCount() > 0)
            Image_RingLv.Sprite = Assets.Sprite("EquipRing_Rebirth");
    }

    public void SetHp() => DrawVital(Text_Hp, Hp_Fill, Hub.myPC.currentHP, Hub.maxHp);

    public void SetMp() => DrawVital(Text_Mp, Mp_Fill, Hub.myPC.currentMP, Hub.maxMp);

    public void SetExp(bool bLevelup)
    {
        // This is 0 when the level has no row or needs no experience, and it is not capped: 450
        // points against a need of 300 give 1.5.
        var ratio = (float)ExperienceRatio;
        var caption = $"Exp {ratio.AsPercent("P6")}";
        // Just a visible slider is animated; a hidden one jumps to the new ratio, and bLevelup
        // then plays no part.
        if (Slider_Exp.IsShown)
            Slider_Exp.StartEff(ExperienceDelay, ExperienceSeconds, ratio, bLevelup, caption);
        else
            Slider_Exp.SetOnly(ratio, caption);
        Windows.Existing<Panel_BG_SaveMode>()?.SetTextExp(ratio);
    }

    /// <summary>Shows whichever is nearer its limit: the bag's slots or its weight.</summary>
    public void SetInvenWeight() => DrawBagLoad(Text_Inven, Inven_Fill);

    /// <summary>Shows whichever is nearer its limit: the bag's slots or its weight.</summary>
    public void DrawBagLoad(Label text, Image bar)
    {
        var (weight, count) = (Hub.GetInvenWeight(), Hub.inventoryItems.Count);
        // The cast avoids whole-number division, which would give 0 until the bag is full. With 45
        // of 100 slots used, a weight of 0.3 shows "45/100" and a bar at 0.45, while a weight of
        // 0.6 shows the weight as a percentage. A tie goes to the weight.
        var slots = (float)count / Hub.inventoryCnt;
        (text.Text, var load) =
            weight < slots ? ($"{count}/{Hub.inventoryCnt}", slots) : (weight.AsPercent("P2"), weight);
        text.Color = bar.Color = GetWeightColor(load);
        bar.Fill = load;
    }

    /// <summary>
    /// The bounds belong to the higher band: exactly 0.7 is already orange and exactly 0.9 is red.
    /// </summary>
    public Color GetWeightColor(float fPer) =>
        fPer switch
        {
            < 0.7f => Color.Green,
            < 0.9f => new Color(1, 0.5f, 0),
            _ => Color.Red,
        };

    public void SetTendency()
    {
        TopSimpleInfoContainer.SetSimpleInfo_Tendency();
        // On an event world the name keeps its present colour. The red of PK mode is set here
        // directly, without the ColorCorrection that GetTendencyColor applies.
        if (!IsOnEventWorld)
            Hub.myPC.PCHudCanvas.Text_Name.Color = Hub.IsPkModeOn
                ? Color.Red
                : GetTendencyColor(Hub.tendency, pkMode: false);
    }

    public Color GetTendencyColor(int tendency, bool pkMode)
    {
        // The arms are tried from the top, so their order matters: PK mode beats any number, and
        // 25,000 must meet the blue arm before the cyan one. 15,000 is cyan, 5,000 white, -5,000
        // yellow, -15,000 orange and -25,000 violet.
        var color = tendency switch
        {
            _ when pkMode => Color.Red,
            > 20_000 and <= 30_000 => new Color(0, 0.5f, 1),
            > 10_000 => new Color(0, 1, 1),
            >= 0 or < -30_000 => Color.White,
            >= -10_000 => new Color(1, 1, 0),
            >= -20_000 => new Color(0.9725f, 0.3529f, 0.098f),
            _ => new Color(0.82f, 0.31f, 0.99f),
        };
        return Hub.ColorCorrection(color, alpha: false);
    }

    /// <summary>Fades a text in, holds it and fades it out. Only one text fades at a time.</summary>
    public void StartFadeIn(Label text) => Restart(ref _noticeFade, FadeInAndOut(text));

    private static void DrawVital(Label text, Image fill, long current, long most)
    {
        text.Text = $"{current} / {most}";
        fill.Fill = (float)current / most;
        fill.Color = Hub.ColorCorrection(Color.White, alpha: true);
    }

    /// <summary>
    /// Takes about seven seconds: one hidden, two fading in, two held and two fading out. Both
    /// ramps write white with a changing alpha, so a colour set on the label beforehand is lost.
    /// </summary>
    private static IEnumerable<Wait> FadeInAndOut(Label text)
    {
        text.SetActive(false);
        yield return Wait.Seconds(1);
        text.SetActive(true);
        foreach (var step in Fades.Ramp(NoticeFadeSeconds, progress => text.Color = Color.White.WithAlpha(progress)))
            yield return step;
        yield return Wait.Seconds(2);
        foreach (
            var step in Fades.Ramp(NoticeFadeSeconds, progress => text.Color = Color.White.WithAlpha(1 - progress))
        )
            yield return step;
        text.SetActive(false);
    }
}
