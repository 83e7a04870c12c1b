namespace Sorvan.Client;

/// <summary>The HUD's button to the world events, with the time left until they close; it goes when the time is up.</summary>
public sealed class Button_WorldEvent : View
{
    private HudButton _button = null!;

    /// <summary>What the caption says now. Above an hour only the minutes show, and the text is made once a minute.</summary>
    private (string Key, int First, int Second) _shown;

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

    protected override void OnShown()
    {
        _shown = default;
        Draw();
    }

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
        else if (WorldEventTime.ButtonShows(_CurrentTime) is var shows && shows != _shown)
            (_button.Caption.Text, _shown) = (WorldEventTime.ButtonText(_CurrentTime), shows);
    }
}
