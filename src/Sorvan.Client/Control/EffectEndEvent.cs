/*
 * Stores an effect's duration and the key passed by whichever init call came last; owner and floor
 * are not used, and the remaining calls have empty bodies.
 */
namespace Sorvan.Client;

/// <summary>Ends a pooled effect when its time is up.</summary>
[NotBuilt]
public sealed class EffectEndEvent : Component
{
    public float WaitTime { get; set; }
    public TextRenderer? Displaytext { get; set; }
    public int charOnKey { get; private set; }

    public void InitEffect(Clickable owner, int key, Vector2 floor) => charOnKey = key;

    public void PetInitEffect(Pet owner, int key, Vector2 floor) => charOnKey = key;

    public void SetDamage(long damage, Color color) { }

    public void CharPoolEffect(string from) { }
}
