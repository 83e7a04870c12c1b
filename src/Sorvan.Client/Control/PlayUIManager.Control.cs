namespace Sorvan.Client;

// The controller's own pieces of the play screen.
public sealed partial class PlayUIManager
{
    public Joystick Joystick => Standing<Joystick>(UILayer.Hud);
    public TargetPlate TargetPlate => Standing<TargetPlate>(UILayer.Hud);
}
