namespace Sorvan.Client;

/// <summary>On the own character, beside its collider: fades the obstacles that it walks behind.</summary>
public sealed class XrayMaker : TriggerSensor
{
    protected override void OnTriggerEntered(Collider trigger) => ObstacleOf(trigger)?.FadeOut();

    protected override void OnTriggerLeft(Collider trigger) => ObstacleOf(trigger)?.FadeIn();

    private static ObstacleObj? ObstacleOf(Collider trigger) =>
        trigger.Tag == ObstacleObj.Tag ? trigger.Node.Find<ObstacleObj>() : null;
}
