/*
 * Drives the home panel of the player's alliance: it paints labels from the data held in Hub,
 * lists allies, enemies or member guilds in one shared set of rows, and sends the leader's and
 * guild masters' orders to the server. Open paints the texts and picks the first tab; picking a
 * tab refills the rows and clears the selection. Clicking a row calls back up to the panel, which
 * stores it and works out which buttons show and respond. The handlers for removal and handover
 * read that stored row, ask for confirmation and send a request, leaving Hub and the rows as they
 * are.
 */
namespace Sorvan.Client;

/// <summary>The three lists of the info panel: allied alliances, enemy alliances, and the own alliance's guilds.</summary>
public enum enum_FederationRelationType
{
    /// <summary>
    /// The numbers matter as well as the names: ClickRelationTab receives them as tab indexes, and
    /// ClickDeleteMunpa builds its confirmation text key from them, so 1 asks for
    /// SYSTEM.CONFIRM.DELETE_RELATION_1. Renumbering means changing the tabs and the texts too.
    /// </summary>
    FEDERATION_ALLIANCE = 0,
    FEDERATION_ENEMY = 1,
    MUNPA = 2,
}

/// <summary>
/// The own alliance: its record, its relations and guilds, and the leader's and guild masters' buttons. It opens the
/// donation, the level and rank benefits, the log and the diplomacy search.
/// </summary>
public sealed partial class FederationInfoCon : View
{
    /// <summary>
    /// Upper limit on the entries a tab shows. Rows are reached by index up to this count, so the
    /// row list must hold at least this many.
    /// </summary>
    private const int RowPool = 10;
    /// <summary>
    /// The four slots are positions in _Image_RelationButtons, so they must follow the order in
    /// which that list is filled.
    /// </summary>
    private const int SlotBreakOrExit = 0;
    private const int SlotDelete = 1;
    private const int SlotDiplomacy = 2;
    private const int SlotChangeMaster = 3;
    /// <summary>
    /// Handed to the confirmation dialog only. The request carries no price, so a change here does
    /// not alter what is sent.
    /// </summary>
    private const int ChangeMasterCost = 1_000;

    public enum_FederationRelationType _enum_FederationRelationType { get; private set; }

    public ListItem_FederationRelation? _SelectedListItem { get; private set; }

    public void Open()
    {
        SetActive(true);
        SetButtonRankRward();
        SetTextInfo();
        ClickRelationTab((int)enum_FederationRelationType.FEDERATION_ALLIANCE);
    }

    public void Close()
    {
        _DonateUICon.Active = false;
        _FederationDonateConfirmCon.Close();
        _FederationBenefitCon.Close();
        _FederationLogCon.Close();
        _FederationDiplomacyCon.Close();
        SetActive(false);
    }

    /// <summary>
    /// Copies the current Hub values into the labels once. Nothing is bound, so it has to be called
    /// again after the alliance record changes.
    /// </summary>
    public void SetTextInfo()
    {
        var info = Hub._federationInfo;
        // A level that the table lacks yields null here, which turns into a requirement of 0
        // further down.
        var level = Tables
            .Get<TextData_FederationLevelInfo>()
            .m_dicTextData_FederationLevelInfo.GetValueOrDefault(info.iLevel);
        _Image_Mark.Sprite = Windows.GetMunpaIcon(info.imarkIDX);
        _Text_FederationName.Text = info.strFederationname;
        _Text_FederationInfo.Text = info.strProduceMsg;
        _Image_CentralMunpaMark.Sprite = Windows.GetMunpaIcon(info.iCentralMunopaMarkIDX);
        _Text_FederationMunpaName.Text = info.i32CentralMunpaName;
        _Text_FederationLeader.Text = info.strCentralMunpaMasterName;
        _Text_FederationMemberCount.Text = $"{info.iMemberCnt}";
        _Text_FederationRank.Text = Localized("UI.MUNPA.RANK.VALUE").Replace("$", $"{info.iRank}");
        _Text_FederationDia.Text = info.iFederationDia.Grouped();
        _Text_FederationFee.Text = info.iMaintenaceCost.Grouped();
        // A balance equal to the upkeep still counts as enough: 500 held against a cost of 500
        // keeps the normal colour, 499 turns it to the danger colour.
        _Text_FederationFee.Color = info.iFederationDia >= info.iMaintenaceCost ? Theme.Parchment : Theme.Danger;
        _Text_FederationFame.Text = $"{info.iLevel}";
        var required = level?.iRequiredExp ?? 0;
        _Text_FederationFameEXP.Text = $"{info.iEXP:#,##0}/{required:#,##0}";
        // A level without a requirement (the last, or one the table lacks) shows a full bar.
        _Image_FameBar.Fill = required == 0 ? 1 : (float)info.iEXP / required;
        _Text_FerderationNotice.Text = info.strNotice;
    }

    /// <summary>
    /// The tab is stored first because the button update at the end reads it. A number outside 0 to
    /// 2 matches no case: no tab is marked, the rows stay hidden and the empty notice appears.
    /// </summary>
    public void ClickRelationTab(int iType)
    {
        _enum_FederationRelationType = (enum_FederationRelationType)iType;
        // Filling only switches rows on, so rows left from a longer list must be hidden first.
        // Going from seven allies to two enemies would otherwise leave five allies on view.
        foreach (var row in _List_ListItem_FederationRelation)
            row.SetActive(false);
        _RelationTabs.Selected = iType is >= 0 and <= 2 ? iType : -1;
        switch ((enum_FederationRelationType)iType)
        {
            case enum_FederationRelationType.FEDERATION_ALLIANCE:
                Fill(Hub._list_FederationAlliance, enum_FederationRelationType.FEDERATION_ALLIANCE);
                _Text_FederationDelete.Text = Localized("UI.BUTTON.DELETE");
                break;
            case enum_FederationRelationType.FEDERATION_ENEMY:
                Fill(Hub._list_FederationEnemy, enum_FederationRelationType.FEDERATION_ENEMY);
                _Text_FederationDelete.Text = Localized("UI.BUTTON.DELETE");
                break;
            case enum_FederationRelationType.MUNPA:
                // The guilds are stored under their alliance's id. When there is no entry for the
                // own alliance, no row is filled and the empty notice shows.
                if (Hub._dic_FederationMunpa.TryGetValue(Hub._federationInfo.iFederationUnique, out var guilds))
                {
                    var shown = guilds.List_FederationMunpa.Take(RowPool).ToList();
                    for (var i = 0; i < shown.Count; i++)
                        _List_ListItem_FederationRelation[i].SetData(shown[i]);
                }
                _Text_FederationDelete.Text = Localized("UI.BUTTON.REMOVE_FEDERATION");
                break;
        }
        // Judged from the rows themselves, so it must come after the filling.
        _RelationEmpty.Active = _List_ListItem_FederationRelation.All(row => !row.Node.Active);
        // The rows now stand for other entries, so the old selection would point at the wrong one.
        // Clearing it also refreshes the buttons for the new tab.
        SetSelectedItem(null);
    }

    /// <summary>
    /// Rows are compared by reference, so at most the clicked one is marked; null unmarks them all
    /// and disables removal and handover.
    /// </summary>
    public void SetSelectedItem(ListItem_FederationRelation? item)
    {
        _SelectedListItem = item;
        foreach (var row in _List_ListItem_FederationRelation)
            row.Selected = row == item;
        SetRelationButtons();
    }

    /// <summary>
    /// Starts from all slots hidden and switches on what the role allows. A leader gets three, the
    /// third depending on the tab: handover on the guilds tab, diplomacy on the other two. A guild
    /// master who does not lead gets only the exit, and other members get none.
    /// </summary>
    public void SetRelationButtons()
    {
        foreach (var slot in _Image_RelationButtons)
            slot.Node.Active = false;
        var leader = FederationContainer.IsLeader;
        if (leader)
        {
            var onGuilds = _enum_FederationRelationType == enum_FederationRelationType.MUNPA;
            _Image_RelationButtons[SlotBreakOrExit].Node.Active = true;
            _Image_RelationButtons[SlotDelete].Node.Active = true;
            _Image_RelationButtons[onGuilds ? SlotChangeMaster : SlotDiplomacy].Node.Active = true;
            _Text_FederationBreakORExit.Text = Localized("UI.BUTTON.FEDERATION_BREAK");
        }
        else if (FederationContainer.IsGuildMaster)
        {
            _Image_RelationButtons[SlotBreakOrExit].Node.Active = true;
            _Text_FederationBreakORExit.Text = Localized("UI.BUTTON.FEDERATION_EXIT");
        }

        // Removal and handover act on the selected row, so they need one, and the leader's own
        // guild is ruled out as a target. Diplomacy works without a selection and is left alone
        // here.
        var enabled = _SelectedListItem is { } row && leader && row._iUnique != FederationContainer.MyGuild;
        _Image_RelationButtons[SlotDelete].Interactable = enabled;
        _Image_RelationButtons[SlotChangeMaster].Interactable = enabled;
    }

    /// <summary>The claim is offered while the server says that a reward waits.</summary>
    public void SetButtonRankRward() => _Image_RankRward.Interactable = Hub._iFederationReward == 0;

    public void ClickOpenDonateUI() => _DonateUICon.Active = true;

    /// <summary>The chosen kind's count takes the place of the kinds.</summary>
    public void ClickOpenDonateConfirmCon(int kind)
    {
        _DonateUICon.Active = false;
        _FederationDonateConfirmCon.Open(kind);
    }

    public void ClickOpenBenefitUI() => _FederationBenefitCon.Open();

    public void ClickOpenRankBenefitUI() => _FederationRankBenefitCon.Open();

    public void ClickOpenFederationLogUI() => _FederationLogCon.Open();

    public void ClickDiplomacy() => _FederationDiplomacyCon.Open();

    public void ClickFederationRankReward() => Network.SendFederationRankReward();

    /// <summary>The leader, or a member who is no guild master, must type the words; a guild master only confirms.</summary>
    public void ClickFederationBreak()
    {
        if (FederationContainer.IsLeader || !FederationContainer.IsGuildMaster)
        {
            Windows.ConfirmManager.SetConfirm_Input(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.CONFIRM.BREAK_FEDERATION"),
                (confirmed, typed) =>
                {
                    if (!confirmed)
                        return;
                    // The typed text must equal the localized phrase exactly, including upper and
                    // lower case. Anything else only raises the notice and sends nothing.
                    if (typed == Localized("UI.FEDERATION.FEDERATION_BREAK"))
                        Network.SendFederationProcess(FederationRequest.Disband);
                    else
                        Toast("UI.FEDERATION.CONFIRM.WRONG_INPUT");
                }
            );
            return;
        }
        Ask(Localized("SYSTEM.CONFIRM.EXIT_FEDERATION"), () => Network.SendFederationProcess(FederationRequest.Leave));
    }

    public void ClickDeleteMunpa()
    {
        if (_SelectedListItem is not { } row)
            return;
        // The kind comes from the row rather than from the open tab, so request, text and id all
        // describe the same entry.
        var request = row._enum_RelationType switch
        {
            enum_FederationRelationType.FEDERATION_ALLIANCE => FederationRequest.EndAlliance,
            enum_FederationRelationType.FEDERATION_ENEMY => FederationRequest.EndEnmity,
            _ => FederationRequest.ExpelGuild,
        };
        // Copied before the question is asked, because rows are reused: by the time the answer
        // comes, the same row may hold another entry.
        var unique = row._iUnique;
        Ask(
            Localized($"SYSTEM.CONFIRM.DELETE_RELATION_{(int)row._enum_RelationType}"),
            () => Network.SendFederationProcess(request, unique)
        );
    }

    public void ClickFederationChangeMaster()
    {
        if (_SelectedListItem is not { } row)
            return;
        // Taken now for the same reason as in ClickDeleteMunpa. The guild goes out as the third
        // argument with 0 as the second, whereas an expelled guild's id is sent as the second.
        var guild = row._iUnique;
        Windows.ConfirmManager.SetConfirm_Cost2(
            Localized("SYSTEM.CONFIRM.CHANGE_FEDERATION_MASTER"),
            CostType.FederationDia,
            Localized("UI.FEDERATION.DIA"),
            ChangeMasterCost,
            OnConfirm(() => Network.SendFederationProcess(FederationRequest.HandOverLead, 0, guild))
        );
    }

    /// <summary>
    /// Takes the first ten relations in the order Hub holds them and drops the rest without notice.
    /// It relies on ClickRelationTab having hidden the rows beforehand.
    /// </summary>
    private void Fill(List<FederationRelation> relations, enum_FederationRelationType type)
    {
        var shown = relations.Take(RowPool).ToList();
        for (var i = 0; i < shown.Count; i++)
            _List_ListItem_FederationRelation[i].SetData(shown[i], type);
    }
}

/// <summary>An allied or enemy alliance, or a guild of the own alliance.</summary>
public sealed class ListItem_FederationRelation : View
{
    private Image _Image_FederationMark = null!;
    private Label _Text_FederationName = null!;
    private Label _Text_FederationLeader = null!;
    private Node _Selected = null!;

    /// <summary>
    /// An alliance's id or a guild's id, depending on _enum_RelationType, so the two must be read
    /// together; both SetData overloads set them as a pair.
    /// </summary>
    public int _iUnique { get; private set; }

    public enum_FederationRelationType _enum_RelationType { get; private set; }

    public bool Selected
    {
        get => _Selected.Active;
        set => _Selected.Active = value;
    }

    public void SetData(FederationRelation relation, enum_FederationRelationType type)
    {
        SetActive(true);
        (_iUnique, _enum_RelationType) = (relation.i32FederationUnique, type);
        _Image_FederationMark.Sprite = Windows.GetMunpaIcon(relation.i32FederationMark);
        _Text_FederationName.Text = relation.wcFederationName;
        _Text_FederationLeader.Text = relation.wcFederationMasterName;
    }

    public void SetData(FederationMunpa guild)
    {
        SetActive(true);
        (_iUnique, _enum_RelationType) = (guild.i32MunpaUnique, enum_FederationRelationType.MUNPA);
        _Image_FederationMark.Sprite = Windows.GetMunpaIcon(guild.i32MunpaMark);
        _Text_FederationName.Text = guild.wcMunpaName;
        _Text_FederationLeader.Text = guild.wcMunpaMasterName;
    }

    /// <summary>
    /// The row holds no reference to its panel and looks for it among the nodes above. Outside such
    /// a panel the click does nothing.
    /// </summary>
    public void ClickListItem() => Node.FindAbove<FederationInfoCon>()?.SetSelectedItem(this);

    /// <summary>A guild shows its members; an alliance its guilds.</summary>
    public void ClickInfo()
    {
        // A guild is looked up with the own alliance's id as well as its own, while an allied or
        // enemy alliance needs just its id.
        var alliance = Windows.MunpaUIContainer.FederationContaner;
        if (_enum_RelationType == enum_FederationRelationType.MUNPA)
            alliance._FederationMunpaMemberCon.Open(Hub._federationInfo.iFederationUnique, _iUnique);
        else
            alliance._FederationBelongMunpaCon.Open(_iUnique);
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out _Image_FederationMark, 56),
                Kit.Text(out _Text_FederationName, Theme.Strong).OneLine().Grow(),
                Kit.Text(out _Text_FederationLeader, Theme.Quiet).OneLine().Width(240),
                Kit.IconButton("Icon_Info", ClickInfo),
                Kit.Selection(out _Selected)
            )
            .OnClick(ClickListItem)
            .Also(_ => _Text_FederationName.Rich = _Text_FederationLeader.Rich = false);
}
