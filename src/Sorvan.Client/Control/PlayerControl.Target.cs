namespace Sorvan.Client;

// The target: choosing it, locking it, and whose it is.
public sealed partial class PlayerControl
{
    private const int TargetingLesson = 5;
    private const int FreeLooting = 1;

    /// <summary>The selected monster, player or item.</summary>
    public Clickable? TargetClickable
    {
        get;
        private set
        {
            field = value;
            Windows.TargetPlate.Show(value);
            if (value is null)
            {
                SetTargetLock(false);
                Hud.TargetLockAble(false);
            }
            else if (value is not FieldItem)
            {
                Hud.TargetLockAble(true);
            }
        }
    }

    /// <summary>While the target is locked, clicks cannot change it and the hunt cannot run.</summary>
    public bool _IsTargetLock { get; private set; }

    /// <summary>Selects a target. If it is selected already and <paramref name="bAttckable"/>, presses its button.</summary>
    public void SetClickedTarget_New(Clickable target, bool bAttckable)
    {
        if (target != TargetClickable)
        {
            ClearAllAction(keepTarget: false);
            Select(target);
            return;
        }

        alterdest = NoTile;
        if (bAttckable)
            SetActButton(true);
    }

    /// <summary>Selects a target without ending what the character is doing.</summary>
    public void SetClickedTarget(Clickable target)
    {
        SetTargetLock(false);
        HideTargetOutline();
        Select(target);
        if (target is NPC)
            FinishTargetingLesson();
    }

    public void ClearClickedTarget()
    {
        HideTargetOutline();
        TargetClickable = null;
        Hub.targetSearchUI?.attTarget_Clickable = null;
    }

    /// <summary>An object has died or left the field.</summary>
    public void CheckAndRemoveTarget(uint unique)
    {
        Hub.autoPlay.RemovePathFailed(unique);
        if (TargetClickable?.unique == unique)
            ClearAllAction(keepTarget: false);
    }

    public void SetTargetLock(bool locked)
    {
        if (locked && TargetClickable is null or FieldItem)
        {
            Toast("SYSTEM.PLAYER_CONTROL.NO_FIXED_TARGET");
            return;
        }

        _IsTargetLock = locked;
        Windows.Existing<TestUIContainer>()?.ShowTargetLock(locked);
        Hud.Image_TargetLockOnToggle.SetActive(locked);
        if (!locked)
            return;

        if (Hub.autoPlay.autoPlaytoggle)
            Hub.autoPlay.StopAutoPlay();
        Hud.ShowAutoOff();
    }

    public void TargerLockTest() => SetTargetLock(!_IsTargetLock);

    /// <summary>Goes after a target chosen in the search panel.</summary>
    /// <param name="bLineOnOff">Whether a locked target keeps its outline.</param>
    public void TargetSearchMove(Clickable target, bool bLineOnOff)
    {
        if (!bLineOnOff)
            HideTargetOutline();
        ClearAllAction(keepTarget: _IsTargetLock);

        if (target is not PC player || MayFight(player))
        {
            if (target != TargetClickable)
                HideTargetOutline();
            TargetClickable = target;
            target.ShowOutLine();
        }
        ProcessObjClick(target);
        _IsTile = false;
        ActIfFree();
    }

    /// <summary>Whether the player may act on it without taking what is another's.</summary>
    public bool isTargetMine(Clickable? target) =>
        target switch
        {
            null => false,
            FieldItem => IsMineOrNobodys(target)
                || Hub.CheckPartyFieldUnique(target.ownerUnique)
                    && Windows.PartyTabUIContainer.ShareMethod_Auto == FreeLooting,
            NPC => AreMonstersCommon() || CheckOwner(target) || !Hub.autoPlay.manner,
            _ => true,
        };

    /// <summary>Whether it belongs to nobody, to the player or to the player's party.</summary>
    public bool CheckOwner(Clickable target) =>
        IsMineOrNobodys(target) || Hub.CheckPartyFieldUnique(target.ownerUnique);

    internal static bool IsMineOrNobodys(Clickable target) =>
        target.ownerUnique == 0 || target.ownerUnique == Me.unique;

    private static bool AreMonstersCommon() =>
        Hub.CurrentMap?.MapType
            is enum_MapType.CastleMap
                or enum_MapType.MunpaRade
                or enum_MapType.EventWorld
                or enum_MapType.BossRaid;

    private static bool MayFight(PC player) =>
        Hub.CurrentMap?.MapType switch
        {
            enum_MapType.CastleMap => !player.isOurSide,
            enum_MapType.EventWorld => player.WorldWarTeam is { } theirs
                && Me.WorldWarTeam is { } ours
                && theirs != ours,
            _ => Hub.IsPkModeOn && !Hub.MyOurSide(player),
        };

    private static void FinishTargetingLesson()
    {
        if (IsTutorialAt(TargetingLesson, enum_TutorialProcess.AttackOperation1))
            Windows.TutorialUIContainer.ClickTutoButton();
    }

    private void Select(Clickable target)
    {
        TargetClickable = target;
        target.ShowOutLine();
        if (target is PC player)
            Hud.SetTopQuickMenuCon(player);
    }

    private void HideTargetOutline()
    {
        if (TargetClickable.Exists)
            TargetClickable.HideOutLine();
    }
}
