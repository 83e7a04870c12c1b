namespace Sorvan.Client;

/// <summary>One rebirth stat on the rebirth page: its name, its level, the price of the next level, and two arrows.</summary>
public sealed class ListItem_RebirthStat : View
{
    public const float RowHeight = 64;
    private const float LevelWidth = 56;

    /// <summary>The name of each stat, by kind; the free points have none.</summary>
    private static readonly string[] NameKeys =
    [
        "",
        "TEXTDATA.DOGAM_INFO.MELEE_DAMAGE",
        "TEXTDATA.COLLECTION_INFO.RAMGE_DAMAGE",
        "TEXTDATA.COLLECTION_INFO.DOSUL_DAMAGE",
        "TEXTDATA.COLLECTION_INFO.MELEE_DEFENSE",
        "TEXTDATA.DOGAM_INFO.RANGE_DEFENSE",
        "TEXTDATA.DOGAM_INFO.DOSUL_DEFENSE",
        "TEXTDATA.DOGAM_INFO.HP",
        "TEXTDATA.DOGAM_INFO.MP",
        "TEXTDATA.DOGAM_INFO.HP_POTION",
        "TEXTDATA.DOGAM_INFO.MP_POTION",
        "TEXTDATA.DOGAM_INFO.RESISTANCE_SLOW",
        "TEXTDATA.DOGAM_INFO.RESISTANCE_SNARE",
        "TEXTDATA.DOGAM_INFO.RESISTANCE_FREEZE",
        "TEXTDATA.DOGAM_INFO.RESISTANCE_BLINDNESS",
        "TEXTDATA.DOGAM_INFO.INCREASE_REBIRTH_EXP",
        "TEXTDATA.DOGAM_INFO.INCREASE_IGNORE_DAMAGE",
        "TEXTDATA.DOGAM_INFO.DECREASE_IGNORE_DAMAGE",
        "TEXTDATA.DOGAM_INFO.INCREASE_IGNORE_BONUS_DAMAGE",
        "TEXTDATA.DOGAM_INFO.DECREASE_IGNORE_BONUS_DAMAGE",
        "TEXTDATA.DOGAM_INFO.INCREASE_IGNORE_CRITICAL_DAMAGE",
        "TEXTDATA.DOGAM_INFO.DECREASE_IGNORE_CRITICAL_DAMAGE",
    ];

    public Label _Text_StatLevel { get; private set; } = null!;
    public Label _Text_NeedPoint { get; private set; } = null!;
    public Label _Text_StatName { get; private set; } = null!;
    public Button _Image_Up { get; private set; } = null!;
    public Button _Image_Down { get; private set; } = null!;
    public RebirthStat _rebirthStat { get; private set; }

    /// <summary>Keeps the kind and shows its name; a kind that has no row changes nothing.</summary>
    public void SetStatData(RebirthStat rebirthStat)
    {
        if (rebirthStat is < RebirthStat.ADD_PH_POWER or > RebirthStat.DEC_IGNORE_CRI_DAMAGE)
            return;

        EnsureBuilt();
        _rebirthStat = rebirthStat;
        _Text_StatName.Text = Localized(NameKeys[(int)rebirthStat]);
        Node.Name = $"RebirthStat_{rebirthStat}";
    }

    public void ClickStatUp() => Windows.EquipStatUIContainer.RebirthStatContainer.RebirthStatUp((int)_rebirthStat);

    public void ClickStatDown() => Windows.EquipStatUIContainer.RebirthStatContainer.RebirthStatDown((int)_rebirthStat);

    protected override Node Build() =>
        Kit.Row(
                Kit.Column(
                        Kit.Text(out var name, Theme.Body).OneLine(),
                        Kit.Text(out var need, Theme.Caption).OneLine()
                    )
                    .Grow(),
                Kit.Text(out var level, Theme.Strong).OneLine().Aligned(Align.Right).Width(LevelWidth),
                Kit.IconButton("Icon_Minus", ClickStatDown).Named("LowerRebirth").Ref(out Button down),
                Kit.IconButton("Icon_Plus", ClickStatUp).Named("RaiseRebirth").Ref(out Button up)
            )
            .Gap(Theme.Unit)
            // A card of its own keeps each stat's price with its name, where a bare list reads it as the next one's.
            .Backed("Card")
            .Pad(Theme.Unit, 0)
            .Height(RowHeight)
            .Also(_ =>
            {
                (_Text_StatName, _Text_StatLevel, _Text_NeedPoint) = (name, level, need);
                (_Image_Up, _Image_Down) = (up, down);
            });
}
