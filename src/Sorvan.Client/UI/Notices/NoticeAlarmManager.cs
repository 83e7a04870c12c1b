namespace Sorvan.Client;

/// <summary>The ticker.</summary>
[NotBuilt]
public sealed class NoticeAlarmManager : UnbuiltView;
