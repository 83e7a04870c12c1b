namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The top four bits of the third word of options.</summary>
    public bool IsInPkMode => Settings[2] >> 28 != 0;
}

/// <summary>What colours a player's name: the tendency, and PK mode.</summary>
public static class Tendencies
{
    /// <summary>Tells all who see the avatar, after either has changed.</summary>
    public static void ShowTendency(this Avatar avatar) => avatar.Tell(Describe(avatar));

    [Fills]
    private static void Introduce(Unit unit, Sighting sighting)
    {
        if (unit is Avatar avatar && (avatar.Hero.IsInPkMode || avatar.Hero.Tendency != 0))
            sighting.Add(Describe(avatar));
    }

    private static SP_Tendency Describe(Avatar avatar) =>
        new()
        {
            dwFieldUnique = avatar.FieldId,
            tendency = avatar.Hero.Tendency,
            pkMode = avatar.Hero.IsInPkMode,
        };
}
