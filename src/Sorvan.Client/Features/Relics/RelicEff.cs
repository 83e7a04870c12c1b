namespace Sorvan.Client;

/// <summary>The constellation of completed relics over a character.</summary>
[NotBuilt]
public sealed class RelicEff : Component
{
    public void SetEffect(uint[] flags, bool start) { }

    public void SetEffectPos(Vector2 position) { }
}
