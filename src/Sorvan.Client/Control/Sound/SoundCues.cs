namespace Sorvan.Client;

/// <summary>Plays an effect whenever its node is shown, or when told to.</summary>
public sealed class SimpleSoundPlay(string soundname) : Component
{
    public bool PlayOnWake { get; init; } = true;

    public void PlaySound() => Hub.SoundEffect(soundname);

    protected override void OnShown()
    {
        if (PlayOnWake)
            PlaySound();
    }
}

/// <summary>Plays an effect whenever a figure's clip raises the event of that name.</summary>
public sealed class EventSoundPlay(Figure _SkeletonFigure, string _SoundEvent, string _SountName) : Component
{
    protected override void OnCreated() => _SkeletonFigure.EventRaised += OnEvent;

    protected override void OnDestroyed() => _SkeletonFigure.EventRaised -= OnEvent;

    private void OnEvent(ClipEvent raised)
    {
        if (raised.Name == _SoundEvent)
            GameMain.InstanceOrNull?.SoundEffect(_SountName);
    }
}

/// <summary>Gives the kit's controls their clicks.</summary>
public sealed class WidgetSounds : IWidgetSounds
{
    public void Pressed(Widget widget)
    {
        var sound = widget switch
        {
            InputField or Slider => null,
            Toggle or Dropdown => "Button_02",
            { Node.Name: "Close" } => "Button_01",
            _ => widget.Node.FindAbove<Tab>() is null ? "Button_00" : "Button_04",
        };
        if (sound is not null)
            GameMain.InstanceOrNull?.SoundEffect(sound);
    }
}
