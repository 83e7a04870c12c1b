/*
 * Lists the sieges the player can warp into and carries out the warp. SetWarpBtn walks the castle
 * list, keeps castles whose siege has reached recruitment and in which HasPart finds a role, and
 * gives each row the buttons from WarpsOf. A click reaches CastleWarp, which checks the player and
 * MayWarp, stores the choice and asks for the cost; Move_ConfirmRecive checks again and sends the
 * request.
 */
namespace Sorvan.Client;

/// <summary>The warps into the sieges in which the player has a side, one row a castle.</summary>
public sealed partial class CastleWarpUIContainer : Window
{
    /// <summary>
    /// These numbers are shared: the rows build their buttons with them, and Move_ConfirmRecive
    /// casts them to CastleRequest, so a change here must be made there too.
    /// </summary>
    private const int DefendersFirst = 30;
    private const int DefendersSecond = 31;
    private const int Attackers = 32;

    private int arr;
    /// <summary>
    /// The choice is kept in fields because the confirm dialog calls back with only a yes or no.
    /// </summary>
    private int CastleID;
    private int WarpType;

    private static uint MyGuild => Hub.myPC.munpaInfo.MunpaUnique;

    private static TableMap<int, _TextData_CastleInfo> CastleTable =>
        Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo;

    public void Open()
    {
        SetActive(true);
        // Without castle data there is nothing to list, so the window logs this and closes itself
        // again.
        if (Hub.dic_Castle.Count == 0)
        {
            Debug.LogError("CastleWarpUIContainer Open Error");
            Close();
            return;
        }
        SetWarpBtn();
    }

    /// <summary>
    /// The phase that so many seconds before a war's end fall in: the HUD button's first line, the row's text, and the
    /// time to show. The battle fills the last half hour, and the wait for the warp the quarter hour before it.
    /// </summary>
    public static (string ButtonKey, string RowKey, uint Shown) PhaseOf(uint left) =>
        left switch
        {
            >= DEFINE.CASTLE_READY_WAR_TIMESTAMP => (
                "UI.MUNPA.RECRUIT",
                "UI.CASTLE.TIME.BATTLE_START",
                left - DEFINE.CASTLE_READY_WAR_TIMESTAMP
            ),
            >= DEFINE.CASTLE_DURING_WAR_TIMESTAMP => (
                "UI.CASTLE.WARP.READY",
                "UI.CASTLE.TIME.BATTLE_START",
                left - DEFINE.CASTLE_DURING_WAR_TIMESTAMP
            ),
            _ => ("UI.CASTLE.WARP.BATTLE", "UI.CASTLE.TIME.BATTLE_END", left),
        };

    /// <summary>
    /// The localized pattern must format a TimeSpan, not a number of seconds.
    /// </summary>
    public static string Clock(uint seconds) =>
        string.Format(Localized("SYSTEM.TIME.FORMAT.MINUTE.SECOND"), TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Hides all rows and refills from the first, so a castle that no longer qualifies disappears.
    /// </summary>
    public void SetWarpBtn()
    {
        Button_Type1_CastleWarp.ForEach(row => row.SetActive(false));
        arr = 0;
        foreach (var (id, castle) in Hub.dic_Castle)
        {
            if (!CastleTable.TryGetValue(id, out var row))
                continue;
            var kind = row.iCastle_Type;
            // The phase comparison relies on the order of enum_CastleState. A castle left out here
            // uses up no row.
            if (Hub.SiegeOfType(kind).CastleState < enum_CastleState.MercenaryRecruit || !HasPart(castle, kind))
                continue;
            if (arr >= Button_Type1_CastleWarp.Count)
                break;

            var slot = Button_Type1_CastleWarp[arr];
            slot.Show(row, castle, WarpsOf(castle, kind));
            slot.TimeProgress(kind);
            arr++;
        }
        Text_NoWarp.Active = arr == 0;
    }

    /// <summary>
    /// The way from a click to the cost dialog. Conditions the player can wait out answer with a
    /// toast; an unknown castle or a warp not open to the player ends silently.
    /// </summary>
    public void CastleWarp(int castleID, int warpType)
    {
        (CastleID, WarpType) = (castleID, warpType);
        if (!Hub.dic_Castle.TryGetValue(castleID, out var castle) || !CastleTable.TryGetValue(castleID, out var row))
            return;
        // A fill above 0 means the player-fight cooldown on the main screen is still running.
        if (Windows.MainUIContainer.Image_Pk_Cool.Fill > 0)
        {
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK");
            return;
        }
        if (IsPartyDungeonPending)
        {
            Toast("UI.CASTLE_WARP.MESSAGE.CANT_WARP");
            return;
        }

        // Strongholds have no second defenders' warp, so that type is refused for castles other
        // than 1 and 4.
        var isStronghold = castleID is not (1 or 4);
        if (isStronghold && warpType == DefendersSecond)
            return;
        // The row may be older than the castle data, so phase and side are tested again.
        if (Hub.SiegeOf(castleID).CastleState < enum_CastleState.MercenaryRecruit || !MayWarp(castle, warpType))
            return;

        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.CASTLE_WARP.COST_MOVE"),
            row.iCastle_WarpCost,
            Hub.money,
            Move_ConfirmRecive,
            Localized("UI.CASTLE_WARP.CONFIRM.MOVE"),
            null,
            CostType.Coin
        );
    }

    /// <summary>The player's state may have changed while the dialog was open.</summary>
    public void Move_ConfirmRecive(bool bConfirm)
    {
        // The castle and type come from the fields CastleWarp set. Besides the earlier checks,
        // this stops a hired mercenary until recruitment ends, and a dead player. A castle that
        // has left the list has no mercenary post, as a null compares false with 0.
        if (!bConfirm)
            return;
        if (Hub.playerControl.IsMoveStun)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_SKILL");
        else if (Windows.MainUIContainer.Image_Pk_Cool.Fill > 0)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK");
        else if (IsPartyDungeonPending)
            Toast("UI.CASTLE_WARP.MESSAGE.CANT_WARP");
        else if (
            Hub.SiegeOf(CastleID).CastleState == enum_CastleState.MercenaryRecruit
            && Hub.dic_Castle.GetValueOrDefault(CastleID)?.iMyMercenary > 0
        )
            Toast("UI.CASTLE_WARP.MESSAGE.CANT_ENTER_UNTIL_RECRUIT");
        else if (Hub.myPC.deadOrAlive != DeadOrAlive.ALIVE)
            Toast("SYSTEM.DEAD.CANT_WARP");
        else
        {
            // Running actions are dropped before the request, so none carries on into the warp.
            Hub.playerControl.ClearAllAction(false);
            Network.CastleProcess((CastleRequest)WarpType, CastleID);
        }
    }

    /// <summary>
    /// A party member who has confirmed a dungeon is held back; the party leader is not.
    /// </summary>
    private static bool IsPartyDungeonPending =>
        Windows.PartyDungeonConfirm.bReady && Windows.PartyTabUIContainer.PartyState != PartyState.PartyLeader;

    private static bool IsAllied(uint guild) => guild != 0 && Hub.dicAllianceMunpaData.ContainsKey(guild);

    /// <summary>
    /// Empty slots become 0 and not gaps, which IsMine and IsAllied both reject.
    /// </summary>
    private static IEnumerable<uint> Challengers(class_CastleInfo castle) =>
        castle.m_MunpaSimpleInfo_Challenge.Select(slot => slot?.uMUnique ?? 0);

    private static bool IsMine(uint guild) => MyGuild != 0 && guild == MyGuild;

    /// <summary>A guild that holds or challenges the castle, an ally of one at the two great castles, or a mercenary.</summary>
    private static bool HasPart(class_CastleInfo castle, int kind)
    {
        // Alliances count only for castle types 1 and 2. A mercenary post is enough by itself,
        // even without a guild.
        uint[] sides = [castle.m_MunpaSimpleInfo.uMUnique, .. Challengers(castle)];
        return (MyGuild != 0 && sides.Contains(MyGuild))
            || (MyGuild != 0 && kind is 1 or 2 && sides.Any(IsAllied))
            || castle.iMyMercenary >= 1;
    }

    /// <summary>The warps of the player's side, by the first rule that applies.</summary>
    private static int[] WarpsOf(class_CastleInfo castle, int kind)
    {
        // At a stronghold both sides use warp 32, so even its holder gets the attackers' button.
        int[] defenders = kind switch
        {
            1 => [DefendersFirst, DefendersSecond],
            2 => [DefendersFirst],
            _ => [Attackers],
        };
        var holder = castle.m_MunpaSimpleInfo.uMUnique;
        // An unheld castle has no defenders, so this comes before the mercenary posts: even post 1
        // gets warp 32.
        if (castle.iDefenseSucCnt < 0)
            return [Attackers];
        // A mercenary post outranks the guild: a member of the holding guild with post 2 is given
        // the attackers' warp.
        if (castle.iMyMercenary == 1)
            return defenders;
        if (castle.iMyMercenary == 2)
            return [Attackers];
        if (MyGuild != 0 && (holder == MyGuild || IsAllied(holder)))
            return defenders;
        if (MyGuild != 0 && Challengers(castle).Any(guild => IsMine(guild) || IsAllied(guild)))
            return [Attackers];
        // No rule matched. At the two great castles an empty array leaves the row without buttons.
        return kind is 1 or 2 ? [] : [Attackers];
    }

    /// <summary>
    /// Tests one chosen warp against the current castle data. Strongholds accept the holder, any
    /// challenger or a mercenary, whatever the type, and alliances don't count there.
    /// </summary>
    private static bool MayWarp(class_CastleInfo castle, int warpType)
    {
        var holder = castle.m_MunpaSimpleInfo.uMUnique;
        var first = castle.m_MunpaSimpleInfo_Challenge[0]?.uMUnique ?? 0;
        var defends = warpType is DefendersFirst or DefendersSecond;
        if (castle.iCastleID is not (1 or 4))
            return IsMine(holder) || Challengers(castle).Any(IsMine) || castle.iMyMercenary is 1 or 2;
        // At a held great castle the type decides the side: 30 and 31 need the holder's side or
        // post 1, while 32 needs the first challenger's side or post 2.
        if (castle.iDefenseSucCnt >= 0)
            return defends
                ? IsMine(holder) || IsAllied(holder) || castle.iMyMercenary == 1
                : IsMine(first) || IsAllied(first) || castle.iMyMercenary == 2;
        // Unheld, the castle takes only warp 32, open to both sides: the guild in the holder field
        // attacks like the challenger.
        return !defends
            && (
                IsMine(holder) || IsMine(first) || IsAllied(holder) || IsAllied(first) || castle.iMyMercenary is 1 or 2
            );
    }
}
