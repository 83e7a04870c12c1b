/*
 * Shows how other guilds stand to the player's own and lets those who lead send requests about
 * them. TabAlliance drops the choice, then fills the list and resets the buttons; ClickAllianceBtn
 * records a choice and enables the buttons that fit it. Requests read uApplyUnique when they are
 * sent, not when a question opens, so whatever writes that field in between changes whom they
 * reach. The relations are only read from the Hub dictionaries here. RelationsPanel assigns the
 * controls and must run before the other methods use them.
 */
namespace Sorvan.Client;

// Allies, enemies and the alliance requests of both ways, and the way to the alliance map.
public sealed partial class MunpaUIContainer
{
    private const int MostAllies = 4;
    /// <summary>
    /// AskEnemy checks this when its caller wants the count: 19 enemies pass, 20 are refused.
    /// </summary>
    private const int MostEnemies = 20;

    /// <summary>
    /// The tab last shown, which -1 stands for in TabAlliance and SetAllianceBtn. It also picks the
    /// dictionary that SetAllianceList reads.
    /// </summary>
    private int iAllianceTab;
    private TabBar Button_Type1_AllianceTab = null!;
    private RecyclingList<ListItem_MunpaAlliance, (MunpaData_Simple Guild, int Tab)> _AllianceList = null!;
    /// <summary>
    /// Filled by RelationsPanel from the children of the button node; the index of a group is the
    /// number of the tab it belongs to.
    /// </summary>
    private Node[] ButtonCon_Alliance = [];
    private Button Button_Alliance_BreakAllaince = null!;
    private Button Button_Alliance_Delete = null!;
    private Button Button_Alliance_CancelRequest = null!;
    private Button Button_Alliance_Reject = null!;
    private Button Button_Alliance_Accept = null!;
    /// <summary>
    /// Serves only the wording of the break-alliance question; the request itself goes by
    /// uApplyUnique.
    /// </summary>
    private string _selectedAllianceName = "";

    /// <summary>The guild whose relation line is chosen.</summary>
    public uint? SelectMunpaAlliance { get; private set; }

    public void TabAlliance(int iType)
    {
        if (iType == -1)
            iType = iAllianceTab;
        iAllianceTab = iType;
        // Cleared before SetAllianceBtn runs, which leaves the new tab's buttons disabled until a
        // line is chosen.
        SelectMunpaAlliance = null;
        Button_Type1_AllianceTab.Selected = iType;
        SetSelectedListItemMember(null);
        SetAllianceList();
        SetAllianceBtn(iType);
    }

    public void SetAllianceList()
    {
        // The request tab lists sent applications first, then received ones. Which kind a chosen
        // line is gets decided in SetAllianceBtn, by looking its guild up.
        var guilds = (enum_MunpaAllianceStatusTab)iAllianceTab switch
        {
            enum_MunpaAllianceStatusTab.Alliance => Hub.dicAllianceMunpaData.Values,
            enum_MunpaAllianceStatusTab.Enemy => Hub.dicEnemyMunpaData.Values,
            _ => Hub.dicAllianceApplySendData.Values.Concat(Hub.dicAllianceApplyReceiveData.Values),
        };
        _AllianceList.Show(guilds.Select(guild => (guild, iAllianceTab)));
    }

    public void SetAllianceBtn(int iType)
    {
        if (iType == -1)
            iType = iAllianceTab;
        // With all groups hidden first, a player who does not lead is left with no buttons, and a
        // leader with just this tab's group.
        foreach (var group in ButtonCon_Alliance)
            group.Active = false;
        if (!Leads)
            return;

        ButtonCon_Alliance[iType].Active = true;
        // The cases below only enable, so an earlier choice must be wiped here. Going from a
        // received request to a sent one turns Accept and Reject off and CancelRequest on.
        foreach (
            var button in new[]
            {
                Button_Alliance_BreakAllaince,
                Button_Alliance_Delete,
                Button_Alliance_CancelRequest,
                Button_Alliance_Reject,
                Button_Alliance_Accept,
            }
        )
            button.Interactable = false;
        if (SelectMunpaAlliance is not { } selected)
            return;

        switch ((enum_MunpaAllianceStatusTab)iType)
        {
            case enum_MunpaAllianceStatusTab.Alliance:
                Button_Alliance_BreakAllaince.Interactable = true;
                break;
            case enum_MunpaAllianceStatusTab.Enemy:
                Button_Alliance_Delete.Interactable = true;
                break;
            // Sent applications are asked first, so a guild found in both dictionaries offers only
            // the withdrawal. One found in neither enables nothing.
            case enum_MunpaAllianceStatusTab.Request when Hub.dicAllianceApplySendData.ContainsKey(selected):
                Button_Alliance_CancelRequest.Interactable = true;
                break;
            case enum_MunpaAllianceStatusTab.Request when Hub.dicAllianceApplyReceiveData.ContainsKey(selected):
                Button_Alliance_Reject.Interactable = Button_Alliance_Accept.Interactable = true;
                break;
        }
    }

    public void ClickAllianceBtn(uint unique, string name, int tab)
    {
        // uApplyUnique is the target of the next request and is shared with the other dialogs;
        // SelectMunpaAlliance is the choice in this list, which SetAllianceBtn looks up.
        uApplyUnique = unique;
        SelectMunpaAlliance = unique;
        _selectedAllianceName = name;
        _AllianceList.Refresh(_AllianceList.Items);
        SetAllianceBtn(tab);
    }

    public void ClickBreakAlliance() => Network.MunpaAlliance(uApplyUnique, MunpaAllianceRequest.Break);

    public void ClickRemoveEnemy() => Network.MunpaAlliance(uApplyUnique, MunpaAllianceRequest.RemoveEnemy);

    public void ClickCancleRequest() => Network.MunpaAlliance(uApplyUnique, MunpaAllianceRequest.Withdraw);

    public void ClickRefuseRequest() => Network.MunpaAlliance(uApplyUnique, MunpaAllianceRequest.Refuse);

    public void ClickAcceptRequest() => Network.MunpaAlliance(uApplyUnique, MunpaAllianceRequest.Accept);

    public void ClickAllianceRemove() =>
        Ask(
            _selectedAllianceName + Localized("SYSTEM.MUNPA.BREAK_ALLIANCE"),
            ClickBreakAlliance,
            Localized("UI.MUNPA.BREAK_ALLIANCE")
        );

    public void ClickEnemyRemove() =>
        Ask(Localized("SYSTEM.MUNPA.PEACE_ENEMY"), ClickRemoveEnemy, Localized("UI.MUNPA.SEND_PEACE_ENEMY"));

    /// <summary>From the member ranking or the diplomacy list.</summary>
    public void ClickRequestAlliance(uint unique, string name)
    {
        // The count comes before the look-up, so a guild with four allies that asks one of them
        // again hears that no more fit, not that they are allied already.
        if (Hub.dicAllianceMunpaData.Count >= MostAllies)
        {
            Tell(Localized("UI.TOP_QUCK_MENU.MESSAGE.CANT_ANYMORE_ALLIANCE"));
            return;
        }
        if (Hub.dicEnemyMunpaData.ContainsKey(unique) || Hub.dicAllianceMunpaData.ContainsKey(unique))
        {
            Tell(
                Localized(
                    Hub.dicEnemyMunpaData.ContainsKey(unique)
                        ? "UI.TOP_QUCK_MENU.MESSAGE.RE_TRY_AFTER_MAKE_PEACE"
                        : "UI.TOP_QUCK_MENU.MESSAGE.ALREADY_ALLIANCE"
                )
            );
            return;
        }

        uApplyUnique = unique;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.MUNPA.CONFIRM_ALLIANCE", name),
            confirmed =>
            {
                // Looked up when the dialog is answered rather than when it opens, so an
                // application sent in the meantime is not sent twice.
                if (Hub.dicAllianceApplySendData.ContainsKey(uApplyUnique))
                {
                    ToastSuccess("SYSTEM.MUNPA.ALREADY_REQUEST_ALLIANCE");
                }
                else if (confirmed)
                {
                    MunpaDiplomacyCon.Close();
                    Network.MunpaAlliance(uApplyUnique, MunpaAllianceRequest.Ask);
                }
            }
        );
    }

    /// <summary>From a diplomacy line, where the server alone counts the enemies.</summary>
    public void ClickRequestSetEnemy(uint unique, string name) => AskEnemy(unique, name, countsEnemies: false);

    public void ClickMunpaDiplmacy()
    {
        // A ranking narrowed by a search would offer only the guilds found, so the full one is
        // fetched again. The page opens without waiting for the reply.
        if (dicRankMunpaData.Count == 0 || bRankSearch)
        {
            bRankSearch = false;
            Network.GetMunpaList(MunpaListRequest.Ranking);
        }
        MunpaDiplomacyCon.Open(dicRankMunpaData);
    }

    public void ClickAllianceMapWarp()
    {
        if (!Leads)
            return;
        var level = Levels.GetMunpaAbleLevel(Munpa_Function.Alliance);
        // A null MyMunpaData makes this comparison false, so the level message appears only once
        // the guild's state has arrived.
        if (MyMunpaData?.lv < level)
            Tell(Localized("SYSTEM.GRADE.CAN_USE.VALUE").Replace("$", $"{level}"));
        else if (WhyNotWarp() is { } refusal)
            Toast(refusal);
        else
            Ask(Localized("SYSTEM.MOVE.ALLIANCE_MAP"), AllianceMapWarp_ConfirmRecive);
    }

    /// <summary>
    /// Runs after the player agrees. The obstacles are checked again because they can arise while
    /// the question is open.
    /// </summary>
    private void AllianceMapWarp_ConfirmRecive()
    {
        if (Hub.playerControl.IsMoveStun)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_SKILL");
        else if (WhyNotWarp() is { } refusal)
            Toast(refusal);
        else
            Network.MunpaProcess(0, MunpaRequest.WarpToAllianceMap);
    }

    /// <summary>
    /// Gives the text key of the first obstacle, or null if there is none; the callers hand the key
    /// to Toast untranslated. A ready party dungeon holds back everyone but the party leader.
    /// </summary>
    private static string? WhyNotWarp() =>
        Windows.MainUIContainer.Image_Pk_Cool.Fill > 0 ? "SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK"
        : Windows.PartyDungeonConfirm.bReady && Windows.PartyTabUIContainer.PartyState != PartyState.PartyLeader
            ? "UI.CASTLE_WARP.MESSAGE.CANT_WARP"
        : null;

    /// <summary>
    /// A guild already allied or hostile ends this without a message, unlike in
    /// ClickRequestAlliance. Callers that leave the limit to the server pass false for
    /// countsEnemies.
    /// </summary>
    private void AskEnemy(uint unique, string name, bool countsEnemies)
    {
        if (countsEnemies && Hub.dicEnemyMunpaData.Count >= MostEnemies)
        {
            Tell(Localized("SYSTEM.MUNPA.CANT_ADD"));
            return;
        }
        if (Hub.dicAllianceMunpaData.ContainsKey(unique) || Hub.dicEnemyMunpaData.ContainsKey(unique))
            return;

        uApplyUnique = unique;
        Ask(
            name + Localized("SYSTEM.MUNPA.SET_ENEMY_MUNPA"),
            () =>
            {
                MunpaDiplomacyCon.Close();
                Network.MunpaAlliance(uApplyUnique, MunpaAllianceRequest.DeclareEnemy);
            },
            Localized("UI.MUNPA.REGISTER.ENEMY")
        );
    }

    /// <summary>
    /// Order matters twice here: the tabs must follow enum_MunpaAllianceStatusTab because
    /// TabAlliance sets Selected to its value, and the three button rows must follow it because
    /// SetAllianceBtn uses it as an index.
    /// </summary>
    private Node RelationsPanel() =>
        Kit.Column(
            Kit.Row(
                Kit.Tabs(
                        out Button_Type1_AllianceTab,
                        ("UI.MUNPA.ALLIANCE", () => TabAlliance((int)enum_MunpaAllianceStatusTab.Alliance)),
                        ("UI.MUNPA.ENEMY", () => TabAlliance((int)enum_MunpaAllianceStatusTab.Enemy)),
                        ("UI.MUNPA.ALLIANCE_REQUEST", () => TabAlliance((int)enum_MunpaAllianceStatusTab.Request))
                    )
                    .Grow(),
                Kit.Button("UI.MUNPA.DIPLOMACY", ClickMunpaDiplmacy)
            ),
            Kit.Well(
                    Kit.List(
                            out _AllianceList,
                            (row, entry) => row.SetMunpaAllianceListItem(entry.Guild, entry.Tab),
                            emptyKey: "UI.MUNPA.RELATION.NONE"
                        )
                        .Grow()
                )
                .Grow(),
            new Node("Buttons")
                .With(
                    Kit.Row(
                            Kit.Button(
                                out Button_Alliance_BreakAllaince,
                                "UI.MUNPA.BREAK_ALLIANCE",
                                ClickAllianceRemove,
                                ButtonKind.Danger
                            )
                        )
                        .Stretch(),
                    Kit.Row(Kit.Button(out Button_Alliance_Delete, "UI.MUNPA.SEND_PEACE_ENEMY", ClickEnemyRemove))
                        .Stretch(),
                    Kit.Row(
                            Kit.Button(
                                out Button_Alliance_CancelRequest,
                                "UI.MUNPA.CANCEL_REQUEST",
                                ClickCancleRequest
                            ),
                            Kit.Button(out Button_Alliance_Reject, "UI.MUNPA.REFUSE_REQUEST", ClickRefuseRequest),
                            Kit.Button(
                                out Button_Alliance_Accept,
                                "UI.MUNPA.ACCEPT_REQUEST",
                                ClickAcceptRequest,
                                ButtonKind.Primary
                            )
                        )
                        .Stretch()
                )
                .Height(Theme.ControlHeight)
                .Also(buttons => ButtonCon_Alliance = [.. buttons.Children])
        );
}
