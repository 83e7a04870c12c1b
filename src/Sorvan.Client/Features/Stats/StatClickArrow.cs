namespace Sorvan.Client;

/// <summary>An arrow over the stat sheet that, held for a second, keeps scrolling the list until it reaches the end.</summary>
public sealed class StatClickArrow : Component, IPressable
{
    public const int Up = 1;
    public const int Down = 0;

    private const float TopPosition = 0.95f;
    private const float BottomPosition = 0.02f;

    public ScrollView ScrollRect { get; set; } = null!;
    public bool bMouseDown { get; private set; }

    /// <summary>How long it must be held before the list moves.</summary>
    public float fTimer { get; set; } = 1;

    public float fcheck { get; private set; }

    /// <summary>How far the list moves each frame once it does.</summary>
    public float fTestPosY { get; set; } = 12;

    /// <summary><see cref="Up"/> or <see cref="Down"/>.</summary>
    public int type { get; set; }

    // A press reaches the arrow only when it lands on it.
    public void OnPointerDown(PointerEvent pointer) => bMouseDown = true;

    public void OnPointerUp(PointerEvent pointer) => (bMouseDown, fcheck) = (false, 0);

    public void Init(bool bActive)
    {
        bMouseDown = bActive;
        if (!bActive)
            fcheck = 0;
    }

    protected override void OnFrame()
    {
        if (!bMouseDown)
            return;

        fcheck += Time.Delta;
        if (fcheck <= fTimer)
            return;

        // The position runs from 1 at the top to 0 at the bottom, while the view's progress runs the other way.
        switch (type)
        {
            case Up:
                ScrollRect.ScrollTo(ScrollRect.Offset - fTestPosY);
                if (1 - ScrollRect.Progress > TopPosition)
                    Arrive(atEnd: 0);
                break;
            case Down:
                ScrollRect.ScrollTo(ScrollRect.Offset + fTestPosY);
                if (1 - ScrollRect.Progress < BottomPosition)
                    Arrive(atEnd: 1);
                break;
        }
    }

    private void Arrive(float atEnd)
    {
        ScrollRect.Progress = atEnd;
        (bMouseDown, fcheck) = (false, 0);
        SetActive(false);
    }
}
