namespace Sorvan.Harness;

public sealed partial class Game
{
    private const int DragSteps = 6;
    private const int MostScrollNotches = 300;

    /// <summary>A drag rests this long before letting go, so that it does not fling.</summary>
    private const float DragRestSeconds = 0.3f;

    /// <summary>
    /// Clicks a control through the real hit test. Like a player it waits for the control to show and to stand still, and
    /// scrolls to it if need be; one that stays hidden or covered fails the journey.
    /// </summary>
    public Game Tap(Target target) => TapAt(Aim(target, needsControl: true));

    /// <inheritdoc cref="Target.Beside"/>
    public Game Tap(Target target, Target beside) => Tap(target.Beside(beside));

    /// <summary>Clicks whatever is at a point, in screen pixels from the bottom-left corner.</summary>
    public Game TapAt(Vector2 point) => Press(point).Release();

    /// <summary>Whether a tap would reach the control right now, and the control is switched on.</summary>
    public bool CanTap(Target target) =>
        Reach(target, needsControl: true) is { } point
        && Canvas.HitTest(Stage, point)?.Node.FindAbove<Widget>() is not { Interactable: false };

    public Game Hold(Target target, float seconds) => Press(Aim(target, needsControl: true)).Wait(seconds).Release();

    public Game Hover(Target target) => MoveTo(Aim(target, needsControl: false));

    /// <summary>Drags by a distance in canvas units, y up.</summary>
    public Game Drag(Target target, Vector2 by)
    {
        var start = Aim(target, needsControl: false);
        return DragBetween(start, start + by * Canvas.ScaleOf(Stage));
    }

    public Game Drag(Target target, Target onto) =>
        DragBetween(Aim(target, needsControl: false), Aim(onto, needsControl: false));

    public Game DragBetween(Vector2 start, Vector2 end)
    {
        Press(start);
        for (var step = 1; step <= DragSteps; step++)
            MoveTo(Vector2.Lerp(start, end, (float)step / DragSteps));
        return Wait(DragRestSeconds).Release();
    }

    /// <summary>Turns the wheel over something. Negative notches go down a list.</summary>
    public Game Wheel(Target over, float notches) => Hover(over).TurnWheel(notches);

    /// <summary>Wheels down a list until a row shows. For lists that make their rows only as they come into view.</summary>
    public Game ScrollTo(Target row, Target list)
    {
        Hover(list);
        for (var notch = 0; Reach(row, needsControl: false) is null; notch++)
        {
            if (notch == MostScrollNotches)
                throw Failure($"Scrolling {list} never showed {row}.");
            TurnWheel(-1);
        }
        return this;
    }

    public Game MoveTo(Vector2 point)
    {
        Stage.Input.SendMove(point);
        return Frames(1);
    }

    public Game Press(Vector2 point)
    {
        Stage.Input.SendButton(point, down: true);
        return Frames(1);
    }

    /// <summary>Lets go, and gives the client a further frame in which to hear an answer.</summary>
    public Game Release()
    {
        Stage.Input.SendButton(Stage.Input.Pointer, down: false);
        return Frames(2);
    }

    private Game TurnWheel(float notches)
    {
        Stage.Input.SendWheel(notches);
        return Frames(1);
    }

    private Vector2 Aim(Target target, bool needsControl)
    {
        Vector2? point = null;
        if (Eventually(StandsStill, Patience) || point is not null)
            return point!.Value;

        var screen = Screen;
        var obstacles = target
            .Candidates(screen)
            .Take(3)
            .Select(screen.Obstacle)
            .DefaultIfEmpty("nothing like it is shown");
        throw Failure($"Cannot reach {target}: {string.Join("; ", obstacles)}.");

        bool StandsStill()
        {
            var before = point;
            point = Reach(target, needsControl);
            if (point is null)
                ScrollIntoView(target);
            return point - before is { } moved && moved.Length() < 1;
        }
    }

    private Vector2? Reach(Target target, bool needsControl)
    {
        var screen = Screen;
        return target
            .Candidates(screen)
            .Select(screen.PointOn)
            .Where(point =>
                point is { } at && (!needsControl || Screen.ControlOf(Canvas.HitTest(Stage, at)?.Node) is not null)
            )
            .ElementAtOrDefault(target.Index);
    }

    private void ScrollIntoView(Target target)
    {
        var screen = Screen;
        foreach (var node in target.Candidates(screen).Where(node => !screen.IsVisible(node)))
        {
            if (node.Parent?.FindAbove<ScrollView>() is not { } list || screen.PointOn(list.Node) is null)
                continue;
            list.Reveal(node);
            return;
        }
    }
}
