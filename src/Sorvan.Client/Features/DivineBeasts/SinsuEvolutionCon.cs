namespace Sorvan.Client;

/// <summary>
/// Evolving a held beast one level for essence: the beast, the essence held against the cost, what it has now beside
/// what the next level brings, and a button that asks first, unless the player asked not to be asked again.
/// </summary>
public sealed class SinsuEvolutionCon : View
{
    private const int EnergyItem = NetworkProcess.BeastEnergyItem;
    private const int StatLines = 4;

    public Label Text_Title { get; private set; } = null!;
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public Label Text_SinsuName { get; private set; } = null!;
    public ItemIcon EnergyIcon { get; private set; } = null!;
    public Label Text_Energy { get; private set; } = null!;
    public Label[] OldEvolutionStat { get; } = new Label[StatLines];
    public Label[] NewEvolutionStat { get; } = new Label[StatLines];

    /// <summary>The values beside the stat names of the two columns.</summary>
    private readonly Label[] _oldValues = new Label[StatLines];

    private readonly Label[] _newValues = new Label[StatLines];
    public Button Button_Evolution { get; private set; } = null!;
    public Image Image_Evol { get; private set; } = null!;
    public Node Image_EffAlpha_Before { get; private set; } = null!;
    public Node Image_EffAlpha_After { get; private set; } = null!;
    public Node Text_LevelMax { get; private set; } = null!;
    public Node EvolEff { get; private set; } = null!;
    public Node EvolIconEff { get; private set; } = null!;
    private SimpleVerticalCoolManager verticalCool = null!;

    public int iSinsuIndex { get; private set; }
    public int iSinsuNowLevel { get; private set; }
    public int iSinsuNextLevel { get; private set; }
    public _TextData_SinSuInfo? SinSuInfo { get; private set; }

    /// <summary>The player asked not to be asked again.</summary>
    public bool bSkip { get; private set; }

    private Routine? effDelayCo;
    private const float delayTime = 1;

    public void Open(int _iSinsuIndex, int _iSinsuLevel)
    {
        EnsureBuilt();
        SetActive(true);
        foreach (var node in new[] { Image_EffAlpha_Before, Image_EffAlpha_After, Text_LevelMax, EvolEff, EvolIconEff })
            node.Active = false;
        EvolutionUpdate(_iSinsuIndex, _iSinsuLevel);
        EnergyIcon.SetItemIcon(EnergyItem, 0, true);
    }

    public void EvolutionUpdate(int _iSinsuIndex, int _iSinsuLevel)
    {
        EnsureBuilt();
        foreach (var line in OldEvolutionStat.Concat(NewEvolutionStat))
            line.Node.Parent!.Active = false;
        Image_Evol.SetActive(false);
        SinSuInfo = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(_iSinsuIndex);
        if (SinSuInfo is not { } beast)
            return;

        var name = $"{Tables.Items.GetItemHexColorCodes(beast.iSinSu_Class)}{beast.strSinSu_Name}</color>";
        Text_Title.Text = Localized("UI.SINSU_EVOLUTION.TITLE", name);
        (iSinsuIndex, iSinsuNowLevel, iSinsuNextLevel) = (_iSinsuIndex, _iSinsuLevel, _iSinsuLevel + 1);
        SinSuIcon.SetIcon(_iSinsuIndex, _iSinsuLevel, 0);
        if (_iSinsuLevel != 0)
        {
            Image_Evol.Sprite = Windows.GetSprite(Tables.Get<TextData_SinSuInfo>().GetEvolSprite(_iSinsuLevel));
            Image_Evol.SetActive(true);
        }
        Text_SinsuName.Text = name;

        var held = Hub.iEnergyConut;
        string amounts;
        if (_iSinsuLevel < beast.List_SinsuEnergy.Count)
        {
            var cost = beast.List_SinsuEnergy[_iSinsuLevel];
            var affordable = held >= cost;
            amounts = $"{(affordable ? $"{held}" : $"<color=#ff0000>{held}</color>")} / {cost}";
            Button_Evolution.Interactable = affordable;
        }
        else
        {
            amounts = $"{held} / 0";
            Button_Evolution.Interactable = false;
        }
        Text_Energy.Text = $"{Localized("UI.SINSU_EVOLUTION.NEED_ENERGY")}\n{amounts}";

        ShowLines(OldEvolutionStat, _oldValues, beast.dic_EvolutionEff.GetValueOrDefault(iSinsuNowLevel));
        ShowLines(NewEvolutionStat, _newValues, beast.dic_EvolutionEff.GetValueOrDefault(iSinsuNextLevel));
        Text_LevelMax.Active = beast.dic_EvolutionEff.Count < iSinsuNextLevel;
    }

    /// <summary>As many effects as there are lines, each its stat's name and value.</summary>
    private static void ShowLines(Label[] lines, Label[] values, IEnumerable<class_SinSuEff>? effects)
    {
        foreach (var (position, effect) in (effects ?? []).Take(lines.Length).Index())
        {
            lines[position].Node.Parent!.Active = true;
            lines[position].Text = Tables.Items.GetStatName(effect.iStat, -1, -1).TrimEnd();
            values[position].Text = $"{effect.iVer}{(RedrawBonusUIContainer.IsPercentStat(effect.iStat) ? "%" : "")}";
        }
    }

    public void ClickEvolution()
    {
        if (verticalCool.GetRemainTime() > 0 || SinSuInfo is not { } beast)
            return;
        var question =
            $"{Tables.Items.GetItemHexColorCodes(beast.iSinSu_Class)}{beast.strSinSu_Name}</color>"
            + $"{Localized("UI.SINSU_EVOLUTION.CONFIRM_CONTENT")}\n\n{Localized("UI.SINSU_EVOLUTION.CONFIRM_WANNING")}";
        if (bSkip)
        {
            ConfirmEvolution(true, true);
            return;
        }
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            question,
            Localized("UI.SINSU_EVOLUTION.DONT_ASK"),
            ConfirmEvolution
        );
    }

    public void ConfirmEvolution(bool _bConfirm, bool _bCheck)
    {
        if (!_bConfirm || SinSuInfo is not { } beast)
            return;
        bSkip = _bCheck;
        Network.SendSinsuEvolution(beast.iSinSu_Index);
        verticalCool.CoolStart();
    }

    /// <summary>The reply took: a first glow, then one over the beast as it shows its new level.</summary>
    public void EvolutionResult(int _iSinsuIndex, int _iSinsuLevel)
    {
        EnsureBuilt();
        EvolEff.Active = false;
        EvolIconEff.Active = false;
        Button_Evolution.Interactable = false;
        Hub.SoundEffect("SFX_Evolution");
        Restart(ref effDelayCo, EffDelayCon(_iSinsuIndex, _iSinsuLevel));
    }

    public IEnumerable<Wait> EffDelayCon(int _iSinsuIndex, int _iSinsuLevel)
    {
        EvolEff.Active = true;
        yield return Wait.Seconds(delayTime);
        EvolIconEff.Active = true;
        Hub.SoundEffect("SFX_Evolution1");
        EvolutionUpdate(_iSinsuIndex, _iSinsuLevel);
    }

    public void Close()
    {
        EnsureBuilt();
        (iSinsuIndex, iSinsuNowLevel, iSinsuNextLevel, SinSuInfo) = (0, 0, 0, null);
        EvolEff.Active = false;
        EvolIconEff.Active = false;
        effDelayCo?.Stop();
        effDelayCo = null;
        SetActive(false);
    }

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out var title, Theme.Heading).OneLine().Also(_ => Text_Title = title), Close),
                    Kit.Row(
                            Kit.Stack(
                                    Kit.Picture("Glow")
                                        .Tinted(Theme.Gold.WithAlpha(0.5f))
                                        .Stretch(-24)
                                        .Hidden()
                                        .Ref(out var first),
                                    Kit.View(out SinSuIcon icon).Size(160).Also(_ => SinSuIcon = icon),
                                    Kit.Picture("Glow").Tinted(Theme.Gold).Stretch(-8).Hidden().Ref(out var second),
                                    Kit.Icon(out var badge, 48).At(Align.TopLeft, 4, -4).Also(_ => Image_Evol = badge)
                                )
                                .Size(160)
                                .Also(_ => (EvolEff, EvolIconEff) = (first, second)),
                            Kit.Column(
                                    Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => Text_SinsuName = name),
                                    Kit.Row(
                                            Kit.Item(out ItemIcon energy, 72).Also(_ => EnergyIcon = energy),
                                            Kit.Text(out var amounts, Theme.Body).Also(_ => Text_Energy = amounts)
                                        )
                                        .Gap(Theme.Unit)
                                )
                                .Gap(Theme.Unit)
                                .Grow()
                        )
                        .Gap(2 * Theme.Unit),
                    Kit.Row(
                            Lines("UI.SINSU_EVOLUTION.NOW", OldEvolutionStat, _oldValues).Ref(out var before).Grow(),
                            Kit.Icon("Icon_arrow_Main_On", 40).Also(arrow => arrow.Rotation = 180),
                            Lines("UI.SINSU_EVOLUTION.NEXT", NewEvolutionStat, _newValues).Ref(out var after).Grow()
                        )
                        .Gap(Theme.Unit)
                        .Also(_ => (Image_EffAlpha_Before, Image_EffAlpha_After) = (Glow(before), Glow(after))),
                    Kit.Text("UI.SINSU_EVOLUTION.LEVEL_MAX", Theme.Quiet)
                        .Centered()
                        .Hidden()
                        .Ref(out var max)
                        .Also(_ => Text_LevelMax = max),
                    Kit.Button(out var evolve, "UI.SINSU.BUTTON.EVOLUTION", ClickEvolution, ButtonKind.Primary)
                        .With(Kit.View(out verticalCool))
                        .Also(_ => Button_Evolution = evolve)
                )
                .Width(760)
        );

    /// <summary>A highlight laid over a column, hidden until the template's effect shows it.</summary>
    private static Node Glow(Node column)
    {
        var glow = Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.25f)).Stretch().Hidden();
        glow.SetParent(column);
        return glow;
    }

    private static Node Lines(string headingKey, Label[] lines, Label[] values)
    {
        var column = Kit.Well(Kit.Text(headingKey, Theme.Subheading));
        for (var line = 0; line < lines.Length; line++)
            column.With(
                Kit.Row(
                        Kit.Text(out lines[line], Theme.Body).OneLine().Grow(),
                        Kit.Text(out values[line], Theme.Strong).OneLine()
                    )
                    .Hidden()
            );
        return column.Height(5 * 40 + 56);
    }
}
