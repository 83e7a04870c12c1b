namespace Sorvan.Engine;

/// <summary>
/// Pictures asked for before they are drawn. The stage starts decoding them when it next draws, and hands the host one
/// decoded picture a frame to upload, so that no frame pays for many.
/// </summary>
internal sealed class PicturesAhead
{
    private readonly List<Texture> _waiting = [];

    public void Want(Texture texture)
    {
        if (!_waiting.Contains(texture))
            _waiting.Add(texture);
    }

    public void Hand(DrawList list)
    {
        _waiting.RemoveAll(static texture => texture.IsWithdrawn);
        if (_waiting.Count == 0)
            return;
        foreach (var texture in _waiting)
            texture.StartDecoding();
        _waiting.RemoveAll(static texture => texture.FailedAhead);
        var ready = _waiting.FindIndex(static texture => texture.IsDecoded);
        if (ready < 0)
            return;
        list.Ahead = _waiting[ready];
        _waiting.RemoveAt(ready);
    }
}
