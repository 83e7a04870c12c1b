namespace Sorvan.Engine;

/// <summary>A stage's running components of one kind.</summary>
internal sealed class Roster<T>
    where T : Component
{
    private int _serials;

    public HashSet<T> Members { get; } = [];

    public static Roster<T> Of(Stage stage) => stage.GetOrCreate<Roster<T>>();

    /// <summary>Numbers components in order of making, which settles ties the same way in every run.</summary>
    public int NextSerial() => _serials++;
}
