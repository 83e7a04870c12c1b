namespace Sorvan.Client;

/// <summary>One entry of the monster collection.</summary>
public sealed class MonsterCollection
{
    /// <summary>The <see cref="byDone"/> of an entry that is complete and whose reward still waits.</summary>
    public const byte RewardWaiting = 2;

    public int i32Index { get; set; }
    public byte byDone { get; set; }
    public byte byStage { get; set; }

    /// <summary>The kills counted.</summary>
    public int i32HuntValue { get; set; }
}
