using System.Text.Json;
using static Sorvan.Data.PortraitInfo;
using static Sorvan.Engine.BoneChannel;

namespace Sorvan.Client;

/// <summary>
/// The large figure of a job, for the character screens and the talk box. It stands with its feet on its node, is
/// about <see cref="Height"/> canvas units tall, and has the clips "idle", "random1", "random2" and "random3".
/// </summary>
public static class HeroPortrait
{
    public const float Height = 700;

    /// <summary>A figure that is playing "idle". Put it on a canvas with a <see cref="RendererGraphic"/>.</summary>
    public static Figure Create(PCJob job, PCSex sex)
    {
        var figure = new Figure(SkeletonOf(job, sex));
        figure.Play("idle", loop: true);
        return figure;
    }

    /// <summary>
    /// Has the portrait's sheet decoded and its joints read ahead, so that the window that first shows it need not wait.
    /// </summary>
    public static void Prepare(PCJob job, PCSex sex)
    {
        var name = NameOf(job, sex);
        var bundle = DataHolder.Instance().AssetBundle_PCParts;
        bundle?.Atlas(name)?.Sprite(Body)?.Texture.Prepare();
        _ = JointsOf(bundle, name);
    }

    public static Skeleton SkeletonOf(PCJob job, PCSex sex) =>
        new(Bones(NameOf(job, sex)), Breathe(), Bow(), Brandish(), Hop());

    private static Bone[] Bones(string name)
    {
        var bundle = DataHolder.Instance().AssetBundle_PCParts;
        var (info, atlas) = (JointsOf(bundle, name), bundle?.Atlas(name));
        if (info is null)
            Debug.LogError($"{name} 파일이 없습니다.");

        Bone OnBody(string piece) => new(piece, Body, info?.Joints[piece] ?? default, atlas?.Sprite(piece));
        return
        [
            new(Body, null, default, atlas?.Sprite(Body)),
            OnBody(Head),
            new(Blink, Head, default, atlas?.Sprite(Blink)),
            OnBody(LeftArm),
            OnBody(RightArm),
        ];
    }

    /// <summary>
    /// Read once a bundle and kept with it: every portrait of the job shares the record, which nothing changes, and the
    /// first reading of the record's kind is slow.
    /// </summary>
    private static PortraitInfo? JointsOf(Bundle? bundle, string name) =>
        bundle?.Load<PortraitInfo>(
            name + AssetFormat.Json,
            static json => JsonSerializer.Deserialize<PortraitInfo>(json, AssetFormat.JsonOptions)!
        );

    private static FigureClip Breathe() =>
        new FigureClip("idle", 3.6f)
            .Sway(Body, ScaleY, 1, 1.012f)
            .Sway(Head, Degrees, 0.8f, -0.8f)
            .Sway(LeftArm, Degrees, 0, 1.5f)
            .Sway(RightArm, Degrees, 0, -1.5f)
            .Drive(Blink, Alpha, Ease.Step, (0, 0), (2.6f, 1), (2.74f, 0));

    // A gesture plays over "idle" and then holds its last pose, so each ends at rest and leaves the eyes alone.
    private static FigureClip Bow() =>
        new FigureClip("random1", 1.4f).Sway(Head, Y, 0, -9).Sway(Body, Degrees, 0, -1.5f);

    private static FigureClip Brandish() =>
        new FigureClip("random2", 1.6f)
            .Drive(RightArm, Degrees, (0, 0), (0.5f, -8), (0.8f, 2), (1.6f, 0))
            .Drive(LeftArm, Degrees, (0, 0), (0.5f, 7), (0.8f, -1), (1.6f, 0));

    private static FigureClip Hop() =>
        new FigureClip("random3", 1)
            .Drive(Body, Y, (0, 0), (0.2f, 0), (0.45f, 26), (0.7f, 0))
            .Drive(Body, ScaleX, (0, 1), (0.2f, 1.03f), (0.45f, 0.99f), (0.72f, 1.03f), (1, 1));
}
