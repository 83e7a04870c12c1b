using SkiaSharp;

namespace Sorvan.Content;

/// <summary>Gathers the pictures and the clips of one look, and writes them as an atlas and a clip set of its name.</summary>
/// <param name="paint">Paints a pose at a yaw, and says how far from the feet the plate's origin is.</param>
/// <param name="sheetOf">
/// Motions of different keys never share a sheet, so that those seldom shown beside the rest, such as riding or the
/// blows of a weapon that the figure may not hold, cost memory only while they are. Without it, all share.
/// </param>
internal sealed class Reel(
    string name,
    Func<Pose, float, (Plate Plate, Vector2 Origin)> paint,
    Func<Motion, string>? sheetOf = null
)
{
    private readonly Dictionary<Plate, SKBitmap> _bitmaps = [];
    private readonly Dictionary<(Pose, string), Picture> _pictures = [];
    private readonly Dictionary<string, StoredClip> _clips = [];

    /// <summary>The sheet of the motion that first took each picture.</summary>
    private readonly Dictionary<Picture, string> _sheets = [];

    /// <summary>Adds a motion in all eight directions, each keyed by the prefix, its name and the direction.</summary>
    /// <param name="mirrored">The three directions to the left show those to the right, flipped.</param>
    public void AddAround(Motion motion, string keyPrefix = "", bool mirrored = false)
    {
        foreach (var (direction, yaw) in Angle.Compass)
        {
            string key = $"{keyPrefix}{motion.Name}_";
            if (mirrored && yaw < 0)
                _clips[key + direction] = _clips[key + direction.Replace('W', 'E')] with { Mirrored = true };
            else
                Add(key + direction, motion, direction, yaw);
        }
    }

    public void Add(string key, Motion motion, string direction, float yaw)
    {
        string[] frames =
        [
            .. motion.Poses.Select(
                (pose, frame) => Take(pose, direction, yaw, $"{motion.Name}_{direction}_{frame}", motion)
            ),
        ];
        _clips[key] = new StoredClip(frames, motion.FramesPerSecond, motion.Loops);
    }

    public void WriteTo(BundleWriter bundle)
    {
        bundle.Sprites(name, _pictures.Values, sheetOf: picture => _sheets[picture]);
        bundle.Clips(name, new ClipSheet(name, _clips));
        foreach (var bitmap in _bitmaps.Values)
            bitmap.Dispose();
    }

    /// <summary>The name of the pose's picture: the one offered, unless it has been painted already.</summary>
    private string Take(Pose pose, string direction, float yaw, string offered, Motion motion)
    {
        if (_pictures.TryGetValue((pose, direction), out var known))
            return known.Name;

        var (plate, origin) = paint(pose, yaw);
        if (!_bitmaps.TryGetValue(plate, out var bitmap))
            _bitmaps[plate] = bitmap = plate.ToBitmap();
        var picture = _pictures[(pose, direction)] = new Picture(offered, bitmap, plate.Shape(origin));
        _sheets[picture] = sheetOf?.Invoke(motion) ?? "";
        return offered;
    }
}
