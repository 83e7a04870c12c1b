/*
 * Turns three kinds of server reply into the raid display. SetRaidQuest supplies the wave's row,
 * SetRaidTarget the count and SetRaidState the phase with its end time; they fill _Quest,
 * _i32Count and _RaidState, from which SetText draws the objective and SetTime both clocks.
 * SetRaidState starts the countdown, and OnFrame then redraws the time as the seconds change. The
 * order of replies matters: a change of state zeroes the count, and the wave's opening phase reads
 * the row that SetRaidQuest stored before it.
 */
namespace Sorvan.Client;

/// <summary>
/// The guild raid's display on its map: the wave's objective and its counter, the time left of the phase with a
/// phase text, the boss and clear effects, and the way out. Only the raid's broadcasts drive it.
/// </summary>
public sealed class RaidUI : View
{
    private const int Minute = 60;

    /// <summary>
    /// Started by each SetRaidState, even for a phase without a clock: Start(0) leaves nothing to
    /// count, and the SetTime that follows stops it.
    /// </summary>
    private readonly ServerCountdown _countdown = new();
    private Label _RaidText = null!;
    private Label _RaidTimeText = null!;
    private Node _OutButton = null!;
    private Node _ClearObject = null!;
    private Label _InfoText = null!;
    private Node _InfoBox = null!;
    private Node _BossStartEffect = null!;
    private Node _ClearEffect = null!;

    /// <summary>Targets defeated in the present wave.</summary>
    public int _i32Count { get; private set; }

    /// <summary>The present wave's row.</summary>
    public _TextData_MunpaRaidInfo? _Quest { get; private set; }

    /// <summary>
    /// Together with _Quest this picks the key in PhaseText, so it must be set before SetTime runs.
    /// </summary>
    public ENUM_MUNPA_MAP_STATE _RaidState { get; private set; }

    /// <summary>The boss, for the texts of a clear or a failure.</summary>
    public string _TargetName { get; private set; } = "";

    private static TextData_MunpaRaidInfo Raids => Tables.Get<TextData_MunpaRaidInfo>();

    public void SetRaidQuest(SP_MunpaRaid_Process reply)
    {
        // An index without a row leaves _Quest null and returns before the count and the drawn
        // text are touched.
        _Quest = Raids.m_dicTextData_MunpaRaid.GetValueOrDefault(reply._i32Value);
        if (_Quest is null)
            return;
        _i32Count = reply._i32Value2;
        SetText();
    }

    public void SetRaidTarget(SP_MunpaRaid_Process reply)
    {
        // The reply carries the total, not a step, so the same broadcast received twice does no
        // harm.
        _i32Count = reply._i32Value;
        SetText();
    }

    /// <summary>
    /// Resets what the last phase showed, lets the switch set what the new one needs, and only then
    /// starts the clock and draws it, because SetTime reads the state, the row and the boss's name.
    /// </summary>
    public void SetRaidState(SP_MunpaRaid_Process reply)
    {
        _BossStartEffect.Active = _ClearEffect.Active = false;
        _RaidState = (ENUM_MUNPA_MAP_STATE)reply._i32Value;
        // Each phase counts from 0; Cleared puts the full number back for a raid that is won.
        _i32Count = 0;
        _RaidTimeText.Node.Active = false;
        _TargetName = "";
        // The phase ends one second after the end that the server sends.
        var end = (uint)Math.Max(0, reply._i32Value2 + 1);
        // Turned off for the states without a clock, which then start the countdown at 0.
        var counts = true;
        switch (_RaidState)
        {
            case ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_NOT_SUMMON:
                _InfoBox.Active = false;
                _Quest = null;
                counts = false;
                break;
            case ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_ENTER:
                _InfoBox.Active = true;
                _Quest = null;
                break;
            case ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAVE_REFRESH:
                _InfoBox.Active = true;
                if (_Quest is { } next)
                {
                    // Only the last wave announces the boss: wave 5 of 5 shows the effect, wave 4
                    // of 5 does not.
                    _BossStartEffect.Active = next.iMunpaRaid_Wave == next.iMunpaRaid_LastWave;
                    SetText();
                }
                break;
            case ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_RUN_WAVE:
                _InfoBox.Active = false;
                _RaidTimeText.Node.Active = true;
                SetText();
                break;
            case ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_LEAVE:
                _InfoBox.Active = true;
                break;
            case ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_CLEAR:
                Cleared(reply);
                break;
            case ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_FAIL:
                _InfoBox.Active = _RaidTimeText.Node.Active = true;
                // Set before the SetTime below, whose phase text puts this name in place of "$~".
                _TargetName = BossOf(reply);
                break;
            case ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_LEAVE:
                _InfoBox.Active = false;
                _RaidTimeText.Node.Active = true;
                break;
            default:
                counts = false;
                break;
        }
        // Start must come before SetTime, since it works out the seconds left. SetTime is then
        // called directly because Tick reports only a change, and would leave the first second
        // undrawn.
        _countdown.Start(counts ? end : 0);
        SetTime();
    }

    public void SetText()
    {
        if (_Quest is not { } quest)
        {
            _RaidText.Text = "";
            return;
        }
        // Wave 3 of 5 takes the ".WAVE" text and wave 5 of 5 the ".KILL" text.
        var suffix = quest.iMunpaRaid_Wave < quest.iMunpaRaid_LastWave ? ".WAVE" : ".KILL";
        var text = Localized("SYSTEM.RAID.SUPPRESSING" + suffix).Replace("$!", $"{quest.iMunpaRaid_Wave}");
        if (Tables.Npcs.Find(quest.iMunpaRaid_NpcIndex) is { } npc)
            text = text.Replace("$$", npc.strNPC_Name);
        _RaidText.Text = text.Replace("$@", $"{_i32Count}").Replace("$#", $"{quest.iMunpaRaid_NpcCount}");
    }

    public void SetTime()
    {
        var left = _countdown._i32CurrentTime;
        // Stopping at 0 ends the ticks, so the zero is drawn once and stays.
        if (left < 1)
        {
            left = 0;
            _countdown.Stop();
        }
        // There is no step for hours: 125 seconds give "02" and "05", and 3600 give "60" and "00".
        var (minutes, seconds) = ($"{left / Minute:D2}", $"{left % Minute:D2}");
        var span = left >= Minute ? ".MINUTE" : "";
        _RaidTimeText.Text = Localized($"UI.TIME.REMAIN_TIME{span}.SECOND")
            .Replace("$@", minutes)
            .Replace("$#", seconds);
        _RaidTimeText.Color = left < Minute ? Theme.Danger : Theme.Parchment;

        // The phase text has a key for each shape of time, so that it need not name a zero part:
        // 125 seconds end in ".MINUTE.SECOND", 120 in ".MINUTE", 45 in ".SECOND" and 0 in
        // ".ZERO_SECOND".
        var ending =
            span
            + (
                left % Minute > 0 ? ".SECOND"
                : left == 0 ? ".ZERO_SECOND"
                : ""
            );
        _InfoText.Text = PhaseText(ending).Replace("$@", minutes).Replace("$#", seconds);
    }

    public void OutButtonClick() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.MUNPA_RAID.CONFIRM.LEAVE"),
            MoveOut
        );

    /// <summary>
    /// Leaving is only requested here; a refusal in the dialog sends nothing.
    /// </summary>
    public void MoveOut(bool bConfirm)
    {
        if (bConfirm)
            Network.SendRaidProcess(MunpaRaidRequest.Leave);
    }

    public void RaidReward_ConfirmRecive() { }

    /// <summary>The phase text of the present state, for the given ending of its key.</summary>
    private string PhaseText(string ending)
    {
        var quest = _Quest;
        // Waiting to enter needs no row, since that state has just cleared _Quest; the other
        // phases with a text do. The last wave adds ".NPC" after the time, so with 45 seconds left
        // it reads "UI.RAID.WAVE.TIME.SECOND.NPC". States without a key get an empty text.
        var key = (_RaidState, quest) switch
        {
            (ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_ENTER, _) => "UI.RAID.START.TIME" + ending,
            (ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAVE_REFRESH, { } q) => "UI.RAID.WAVE.TIME"
                + ending
                + (q.iMunpaRaid_Wave >= q.iMunpaRaid_LastWave ? ".NPC" : ""),
            (ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_LEAVE, not null) => "UI.RAID.TIME.LEAVE" + ending,
            (ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_CLEAR, not null) => "UI.RAID.CLEAR.TIME" + ending,
            (ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_FAIL, not null) => "UI.RAID.FAIL.TIME" + ending,
            _ => null,
        };
        if (key is null)
            return "";
        var text = Localized(key).Replace("$~", _TargetName);
        if (quest is not null)
            text = text.Replace("$%", $"{quest.iMunpaRaid_Wave}")
                .Replace("$^", Tables.Npcs.Find(quest.iMunpaRaid_NpcIndex)?.strNPC_Name ?? "");
        return text;
    }

    private void Cleared(SP_MunpaRaid_Process reply)
    {
        _ClearEffect.Active = true;
        if (_Quest is { } quest)
            Windows.ConfirmManager_RewardItem.SetRaidReward(quest.iMunpaRaid_Index, RaidReward_ConfirmRecive);
        Windows.CelebrateEffCon.SetActive(true);
        _InfoBox.Active = _RaidTimeText.Node.Active = _ClearObject.Active = true;
        // SetRaidState has zeroed the count, so it is filled up to the row's number: a wave of 30
        // reads as 30 of 30, not 0 of 30.
        _i32Count = _Quest?.iMunpaRaid_NpcCount ?? 0;
        _TargetName = BossOf(reply);
        SetText();
    }

    /// <summary>
    /// Finds the boss by the reply's group and grade rather than through _Quest; a group, grade or
    /// NPC that is not found gives an empty name.
    /// </summary>
    private static string BossOf(SP_MunpaRaid_Process reply) =>
        Raids.m_dicTextData_GroupMapping.GetValueOrDefault(reply._i32Group)?.GetValueOrDefault(reply._i32Grade)
            is { } raid
        && Tables.Npcs.Find(raid.iMunpaRaid_NpcIndex) is { } npc
            ? npc.strNPC_Name
            : "";

    /// <summary>
    /// Clears what an earlier raid left on the nodes. The cleared title is put out only here, so
    /// once lit it stays through the phases that follow.
    /// </summary>
    protected override void OnShown()
    {
        _RaidText.Text = "";
        _ClearObject.Active = false;
        Windows.LeftTabUIContainer.SetHide();
        _OutButton.Active = true;
        _InfoBox.Active = false;
        _RaidTimeText.Node.Active = false;
        _Quest = null;
        _RaidState = ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_NOT_SUMMON;
        _BossStartEffect.Active = _ClearEffect.Active = false;
    }

    protected override void OnHidden() => _OutButton.Active = _InfoBox.Active = false;

    protected override void OnFrame()
    {
        // Tick is true only when the whole seconds have changed, which spares building the texts
        // on every frame.
        if (_countdown.Tick())
            SetTime();
    }

    /// <summary>
    /// The out arguments fill the node fields, so the methods that draw need the view to be built
    /// first.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Plate(
                    Kit.Text(out _RaidText, Theme.Overlay).Centered(),
                    Kit.Text(out _RaidTimeText, Theme.Overlay).Centered().Hidden()
                ),
                Kit.Plate(Kit.Text(out _InfoText, Theme.Overlay).Centered()).Ref(out _InfoBox).Hidden(),
                Kit.Text("UI.RAID.CLEARED", Theme.Title).Centered().Pulsing().Ref(out _ClearObject).Hidden(),
                Kit.Text("UI.RAID.BOSS_COMING", Theme.Title).Centered().Pulsing().Ref(out _BossStartEffect).Hidden(),
                Kit.Icon("Icon_Check", 72).Pulsing().Ref(out _ClearEffect).Hidden(),
                Kit.Row(Kit.Spacer(), Kit.Button("UI.RAID.LEAVE", OutButtonClick), Kit.Spacer())
                    .Ref(out _OutButton)
                    .Hidden()
            )
            .Gap(Theme.Unit)
            .Named("Guild raid");
}
