namespace Sorvan.Client;

/// <summary>A character as the selection screen lists it.</summary>
public sealed class SelectCharInfo(SP_CharINFO record)
{
    public uint charunique { get; } = record.charInfo.charunique;
    public SelectedJob charJob { get; } = (SelectedJob)record.charInfo.charJob;
    public int charGender { get; } = record.charInfo.charGender;
    public int charLv { get; } = record.charInfo.charLv;
    public string Name { get; } = record.charInfo.name;

    /// <summary>When a requested deletion becomes final; 0 while none is pending.</summary>
    public uint deleteTimeStamp { get; } = record.charInfo.uDeleteTime;

    public bool bIsParticipateWorldEvent { get; } = record.bIsParticipateWorldEvent;

    public bool IsBeingDeleted => deleteTimeStamp != 0;

    public bool IsDeleted => IsBeingDeleted && Hub.GetTimestampNow() >= deleteTimeStamp;
}
