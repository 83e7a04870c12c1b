namespace Sorvan.Content;

/// <summary>A figure that is painted in one piece: a townsperson, a monster or a divine beast.</summary>
/// <param name="Motions">The first is how it stands.</param>
internal sealed record Creature(string Name, Physique Physique, Solid[] Solids, params Motion[] Motions)
{
    /// <summary>How much larger than its model it is in the world.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>How far its body reaches beyond its own tile, for those who fight it.</summary>
    public int BodySize { get; init; }

    public bool IsFlying { get; init; }

    public Pose Stance => Motions[0].Poses[0];

    /// <summary>Writes its clips, and says where its standing body is, in world units from its feet.</summary>
    public Rect Paint(BundleWriter bundle)
    {
        var (easel, meshes) = (new Easel(), Mesh.Of(Solids, Scale));
        Plate Draw(Pose pose, float yaw) =>
            easel.Paint(Sitter.Of(meshes, Physique, pose, new Angle(yaw, Scale)), Scale);

        var reel = new Reel(Name, (pose, yaw) => (Draw(pose, yaw), default));
        foreach (var motion in Motions)
        {
            reel.AddAround(motion, mirrored: true);
            if (motion.Name == "Dying")
                reel.AddAround(Motion.Once("Dead", 1, motion.Poses[^1]), mirrored: true);
        }
        reel.WriteTo(bundle);

        var standing = Draw(Stance, yaw: 42);
        var body = new Rect(
            -standing.Width / 2f,
            -standing.Corner.Y - standing.Height,
            standing.Width,
            standing.Height
        );
        return body.Transform(Matrix3x2.CreateScale(1 / standing.Shape().PixelsPerUnit));
    }

    public Picture Icon(string prefix) => Stills.Icon(prefix + Kind, Solids, Physique, Stance with { Flap = 40 });

    public Picture Portrait() => Stills.Bust("Portrait_" + Kind, Solids, Stance);

    /// <summary>"Boar" of "Mon_Boar".</summary>
    private string Kind => Name[(Name.IndexOf('_') + 1)..];
}
