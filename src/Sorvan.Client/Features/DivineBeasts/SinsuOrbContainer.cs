namespace Sorvan.Client;

/// <summary>
/// The orb tab: the seven orbs, one a position, the chosen orb's effects now and after its next step, what that step
/// costs and how likely it is, the beast that holds the orbs, the set that all seven reach, and upgrading by hand or
/// automatically up to a chosen rank and level. Every action is one orb request; its reply brings all seven back.
/// </summary>
public sealed partial class SinsuOrbContainer : View
{
    /// <summary>The kinds of a successful reply.</summary>
    public const int Succeeded = 1,
        Failed = 2,
        FailedAndReset = 3;

    /// <summary>What <see cref="UpgradeAbleCheck"/> answers.</summary>
    public const int CanUpgrade = 0,
        ShortOfEnergy = 1,
        ShortOfMoney = 2,
        ShortOfDia = 3,
        AtTheTop = 4;

    private const int MoneyCost = 0;
    private const int DiaCost = 1;
    private const int NoSuccessRate = 0;
    private const int HandOnly = 2;
    private const int DefaultReleaseDia = 500;
    private const int SetPieces = DEFINE.MAX_SINSU_ORB_EQUIP;
    private const string Reached = "#00FF00";
    private const string Unreached = "#969696";

    public int iSelectedOrbEquipPos { get; private set; }
    public int iSelectedSinsuIndex { get; private set; }
    public int _iPageSetItemIndex { get; private set; }
    public int iCurAppliedSetItemIndex { get; private set; }
    public bool bAutoUpgrade { get; private set; }
    public int iTargetRank { get; set; }
    public int iTargetValue { get; set; }

    /// <summary>The pause between two automatic steps, in seconds.</summary>
    public float fTestTime { get; set; } = 1;

    /// <summary>
    /// Counts the automatic runs begun and ended, so that a result routine of a run that was stopped sends nothing,
    /// even when a new run has begun during its pause.
    /// </summary>
    private int _run;

    /// <summary>How long the result effects play.</summary>
    public float ParticleSeconds { get; set; } = 0.8f;

    private static TextData_SinsuOrbInfo Orbs => Tables.Get<TextData_SinsuOrbInfo>();

    private static TextData_SinsuOrbEnchantInfo Steps => Tables.Get<TextData_SinsuOrbEnchantInfo>();

    public static _TextData_SinsuOrbInfo? OrbRow(int index) => Orbs.m_dicTextData_SinSuOrbInfo.GetValueOrDefault(index);

    public static _TextData_SinsuOrbEnchantInfo? StepRow(_TextData_SinsuOrbInfo? orb) =>
        orb is null ? null : Steps.m_dicTextData_SinsuOrbEnchantInfo.GetValueOrDefault(orb.iOrbEnchantInfoIndex);

    /// <summary>The orb that stands at the selected position, or 0 before the orbs have come.</summary>
    public int SelectedOrbIndex => Hub._list_SinsuOrbData.ElementAtOrDefault(iSelectedOrbEquipPos)?.iOrbIndex ?? 0;

    private static int ReleaseDia => Tables.Define.Int("SinsuOrbDequipDia", DefaultReleaseDia);

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        HideParticles();
        (iSelectedSinsuIndex, iTargetRank, iTargetValue, bAutoUpgrade) = (0, 0, 0, false);
        _run++;
        SetBlockActive(false);
        Init();
        _Image_UpgradeButton.SetActive(true);
        _Image_AutoUpgradeButton.SetActive(true);
        _Image_StopAutoUpgradeButton.SetActive(false);
        ClickListItem(_List_SinsuOrb[0]);
        SetSetEffectInfo();
    }

    /// <summary>Each widget takes the orb of its position. Until the orbs come the panel says so and shows nothing.</summary>
    public void Init()
    {
        EnsureBuilt();
        var arrived = Hub._list_SinsuOrbData.Count >= SetPieces;
        _Text_Waiting.Node.Active = !arrived;
        _DetailArea.Active = arrived;
        foreach (var (position, widget) in _List_SinsuOrb.Index())
            widget.SetData(Hub._list_SinsuOrbData.ElementAtOrDefault(position)?.iOrbIndex ?? 0);
        _Text_DequipCost.Text = ReleaseDia.Grouped();
        _Image_Energy.Sprite = Windows.GetSprite("ITEM08906");
    }

    public void Close()
    {
        EnsureBuilt();
        HideParticles();
        bAutoUpgrade = false;
        _run++;
        SetBlockActive(false);
        _AutoUpgradeCon.Close();
        _SinsuOrb_SinsuList.Close();
        SetActive(false);
    }

    public void ClickListItem(SinsuOrb orb)
    {
        iSelectedOrbEquipPos = orb._iEquipPos;
        SetOrbDetailInfo(orb._iOrbIndex);
        SetEquipSinsuIcon();
        SetSelectedEffect(orb);
    }

    public void SetSelectedEffect(SinsuOrb orb)
    {
        _Rect_SelectedEffect.SetParent(orb.Node);
        _Rect_SelectedEffect.Position = Vector2.Zero;
        _Rect_SelectedEffect.Scale = Vector2.One;
        _Rect_SelectedEffect.Stretch();
        _Rect_SelectedEffect.Active = true;
    }

    public void SetOrbDetailInfo(int iOrbIndex)
    {
        if (OrbRow(iOrbIndex) is not { } orb)
            return;
        var step = StepRow(orb);

        _Text_OrbName.Text =
            $"<color={Tables.Items.GetItemColor(orb.iOrbRank).ToHex()}>+{orb.iUpgradeLevel} {orb.strName}</color>";
        _Image_Selected_Orb.Sprite = Windows.GetSprite(orb.strIconName);
        _Image_Selected_Orb.SetActive(true);
        _Text_OrbEffect.Text = EffectLines(orb);
        _Text_NextOrbEffect.Text =
            OrbRow(NextOrbIndex(iOrbIndex)) is { } next && next.iEquipPos == orb.iEquipPos ? EffectLines(next) : "";

        _Text_Success.Text = Localized($"UI.SINSU_ORB.SUCCESS_RATE_{step?.iUpgradeType ?? NoSuccessRate}");
        _Text_SuccessValue.Text = step is { iUpgradeType: not NoSuccessRate } ? SuccessValue(step, iOrbIndex) : "";

        var energyNeeded = step?.iConsumableItemCount ?? 0;
        _Text_Energy.Text = Shortfall(
            $"{Hub.iEnergyConut.Grouped()}/{energyNeeded.Grouped()}",
            Hub.iEnergyConut < energyNeeded
        );
        var held = 0L;
        switch (step?.iCostType)
        {
            case MoneyCost:
                _Image_Cost.Sprite = Windows.GetSprite("Goods_00");
                held = Hub.money;
                break;
            case DiaCost:
                _Image_Cost.Sprite = Windows.GetSprite("Goods_01");
                held = Hub.rubies;
                break;
        }
        var cost = step?.i64CostValue ?? 0;
        _Text_Cost.Text = Shortfall(cost.Grouped(), held < cost);
        SetTextRate();
        SetUpgradeButton();
    }

    /// <summary>An orb's next step is the row after it; at a multiple of 606 the numbering jumps, 606 giving 4343.</summary>
    public static int NextOrbIndex(int index) => index % 606 == 0 ? index / 6 + 4242 : index + 1;

    /// <summary>The chance in whole percent, thousandths dropped, then the bonus of each position that holds this orb.</summary>
    private static string SuccessValue(_TextData_SinsuOrbEnchantInfo step, int orbIndex)
    {
        var text = new System.Text.StringBuilder((step.iSuccessRate / 1000 / 100.0).AsPercent("P1"));
        foreach (var held in Hub._list_SinsuOrbData.Where(held => held.iOrbIndex == orbIndex))
            text.Append($" +{held.iPlusRate}%");
        return text.ToString();
    }

    private static string Shortfall(string text, bool short_) => short_ ? $"<color=#ff0000>{text}</color>" : text;

    /// <summary>One line an effect: its name, " + " and the value, a percentage to one decimal.</summary>
    public static string EffectLines(_TextData_SinsuOrbInfo orb)
    {
        var text = new System.Text.StringBuilder();
        foreach (var effect in orb.list_SinsuOrbEff)
        {
            var value = RedrawBonusUIContainer.IsPercentStat(effect.iStat)
                ? NumberWording.Format(effect.fValue, "0.0") + "%"
                : NumberWording.Format(effect.fValue, "#,##0");
            text.Append($"{StatName(effect.iStat)} + {value}\n");
        }
        return text.ToString();
    }

    private static string StatName(int stat) => Tables.Items.GetStatName(stat).TrimEnd();

    public void SetTextRate()
    {
        var step = StepRow(OrbRow(SelectedOrbIndex));
        _Text_ResetRate.Text = ((step?.iResetReinforcementRate ?? 0) / 100_000.0).AsPercent("P2");
    }

    /// <summary>0 when a step may be sent; otherwise the last of the reasons that apply.</summary>
    public int UpgradeAbleCheck()
    {
        var orb = OrbRow(SelectedOrbIndex);
        if (StepRow(orb) is not { } step)
            return AtTheTop;

        var check = CanUpgrade;
        if (Hub.iEnergyConut < step.iConsumableItemCount)
            check = ShortOfEnergy;
        if (step.iCostType == MoneyCost && Hub.money < step.i64CostValue)
            check = ShortOfMoney;
        else if (step.iCostType == DiaCost && Hub.rubies < step.i64CostValue)
            check = ShortOfDia;
        if (step.iRank == Orbs.i32MaxOrbRank && step.iReinforcement == LastLevel(step.iRank))
            check = AtTheTop;
        return check;
    }

    /// <summary>The highest level of a rank's steps, or -1 for a rank that has none.</summary>
    public static int LastLevel(int rank) =>
        Steps.m_dicTextData_MappingList.GetValueOrDefault(rank)?.LastOrDefault()?.iReinforcement ?? -1;

    public static int FirstLevel(int rank) =>
        Steps.m_dicTextData_MappingList.GetValueOrDefault(rank)?.FirstOrDefault()?.iReinforcement ?? 0;

    public void SetUpgradeButton()
    {
        _Image_UpgradeButton.SetActive(false);
        _Image_AutoUpgradeButton.SetActive(false);
        _Image_StopAutoUpgradeButton.SetActive(false);
        _Image_DequipButton.SetActive(false);
        _Text_DequipCost.Node.Parent!.Active = false;
        if (bAutoUpgrade)
            _Image_StopAutoUpgradeButton.SetActive(true);
        else
        {
            var handOnly = StepRow(OrbRow(SelectedOrbIndex))?.iUpgradeType == HandOnly;
            _Image_UpgradeButton.SetActive(true);
            _Image_AutoUpgradeButton.SetActive(!handOnly);
            _Text_UpgradeButton.Text = Localized(handOnly ? "UI.BUTTON.START_UPGRADE_2" : "UI.BUTTON.START_UPGRADE_1");
            var anyHolder = Hub._list_SinsuOrbData.Any(orb => orb.iSinsuIndex != 0);
            _Image_DequipButton.SetActive(anyHolder);
            _Text_DequipCost.Node.Parent!.Active = anyHolder;
        }

        var usable = UpgradeAbleCheck() == CanUpgrade;
        Button_Upgrade.Interactable = usable;
        Button_AutoUpgrade.Interactable = usable;
    }

    public void SetEquipSinsuIcon()
    {
        if (bAutoUpgrade)
            return;
        var position = Hub._list_SinsuOrbData.FindIndex(orb => orb.iSinsuIndex != 0);
        if (position >= 0)
        {
            var holder = Hub._list_SinsuOrbData[position];
            var level = Hub.dicSinSu_HoldData.GetValueOrDefault(holder.iSinsuIndex)?.iSinSu_Level ?? 0;
            _Selected_SinsuIcon.SetIcon(holder.iSinsuIndex, level, Hub._list_SinsuOrbData[position].iOrbIndex);
            _Text_Holder.Text = BeastName(holder.iSinsuIndex);
            _Image_DequipButton.SetActive(true);
            _Text_DequipCost.Node.Parent!.Active = true;
        }
        else
        {
            _Selected_SinsuIcon.InitIcon();
            _Text_Holder.Text = Localized("UI.SINSU_ORB.NO_HOLDER");
            _Image_DequipButton.SetActive(false);
            _Text_DequipCost.Node.Parent!.Active = false;
        }
    }

    private static string BeastName(int beast) =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(beast) is { } row
            ? $"{Tables.Items.GetItemHexColorCodes(row.iSinSu_Class)}{row.strSinSu_Name}</color>"
            : "";

    /// <summary>Whether a set row's tier is reached: every one of the seven orbs stands above its rank, or at it and as far.</summary>
    public static bool Reaches(_TextData_SinsuOrbInfo tier) =>
        Hub._list_SinsuOrbData.Count >= SetPieces
        && Hub._list_SinsuOrbData.Take(SetPieces)
            .All(held =>
                OrbRow(held.iOrbIndex) is { } orb
                && (
                    orb.iOrbRank > tier.iOrbRank
                    || (orb.iOrbRank == tier.iOrbRank && orb.iUpgradeLevel >= tier.iUpgradeLevel)
                )
            );

    public void SetSetEffectInfo()
    {
        (_iPageSetItemIndex, iCurAppliedSetItemIndex) = (0, 0);
        var tiers = Orbs.m_listTextData_SetItemIndex;
        var applied = tiers.LastOrDefault(Reaches)?.iSetIndex ?? 0;
        var shown = applied != 0 ? applied : tiers.FirstOrDefault()?.iSetIndex ?? 0;
        var colour = applied != 0 ? Reached : Unreached;
        (_iPageSetItemIndex, iCurAppliedSetItemIndex) = (shown, applied);
        _Text_SetEffectInfo.Text = "";
        _Text_DetailSlotSetName.Text = "";
        if (Sets.GetValueOrDefault(shown) is not { } set)
            return;
        var text = new System.Text.StringBuilder();
        foreach (var effect in set.dicSetItem_Stats.GetValueOrDefault(SetPieces) ?? [])
        {
            if (effect.iEffType != 0)
                text.Append($"<color={colour}>{SetLine(effect)}</color>\n");
        }
        _Text_SetEffectInfo.Text = text.ToString();
        _Text_DetailSlotSetName.Text = set.strSetItem_Name;
    }

    private static TableMap<int, _TextData_SetItemInfo> Sets =>
        Tables.Get<TextData_SetItemInfo>().m_dicTextData_SetItemInfo;

    private static string SetLine(SetEffData effect) =>
        $"{StatName(effect.iEffType)} +"
        + (
            RedrawBonusUIContainer.IsPercentStat(effect.iEffType)
                ? NumberWording.Format((float)effect.iEffVar, "0.0") + "%"
                : effect.iEffVar.Grouped()
        );

    /// <summary>Steps to the next or the previous set tier; nothing moves past either end.</summary>
    public void SetSetEffectPage(int idirection)
    {
        var tiers = Orbs.m_listTextData_SetItemIndex;
        var at = tiers.ToList().FindIndex(tier => tier.iSetIndex == _iPageSetItemIndex);
        if (at < 0 || idirection is not (1 or -1) || at + idirection < 0 || at + idirection >= tiers.Count)
            return;
        _iPageSetItemIndex = tiers[at + idirection].iSetIndex;
        if (Sets.GetValueOrDefault(_iPageSetItemIndex) is not { } set)
            return;

        var text = new System.Text.StringBuilder();
        foreach (var effect in set.dicSetItem_Stats.Values.SelectMany(effects => effects))
        {
            if (effect.iEffType != 0)
                text.Append(SetLine(effect)).Append('\n');
        }
        var colour = _iPageSetItemIndex == iCurAppliedSetItemIndex ? Reached : Unreached;
        _Text_SetEffectInfo.Text = $"<color={colour}>{text}</color>";
        _Text_DetailSlotSetName.Text = set.strSetItem_Name;
    }

    public void ClickUpgradeButton()
    {
        if (_Image_UpgradeCool.Active)
            return;
        SendUpgradeSinsuOrb();
    }

    public void SendUpgradeSinsuOrb() => Network.SendSinsuOrbProcess(OrbRequest.Upgrade, iSelectedOrbEquipPos, 0);

    /// <summary>A holder's icon names its orb; an empty one opens the picker.</summary>
    public void ClickSinsuEquipButton()
    {
        if (_Selected_SinsuIcon.SinSuID != 0)
            Windows.ItemIconSimpleExplain.ClickOrbIcon(_Selected_SinsuIcon.Portrait, _Selected_SinsuIcon.iOrbIndex);
        else
            _SinsuOrb_SinsuList.Open();
    }

    public void SetEquipSinsuOrb(int iType, int iSinsuIndex)
    {
        iSelectedSinsuIndex = iSinsuIndex;
        if (OrbRow(SelectedOrbIndex) is not { } orb)
            return;
        var name = $"{Tables.Items.GetItemHexColorCodes(orb.iOrbRank)}{orb.strName}</color>";
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.CONFIRM.EQUIP_SINSU_ORB").Replace("$!", name),
            Confirm_EquipSinsuOrb
        );
    }

    public void Confirm_EquipSinsuOrb(bool bConfirm)
    {
        if (bConfirm)
            Network.SendSinsuOrbProcess(OrbRequest.Equip, iSelectedOrbEquipPos, iSelectedSinsuIndex);
    }

    public void ClickDequip() =>
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.CONFIRM2.UNEQUIP_COST"),
            ReleaseDia,
            Hub.rubies,
            Confirm_Dequip,
            Localized("SYSTEM.MESSAGE.UNEQUIP_SINSUORB"),
            Localized("UI.CONFIRM2.CASH_SHOP.MYDIA"),
            CostType.Dia
        );

    public void Confirm_Dequip(bool bConfirm)
    {
        if (!bConfirm)
            return;
        var position = Hub._list_SinsuOrbData.FindIndex(orb => orb.iSinsuIndex != 0);
        if (position >= 0)
            Network.SendSinsuOrbProcess(OrbRequest.TakeOff, position, 0);
    }

    public void ClickAutoUpgrade() => _AutoUpgradeCon.Open(iSelectedOrbEquipPos);

    public void ConfirmAutoUpgrade(bool bCheck)
    {
        if (UpgradeAbleCheck() != CanUpgrade)
        {
            bAutoUpgrade = false;
            SetUpgradeButton();
            return;
        }
        bAutoUpgrade = true;
        _run++;
        SetUpgradeButton();
        SetBlockActive(true);
        SendUpgradeSinsuOrb();
    }

    public void ClickStopAutoUpgrade()
    {
        bAutoUpgrade = false;
        _run++;
        SetUpgradeButton();
        SetBlockActive(false);
    }

    public void SetBlockActive(bool bActive)
    {
        EnsureBuilt();
        foreach (var block in Image_Block)
            block.Active = bActive;
    }

    private void HideParticles()
    {
        _Particle_Success.Active = false;
        _Particle_Fail.Active = false;
    }

    /// <summary>
    /// A reply's effect, then the orbs afresh; while upgrading automatically, a pause and the next step, unless the
    /// player stopped meanwhile, a step can no longer be paid, or the orb has reached the target.
    /// </summary>
    public IEnumerable<Wait> SetUpgradeParticle(int iType)
    {
        EnsureBuilt();
        var run = _run;
        HideParticles();
        var particle = iType switch
        {
            Succeeded => _Particle_Success,
            Failed or FailedAndReset => _Particle_Fail,
            _ => null,
        };
        if (particle is not null)
        {
            particle.Active = true;
            yield return Wait.Seconds(ParticleSeconds);
        }

        HideParticles();
        Init();
        var orbIndex = SelectedOrbIndex;
        SetOrbDetailInfo(orbIndex);
        SetSetEffectInfo();
        SetEquipSinsuIcon();
        if (!bAutoUpgrade)
            yield break;

        yield return Wait.Seconds(fTestTime);
        // Stop, or closing the panel, during the pause ends the run: no further paid step, even once another has begun.
        if (!bAutoUpgrade || run != _run)
            yield break;
        if (UpgradeAbleCheck() != CanUpgrade || OrbRow(orbIndex) is not { } orb || HasReachedTarget(orb))
        {
            ClickStopAutoUpgrade();
            yield break;
        }
        SendUpgradeSinsuOrb();
    }

    /// <summary>The orb has passed the target rank, or stands at it at or past the target level.</summary>
    public bool HasReachedTarget(_TextData_SinsuOrbInfo orb) =>
        orb.iOrbRank > iTargetRank || (orb.iOrbRank == iTargetRank && orb.iUpgradeLevel >= iTargetValue);
}
