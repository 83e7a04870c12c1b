/*
 * Offers actions on one clicked player. SetTopQuickMenu stores that player in clickable and fills
 * the labels which Build has created; the click handlers read the field again at each tap, apart
 * from ClickInfo, which needs no target. Friend, block and alliance get their target through
 * TargetFor, which also checks for maintenance, while party and whisper test clickable themselves.
 * The results go out as network requests, toasts or messages.
 */
namespace Sorvan.Client;

/// <summary>What can be done with the player who has been clicked.</summary>
public sealed class TopQuickMenuCon : View
{
    private const int Capital = 2;
    private const int CapitalSquare = 5;
    private const int MostAllies = 4;
    private const float AllianceRetrySeconds = 10;

    private Node Image_MunpaBg = null!;
    private Node Button_Type2_Quick_Party = null!;
    private Image Image_MunpaIcon = null!;
    private Label Text_NickName = null!;
    private Label Text_MunpaName = null!;
    private Label Text_Block = null!;
    /// <summary>
    /// Null until the first SetTopQuickMenu. It is not cleared afterwards, so the handlers go on
    /// acting on the last player shown.
    /// </summary>
    private PC? clickable;

    /// <summary>The real time before which no further alliance may be proposed.</summary>
    private float fRefreshTime;

    public void SetTopQuickMenu(PC target)
    {
        var mapType = Hub.CurrentMap?.MapType;
        // Leaving before clickable is replaced keeps the previous target and the previous labels
        // together.
        if (mapType == enum_MapType.EventWorld)
            return;

        clickable = target;
        // Hidden only on a castle map, for a target who has a team there and is not on our side.
        // With no current map, mapType is null and the button shows.
        Button_Type2_Quick_Party.Active =
            mapType != enum_MapType.CastleMap || target.castleTeamUnique == 0 || target.isOurSide;
        Text_NickName.Text = target.userName;
        // MunpaUnique 0 stands for no guild. The name and icon below are still written, but into a
        // hidden row.
        Image_MunpaBg.Active = target.munpaInfo.MunpaUnique != 0;
        Text_MunpaName.Text = target.munpaInfo.MunpaName;
        // A federation's mark goes before the guild's own: mark 7 with icon 3 shows 7, mark 0 with
        // icon 3 shows 3.
        Image_MunpaIcon.Sprite = Windows.GetMunpaIcon(
            target.iFederationMarkIndex != 0 ? target.iFederationMarkIndex : target.munpaInfo.MunpaIconIDX
        );
        SetBlockUser();
    }

    /// <summary>
    /// The caption names what a tap would do, and is worked out only when this is called.
    /// ClickBlock just sends the request, so a change to the block list needs another call here.
    /// </summary>
    public void SetBlockUser()
    {
        if (clickable is not null)
            Text_Block.Text = IsBlocked(clickable) ? Localized("UI.BUTTON.BLOCK_OFF") : Localized("UI.BUTTON.BLOCK");
    }

    public void ClickFriend()
    {
        if (TargetFor(ServerControl.Friend) is not { } target)
            return;

        if (target.userName == Hub.myPC.userName)
            Tell(Localized("UI.TOP_QUCK_MENU.MESSAGE.CANT_APPLY_FRINED_MYSELF"));
        else
            Network.FriendOrAlert(target.userName, FriendRequest.Ask);
    }

    public void ClickParty()
    {
        if (clickable is null || Unbuilt.Says<PartyTabUIContainer>())
            return;

        var party = Windows.PartyTabUIContainer;
        // Someone without a party asks to join the target's. A plain member may not invite;
        // whoever is left may, while there is room: 4 of 5 sends the invitation, 5 of 5 gives the
        // toast.
        if (party.PartyState == PartyState.None)
            Network.Party(clickable.unique, PartyRequest.Apply);
        else if (party.PartyState == PartyState.PartyMember)
            Toast("SYSTEM.MESSAGE.CANT_INVITE_PARTY");
        else if (party.curMemberCnt >= party.LimitMemberCnt)
            Toast("SYETEM.MESSAGE.PARTY_EXCEEDED");
        else
            Network.Party(clickable.unique, PartyRequest.Invite);
    }

    public void ClickBlock()
    {
        if (TargetFor(ServerControl.Block) is { } target)
            Network.UserBlock(target.userName, IsBlocked(target) ? BlockRequest.Unblock : BlockRequest.Block);
    }

    public void ClickWhisper()
    {
        if (clickable is not null)
            Network.GetWhisperUnique(clickable.userName);
    }

    public void ClickInfo() => Tell(Localized("SYSTEM.CHAT.MESSAGE.READY"));

    /// <summary>Alliances are made between guild leaders, in the capital's square.</summary>
    public void ClickAlliance()
    {
        if (TargetFor(ServerControl.Alliance) is not { } target || !LeadsGuild(Hub.myPC) || !LeadsGuild(target))
            return;
        // Both this test and the one above end silently; only the refusals below are told to the
        // player.
        if (Hub.MyMapIndex != Capital || Hub.MyMapNum != CapitalSquare)
            return;

        // Asked before the waiting time, so a lasting reason is given even while the wait is still
        // running.
        if (WhyNotAlly(target.munpaInfo.MunpaUnique) is { } refusal)
        {
            Tell(Localized(refusal));
        }
        else if (Time.RealNow < fRefreshTime)
        {
            Toast("UI.TOP_QUCK_MENU.MESSAGE.TRY_AGAIN");
        }
        else if (Network.MunpaAlliance(target.unique, MunpaAllianceRequest.Ask))
        {
            // The wait starts only after a request that reported success: sent at 50, the next may
            // go at 60. A failed one can be repeated at once.
            fRefreshTime = Time.RealNow + AllianceRetrySeconds;
            ToastSuccess("UI.TOP_QUCK_MENU.MESSAGE.SEND_PEACE", target.munpaInfo.MunpaName);
        }
    }

    protected override Node Build() =>
        Kit.Bubble(
                Kit.Row(
                    Kit.Text(out Text_NickName, Theme.Subheading).OneLine().Grow(),
                    Image_MunpaBg = Kit.Row(
                        Kit.Icon(out Image_MunpaIcon, 32),
                        Kit.Text(out Text_MunpaName, Theme.Quiet).OneLine()
                    )
                ),
                Kit.Row(
                        Choice("Menu_Friends", "UI.TOP_QUCK_MENU.FRIEND", ClickFriend),
                        Button_Type2_Quick_Party = Choice("Icon_Party", "UI.TOP_QUCK_MENU.PARTY", ClickParty),
                        Choice("Icon_Whisper", "UI.TOP_QUCK_MENU.WHISPER", ClickWhisper),
                        Choice("Icon_Block", "UI.BUTTON.BLOCK", ClickBlock).Ref(out Text_Block),
                        Choice("Menu_Guild", "UI.TOP_QUCK_MENU.ALLIANCE", ClickAlliance),
                        Choice("Icon_Info", "UI.TOP_QUCK_MENU.INFO", ClickInfo)
                    )
                    .Gap(0)
            )
            .Gap(0)
            .Pad(2 * Theme.Unit, Theme.Unit)
            .Solid()
            .Width(HudRegion.Currencies.Width);

    /// <summary>
    /// Player and guild names are free text, so markup in them must show as plain characters.
    /// </summary>
    protected override void OnCreated() => Text_NickName.Rich = Text_MunpaName.Rich = false;

    private static Node Choice(string icon, string key, Action onClick) =>
        new Node("Choice")
            .With(Kit.Icon(icon, 44).At(Align.Top, 0, -2), Kit.Text(key, Theme.Small).OneLine().At(Align.Bottom))
            .Height(76)
            .Grow()
            .OnClick(onClick);

    private static bool IsBlocked(PC player) => Hub.dic_BlockUser.ContainsKey(player.userName);

    /// <summary>
    /// A null munpaInfo fails the pattern too, so a player without guild data simply does not lead
    /// one.
    /// </summary>
    private static bool LeadsGuild(PC player) => player.munpaInfo is { MunpaUnique: not 0, iClass: 1 or 2 };

    /// <summary>
    /// The first match wins, and null means that nothing forbids asking. With four allies the limit
    /// is reported even for a guild that is already one of them.
    /// </summary>
    private static string? WhyNotAlly(uint guild) =>
        Hub.dicAllianceMunpaData.Count >= MostAllies ? "UI.TOP_QUCK_MENU.MESSAGE.CANT_ANYMORE_ALLIANCE"
        : Hub.dicEnemyMunpaData.ContainsKey(guild) ? "UI.TOP_QUCK_MENU.MESSAGE.RE_TRY_AFTER_MAKE_PEACE"
        : Hub.dicAllianceMunpaData.ContainsKey(guild) ? "UI.TOP_QUCK_MENU.MESSAGE.ALREADY_ALLIANCE"
        : null;

    /// <summary>
    /// With nobody clicked, the maintenance check is not made at all.
    /// </summary>
    private PC? TargetFor(ServerControl feature) =>
        clickable is null || Windows.ServerControl_Under_Maintenance(feature) ? null : clickable;
}
