namespace Sorvan.Client;

/// <summary>The HUD's countdown to the end of an announced raid boss.</summary>
public sealed class BossRaidAlarm : View
{
    private const int Day = 86_400;
    private const int Hour = 3_600;
    private const int Minute = 60;
    private const float Width = 300;

    private Label _EventTimeText = null!;

    /// <summary>The end of the boss counted down to, in server seconds.</summary>
    public uint _TimeStamp { get; private set; }

    /// <summary>Seconds left; negative once the end has passed.</summary>
    public int _CurrentTime { get; private set; }

    public int _PrevTime { get; private set; }

    public string Shown => _EventTimeText.Text;

    public void SetTime(uint TimeStamp)
    {
        _TimeStamp = TimeStamp;
        Node.Active = true;
    }

    protected override void OnShown()
    {
        _PrevTime = _CurrentTime = SecondsLeft();
        Draw();
    }

    protected override void OnFrame()
    {
        _CurrentTime = SecondsLeft();
        if (_CurrentTime == _PrevTime)
            return;
        _PrevTime = _CurrentTime;
        Draw();
    }

    /// <summary>
    /// At the end every boss whose own end has passed is forgotten. A boss announced later, that is still out, stays
    /// open, and the alarm counts on to its end, so that it too is forgotten once it goes; with none left the alarm goes.
    /// </summary>
    private void Draw()
    {
        if (_CurrentTime < 1)
        {
            var now = Hub.GetTimestampNow_ByServer();
            foreach (var gone in Hub._dic_AppearBoss.Where(boss => boss.Value <= now).Select(boss => boss.Key).ToList())
                Hub._dic_AppearBoss.Remove(gone);
            if (Hub._dic_AppearBoss.Count == 0)
            {
                Node.Active = false;
                return;
            }
            _TimeStamp = (uint)Hub._dic_AppearBoss.Values.Min();
            _PrevTime = _CurrentTime = SecondsLeft();
        }

        var left = _CurrentTime;
        _EventTimeText.Text = left switch
        {
            >= Day => Localized("UI.BUTTON_WORLD_EVENT.REMAIN_TIME.DAY.HOUR")
                .Replace("$!", $"{left / Day}")
                .Replace("$@", $"{left % Day / Hour}"),
            >= Hour => Localized("UI.BUTTON_WORLD_EVENT.REMAIN_TIME.HOUR.MINUTE")
                .Replace("$!", $"{left / Hour}")
                .Replace("$@", $"{left % Hour / Minute}"),
            _ => Localized("UI.BUTTON_WORLD_EVENT.REMAIN_TIME.MINUTE.SECOND")
                .Replace("$!", $"{left / Minute}")
                .Replace("$@", $"{left % Minute}"),
        };
    }

    private int SecondsLeft() => (int)((long)_TimeStamp - Hub.GetTimestampNow_ByServer());

    protected override Node Build() =>
        Kit.Plate(
                Kit.Row(
                    Kit.Icon("Menu_BossRaid", 48),
                    Kit.Column(
                            Kit.Text("UI.BOSS_RAID.ALARM", Theme.Small.In(Theme.Gold)).OneLine(),
                            Kit.Text(out _EventTimeText, Theme.Strong).OneLine()
                        )
                        .Grow()
                )
            )
            .Size(Width, 96)
            .Named("BossRaidAlarm");
}
