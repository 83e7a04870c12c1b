namespace Sorvan.Client;

/// <summary>One chat line.</summary>
public sealed class ChatData
{
    /// <summary>What stands before the name on a whisper.</summary>
    public const string SentMark = ">>",
        ReceivedMark = "<<";

    /// <summary>The channel, an <see cref="enum_Chat"/>.</summary>
    public int iType { get; set; }

    public int iGrade { get; set; }

    /// <summary>The sender's character id.</summary>
    public uint iUnique { get; set; }

    /// <summary>The line as it is shown, time stamp and markup included.</summary>
    public string strMsg { get; set; } = "";

    public string strName { get; set; } = "";
}
