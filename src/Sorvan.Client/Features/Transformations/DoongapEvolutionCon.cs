/*
 * Gives the shared evolution panel what is particular to forms: the table row, the spirit price,
 * the texts, the icon and the request to the server. Describe turns a form index into the piece
 * the panel works on, and DoongapInfo looks that piece up in the table again by its Id. BuildIcon
 * must run before ShowIcon, which uses the icon it stores.
 */
namespace Sorvan.Client;

/// <summary>
/// Awakening a held form one level for spirit; each awakening also brings meditation points, which a green toast
/// announces with the second stage of the result.
/// </summary>
public sealed class DoongapEvolutionCon : EvolutionPanel
{
    public DoongapIcon DoongapIcon { get; private set; } = null!;
    public Label Text_DoongapName => NameText;
    public ItemIcon SpiritIcon => CurrencyIcon;
    public Label Text_Spirit => CurrencyText;
    public int iDoongapIndex => Index;
    public int iDoongapNowLevel => NowLevel;
    public int iDoongapNextLevel => NextLevel;

    public _TextData_DoongapInfo? DoongapInfo =>
        Piece is null
            ? null
            : TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.GetValueOrDefault(Piece.Id);

    protected override int CurrencyItem => NetworkProcess.SpiritItem;

    protected override int CurrencyHeld => Hub.iSpiritCount;

    protected override (string Title, string Need, string Question, string Warning) Keys =>
        (
            "UI.DOONGAP_EVOLUTION.TITLE",
            "UI.DOONGAP_EVOLUTION.NEED_SPIRIT",
            "UI.DOONGAP_EVOLUTION.CONFIRM_CONTENT",
            "UI.DOONGAP_EVOLUTION.CONFIRM_WANNING"
        );

    protected override (string Now, string Next, string LevelMax, string Button) LayoutKeys =>
        (
            "UI.SINSU_EVOLUTION.NOW",
            "UI.SINSU_EVOLUTION.NEXT",
            "UI.SINSU_EVOLUTION.LEVEL_MAX",
            "UI.DOONGAP.BUTTON.EVOLUTION"
        );

    /// <summary>
    /// An index the table lacks gives null. Effects are looked up per level on request, and the
    /// last argument counts the levels listed: with entries for 1, 2 and 3 it is 3, and asking for
    /// level 4 yields null.
    /// </summary>
    protected override EvolvingPiece? Describe(int index) =>
        TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.GetValueOrDefault(index) is { } form
            ? new(
                index,
                $"{Tables.Items.GetItemHexColorCodes(form.iDoongap_Class)}{form.strName}</color>",
                form.List_DoongapEnergy,
                level => form.dic_EvolutionEff.GetValueOrDefault(level)?.Select(effect => (effect.iStat, effect.iVer)),
                form.dic_EvolutionEff.Count
            )
            : null;

    protected override string EvolSprite(int level) => TextDataHolder.GetTextData_DoongapInfo().GetEvolSprite(level);

    protected override Node BuildIcon() => Kit.View(out DoongapIcon icon).Also(_ => DoongapIcon = icon);

    /// <summary>
    /// Level 0 shows the form without an evolution badge; from 1 up SetIcon adds the level's
    /// sprite.
    /// </summary>
    protected override void ShowIcon(int index, int level) => DoongapIcon.SetIcon(index, level);

    protected override void Send(int index) => Network.SendDoongapEvolution(index);

    protected override void OnSecondStage() =>
        Windows.SimpleAlarmManager.SetAlarm(Localized("UI.MEDITATION.POINT_GET.MESSAGE"), true, 3);

    public override void Close()
    {
        base.Close();
        // Switched off here so that closing midway through a result leaves neither effect image
        // active.
        Image_EffAlpha_Before.Active = false;
        Image_EffAlpha_After.Active = false;
    }
}
