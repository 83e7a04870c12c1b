namespace Sorvan.Client;

/// <summary>An opened acupuncture point.</summary>
public sealed class AcupunctureData(int index, int randomStatValue, int endTimeStamp)
{
    public AcupunctureData(stAcupuncturePoint point)
        : this(point.i32Index, point.i32RandomStatValue, point.i32EndTimeStamp) { }

    public int i32Index { get; set; } = index;
    public int i32RandomStatValue { get; set; } = randomStatValue;

    /// <summary>The server time at which the running upgrade ends.</summary>
    public int i32EndTimeStmap { get; set; } = endTimeStamp;
}
