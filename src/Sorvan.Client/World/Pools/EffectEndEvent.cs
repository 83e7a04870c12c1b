namespace Sorvan.Client;

/// <summary>Sits on the root of every effect's template, and ends the effect when its time is up.</summary>
public sealed class EffectEndEvent : Component
{
    private Clickable? charOn;
    private Pet? petOn;
    private float timer;

    /// <summary>Its life in seconds; with 0 or less it lasts until it is taken away.</summary>
    public float WaitTime { get; set; } = 1;

    /// <summary>The part that lies on the floor, wherever the rest is.</summary>
    public Node? planeGO { get; init; }

    /// <summary>The number of a damage effect.</summary>
    public TextRenderer? Displaytext { get; init; }

    /// <summary>Its key among its owner's effects; 0 when it has no owner.</summary>
    public int charOnKey { get; private set; }

    public void InitEffect(Clickable owner, int key, Vector2 floorPoint) => Belong(owner, null, key, floorPoint);

    public void PetInitEffect(Pet owner, int key, Vector2 floorPoint) => Belong(null, owner, key, floorPoint);

    public void InitEffect(Vector2 floorPoint) => Belong(null, null, 0, floorPoint);

    public void AdjustPlane(Vector2 floorPoint) => planeGO?.WorldPosition = floorPoint;

    public void SetDamage(long damage, Color color)
    {
        Displaytext?.Text = damage.ToString();
        Displaytext?.Color = color;
    }

    public void CharPoolEffect(string from) => charOn?.PoolEffect(charOnKey, Node.Name, $"CharPoolEffect {from}");

    public void PetPoolEffect() => petOn?.PoolEffect(charOnKey, Node.Name, "PetPoolEffect");

    public void PoolMe()
    {
        if (GameMain.InstanceOrNull is not { } hub)
        {
            Node.Destroy();
            return;
        }

        StopEmitters(Node);
        hub.EffectPoolManager.Pool(Node);
    }

    // Walked by hand: a query over the effect's tree would be garbage each time an effect ends, many a second in a fight.
    private static void StopEmitters(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleEmitter emitter)
                emitter.Stop();
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            StopEmitters(children[i]);
    }

    protected override void OnShown() => timer = 0;

    protected override void OnFrame()
    {
        if (WaitTime <= 0 || (timer += Time.Delta) < WaitTime)
            return;

        timer = 0;
        if (charOn.Exists)
            charOn.PoolEffect(charOnKey, Node.Name, "update");
        else if (petOn.Exists)
            petOn.PoolEffect(charOnKey, Node.Name, "update");
        else
            PoolMe();
    }

    private void Belong(Clickable? character, Pet? pet, int key, Vector2 floorPoint)
    {
        (charOn, petOn, charOnKey) = (character, pet, key);
        AdjustPlane(floorPoint);
    }
}
