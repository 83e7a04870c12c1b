/*
 * Lists the parts a player can wear, hold or ride, and paints them into one bundle together with
 * the portraits and corpses. Each living part paints itself through BodyPart.Paint, while corpses
 * go through PaintCorpse, which needs just one direction. The icons of the mounts go to the sprite
 * atlas instead. The jobs run side by side and share the bundle, so it has to take writes from
 * several threads in any order.
 */
using static Sorvan.Content.BodyPart;
using static Sorvan.Content.Wardrobe;

namespace Sorvan.Content;

/// <summary>Paints every part of the players' figures, their corpses and their portraits.</summary>
public sealed class HeroPainter : Painter
{
    private const string Bundle = "pc_parts";

    public override IEnumerable<string> Helpers => ["Rig"];

    /// <summary>
    /// Built anew at each call. The number of a hairstyle is its place in Hairstyles, which
    /// PaintCorpses uses too, so a new order changes both sets of names.
    /// </summary>
    private static IEnumerable<BodyPart> Parts =>
        [
            Chest("20000000", PlainJacket),
            Chest("20000001", ShortJacket),
            Chest("Part_Chest_Hemp", HempJacket),
            Chest("Part_Chest_Leather", Jerkin),
            Chest("Part_Chest_Tiger", TigerArmour),
            Leg("60000000", PlainTrousers),
            Leg("60000001", PlainSkirt),
            Leg("Part_Legs_Hemp", HempTrousers),
            Leg("Part_Legs_Leather", Leggings),
            Leg("Part_Legs_Tiger", Greaves),
            Head($"Face_{PCSex.Man}", Face.Man),
            Head($"Face_{PCSex.Woman}", Face.Woman),
            .. Hairstyles.Select((hair, number) => Headwear($"1000000{number}", hair)),
            Headwear("Part_Helm_Hemp", Hats.Woven),
            Headwear("Part_Helm_Leather", FeltHat),
            Headwear("Part_Helm_Tiger", TigerHelm),
            Horse("Horse_01", Horses.Chestnut),
            Horse("Horse_02", Horses.Dappled),
            Horse("Horse_03", Horses.Courser),
            Shield("Part_Shield_Rattan", RattanShield),
            Shield("Part_Shield_Iron", IronShield),
            Shield("Part_Shield_Goblin", GoblinShield),
            .. Armoury.All.SelectMany(kind =>
                kind.Grades.Select((look, grade) => Weapon($"Part_{kind.Kind}_{grade}", look, kind))
            ),
        ];

    public override void Paint(ContentFolder content, PaintOutput output)
    {
        var bundle = output.To(Bundle);
        Parallel.Invoke([
            .. Parts.Select(part => (Action)(() => part.Paint(bundle))),
            .. LargeHero.All.Select(portrait => (Action)(() => portrait.Paint(bundle))),
            () => PaintCorpses(bundle),
            () => output.To("sprite_atlas").Sprites("SpriteAtlas", MountIcons()),
        ]);
    }

    /// <summary>
    /// Horses are found by the start of their names: one called otherwise would get no icon.
    /// </summary>
    private static IEnumerable<Picture> MountIcons() =>
        Parts
            .Where(part => part.Name.StartsWith("Horse_"))
            .Select(horse => Stills.Icon(horse.Name, horse.Solids, Horses.Frame.Physique, new Pose()));

    /// <summary>
    /// Bodies are painted whole, with clothes and face in one picture. Hair is painted apart, with
    /// holes where the man's body is in front, and that one picture is all there is for either sex.
    /// </summary>
    private static void PaintCorpses(BundleWriter bundle)
    {
        Solid[] man = [.. PlainJacket, .. PlainTrousers, .. (Face.Man with { EyesShut = true }).Solids];
        Solid[] woman = [.. ShortJacket, .. PlainSkirt, .. (Face.Woman with { EyesShut = true }).Solids];
        PaintCorpse(bundle, "Dead_Body_0", man, []);
        PaintCorpse(bundle, "Dead_Body_1", woman, []);
        foreach (var (number, hair) in Hairstyles.Index())
            PaintCorpse(bundle, $"Dead_Hair_{number}", hair, man);
    }

    private static void PaintCorpse(BundleWriter bundle, string name, Solid[] solids, Solid[] below)
    {
        const float Yaw = 55;
        var (easel, meshes, hiders) = (new Easel(), Mesh.Of(solids, 1), Mesh.Of(below, 1));
        var reel = new Reel(
            name,
            (pose, yaw) =>
            {
                var sitter = Sitter.Of(meshes, Physique.Human, pose, new Angle(yaw));
                return (easel.Paint(sitter, 1, default, sitter with { Meshes = hiders }), default);
            }
        );
        var fall = HumanMotions.Fall(HumanMotions.Ready);
        // The first key gets the whole fall, the second its last pose alone, so the fall needs at
        // least one pose. Body and hair share angle and origin, which lets them lie over each
        // other.
        reel.Add("70000000", fall, "SE", Yaw);
        reel.Add("70000002", fall with { Poses = [fall.Poses[^1]] }, "SE", Yaw);
        reel.WriteTo(bundle);
    }
}
