namespace Sorvan.Client;

// What a player's name plate shows.
public sealed partial class PC
{
    private const string MemberBadge = "Munpa_Member";
    private const string AllyBadge = "Munpa_Alliance";
    private const string EnemyBadge = "Munpa_Enemy";

    // Heights of the relic constellation, in the plate's units.
    private const float RelicsOverName = 15;
    private const float RelicsOverTitle = 29;

    private PCCanvas? _plate;

    /// <summary>Made on first use, and kept for the object's life.</summary>
    public PCCanvas PCHudCanvas => _plate ??= Windows._HudCanvasManager.GetPCCanvas(IsShown);

    public MunpaInfo munpaInfo { get; set; } = new();

    // Its guild's alliance; 0 for none.
    public int iFederationUnique { get; set; }
    public int iFederationMarkIndex { get; set; }

    /// <summary>The title that it wears; 0 for none.</summary>
    public int iTitleIndex { get; private set; }

    /// <summary>Whether any relic shows over it.</summary>
    public bool bRelicOnOff { get; set; }
    public RelicEff? relicEff { get; private set; }

    protected override CharacterPlate Plate => PCHudCanvas;

    private static bool IsInEventWorld => Hub.CurrentMap?.MapType == enum_MapType.EventWorld;

    /// <summary>The bars always show the own character's values, and only its plate shows them.</summary>
    public void SetHp() => SetBar(PCHudCanvas.Fill_Hp, PCHudCanvas.Back_Hp, Hub.myPC.currentHP, Hub.maxHp);

    /// <inheritdoc cref="SetHp"/>
    public void SetMp() => SetBar(PCHudCanvas.Fill_Mp, PCHudCanvas.Back_Mp, Hub.myPC.currentMP, Hub.maxMp);

    public void SetPartyMark()
    {
        var member = Hub.dicPartyMember.GetValueOrDefault(Hub.GetPartyCharUnique(unique));
        PCHudCanvas.PartyMark.Active = member is not null;
        PCHudCanvas.Text_Party.Text = member?.MemberNum.ToString();
    }

    /// <summary>Shows the mark of its alliance or guild, with a badge for how that stands to the player's own.</summary>
    public void SetMunpaMark()
    {
        var icon = iFederationMarkIndex != 0 ? iFederationMarkIndex : munpaInfo.MunpaIconIDX;
        var hasMark =
            munpaInfo.MunpaIconIDX != 0
            && Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo.ContainsKey(icon);
        PCHudCanvas.MunpaMark.SetActive(hasMark);
        if (!hasMark)
            return;

        PCHudCanvas.MunpaMark.Sprite = Windows.GetMunpaIcon(icon);
        NamePlate.ShowIcon(PCHudCanvas.MunpaAllinace, RelationBadge());
    }

    /// <summary>Whether its guild is in the player's own alliance.</summary>
    public bool IsMyFederation() =>
        Hub._dic_FederationMunpa.TryGetValue(Hub._federationInfo.iFederationUnique, out var alliance)
        && alliance.List_FederationMunpa.Exists(guild => guild.i32MunpaUnique == munpaInfo.MunpaUnique);

    public void SetWorldWarUI()
    {
        if (IsInEventWorld)
            PCHudCanvas.SetEventWorldUI(Hub.iEventWorldType, this);
        else
            PCHudCanvas.WorldWarUIContainer.Active = false;
    }

    public void SetTitle(int titleIndex, bool bTitleActive)
    {
        iTitleIndex = titleIndex;
        PCHudCanvas.ShowTitle(
            Tables.Get<TextData_TitleInfo>().m_dicTextData_TitleInfo.GetValueOrDefault(titleIndex),
            bTitleActive
        );
    }

    /// <summary>The player may hide the own title, but a villain may not.</summary>
    public void SetMyTitle(int titleIndex) =>
        SetTitle(titleIndex, (titleIndex != 0 && Settings.ShowsTitle.IsOn) || Hub._bVillainState);

    public void SetRelicEffect(uint[] _RelicFlag, bool _bStart)
    {
        if (IsInEventWorld)
            return;

        relicEff ??= Hub.NewRelicEffect(PCHudCanvas.RelicAnchor);
        relicEff?.SetEffect(_RelicFlag, _bStart);
        relicEff?.SetEffectPos(new Vector2(0, iTitleIndex != 0 ? RelicsOverTitle : RelicsOverName));
    }

    private static void SetBar(Image fill, Image back, long value, long most)
    {
        fill.Fill = (float)value / most;
        fill.Color = Hub.ColorCorrection(Color.White, alpha: true);
        back.Color = Hub.ColorCorrection(Color.White, alpha: true);
    }

    private string? RelationBadge()
    {
        var guild = munpaInfo.MunpaUnique;
        if (myType == CharacterType.YOU)
            return MemberBadge;
        if (Hub._list_FederationAlliance.Exists(IsItsAlliance))
            return AllyBadge;
        if (Hub._list_FederationEnemy.Exists(IsItsAlliance))
            return EnemyBadge;
        if (IsMyFederation())
            return MemberBadge;
        if (Hub.dicAllianceMunpaData.ContainsKey(guild))
            return AllyBadge;
        if (Hub.dicEnemyMunpaData.ContainsKey(guild))
            return EnemyBadge;
        return Hub.myPC.Exists && Hub.myPC.munpaInfo.MunpaUnique == guild ? MemberBadge : null;

        bool IsItsAlliance(FederationRelation relation) => relation.i32FederationUnique == iFederationUnique;
    }

    private void ResetPlate(bool showsBars)
    {
        var plate = PCHudCanvas;
        plate.ShowBars(showsBars);
        plate.AttackerMark.Active = plate.PartyMark.Active = false;
        plate.MunpaMark.SetActive(false);
    }
}
