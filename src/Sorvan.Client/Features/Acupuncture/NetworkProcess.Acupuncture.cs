namespace Sorvan.Client;

// The acupuncture points that the server sends: all of them on entry, one after each registration.
public sealed partial class NetworkProcess
{
    public void SetAcupunctureData(SP_ACUPUNCTURE_POINT_LOAD receive)
    {
        foreach (var point in receive.stAcpuncturePoints)
            SetAcupunctureData(point);
    }

    /// <summary>A point with a value and an end is held; one without either has been taken away.</summary>
    public void SetAcupunctureData(stAcupuncturePoint point)
    {
        if (point.i32Index < 1)
            return;

        var points = Hub._dic_AcupunctureData;
        if (point.i32EndTimeStamp >= 1 && point.i32RandomStatValue >= 1)
        {
            if (points.TryGetValue(point.i32Index, out var held))
                (held.i32RandomStatValue, held.i32EndTimeStmap) = (point.i32RandomStatValue, point.i32EndTimeStamp);
            else
                points.Add(point.i32Index, new AcupunctureData(point));
            return;
        }

        points.Remove(point.i32Index);
        Windows.AcupunctureUIContainer?.DeleteSlot(point.i32Index);
    }

    /// <summary>The HUD's acupuncture icon shows while any point is held.</summary>
    public void ShowAcupunctureIcon() =>
        Windows.BuffInfoManager.SetEffectIcon(
            (int)BuffInfoManager.ENUM_SMALL_BUFF_ICON.ACUPUNCTURE_POINT,
            Hub._dic_AcupunctureData.Count > 0
        );
}
