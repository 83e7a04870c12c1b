namespace Sorvan.Client;

/// <summary>
/// Keeps the spark that a blow strikes from a monster ready in the effect pool: one for each of those whom the map is
/// known to hold, so that a crowd's first blows take sparks made while the map came up rather than build them in the
/// frames of the fight. A spark lasts half a second, and a monster is struck more seldom than that by most of the
/// crowd. They are made a few a frame, after the map is built.
/// </summary>
public sealed class ReadySparks(GOPoolManager pool, string effect) : Component
{
    private const int BuiltPerFrame = 4;

    private int _missing;

    /// <summary>On building a map: those whom its plan places there. Sparks that are spare already count.</summary>
    public void Expect(int residents) => _missing = Math.Max(0, residents - pool.CountOf(effect));

    /// <summary>How many are still to be made.</summary>
    public int Missing => _missing;

    protected override void OnFrame()
    {
        for (var built = 0; built < BuiltPerFrame && _missing > 0 && pool.AddSpare(effect); built++)
            _missing--;
        // A full pool makes none; what it lacks is then made on demand, as before.
        if (pool.pooledCount >= pool.maxPoolCount)
            _missing = 0;
    }
}
