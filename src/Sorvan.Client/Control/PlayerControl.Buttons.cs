namespace Sorvan.Client;

// The HUD's attack, pick-up and next-target buttons. The first two stay pressed for as long as their act goes on.
public sealed partial class PlayerControl
{
    /// <summary>The main quest from which the next-target button works.</summary>
    private const int FirstQuestWithNextTarget = 6;

    /// <summary>Presses or releases the button that acts on the target.</summary>
    public void SetActButton(bool bPress)
    {
        if (TargetClickable is FieldItem)
            Hud.ReleasePickUpButton(bPress);
        else if (TargetClickable is not null)
            Hud.ReleaseButton(bPress);
        else if (bPress)
            Debug.LogError("TargetClickable is null but SetAttackButton called");
    }

    public void AttackToggle_New(bool on)
    {
        _IsTile = false;
        if (on && TargetClickable is not null)
        {
            ClearAllAction(keepTarget: true);
            SetActButton(true);
            ContinueAct();
            return;
        }

        if (on)
            Toast("SYSTEM.PLAYER_CONTROL.SELECT_ATTACK_TARGET");
        SetActButton(false);
    }

    public void ItemPickUpToggle(bool on)
    {
        if (!on)
        {
            SetActButton(false);
        }
        else if (GetTargetType() == ActKind.PickUp || Hub.autoPlay.AppointItem())
        {
            SetActButton(true);
            _IsTile = false;
            ContinueAct();
        }
        else
        {
            Toast("SYSTEM.PLAYER_CONTROL.NO_ITEM");
        }
    }

    /// <summary>Like <see cref="FindNextTarget_New"/>, unless the player is locked or has just walked by joystick.</summary>
    public void FindNextTarget()
    {
        if (!bJoyStickMove && !Lock)
            FindNextTarget_New();
    }

    /// <summary>Selects the next of the targets nearby, going round them in turn.</summary>
    public void FindNextTarget_New()
    {
        if (_IsTargetLock)
            return;

        var previous = TargetClickable;
        ClearAllAction(keepTarget: false);
        if (Hub.mainQuest.iQuestIndex < FirstQuestWithNextTarget)
            Toast("SYSTEM.PLAYER_CONTROL.CANT_USE_NOT_YET");
        else if (!Hub.autoPlay.AppointNextTarget(previous, bFromStick: true))
            Toast("SYSTEM.PLAYER_CONTROL.NO_TARGET");
    }
}
