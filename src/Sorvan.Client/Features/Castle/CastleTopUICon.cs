/*
 * Drives the siege strip. SetActiveBar picks the single bar or the tower bars, and bMultiHP then
 * decides whether SetTopUI and CastleHPBar may write the single one. SetTopUI loads the castle
 * through Load, works out the player's side, picks its texts by castle type and hands any
 * countdown to SetTime, which reruns SetRemainTime every second. SetTopMultiBar and
 * SetCastleTowerShield fill the tower bars from arrays. SetDominationBar stores the domination
 * state, and OnFixedStep moves its activation bar on between messages.
 */
namespace Sorvan.Client;

/// <summary>
/// The strip at the top of the screen during a siege: the durability of a gate or tower, the three towers of the world
/// castle with their shields, a stronghold's domination, and the time left to the war's phase.
/// </summary>
public sealed partial class CastleTopUICon : View
{
    /// <summary>
    /// The team value that marks the defenders in the low four bits of a tower word; 1 to 9 are
    /// shown as numbered teams.
    /// </summary>
    private const int DefendingTeam = 10;
    /// <summary>
    /// Compared with a strict less-than, so 1200 seconds, a full twenty minutes, is the first value
    /// shown.
    /// </summary>
    private const uint CountdownWindow = 1201;
    /// <summary>
    /// OnFixedStep adds this per call instead of measuring time, so the activation bar keeps real
    /// time only while the calls come at this interval, in seconds.
    /// </summary>
    private const float FixedStep = 0.02f;
    private const float ActivationTick = 0.1f;

    private static readonly Color ShieldColor = new(0.59607846f, 1, 0.59607846f);

    /// <summary>
    /// Indexed by team number from 0 to 9; GetTeamColor answers white for a number outside the
    /// table.
    /// </summary>
    private static readonly Color[] DominationColors =
    [
        Color.FromBytes(45, 88, 217),
        Color.FromBytes(255, 31, 29),
        Color.FromBytes(66, 246, 242),
        Color.FromBytes(252, 226, 70),
        Color.FromBytes(3, 4, 4),
        Color.FromBytes(151, 4, 254),
        Color.FromBytes(255, 142, 184),
        Color.FromBytes(244, 114, 15),
        Color.FromBytes(255, 255, 255),
        Color.FromBytes(0, 237, 44),
    ];

    /// <summary>
    /// Load replaces the castle's live state and its table row as a pair, so that the two describe
    /// the same castle.
    /// </summary>
    private class_CastleInfo _CData = new();
    private _TextData_CastleInfo _CInfo = new();
    private _TextData_NPCInfo _NInfo = new();

    public bool bMultiHP { get; private set; }

    /// <summary>
    /// Server time in seconds, compared with the server clock and not with the local one.
    /// </summary>
    private uint uEndTimeStamp;
    private string strExplain = "";
    private int _iDominationTeam;
    private ENUM_MILITARYBASE_DOMINATION_TYPE _ENUM_MILITARYBASE_DOMINATION_TYPE;
    /// <summary>
    /// Seconds the activation has run: seeded from a message when the phase begins, then advanced
    /// here.
    /// </summary>
    private float _fCurDominationActivityPassedTime;
    private float _activationClock;

    public void Open() => SetActive(true);

    /// <summary>
    /// Cancels the calls as well as hiding the parts, since a countdown left running would write
    /// its text again.
    /// </summary>
    public void Close()
    {
        SetActive(false);
        CancelCalls();
        MultiShield.ForEach(shield => shield.Active = false);
        Single.Active = Multi.Active = _DominationCon.Active = false;
        Text_MainCaslteRemainT.Text = "";
    }

    /// <summary>
    /// Sets bMultiHP and both bars together; the flag and what is visible must agree, because the
    /// single bar's writers look only at the flag.
    /// </summary>
    public void SetActiveBar(bool bMulti)
    {
        bMultiHP = bMulti;
        Single.Active = !bMulti;
        Multi.Active = bMulti;
    }

    /// <summary>
    /// Shows the strip for one castle and NPC, or hides it when Load refuses. The old countdown
    /// text goes first, so it can't stay when the new castle has none.
    /// </summary>
    public void SetTopUI(int castleID, int npcID, int per, uint endTS, int newtype)
    {
        SetActive(true);
        Text_MainCaslteRemainT.Text = "";
        if (!Load(castleID, npcID, per, newtype))
        {
            SetActive(false);
            return;
        }

        // The guild sides are the holder and the first challenge slot; an empty slot counts as
        // guild 0.
        var holder = _CData.m_MunpaSimpleInfo.uMUnique;
        var first = _CData.m_MunpaSimpleInfo_Challenge[0]?.uMUnique ?? 0;
        var guild = Hub.myPC.munpaInfo.MunpaUnique;
        // A negative count means that nobody holds the castle.
        var isHeld = _CData.iDefenseSucCnt >= 0;
        // Mercenary post 1 is the defenders' and 2 the attackers'. The test for guild 0 keeps a
        // player without a guild from matching an empty side.
        var defends =
            _CData.iMyMercenary == 1 || (guild != 0 && guild == holder) || Hub.dicAllianceMunpaData.ContainsKey(holder);
        var attacks =
            _CData.iMyMercenary == 2 || (guild != 0 && guild == first) || Hub.dicAllianceMunpaData.ContainsKey(first);
        var which =
            npcID == _CInfo.iCastle_NPCID_Gate ? Defender.Gate
            : npcID == _CInfo.iCastle_NPCID_GuardianTower_Def ? Defender.DefTower
            : npcID == _CInfo.iCastle_NPCID_GuardianTower_Att ? Defender.AttTower
            : Defender.Other;

        // Type 1 is the main castle, 2 the world castle, and other types are strongholds. For the
        // world castle a player defends only if somebody holds it.
        var (explain, countdown) = _CInfo.iCastle_Type switch
        {
            1 => MainCastleTexts(isHeld, defends, attacks, which),
            2 => WorldCastleTexts(isHeld && defends, which, newtype),
            _ => StrongholdTexts(),
        };
        // A null text means leave the label as it is, not clear it.
        if (explain is not null)
            Text_Explain.Text = Localized(explain);
        if (countdown is not null)
            SetTime(Localized(countdown), endTS);

        // The tower bars get their durability from SetTopMultiBar, so only the explanation and the
        // countdown are set here in that mode.
        if (bMultiHP)
            return;
        // The percentage is whole: 45 gives "45%" and a fill of 0.45.
        Text_HpPer.Text = $"{per}%";
        Hp_Fill.Fill = per / 100f;
    }

    /// <summary>
    /// Updates the single bar without reloading the castle. A durability of 0, or a map that is no
    /// castle map, hides the whole strip.
    /// </summary>
    public void CastleHPBar(int per)
    {
        if (bMultiHP)
        {
            Debug.LogError("Invalid CastleHPBar called");
            return;
        }
        if (Hub.CurrentMap?.MapType == enum_MapType.CastleMap && per > 0)
        {
            Text_HpPer.Text = $"{per}%";
            Hp_Fill.Fill = per / 100f;
        }
        else
        {
            SetActive(false);
        }
    }

    /// <summary>Each word: the holding team in bits 0-3, the durability in hundredths of a percent above.</summary>
    public void SetTopMultiBar(uint[] arry)
    {
        if (arry.Length < 3)
        {
            Debug.LogError("Invalid SetTopMultiBar argument");
            return;
        }
        // Words beyond the tower labels are ignored. For example, 80010 is 5000 * 16 + 10: team
        // 10, the defenders, with durability 5000, shown as "50.0%" with a fill of 0.5.
        foreach (var (tower, value) in arry.Index().Take(Text_Multi_Explain.Count))
        {
            var team = (int)(value & 0xF);
            var durability = value >> 4;
            // Values that name no team, 0 and 11 to 15, show the tower's own name by its place in
            // the array.
            Text_Multi_Explain[tower].Text = team switch
            {
                DefendingTeam => Localized("UI.CASTLE.DEFENSE_TEAM"),
                >= 1 and <= 9 => $"{team}{Localized("UI.CASTLE.TEAM")}",
                _ => Localized(
                    tower switch
                    {
                        0 => "UI.CASTLE.WEST_TOWER",
                        1 => "UI.CASTLE.CENTER_TOWER",
                        2 => "UI.CASTLE.EAST_TOWER",
                        _ => "UI.CASTLE.TOWER",
                    }
                ),
            };
            Text_Multi_HpPer[tower].Text = $"{durability / 10000f * 100:F1}%";
            Hp_Multi_Fill[tower].Fill = durability / 10000f;
            // Team values reach 15, so the table's length is checked; a team without a colour
            // leaves the bar's colour unchanged.
            if (team < TeamColor.Length)
                Hp_Multi_Fill[tower].Color = TeamColor[team];
        }
    }

    /// <summary>
    /// Entries match the towers by position, and those beyond the shield bars are dropped.
    /// </summary>
    public void SetCastleTowerShield(CastleTowerShield[] stCastleShield)
    {
        foreach (var (tower, shield) in stCastleShield.Index().Take(MultiShield.Count))
        {
            // A used-up shield is hidden and its text and fill are left alone, as they are
            // rewritten before it shows again.
            MultiShield[tower].Active = shield.i32CurShield != 0;
            if (shield.i32CurShield == 0)
                continue;
            // The cast keeps the fraction that integer division would lose: 250 of 1000 gives 0.25
            // and "25.0%". A maximum of 0 gives an empty bar instead of a division by zero.
            var share = shield.i32MaxShield == 0 ? 0 : (float)shield.i32CurShield / shield.i32MaxShield;
            Text_Multi_ShiledPer[tower].Text = $"{share * 100:F1}%";
            Shield_Multi_Fill[tower].Fill = share;
            Shield_Multi_Fill[tower].Color = ShieldColor;
        }
    }

    public void SetDominationBar(
        string strTeamName,
        int iTeam,
        int i32DominatePercent,
        int i32ActivationPassedTime,
        int i32DominationType
    )
    {
        _DominationCon.Active = true;
        var type = (ENUM_MILITARYBASE_DOMINATION_TYPE)i32DominationType;
        var isActivating = type == ENUM_MILITARYBASE_DOMINATION_TYPE.ACTIVATE;
        // Only the change into ACTIVATE takes the message's elapsed time; repeated messages in
        // that phase keep the local clock. The test needs the previous type, so it must run before
        // the fields are overwritten.
        if (isActivating && _ENUM_MILITARYBASE_DOMINATION_TYPE != ENUM_MILITARYBASE_DOMINATION_TYPE.ACTIVATE)
            _fCurDominationActivityPassedTime = i32ActivationPassedTime;
        (_iDominationTeam, _ENUM_MILITARYBASE_DOMINATION_TYPE) = (iTeam, type);
        _Image_DominationBar.Color = GetTeamColor();
        _Image_DominationBar.Fill = i32DominatePercent / 100f;
        // A step of 0 redraws the activation bar for the new type without moving its time.
        SetDominationActivityBar(0);
        _Text_Team.Text = strTeamName;
        _Text_Percent.Text = $"{i32DominatePercent}%";
        _Text_DominationType.Text = Localized($"UI.CASTLE.MILITARY_CASTLE_TYPE.{i32DominationType}");
    }

    public Color GetTeamColor() =>
        _iDominationTeam >= 0 && _iDominationTeam < DominationColors.Length
            ? DominationColors[_iDominationTeam]
            : Color.White;

    /// <summary>
    /// Adds time only while the bar is shown and the type is ACTIVATE; other types empty it. With
    /// an activation time of 5, 2.5 elapsed seconds fill half.
    /// </summary>
    public void SetDominationActivityBar(float _fDeltaTime)
    {
        if (!_Image_DominationActiveBar.Node.IsShown)
            return;
        if (_ENUM_MILITARYBASE_DOMINATION_TYPE != ENUM_MILITARYBASE_DOMINATION_TYPE.ACTIVATE)
        {
            _Image_DominationActiveBar.Fill = 0;
            return;
        }
        _fCurDominationActivityPassedTime += _fDeltaTime;
        var activationTime = Tables.Define.Int("DominationActivityTime", 5);
        _Image_DominationActiveBar.Fill = _fCurDominationActivityPassedTime / activationTime;
    }

    /// <summary>
    /// An end of 0 means no countdown and blanks the text.
    /// </summary>
    public void SetTime(string explain, uint endTS)
    {
        if (endTS == 0)
        {
            Text_MainCaslteRemainT.Text = "";
            return;
        }
        (strExplain, uEndTimeStamp) = (explain, endTS);
        // Dropping the earlier repeat first keeps one timer however often this is called; the
        // direct call below draws the time at once.
        CancelCalls(SetRemainTime);
        SetRemainTime();
        CallEvery(1, 1, SetRemainTime);
    }

    /// <summary>Shown only in the last twenty minutes; an end already past wraps round and clears it too.</summary>
    public void SetRemainTime()
    {
        // The subtraction is unsigned: an end of 100 at time 101 gives 4294967295, which fails the
        // test below. An end more than 1200 seconds ahead fails it too and stops the timer, so the
        // countdown then begins only with a later SetTime.
        var left = uEndTimeStamp - Hub.GetTimestampNow_ByServer();
        if (left < CountdownWindow)
        {
            Text_MainCaslteRemainT.Text = strExplain + CastleWarpUIContainer.Clock(left);
            return;
        }
        CancelCalls(SetRemainTime);
        Text_MainCaslteRemainT.Text = "";
    }

    /// <summary>
    /// Gathers steps to about a tenth of a second, then passes on the whole amount gathered, so the
    /// time beyond the tick is not lost.
    /// </summary>
    protected override void OnFixedStep()
    {
        _activationClock += FixedStep;
        if (_activationClock < ActivationTick)
            return;
        SetDominationActivityBar(_activationClock);
        _activationClock = 0;
    }

    private enum Defender
    {
        Gate,
        DefTower,
        AttTower,
        Other,
    }

    /// <summary>With a type of its own the castle is enough; type 0 also wants a gate or tower that still stands.</summary>
    private bool Load(int castleID, int npcID, int per, int newtype)
    {
        // Both the live castle and its table row must exist before a field is replaced, so an
        // unknown castle leaves the previous pair whole.
        if (
            !Hub.dic_Castle.TryGetValue(castleID, out var castle)
            || !Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo.TryGetValue(castleID, out var row)
        )
            return false;
        if (newtype != 0)
        {
            (_CData, _CInfo) = (castle, row);
            // The fields are already replaced here even when the castle's war is on another map;
            // the false result only hides the strip.
            return row.iCastle_WarMapID == Hub.MyMapIndex;
        }
        if (Tables.Npcs.Find(npcID) is not { } npc)
            return false;
        (_CData, _CInfo, _NInfo) = (castle, row, npc);
        return npc.iNPC_UIType == 2 && row.iCastle_WarMapID == Hub.MyMapIndex && per > 0;
    }

    /// <summary>
    /// Rows are tried from the top. An unheld castle gets no countdown, and a player on both sides
    /// counts as a defender. Tower names follow the viewer: the attackers' tower is the enemy's for
    /// a defender and "our" tower for an attacker. Onlookers at a held castle get nulls.
    /// </summary>
    private static (string? Explain, string? Countdown) MainCastleTexts(
        bool isHeld,
        bool defends,
        bool attacks,
        Defender which
    ) =>
        (isHeld, defends, attacks, which) switch
        {
            (false, _, _, Defender.Gate) => ("UI.CASTLE.GATE.DURABILITY", null),
            (false, _, _, Defender.DefTower) => ("UI.CASTLE.TOWER.DURABILITY", null),
            (true, true, _, Defender.Gate) => ("UI.CASTLE.GATE.DURABILITY", "UI.CASTLE.OURTOWER.PROTECT"),
            (true, true, _, Defender.DefTower) => ("UI.CASTLE.OURTOWER.DURABILITY", "UI.CASTLE.OURTOWER.PROTECT"),
            (true, true, _, Defender.AttTower) => ("UI.CASTLE.ENEMYTOWER.DURABILITY", "UI.CASTLE.GATE.DESTORY"),
            (true, false, true, Defender.Gate) => ("UI.CASTLE.GATE.DURABILITY", "UI.CASTLE.OURTOWER.PROTECT"),
            (true, false, true, Defender.DefTower) => ("UI.CASTLE.ENEMYTOWER.DURABILITY", "UI.CASTLE.GATE.DESTORY"),
            (true, false, true, Defender.AttTower) => ("UI.CASTLE.OURTOWER.DURABILITY", "UI.CASTLE.OURTOWER.PROTECT"),
            _ => (null, null),
        };

    /// <summary>
    /// Away from the gate, type 3 gives both sides the protect text, and other types tell defenders
    /// to get back and attackers to get all towers. At the gate the type plays no part.
    /// </summary>
    private static (string? Explain, string? Countdown) WorldCastleTexts(bool defends, Defender which, int newtype) =>
        (defends, which == Defender.Gate) switch
        {
            (true, true) => ("UI.CASTLE.GATE.DURABILITY", "SYSTEM.CASTLE.MESSAGE.PROTECT"),
            (true, false) => (null, newtype == 3 ? "SYSTEM.CASTLE.MESSAGE.PROTECT" : "SYSTEM.CASTLE.MESSAGE.GETBACK"),
            (false, true) => ("UI.CASTLE.GATE.DURABILITY", "SYSTEM.CASTLE.MESSAGE.DESTROYGATE"),
            (false, false) => (
                null,
                newtype == 3 ? "SYSTEM.CASTLE.MESSAGE.PROTECT" : "SYSTEM.CASTLE.MESSAGE.GETALLTOWER"
            ),
        };

    /// <summary>A stronghold's siege has no countdown on the bar: one started earlier stops.</summary>
    private (string? Explain, string? Countdown) StrongholdTexts()
    {
        // Blanking the text alone would not last: the running timer would write it again at its
        // next tick.
        CancelCalls(SetRemainTime);
        Text_MainCaslteRemainT.Text = "";
        return ("UI.CASTLE.TOWER.DURABILITY", null);
    }
}

/// <summary>What a military stronghold's banner is doing.</summary>
public enum ENUM_MILITARYBASE_DOMINATION_TYPE
{
    /// <summary>
    /// The order matters: SetDominationBar casts a plain integer to this type, so ACTIVATE must
    /// stay 2, and the same integer ends the key of the type's text.
    /// </summary>
    NONE,
    DOMINATE,
    ACTIVATE,
    CLASH,
    ENUM_MILITARYBASE_DOMINATION_TYPE_END,
}
