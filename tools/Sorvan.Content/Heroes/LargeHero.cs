/*
 * Builds one painted hero for each sex and each job that Dressed lists, and stores it as separate
 * sprites plus a JSON record of where they join. All runs Dressed for one sex after the other, and
 * Dressed pairs an outfit of solids with a pose. Paint then meshes the outfit, sorts the meshes
 * into body, head and arms by the joint they hang on, and poses them as sitters. One easel paints
 * the pieces in turn, each with the sitters that lie below it, and the pictures and joints go to
 * the bundle under the same name.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Garments;
using static Sorvan.Content.HumanMotions;

namespace Sorvan.Content;

/// <summary>A job's hero in full dress, painted large and in pieces, so that the client can make it breathe and blink.</summary>
internal sealed record LargeHero(PCJob Job, PCSex Sex, Solid[] Outfit, Pose Pose)
{
    /// <summary>
    /// One view serves every piece. Its Zoom goes into the meshes, the easel and the stored joints
    /// alike; if one of them used another scale, the pieces would no longer meet.
    /// </summary>
    private static readonly Angle View = new(Yaw: 16, Zoom: 4.6f, Pitch: 7);

    /// <summary>
    /// Runs afresh on each enumeration, so going through it twice builds the outfits twice.
    /// </summary>
    public static IEnumerable<LargeHero> All =>
        from sex in Enum.GetValues<PCSex>()
        from hero in Dressed(sex)
        select hero;

    public void Paint(BundleWriter bundle)
    {
        var face = Sex == PCSex.Man ? Face.Man : Face.Woman;
        // A lookup answers with an empty sequence for a key it lacks, so an outfit may leave a
        // piece without meshes.
        var outfit = Mesh.Of(Outfit, View.Zoom).ToLookup(mesh => PieceOf(mesh.Solid.Joint));
        // Fixes physique, pose and view for the whole hero: the other sitters are copies of this
        // one with different meshes, which keeps them in the same stance.
        var body = Sitter.Of([.. outfit[PortraitInfo.Body]], Physique.Human, Pose, View);
        var (easel, pictures, joints) = (new Easel(), new List<Picture>(), new Dictionary<string, Vector2>());

        void Add(string piece, IEnumerable<Mesh> meshes, Vector3 joint, params Sitter[] below)
        {
            pictures.Add(easel.Paint(body with { Meshes = [.. meshes] }, View.Zoom, joint, below).ToPicture(piece));
            // Only x and y are kept, in zoomed units: at a zoom of 4.6 a joint at (10, 90) is
            // stored as (46, 414).
            joints[piece] = joint.AsVector2() * View.Zoom;
        }

        var neck = body.Locate(Joint.Head, Physique.Human.Neck);
        // The face is no part of the outfit, so it joins the hair and hat here.
        var head = body with { Meshes = [.. outfit[PortraitInfo.Head], .. Mesh.Of(face.Solids, View.Zoom)] };
        Add(PortraitInfo.Body, body.Meshes, default);
        Add(PortraitInfo.Head, head.Meshes, neck, body);
        // The blink shares the head's joint, so the two line up. What lies below it is the body
        // and the outfit's head meshes, but not the open-eyed face that the lids take the place
        // of.
        Add(
            PortraitInfo.Blink,
            Mesh.Of([Eyelids(face)], View.Zoom),
            neck,
            body with
            {
                Meshes = [.. outfit[PortraitInfo.Head]],
            }
        );
        // Each arm is painted against the body and the head, but not against the other arm.
        Add(
            PortraitInfo.LeftArm,
            outfit[PortraitInfo.LeftArm],
            body.Locate(Joint.Chest, Physique.Human.Arm.Root),
            body,
            head
        );
        Add(
            PortraitInfo.RightArm,
            outfit[PortraitInfo.RightArm],
            body.Locate(Joint.Chest, Physique.Human.Arm.Mirrored.Root),
            body,
            head
        );

        string name = PortraitInfo.NameOf(Job, Sex);
        bundle.Sprites(name, pictures);
        bundle.Json(name, new PortraitInfo(joints));
    }

    /// <summary>Just the part of the face that changes when it blinks.</summary>
    private static Solid Eyelids(Face face) =>
        (face with { EyesShut = true }).Solids[0].Cut(s => s.Z < 4 || !s.In(8.4f, 117.6f, 6.6f, 6)).Fine();

    /// <summary>
    /// Joints without a case fall to the body, as Chest and Hips do. Bow strings count with the
    /// left arm, so that they stay in one piece with the hand on that side. A new joint that should
    /// move with the head or an arm needs a case here.
    /// </summary>
    private static string PieceOf(Joint joint) =>
        joint switch
        {
            Joint.Head or Joint.Locks => PortraitInfo.Head,
            Joint.LeftArm or Joint.LeftForearm or Joint.LeftGrip or Joint.UpperString or Joint.LowerString =>
                PortraitInfo.LeftArm,
            Joint.RightArm or Joint.RightForearm or Joint.RightGrip => PortraitInfo.RightArm,
            _ => PortraitInfo.Body,
        };

    private static IEnumerable<LargeHero> Dressed(PCSex sex)
    {
        bool isMan = sex == PCSex.Man;
        int skin = isMan ? Tanned : Fair;
        // Read once, because the property builds its whole array on every access. The indexes used
        // below are positions in that array, so reordering the styles changes who wears which.
        var hair = Wardrobe.Hairstyles;
        // The common stand, which most jobs adjust only at the hands. The magician starts from
        // Ready instead and takes over none of this but the glance.
        var stance = Ready with
        {
            Shift = new(0, -1.5f, 0),
            LeftFoot = new(5, 0, 4),
            RightFoot = new(-6, 0, -3),
            Glance = -8,
            Swish = -48,
        };
        var onHip = Left(20, 69, 7);

        yield return new(
            PCJob.SwordsMan,
            sex,
            [
                .. hair[isMan ? 2 : 4],
                Coat(White, Vermilion, 40),
                Vest(isMan ? Indigo : Crimson, Gold, 32),
                .. Arms(White, Black, 4.8f, skin),
                .. Sash(isMan ? Vermilion : Indigo, ease: 1.4f),
                .. Trousers(Black, Slate, Black),
                .. Armoury.Swords.Grades[2],
            ],
            stance with
            {
                Left = onHip,
                Right = Right(-31, 70, 14).Aimed(-0.42f, 0.9f, 0.15f, 50),
            }
        );
        yield return new(
            PCJob.Archer,
            sex,
            [.. hair[isMan ? 0 : 3], .. Wardrobe.Jerkin, .. Wardrobe.Leggings, .. Quiver, .. Armoury.Bows.Grades[2]],
            stance with
            {
                Left = Left(37, 78, 14).Aimed(0.12f, 1, 0.1f, 60),
                Right = Right(-20, 69, 7),
            }
        );
        yield return new(
            PCJob.Magician,
            sex,
            [
                .. hair[isMan ? 1 : 5],
                Coat(White, Sky, 12),
                Vest(isMan ? Plum : Azure, Gold, 16, opening: 7),
                .. Arms(White, isMan ? Plum : Azure, 8.6f, skin),
                .. Sash(Rose, 76, 1.4f),
                .. Shins(White, Black),
                .. Armoury.Fans.Grades[isMan ? 3 : 4],
            ],
            Ready with
            {
                Glance = -8,
                Left = Left(9, 78, 20),
                Right = Right(-33, 84, 16).Aimed(-0.5f, 0.85f, 0, -10),
            }
        );
        // The only job without an entry from the hairstyles: the man goes bareheaded and the woman
        // wears the woven hat.
        yield return new(
            PCJob.Monk,
            sex,
            [
                Coat(Ash, Slate, 30),
                Stole,
                .. Arms(Ash, Slate, 7.4f, skin),
                .. Beads(Bark),
                .. Trousers(Ash, White, Straw),
                .. isMan ? [] : Hats.Woven,
                .. Armoury.Spears.Grades[2],
            ],
            stance with
            {
                Left = Left(4, 84, 20),
                Right = Right(-39, 62, 12).Aimed(-0.06f, 1, 0, 40),
            }
        );
        yield return new(
            PCJob.Gunner,
            sex,
            [
                .. hair[isMan ? 6 : 7],
                .. isMan ? Wardrobe.FeltHat : [],
                Coat(Saffron, Vermilion, 36),
                Vest(Black, Vermilion, 34),
                .. Arms(Saffron, Vermilion, 4.8f, skin),
                .. Sash(Azure, ease: 1.4f),
                .. Trousers(Ivory, Black, Black),
                .. Armoury.Guns.Grades[2],
            ],
            stance with
            {
                Left = onHip,
                Right = Right(-33, 74, 14).Aimed(-0.3f, 1, 0.1f, 70),
            }
        );
        // Replaces the shift and both feet of the common stand: 5 down instead of 1.5, and feet at
        // 9 and -10 instead of 5 and -6, which makes it lower and wider.
        yield return new(
            PCJob.Fighter,
            sex,
            [
                .. hair[isMan ? 8 : 9],
                Coat(isMan ? Teal : Vermilion, Gold, 46),
                .. BareArms(skin, White, isMan ? 5.8f : 4.8f),
                .. Sash(Black),
                .. Trousers(White, Black, Black),
                .. Armoury.Gauntlets.Grades[2],
            ],
            stance with
            {
                Shift = new(0, -5, 0),
                LeftFoot = new(9, 0, 6),
                RightFoot = new(-10, 0, -5),
                Left = Left(28, 84, 22),
                Right = Right(-30, 78, 18),
            }
        );
    }

    /// <summary>
    /// The cut runs aslant, so that the cloth hangs from one shoulder: it removes what is above 82
    /// at X 0, above 93 at X 10 and above 71 at X -10.
    /// </summary>
    private static Solid Stole =>
        Trunk(38, ease: 1.3f)
            .Of(0xC0582C)
            .Tint(Bark, s => Spot.Wave(s.Round * 9) < 0.1f || Spot.Wave(s.Y / 14) < 0.08f ? 0.4f : 0)
            .Cut(s => s.Y > 82 + s.X * 1.1f);

    /// <summary>
    /// Hung on the chest joint, so PieceOf paints it with the body and it stays put when an arm
    /// moves. Each arrow's aside also lifts its tip: at 4 the tip is at 123 instead of 119, which
    /// keeps the feathers from standing level.
    /// </summary>
    private static Solid[] Quiver =>
        Solids.On(
            [
                Solid.Tube((4, 62, -17, 5), (-19, 100, -17, 6)).Of(Bark),
                .. Solids.Spread(
                    3,
                    -4,
                    4,
                    aside =>
                        Solid
                            .Tube(
                                (-20 + aside, 102, -17, 0.8f),
                                (-27 + aside, 113 + aside, -17, 2.4f),
                                (-31 + aside, 119 + aside, -17, 1)
                            )
                            .Of(White)
                ),
            ],
            Joint.Chest
        );
}
