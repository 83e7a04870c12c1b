namespace Sorvan.Client;

/// <summary>
/// Hunts by itself: it picks a target, presses its button as the player would, and waits for the act to end. With
/// nothing left to hunt it roams.
/// </summary>
public sealed partial class AutoPlay : Component
{
    private const float LongestAct = 180;
    private const float PauseWhenCornered = 1;

    private Routine? autoRoutine;

    /// <summary>Whether the hunt is on.</summary>
    public bool autoPlaytoggle { get; set; }

    /// <summary>The seconds for which the present act has shown no progress. A blow that lands sets it back.</summary>
    public float _Tooktime { get; set; }

    /// <summary>Whether loot comes before monsters.</summary>
    public bool pickUpItem { get; set; }

    /// <summary>Whether other players' monsters are left alone.</summary>
    public bool manner { get; set; } = true;

    /// <summary>How far one roam may lead, in cells.</summary>
    public int randomMoveDis { get; set; } = 7;

    /// <summary>The centre of the hunting ground.</summary>
    public Cell vecOrginPos { get; set; }

    /// <summary>The field ids of targets found out of reach since the character last got anywhere.</summary>
    public HashSet<uint> failedFieldDic { get; } = [];

    private static PlayerControl Control => Hub.playerControl;

    public void SaveAutoPlayPos() => vecOrginPos = Hub.myPC.finaltilexy;

    /// <summary>Starts the hunt, or starts it afresh.</summary>
    public void StartAutoPlay()
    {
        Control.SetTargetLock(false);
        autoPlaytoggle = true;
        Restart(ref autoRoutine, Hunt());
    }

    public void StopAutoPlay()
    {
        failedFieldDic.Clear();
        if (!autoPlaytoggle)
            return;

        autoRoutine?.Stop();
        autoPlaytoggle = false;
        Control.ClearAllAction(keepTarget: Control._IsTargetLock);
    }

    /// <summary>There is no way to the target: the next choice passes it over.</summary>
    public void PathFailed()
    {
        if (Control.TargetClickable is { } target)
            failedFieldDic.Add(target.unique);
        else
            Debug.LogError("PathFailed : Fatal error");
        Control.ClearAllAction(keepTarget: false);
    }

    public void RemovePathFailed(uint unique) => failedFieldDic.Remove(unique);

    private static bool HasTarget() => Control.GetTargetType() is ActKind.Attack or ActKind.PickUp;

    private static void ToggleAct()
    {
        if (Control.GetTargetType() == ActKind.PickUp)
            Control.ItemPickUpToggle(true);
        else
            Control.AttackToggle_New(true);
    }

    private IEnumerable<Wait> WaitforNextAct()
    {
        _Tooktime = 0;
        while (Control.CanIAct() != Hindrance.None || Control.HaveWeActTarget() != ActKind.None)
        {
            if (_Tooktime > LongestAct)
            {
                Debug.LogError(
                    $"Autoplay waitforNextAct took Too Long : target[{Control.HaveWeActTarget():D}] Act [{Control.CanIAct():D}]"
                );
                Control.ClearAllAction(keepTarget: false);
                yield break;
            }
            var before = Time.Now;
            yield return Wait.Seconds(DEFINE.AutoPlayWaitforNextActDelay);
            _Tooktime += Time.Now - before;
        }
    }

    private IEnumerable<Wait> Hunt()
    {
        while (autoPlaytoggle)
        {
            if (!BeginAct())
            {
                yield return Wait.Seconds(PauseWhenCornered);
                continue;
            }

            foreach (var wait in WaitforNextAct())
                yield return wait;

            if (Control.GetTargetType() != ActKind.None)
            {
                // An act can end as soon as it begins; without this the cycle would never let the frame go on.
                yield return Wait.Frame;
                continue;
            }

            yield return Wait.Seconds(DEFINE.AutoPlayLoopEndDelay);
            Control.ClearAllAction(keepTarget: false);
        }
    }

    private bool BeginAct()
    {
        Control._IsTile = false;
        if (!HasTarget() && !FindTarget_New())
            return RandomMove();

        ToggleAct();
        return true;
    }

    private bool RandomMove()
    {
        Control.ClearAllAction(keepTarget: false);
        var (center, reach) = Settings.KeepsToScope.IsOn
            ? (vecOrginPos, Math.Min(Settings.ScopeRadius.Value, randomMoveDis))
            : (Hub.myPC.finaltilexy, randomMoveDis);

        var offsets = Enumerable.Range(-reach, 2 * reach);
        var availList = offsets
            .SelectMany(_ => offsets, (x, y) => center + new Cell(x, y))
            .Where(Hub.IsTileAvailable)
            .ToList();
        if (availList.Count == 0)
            return false;

        Control.SetDestTile(availList[Stage.Dice.Next(availList.Count)]);
        return true;
    }
}
