namespace Sorvan.Client;

/// <summary>Tells, over the field, that the schedule is in charge.</summary>
public sealed class ScheduleTimer : View
{
    public void StartSchedule() => SetActive(true);

    public void StopSchedule() => SetActive(false);

    protected override Node Build() =>
        Kit.Plate(
                Kit.Icon("Icon_Lock").Pulsing(),
                Kit.Text("UI.SCHEDULE.RUNNING", Theme.Overlay.In(Theme.Gold)).OneLine()
            )
            .At(HudRegion.Conditions);
}
