namespace Sorvan.Client;

/// <summary>A skill's buff on a character.</summary>
public sealed class Buff_ApplyInfo
{
    /// <summary>The skill; for a rebirth variant, its base skill.</summary>
    public int iIndex { get; set; }

    /// <summary>On the real-time clock.</summary>
    public float fEndTime { get; set; }

    /// <summary>The seconds that were left when it was applied.</summary>
    public float fRemainTime { get; set; }

    /// <summary>Its full length, in whole seconds.</summary>
    public float fDurationTime { get; set; }
    public int iLevel { get; set; }

    /// <summary>The effect that shows it, once there is one.</summary>
    public Node? objEffect { get; set; }
}

/// <summary>A talisman on a character.</summary>
/// <param name="fEndTime">On the real-time clock.</param>
/// <param name="uRemainTime">The whole seconds that were left when it was applied.</param>
public sealed record BuJeog_ApplyInfo(float fEndTime, uint uRemainTime);
