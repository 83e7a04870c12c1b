/*
 * Creates the raid alarm, inactive, on first use and keeps it.
 */
namespace Sorvan.Client;

public sealed partial class MainUIContainer
{
    public BossRaidAlarm _BossRaidAlarm => field ??= Create<BossRaidAlarm>(Shortcuts, active: false);
}
