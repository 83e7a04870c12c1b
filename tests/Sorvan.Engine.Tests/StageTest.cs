/*
 * Gives a test a running stage with a canvas, and fails the test at Dispose if anything was
 * logged. Time moves only when Frames is called, so a derived test sends its input and then runs
 * frames for it to take effect.
 */
namespace Sorvan.Engine.Tests;

/// <summary>A fresh stage whose screen is exactly the canvas, so pixels and canvas units agree.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Stage.Log.Written += entry => Errors.Add(entry.Message);
        Ui = Canvas.Create("Ui", Stage.Scene);
    }

    protected Stage Stage { get; } = new() { ScreenSize = Canvas.ReferenceSize };
    protected Node Ui { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        // Checked after the stage is disposed, so that messages logged while it shuts down count
        // too.
        Assert.Empty(Errors);
    }

    protected void Frames(int count = 1, float seconds = 0.025f)
    {
        for (var i = 0; i < count; i++)
            Stage.RunFrame(seconds);
    }

    protected void Click(Vector2 point) => Drag(point, point);

    /// <summary>
    /// Moves steps + 1 times with a frame after each, so 4 steps stop at 0, 0.25, 0.5, 0.75 and 1
    /// of the way. With the 2 frames after the release, a drag or click takes 7 frames. Steps must
    /// be above zero, as it divides.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Stage.Input.SendButton(from, down: true);
        for (var step = 0; step <= steps; step++)
        {
            Stage.Input.SendMove(Vector2.Lerp(from, to, (float)step / steps));
            Frames();
        }
        Stage.Input.SendButton(to, down: false);
        Frames(2);
    }
}
