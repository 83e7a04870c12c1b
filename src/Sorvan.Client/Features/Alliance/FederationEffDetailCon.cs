/*
 * Shows one node of the effect tree in detail and sends the requests to upgrade it or to reset the
 * effects. Open stores the node and SetData redraws everything from the effect table and from the
 * levels and points that FederationEffectCon reads out of Hub. Nothing is cached here but the
 * node, so after a change on the server the panel has to be opened or SetData called again. A node
 * without a row in the table gets a general heading and the points only.
 */
namespace Sorvan.Client;

/// <summary>The chosen effect: what it needs, what it gives now and next, the points, and the buttons.</summary>
public sealed class FederationEffDetailCon : View
{
    private Image _Image_Icon = null!;
    private Label _Text_DetailName = null!;
    private Label _Text_Condition = null!;
    private Label _Text_CurStat = null!;
    private Label _Text_NextStat = null!;
    private Label _Text_AllPoint = null!;
    private Label _Text_AvailablePoint = null!;
    private Label _Text_UsedPoint = null!;

    /// <summary>
    /// Null until the first Open; Close hides the panel but keeps the node.
    /// </summary>
    public FederationEffNode? _SelectedItem { get; private set; }

    public void Open(FederationEffNode node)
    {
        _SelectedItem = node;
        SetActive(true);
        SetData();
    }

    public void Close() => SetActive(false);

    public void SetData()
    {
        var effects = FederationEffectCon.Effects;
        // Group nodes are built without an effect index and so keep 0, the same value used when
        // nothing is selected. An index that has no row takes the short branch below.
        var index = _SelectedItem?.iFederationEffIndex ?? 0;
        if (effects.m_dicTextData_FederationEffect.GetValueOrDefault(index) is not { } row)
        {
            (_Text_DetailName.Text, _Image_Icon.Sprite) = (Localized("UI.FEDERATION.EFFECT.GROUP"), null);
            _Text_Condition.Node.Active = _Text_CurStat.Node.Active = false;
            _Text_NextStat.Text = "";
            SetPoints();
            return;
        }

        // A level that the table does not know, from a server whose table differs, reads as the nearest it does.
        var level = Math.Clamp(FederationEffectCon.LevelOf(index), 0, row.List_FederationStat.Count);
        _Image_Icon.Sprite = Assets.Sprite(row.strIcon);
        _Text_DetailName.Text = row.strName;
        // Needed only for its name in the condition text; a leading effect missing from the table
        // leaves that name blank.
        var leading = effects.m_dicTextData_FederationEffect.GetValueOrDefault(row.iLeadingIndex);
        // The condition shows for an effect not yet learned that names a leading effect, whether
        // or not that one has reached its stage.
        _Text_Condition.Node.Active = row.iLeadingIndex != 0 && level == 0;
        if (_Text_Condition.Node.Active)
            _Text_Condition.Text = Localized("UI.FEDERATION.EFFECT.LEADING_CONDITION")
                .Replace("$!", leading?.strName ?? "")
                .Replace("$@", $"{row.iLeadingStage}");
        _Text_CurStat.Node.Active = level > 0;
        // Levels count from 1 and the list from 0: at level 3 the current stats are entry 2 and
        // the next are entry 3. Level 0 has no current entry, so reading it without this test
        // would ask for entry -1.
        if (level > 0)
            _Text_CurStat.Text =
                Localized("UI.FEDERATION.EFFECT.CUR_STAT").Replace("$!", $"{level}")
                + "\n"
                + FederationEffectCon.StatLine(row.List_FederationStat[level - 1])
                + "\n";
        // At the last level there is no further entry: with 5 entries, level 5 leaves the text
        // empty instead of reading past the end.
        _Text_NextStat.Text =
            row.List_FederationStat.Count > level
                ? Localized("UI.FEDERATION.EFFECT.NEXT_STAT").Replace("$!", $"{level + 1}")
                    + "\n"
                    + FederationEffectCon.StatLine(row.List_FederationStat[level])
                    + "\n"
                : "";
        SetPoints();
    }

    public void ClickUpgrade()
    {
        if (_SelectedItem is not { } node)
            return;
        // Copied before the question is asked, so the answer upgrades the effect that was chosen
        // at the click even if the selection changes meanwhile.
        var index = node.iFederationEffIndex;
        Ask(
            Localized("SYSTEM.CONFIRM.UPGRADE_FEDERATION_EFFECT"),
            () => Network.SendFederationEffect(FederationEffectRequest.Upgrade, index)
        );
    }

    /// <summary>
    /// Does not look at the selected node: the request carries 0 in place of an effect index.
    /// </summary>
    public void ClickReset() =>
        Ask(
            Localized("SYSTEM.CONFIRM.RESET_FEDERATION_EFFECT"),
            () => Network.SendFederationEffect(FederationEffectRequest.Reset, 0)
        );

    /// <summary>
    /// Runs in both branches of SetData, since the points belong to the alliance and not to the
    /// chosen node. A total of 20 with 8 available reads as 12 used.
    /// </summary>
    private void SetPoints()
    {
        _Text_AllPoint.Text = $"{FederationEffectCon.TotalPoints}";
        _Text_AvailablePoint.Text = Localized("UI.FEDERATION.EFFECT.AVAILABLE_POINT")
            .Replace("$!", $"{FederationEffectCon.AvailablePoints}");
        _Text_UsedPoint.Text = Localized("UI.FEDERATION.EFFECT.USED_POINT")
            .Replace("$!", $"{FederationEffectCon.SpentPoints}");
    }

    protected override Node Build() =>
        Kit.Card(
                Kit.Row(
                    Kit.Icon(out _Image_Icon, 72),
                    Kit.Text(out _Text_DetailName, Theme.Subheading).OneLine().Grow()
                ),
                Kit.Text(out _Text_Condition, Theme.Body.In(Theme.Danger)),
                Kit.Text(out _Text_CurStat, Theme.Body),
                Kit.Text(out _Text_NextStat, Theme.Body.In(Theme.Jade)),
                Kit.Spacer(),
                Kit.Row(
                    Kit.Text("UI.FEDERATION.EFFECT.ALL_POINT", Theme.Quiet).OneLine().Grow(),
                    Kit.Text(out _Text_AllPoint, Theme.Strong).OneLine()
                ),
                Kit.Text(out _Text_AvailablePoint, Theme.Small).OneLine(),
                Kit.Text(out _Text_UsedPoint, Theme.Small).OneLine(),
                Kit.Row(
                    Kit.Button("UI.FEDERATION.EFFECT.RESET", ClickReset, ButtonKind.Danger).Grow(),
                    Kit.Button("UI.FEDERATION.EFFECT.UPGRADE", ClickUpgrade, ButtonKind.Primary).Grow()
                )
            )
            .Width(520);
}
