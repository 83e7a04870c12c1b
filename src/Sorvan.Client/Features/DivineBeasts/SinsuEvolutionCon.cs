/*
 * Fits the shared EvolutionPanel to divine beasts by naming its currency and texts, describing a
 * beast from the table and sending the request. The index, levels and labels live in the base, and
 * several properties here only pass them on under other names. Describe turns an index into the
 * piece the panel works with.
 */
namespace Sorvan.Client;

/// <summary>Evolving a held beast one level for essence.</summary>
public sealed class SinsuEvolutionCon : EvolutionPanel
{
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public Label Text_SinsuName => NameText;
    public ItemIcon EnergyIcon => CurrencyIcon;
    public Label Text_Energy => CurrencyText;
    public int iSinsuIndex => Index;
    public int iSinsuNowLevel => NowLevel;
    public int iSinsuNextLevel => NextLevel;

    /// <summary>
    /// Looked up afresh on each read. It is null when no piece is set and also when the table has
    /// no row for the piece's id.
    /// </summary>
    public _TextData_SinSuInfo? SinSuInfo =>
        Piece is null ? null : Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(Piece.Id);

    protected override int CurrencyItem => NetworkProcess.BeastEnergyItem;

    protected override int CurrencyHeld => Hub.iEnergyConut;

    protected override (string Title, string Need, string Question, string Warning) Keys =>
        (
            "UI.SINSU_EVOLUTION.TITLE",
            "UI.SINSU_EVOLUTION.NEED_ENERGY",
            "UI.SINSU_EVOLUTION.CONFIRM_CONTENT",
            "UI.SINSU_EVOLUTION.CONFIRM_WANNING"
        );

    protected override (string Now, string Next, string LevelMax, string Button) LayoutKeys =>
        (
            "UI.SINSU_EVOLUTION.NOW",
            "UI.SINSU_EVOLUTION.NEXT",
            "UI.SINSU_EVOLUTION.LEVEL_MAX",
            "UI.SINSU.BUTTON.EVOLUTION"
        );

    /// <summary>
    /// An index without a table row gives null. The name's closing colour tag here pairs with the
    /// code put before it. Effects are passed as a function of the level, giving null for a level
    /// without an entry, and the last argument counts the entries: levels 1, 2 and 3 give 3.
    /// </summary>
    protected override EvolvingPiece? Describe(int index) =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(index) is { } beast
            ? new(
                index,
                $"{Tables.Items.GetItemHexColorCodes(beast.iSinSu_Class)}{beast.strSinSu_Name}</color>",
                beast.List_SinsuEnergy,
                level => beast.dic_EvolutionEff.GetValueOrDefault(level)?.Select(effect => (effect.iStat, effect.iVer)),
                beast.dic_EvolutionEff.Count
            )
            : null;

    protected override string EvolSprite(int level) => Tables.Get<TextData_SinSuInfo>().GetEvolSprite(level);

    protected override Node BuildIcon() => Kit.View(out SinSuIcon icon).Also(_ => SinSuIcon = icon);

    protected override void ShowIcon(int index, int level) => SinSuIcon.SetIcon(index, level, 0);

    protected override void Send(int index) => Network.SendSinsuEvolution(index);
}
