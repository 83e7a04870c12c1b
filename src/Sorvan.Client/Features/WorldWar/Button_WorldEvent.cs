namespace Sorvan.Client;

/// <summary>The HUD's button to the world events, with the time left until they close; it goes when the time is up.</summary>
public sealed class Button_WorldEvent : View
{
    private HudButton _button = null!;

    public uint _TimeStamp { get; private set; }
    public int _CurrentTime { get; private set; }

    public string TimeText => _button.Caption.Text;

    public void SetTime(uint TimeStamp)
    {
        EnsureBuilt();
        _TimeStamp = TimeStamp;
        SetActive(true);
        Draw();
    }

    public void ClickButton() => Network.SendRequestWorldEvent();

    protected override void OnShown() => Draw();

    protected override void OnFrame()
    {
        if (Left() != _CurrentTime)
            Draw();
    }

    protected override Node Build() =>
        (_button = new HudButton("Menu_Events", null, ClickButton)).Node.Named("WorldEvent");

    private int Left() => (int)(_TimeStamp - (long)Hub.GetTimestampNow_ByServer());

    private void Draw()
    {
        _CurrentTime = Left();
        if (_CurrentTime <= 0)
            SetActive(false);
        else
            _button.Caption.Text = WorldEventTime.ButtonText(_CurrentTime);
    }
}
