using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>
/// One look for one socket of a hero. The client stacks the parts in a fixed order: horse, legs, chest, face, hair,
/// cap, and what is held. So each is painted with holes where a plain body, standing in for the parts below, is in front.
/// </summary>
internal sealed record BodyPart(string Name, Solid[] Solids, Solid[] Hiders)
{
    private const string KeyPrefix = "60000000_";

    // The stand-in is a little slimmer than any clothes, so that no gap opens between two parts.
    private static readonly Solid[] Legs =
    [
        Ball(0, 61, 0, 12.5f, 11, 9.5f).On(Joint.Hips),
        .. Tube((7, 55, 0, 6.5f), (8, 32, 1.5f, 6.5f)).On(Joint.LeftThigh).Pair(),
        .. Tube((8, 32, 1.5f, 6), (8, 6, 0, 4)).On(Joint.LeftShin).Pair(),
    ];

    private static readonly Solid[] Arms =
    [
        .. Garments.UpperArm(6).Pair(),
        .. Tube((19.5f, 75, -1.5f, 5.6f), (21, 56, 1, 4.3f)).On(Joint.LeftForearm).Pair(),
    ];

    private static readonly Solid Trunk = Garments.Trunk(56, ease: 0);

    public static Motion[] OnFoot { get; } =
    [
        HumanMotions.Stand(HumanMotions.Ready),
        HumanMotions.Idle(HumanMotions.Ready),
        HumanMotions.Walk(HumanMotions.Ready),
    ];

    public Motion[] Motions { get; private init; } =
    [.. OnFoot, .. Armoury.All.Select(weapon => weapon.Attack), .. Horses.Riding];

    private Physique Physique { get; init; } = Physique.Human;

    /// <summary>What matters to this part of a hero's pose. Poses that come out the same are painted once.</summary>
    private Func<Pose, Pose> Posed { get; init; } = pose => pose with { Glance = 0 };

    /// <summary>Painted round the neck instead of the feet, so that poses which only move the head share a picture.</summary>
    private bool IsOnHead { get; init; }

    public static BodyPart Horse(string name, Solid[] solids) =>
        new(name, solids, [])
        {
            Motions = Horses.Riding,
            Physique = Horses.Frame.Physique,
            Posed = pose => pose.Mount!,
        };

    public static BodyPart Leg(string name, Solid[] solids) =>
        new(name, solids, []) { Posed = pose => pose with { Glance = 0, Left = default, Right = default } };

    public static BodyPart Chest(string name, Solid[] solids) => new(name, solids, Legs);

    public static BodyPart Head(string name, Face face) => OnHead(name, face.Solids, Arms);

    /// <summary>Hair or a hat.</summary>
    public static BodyPart Headwear(string name, Solid[] solids) => OnHead(name, solids, [Face.Skull, Trunk, .. Arms]);

    public static BodyPart Weapon(string name, Solid[] solids, Armoury kind) => Held(name, solids, kind.Carried, kind);

    public static BodyPart Shield(string name, Solid[] solids) =>
        Held(
            name,
            solids,
            pose => pose with { Left = pose.Left.Aimed(0, 1, 0, 48) },
            Armoury.Swords,
            Armoury.Spears,
            Armoury.Fans
        );

    public void Paint(BundleWriter bundle)
    {
        var (easel, plates) = (new Easel(), new Dictionary<(Pose, float), Plate>());
        var (meshes, hiders, horse) = (Mesh.Of(Solids, 1), Mesh.Of(Hiders, 1), Mesh.Of(Horses.Bulk, 1));

        Plate Draw(Pose pose, Angle angle)
        {
            var sitter = Sitter.Of(meshes, Physique, pose, angle);
            List<Sitter> below = [sitter with { Meshes = hiders }];
            if (pose.Mount is { } mount)
                below.Add(Sitter.Of(horse, Horses.Frame.Physique, mount, angle));
            return easel.Paint(sitter, 1, Origin(pose, angle), below);
        }

        var reel = new Reel(
            Name,
            (heroPose, yaw) =>
            {
                var pose = Posed(heroPose);
                if (!plates.TryGetValue((pose, yaw), out var plate))
                    plates[(pose, yaw)] = plate = Draw(pose, new Angle(yaw));
                return (plate, Origin(heroPose, new Angle(yaw)).AsVector2());
            },
            sheetOf: motion => OnFoot.Contains(motion) ? "" : motion.Name
        );
        foreach (var motion in Motions)
            reel.AddAround(motion, KeyPrefix);
        reel.WriteTo(bundle);
    }

    /// <summary>Unless it hangs below the shoulders, only a raised arm can come before it.</summary>
    private static BodyPart OnHead(string name, Solid[] solids, Solid[] hiders)
    {
        const float Shoulders = 90;
        bool isLong = Mesh.Of(solids, 1).SelectMany(mesh => mesh.Points).Any(point => point.Place.Y < Shoulders);
        bool swings = solids.Any(solid => solid.Joint == Joint.Locks);
        static bool IsRaised(Hand hand) => Physique.Human.Arm.End.Y + hand.Offset.Y > Shoulders + 5;
        return new(name, solids, hiders)
        {
            IsOnHead = true,
            Posed = pose =>
                isLong || IsRaised(pose.Left) || IsRaised(pose.Right)
                    ? pose
                    : new Pose
                    {
                        Nod = pose.Nod,
                        Glance = pose.Glance,
                        Swish = swings ? pose.Swish : 0,
                        Stream = swings ? pose.Stream : 0,
                    },
        };
    }

    private static BodyPart Held(string name, Solid[] solids, Func<Pose, Pose> posed, params Armoury[] attacks) =>
        new(name, solids, [Ball(0, 122, 0.5f, 20.5f, 20, 20).On(Joint.Head), Trunk, .. Arms, .. Legs])
        {
            Motions = [.. OnFoot, .. attacks.Select(weapon => weapon.Attack)],
            Posed = pose => posed(pose with { Glance = 0 }),
        };

    private Vector3 Origin(Pose pose, Angle angle) =>
        IsOnHead ? Sitter.Of([], Physique, pose, angle).Locate(Joint.Head, Physique.Neck) : default;
}
