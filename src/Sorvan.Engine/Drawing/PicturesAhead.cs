namespace Sorvan.Engine;

/// <summary>
/// Pictures asked for before they are drawn. The stage starts decoding them when it next draws, and hands the host one
/// decoded picture a frame to upload, so that no frame pays for many. It also keeps an eye on the pictures decoded for
/// the frame that shows them (<see cref="Texture.DecodeSoon"/>), and lets go of those that no frame took.
/// </summary>
internal sealed class PicturesAhead
{
    /// <summary>How many lists a picture decoded for its showing waits to be drawn.</summary>
    private const int SoonLists = 3;

    private readonly List<Texture> _waiting = [];
    private readonly List<(Texture Texture, int Lists)> _soon = [];

    public void Soon(Texture texture) => _soon.Add((texture, 0));

    public void Want(Texture texture)
    {
        if (!_waiting.Contains(texture))
            _waiting.Add(texture);
    }

    public void Hand(DrawList list)
    {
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
