namespace Sorvan.Client;

/// <summary>The strip in the corner of the play screen: the time, the connection and the battery.</summary>
public sealed class SystemInfoManager : View
{
    private const float LowBattery = 0.15f;

    /// <summary>The ping times, in milliseconds, at each of which the signal loses a bar.</summary>
    private static readonly double[] SlowerPings = [30, 100, 170, 1000];

    /// <summary>The signal's pictures, from one bar to all of them.</summary>
    private static readonly string[] CarrierIcons = Bars("LTE");
    private static readonly string[] LocalIcons = Bars("Wifi");

    private Label Text_Time = null!;
    private Label Text_Network = null!;
    private Label Text_Ping = null!;
    private Image Image_Network = null!;
    private Image Image_BatteryBar = null!;
    private Image Image_BatteryBorder = null!;
    private Node Image_BatteryCharging = null!;
    private int _shownMinute = -1;
    private (NetworkKind Network, int Bars)? _shownSignal;

    public void SetSystemInfo(double averagePing)
    {
        ShowPing(averagePing);
        UpdateBatteryUI();

        var network = Device.Current.Network;
        var bars = 1;
        foreach (var limit in SlowerPings)
        {
            if (averagePing < limit)
                bars++;
        }
        // A ping comes every few seconds and mostly finds the same signal: its picture is looked up only on a change.
        if ((network, bars) == _shownSignal)
            return;
        _shownSignal = (network, bars);
        (Text_Network.Text, var icon) = network switch
        {
            NetworkKind.Carrier => ("LTE/3G", CarrierIcons[bars - 1]),
            NetworkKind.Local => ("Wifi", LocalIcons[bars - 1]),
            _ => ("Wifi", LocalIcons[0]),
        };
        Image_Network.Sprite = Assets.Sprite(icon);
    }

    /// <summary>Writes the ping into the label's own characters: a ping comes every few seconds.</summary>
    private void ShowPing(double averagePing) => Text_Ping.ShowNumber("Ping : ", averagePing, "F0");

    private static string[] Bars(string kind) =>
        [.. Enumerable.Range(1, SlowerPings.Length + 1).Select(bars => $"{kind}_0{bars}")];

    public void UpdateBatteryUI()
    {
        var battery = Device.Current.Battery;
        var status = battery.Level < 0 ? BatteryStatus.Unknown : battery.Status;
        var isFed = status is BatteryStatus.Charging or BatteryStatus.Full;
        var isLow = status is BatteryStatus.Discharging or BatteryStatus.NotCharging && battery.Level < LowBattery;

        Image_BatteryCharging.Active = isFed;
        Image_BatteryBorder.Color = isLow ? Color.Red : Color.White;
        Image_BatteryBar.Color = isFed ? Color.Green : Image_BatteryBorder.Color;
        Image_BatteryBar.Fill = status is BatteryStatus.Unknown or BatteryStatus.Full ? 1 : battery.Level;
    }

    protected override Node Build() =>
        Kit.Plate(
                Kit.Text(out Text_Time, Theme.Small).OneLine(),
                Kit.Icon("Wifi_05", 24).Ref(out Image_Network),
                Kit.Text(out Text_Network, Theme.Caption).OneLine(),
                Kit.Text(out Text_Ping, Theme.Caption).OneLine(),
                Kit.Picture("Battery")
                    .Size(40, 20)
                    .Ref(out Image_BatteryBorder)
                    .With(
                        Kit.Fill(Color.White).Stretch(new Edges(4, 4, 8, 4)).Ref(out Image_BatteryBar),
                        Kit.Icon("Battery_Charging", 24).At(Align.Center, -2).Hidden().Ref(out Image_BatteryCharging)
                    )
            )
            .At(HudRegion.SystemInfo);

    protected override void OnLateFrame()
    {
        var now = Hub.GetDateTime_ByKor();
        var minute = (int)now.TimeOfDay.TotalMinutes;
        if (minute != _shownMinute)
        {
            _shownMinute = minute;
            Text_Time.ShowNumber("", now, "HH:mm");
        }
    }
}
