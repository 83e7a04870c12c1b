/*
 * Shows the leader a searchable list of alliances, each row offering to propose an alliance or
 * declare an enemy. The search bar and the rows come from the base class, and SetData fills a row
 * from one list entry. A row keeps that entry, and its buttons send the entry's id to the server.
 * Clicking changes nothing in the row itself; a new relation shows only when SetData runs again.
 */
namespace Sorvan.Client;

/// <summary>The leader's search for alliances to ask for an alliance or to declare enemies.</summary>
public sealed class FederationDiplomacyCon : FederationPagesCon<ListItem_FederationDiplomacy>
{
    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window("UI.FEDERATION.DIPLOMACY", Close, SearchBar(), Kit.Well(Rows()).Grow()).Size(1400, 800),
            Close
        );
    }
}

/// <summary>One alliance of the diplomacy search: ask it for an alliance, or declare it an enemy.</summary>
public sealed class ListItem_FederationDiplomacy : View, IFederationListRow
{
    private Image _Image_FederationMark = null!;
    private Label _Text_FederationName = null!;
    private Label _Text_FederationMasterName = null!;
    private Label _Text_FederationLevel = null!;
    private Label _Text_FederationMemberCnt = null!;
    private Label _Text_Relation = null!;
    private Node _Button_Type1_Munpa = null!;
    private Node _Button_Type1_Enemy = null!;

    /// <summary>
    /// Null until the first SetData, and the three click methods do nothing while it is. Afterwards
    /// it always matches the alliance drawn, so a reused row acts on its current entry.
    /// </summary>
    public FederationListInfo? _FederationListInfo { get; private set; }

    /// <summary>
    /// Draws all parts of the row and settles which of the relation text and the request buttons
    /// may show.
    /// </summary>
    public void SetData(FederationListInfo info)
    {
        _FederationListInfo = info;
        _Image_FederationMark.Sprite = Windows.GetMunpaIcon(info.i32Mark);
        _Text_FederationName.Text = info.wcName;
        _Text_FederationMasterName.Text = info.wcCentralMunpaMasterName;
        // Each "$" in the localized text is replaced by the level, so level 7 puts a 7 in its
        // place.
        _Text_FederationLevel.Text = Localized("UI.FEDERATION.FAME.VALUE").Replace("$", $"{info.i32Level}");
        _Text_FederationMemberCnt.Text = $"{info.i32MemberCount}";
        // The player's own alliance can turn up in the list too; it gets neither a relation text
        // nor request buttons.
        var own = info.i32FederationUnique == Hub._federationInfo.iFederationUnique;
        var relation = FederationRelations.Of(info.i32FederationUnique);
        // Hidden for the own alliance and where there is no relation. The text below is set in
        // either case, which does no harm while its node is off.
        _Text_Relation.Node.Active = !own && relation != FederationRelations.NONE;
        _Text_Relation.Text = Localized($"UI.FEDERATION.RELATION_TYPE_{relation}");
        // The opposite case of the relation text: another alliance with no relation shows both
        // buttons, one with a relation shows only the text.
        _Button_Type1_Munpa.Active = _Button_Type1_Enemy.Active = !own && relation == FederationRelations.NONE;
    }

    /// <summary>
    /// Sends the proposal only; the buttons stay as they are until the row is drawn again.
    /// </summary>
    public void ClickRequestAlliance()
    {
        if (_FederationListInfo is { } info)
            Network.SendFederationProcess(FederationRequest.ProposeAlliance, info.i32FederationUnique);
    }

    public void ClickRequestSetEnemy()
    {
        if (_FederationListInfo is { } info)
            Network.SendFederationProcess(FederationRequest.DeclareEnemy, info.i32FederationUnique);
    }

    /// <summary>
    /// Opens the window's shared guild popup for this alliance, which draws from its cache or asks
    /// the server.
    /// </summary>
    public void ClickFederationInfo()
    {
        if (_FederationListInfo is { } info)
            Windows.MunpaUIContainer.FederationContaner._FederationBelongMunpaCon.Open(info.i32FederationUnique);
    }

    /// <summary>
    /// The alliance name has rich text turned off, so it is drawn as plain text.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out _Image_FederationMark, 72),
                Kit.Column(
                        Kit.Row(
                            Kit.Text(out _Text_FederationName, Theme.Strong).OneLine(),
                            Kit.Text(out _Text_FederationLevel, Theme.Quiet).OneLine()
                        ),
                        Kit.Text(out _Text_FederationMasterName, Theme.Caption).OneLine()
                    )
                    .Grow(),
                Kit.Row(
                        Kit.Text("UI.FEDERATION.LIST.MEMBERS", Theme.Caption).OneLine(),
                        Kit.Text(out _Text_FederationMemberCnt, Theme.Small).OneLine()
                    )
                    .Width(200),
                Kit.IconButton("Icon_Info", ClickFederationInfo),
                Kit.Text(out _Text_Relation, Theme.Strong).OneLine().Width(200),
                Kit.Button("UI.FEDERATION.REQUEST_ALLIANCE", ClickRequestAlliance, ButtonKind.Primary)
                    .Ref(out _Button_Type1_Munpa),
                Kit.Button("UI.FEDERATION.REQUEST_ENEMY", ClickRequestSetEnemy, ButtonKind.Danger)
                    .Ref(out _Button_Type1_Enemy)
            )
            .Height(100)
            .Also(_ => _Text_FederationName.Rich = false);
}
