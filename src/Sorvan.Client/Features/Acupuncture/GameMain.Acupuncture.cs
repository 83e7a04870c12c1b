namespace Sorvan.Client;

// Acupuncture points.
public sealed partial class GameMain
{
    /// <summary>Points by point index.</summary>
    public OrderedDictionary<int, AcupunctureData> _dic_AcupunctureData { get; } = [];
}
