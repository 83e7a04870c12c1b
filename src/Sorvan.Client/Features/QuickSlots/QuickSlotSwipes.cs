namespace Sorvan.Client;

public enum DraggedDirection
{
    Up,
    Down,
    Right,
    Left,
}

/// <summary>A slot whose automatic use a swipe switches.</summary>
public interface IAutoUseSwitch
{
    void AutoOn();

    void AutoOff();
}

/// <summary>Reads a swipe that began on a quick slot: up switches its automatic use on, and down off.</summary>
public abstract class SlotSwipe : Component, IDraggable
{
    private IAutoUseSwitch? QuickSlotBtn;

    /// <summary>An exact diagonal counts as vertical.</summary>
    public static DraggedDirection GetDragDirection(Vector2 swipe) =>
        MathF.Abs(swipe.X) > MathF.Abs(swipe.Y) ? (swipe.X > 0 ? DraggedDirection.Right : DraggedDirection.Left)
        : swipe.Y > 0 ? DraggedDirection.Up
        : DraggedDirection.Down;

    public virtual void OnBeginDrag(PointerEvent pointer) =>
        QuickSlotBtn = Canvas
            .HitTest(Stage, pointer.PressPosition * Canvas.ScaleOf(Stage))
            ?.Node.FindAbove<IAutoUseSwitch>();

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Position != pointer.PressPosition)
            Swiped(GetDragDirection(pointer.Position - pointer.PressPosition));
    }

    protected virtual void Swiped(DraggedDirection direction)
    {
        if (direction == DraggedDirection.Up)
            QuickSlotBtn?.AutoOn();
        else if (direction == DraggedDirection.Down)
            QuickSlotBtn?.AutoOff();
    }
}

/// <summary>The swipes of the quick-slot bar; sideways they turn its page. Add it to the bar's node after the pager.</summary>
public sealed class EventSystem_DragEnd : SlotSwipe
{
    private int _pageAtStart;

    private Pager ScrollSnap => Node.Get<Pager>();

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _pageAtStart = ScrollSnap.Page;
    }

    protected override void Swiped(DraggedDirection direction)
    {
        if (direction is DraggedDirection.Left or DraggedDirection.Right)
            ScrollSnap.GoTo(_pageAtStart + (direction == DraggedDirection.Left ? 1 : -1));
        else
            base.Swiped(direction);
    }
}

/// <summary>Goes on one slot while the tutorial teaches the swipe, and takes it only at the steps that do.</summary>
public sealed class EventSystem_DragEnd_Tuto : SlotSwipe
{
    private static readonly int[] TeachingQuests = [6, 1010];

    protected override void Swiped(DraggedDirection direction)
    {
        var isTaught =
            Windows.Existing<TutorialUIContainer>() is
            {
                MainUIContainer.IsShown: true,
                enum_Process: enum_TutorialProcess.SkillRegist4 or enum_TutorialProcess.SkillRegist7
            };
        if (isTaught && TeachingQuests.Contains(Hub.mainQuest.iQuestIndex))
            base.Swiped(direction);
    }
}
