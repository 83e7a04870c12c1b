namespace Sorvan.Engine;

/// <summary>
/// Pictures asked for before they are drawn. The stage starts decoding them when it next draws, and hands the host one
/// decoded picture a frame to upload, so that no frame pays for many. It also keeps an eye on the pictures decoded for
/// the frame that shows them (<see cref="Texture.DecodeSoon"/>), and lets go of those that no frame took; and of the
/// sheets that a hold lets go of (<see cref="SheetsAhead"/>), withdraws those that no frame draws soon after.
/// </summary>
internal sealed class PicturesAhead
{
    /// <summary>How many lists a picture decoded for its showing waits to be drawn.</summary>
    private const int SoonLists = 3;

    private readonly List<Texture> _waiting = [];
    private readonly List<(Texture Texture, int Lists)> _soon = [];
    private readonly List<(Texture Texture, int Lists)> _leaving = [];

    /// <summary>
    /// Asks for a sheet for a hold, if nothing else has: decoding starts at once where the stage is drawn every frame,
    /// so that it runs beside the rest of the frame. Whether the hold owns it; one that it let go of is its own again.
    /// </summary>
    public bool Hold(Texture texture)
    {
        var leaving = _leaving.FindIndex(each => each.Texture == texture);
        if (leaving >= 0)
        {
            _leaving.RemoveAt(leaving);
            return true;
        }
        // Withdrawn, as by a menu closed a moment ago, and not yet let go by the host, which keeps it if it is asked for.
        if (texture.IsWithdrawn && texture.IsDecoded)
        {
            texture.Prepare();
            return true;
        }
        if (!texture.IsEncoded || texture.IsDecoded || texture.HoldsDecoded || _waiting.Contains(texture))
            return false;
        texture.Prepare();
        if (Stage.CurrentOrNull is { DrawsEveryFrame: true })
            texture.StartDecoding();
        return true;
    }

    public void Leave(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
            _leaving.Add((texture, 0));
    }

    public void Soon(Texture texture) => _soon.Add((texture, 0));

    public void Want(Texture texture)
    {
        if (!_waiting.Contains(texture))
            _waiting.Add(texture);
    }

    public void Hand(DrawList list)
    {
        if (_leaving.Count > 0)
            WithdrawUndrawn(list);
        _waiting.RemoveAll(static texture => texture.IsWithdrawn);
        if (_soon.Count > 0)
            LetUntakenGo();
        if (_waiting.Count == 0)
            return;
        foreach (var texture in _waiting)
            texture.StartDecoding();
        _waiting.RemoveAll(static texture => texture.FailedAhead);
        var ready = _waiting.FindIndex(static texture => texture.IsDecoded);
        list.MoreAhead = _waiting.Count > 0;
        if (ready < 0)
            return;
        list.Ahead = _waiting[ready];
        _waiting.RemoveAt(ready);
        list.MoreAhead = _waiting.Count > 0;
    }

    /// <summary>
    /// Forgets the sheets let go of that this list draws, which are held as any drawn sheet is from now on, and withdraws
    /// those that no list has drawn within <see cref="SheetsAhead.LeavingLists"/>.
    /// </summary>
    private void WithdrawUndrawn(DrawList list)
    {
        Texture? last = null;
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Texture == last)
                continue;
            last = quad.Texture;
            for (var i = _leaving.Count - 1; i >= 0; i--)
            {
                if (_leaving[i].Texture == last)
                    _leaving.RemoveAt(i);
            }
            if (_leaving.Count == 0)
                return;
        }
        for (var i = _leaving.Count - 1; i >= 0; i--)
        {
            var (texture, lists) = _leaving[i];
            if (lists + 1 < SheetsAhead.LeavingLists)
            {
                _leaving[i] = (texture, lists + 1);
                continue;
            }
            texture.Withdraw();
            _leaving.RemoveAt(i);
        }
    }

    /// <summary>
    /// Lets go of what was decoded for a showing that no list has drawn since; one asked for ahead as well stays for that.
    /// </summary>
    private void LetUntakenGo()
    {
        for (var i = _soon.Count - 1; i >= 0; i--)
        {
            var (texture, lists) = _soon[i];
            if (texture.HoldsDecoded && lists < SoonLists)
            {
                _soon[i] = (texture, lists + 1);
                continue;
            }
            if (texture.HoldsDecoded && !_waiting.Contains(texture))
                texture.DropDecoded();
            _soon.RemoveAt(i);
        }
    }
}
