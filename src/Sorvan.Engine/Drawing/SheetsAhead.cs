namespace Sorvan.Engine;

/// <summary>
/// The sheets that something the player is about to see draws at once, such as a window whose opener is pressed, or the
/// windows that an open menu leads to. Held, they are decoded on workers and handed to the host one a frame while the
/// player is still on the way, rather than in the frame that shows them. A hold owns only the sheets that it set going:
/// never one that is decoded already, handed over, or asked for by something else. Released, those of its sheets that
/// no frame draws soon after are withdrawn, so that nothing is kept for what the player did not open.
/// </summary>
public sealed class SheetsAhead
{
    /// <summary>
    /// How many lists a sheet that a hold let go of waits to be drawn before it is withdrawn: half a second at sixty
    /// frames, for a window that shows a frame or two after its opener is released, or once the server has answered.
    /// </summary>
    public const int LeavingLists = 30;

    private readonly List<Texture> _held = [];

    /// <summary>The sheets that this hold set going and has not released.</summary>
    public IReadOnlyList<Texture> Held => _held;

    public void Hold(IEnumerable<Texture?> sheets)
    {
        if (Stage.CurrentOrNull is not { } stage)
            return;
        var ahead = stage.GetOrCreate<PicturesAhead>();
        foreach (var sheet in sheets)
        {
            if (sheet is not null && !_held.Contains(sheet) && ahead.Hold(sheet))
                _held.Add(sheet);
        }
    }

    /// <summary>The sheets held are withdrawn unless a list draws them within <see cref="LeavingLists"/>.</summary>
    public void Release()
    {
        if (_held.Count == 0 || Stage.CurrentOrNull is not { } stage)
            return;
        stage.GetOrCreate<PicturesAhead>().Leave(_held);
        _held.Clear();
    }
}
