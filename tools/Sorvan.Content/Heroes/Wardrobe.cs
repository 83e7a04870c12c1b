/*
 * Describes hair, clothes, armour, hats and shields as arrays of solids, each already hung on the
 * joint it follows. The properties compute their solids on every read, so a caller that needs one
 * repeatedly should keep the result. Garments, Hair, Hats and Weapons give the basic shapes, which
 * are then coloured, marked and cut by functions of a spot on the surface. Hairstyles passes its
 * recipes through Style, which supplies the dyed hair and puts the scalp first. Outfits are made
 * by spreading these arrays into one another.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Garments;
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>What a hero can wear. The item table's "prefab" column names these parts.</summary>
internal static class Wardrobe
{
    private const int Raven = 0x332E40;
    private const int Chestnut = 0x6E4430;

    /// <summary>By base-hair number: two for each job but the monks, who shave their heads.</summary>
    public static Solid[][] Hairstyles =>
        [
            Style(Raven, hair => [.. hair.Topknot(Pine), .. Hair.Headband(Jade), .. hair.Sidelocks(110)]),
            Style(0xC9CFE0, hair => [.. hair.Parting, .. hair.Loose(84), .. hair.Topknot(Plum), .. hair.Sidelocks(96)]),
            Style(
                Raven,
                hair =>
                    [
                        .. hair.Fringe(10, 76),
                        .. Hair.Headband(Vermilion),
                        .. hair.Ponytail(Vermilion, 100),
                        .. hair.Sidelocks(108),
                    ]
            ),
            Style(
                Chestnut,
                hair => [.. hair.Parting, .. hair.Plait(Vermilion), .. hair.Sidelocks(106), Blossom(Butter)]
            ),
            Style(Raven, hair => [.. hair.Fringe(-9), .. hair.Ponytail(Vermilion, 78), .. hair.Sidelocks(98)]),
            Style(0x443660, hair => [.. hair.Fringe(0), .. hair.Loose(76), .. hair.Sidelocks(92), Blossom(Rose)]),
            Style(
                Chestnut,
                hair => [.. hair.Fringe(-14, 76), .. hair.Tufts(6, 90, 270, 80, 5), .. hair.Sidelocks(111)]
            ),
            Style(0x96502E, hair => [.. hair.Fringe(12), .. hair.Loose(102), .. hair.Sidelocks(103), Blossom(Sky)]),
            Style(
                0x8E3626,
                hair => [.. hair.Tufts(5, 0, 288, 22, 8), .. hair.Tufts(7, 60, 300, 58, 7), .. Hair.Headband(White)]
            ),
            Style(0x4A3030, hair => [.. hair.Fringe(0, 77), .. hair.Sidelocks(104), .. Buns(hair)]),
        ];

    public static Solid[] PlainJacket => [Coat(0xE9E4D4, Indigo, 50), .. Arms(0xE9E4D4, Indigo), .. Sash(Indigo)];
    /// <summary>
    /// The sleeves are given Fair here, so the skin does not follow the wearer as it does where an
    /// outfit passes its own.
    /// </summary>
    public static Solid[] ShortJacket =>
        [Coat(Butter, Crimson, 67), .. Arms(Butter, Crimson, 6.4f, Fair), .. Bow(Crimson, 82)];
    public static Solid[] PlainTrousers => Trousers(0x66788E, White, Bark);
    public static Solid[] PlainSkirt => [Skirt(0xD65060, Butter), .. Shins(White, Crimson)];

    public static Solid[] HempJacket =>
        [Coat(Hemp, Tan, 48), Vest(0x5E7E92, Indigo, 52), .. Arms(Hemp, Leather, 4.8f), .. Sash(Bark, ease: 1.2f)];
    public static Solid[] HempTrousers => Trousers(0xBBA67C, Ivory, Straw);

    /// <summary>
    /// The strap is the band within 3 of a slanting line: at Y 83 it is centred on X 0, at Y 93 on
    /// X 9. The neck opening widens upwards in the same way: on the front, at Y 98, the cut takes
    /// whatever has a Side under 7, and at Y 93 only what is under 3.5.
    /// </summary>
    public static Solid[] Jerkin =>
        [
            Coat(Pine, Straw, 38),
            Trunk(56, ease: 1.2f)
                .Of(Leather)
                .Tint(Bark, s => Spot.Wave(s.Y / 7) < 0.2f ? 0.7f : 0)
                .Mark(Tan, s => MathF.Abs(s.X - (s.Y - 83) * 0.9f) < 3)
                .Cut(s => s.Z > 0 && s.Side < (s.Y - 88) * 0.7f),
            .. Arms(Pine, Bark, 4.8f),
            .. Pauldron(7.8f).Of(Leather).Mark(Tan, s => s.Y < 88.5f).Pair(),
            Belt(Bark, ease: 1.2f),
            Ball(0, 70, 14, 3.6f, 3.4f, 1.6f).Of(Bronze, Finish.Metal).Draped(),
            Ball(16, 60, 6, 4, 5.5f, 5).Of(Tan).On(Joint.Hips),
        ];

    public static Solid[] Leggings => Trousers(0x4B5146, Leather, Bark, bound: 25);

    /// <summary>
    /// Gold shows only where the wave around the trunk and the wave up it are both low, which gives
    /// separate studs; either test alone would give stripes. Ivory is marked after the gold, along
    /// the hem below 34 and down a narrow strip in front that ends at 66.
    /// </summary>
    public static Solid[] TigerArmour =>
        [
            Trunk(30, ease: 1.4f)
                .Of(Crimson)
                .Mark(Gold, s => Spot.Wave(s.Round * 18) < 0.3f && Spot.Wave(s.Y / 6.5f) < 0.3f)
                .Mark(Ivory, s => s.Y < 34 || (s.Z > 0 && s.Side < 2 && s.Y < 66)),
            .. Arms(Crimson, Black, 4.9f),
            .. Pauldron(9.4f).Of(Gold, Finish.Metal).Tint(Bark, s => Spot.Wave(s.Y / 4.5f) < 0.25f ? 0.7f : 0).Pair(),
            Ball(0, 85, 12.6f, 6.6f, 6.6f, 2.4f)
                .Of(Gold, Finish.Metal)
                .Mark(Steel, s => s.In(0, 85, 4.4f, 4.4f))
                .On(Joint.Chest),
            Lathe((7, 105), (12, 102), (13, 97.5f))
                .Of(Saffron)
                .Mark(Pitch, s => Spot.Wave(s.Round * 11) < 0.3f)
                .On(Joint.Chest),
            .. Sash(Indigo, ease: 1.6f),
        ];

    /// <summary>
    /// The plate is shaped for the left shin alone, and Pair supplies the right one.
    /// </summary>
    public static Solid[] Greaves =>
        [
            .. Trousers(Black, Black, Black, bound: 25),
            .. Ball(8, 18, 4, 4.6f, 9.5f, 3.4f).Of(Gold, Finish.Metal).On(Joint.LeftShin).Pair(),
        ];

    public static Solid[] FeltHat => Hats.Felt(Black, Vermilion, Teal);
    public static Solid[] TigerHelm => Hats.Helm(Slate, Crimson);

    public static Solid[] RattanShield =>
        Weapons.Shield(
            face => face.Of(Straw).Tint(Leather, s => Spot.Ridge(s.Along * 5) * 0.8f).Streaked(14, 0.25f),
            Tan,
            Tan
        );

    /// <summary>
    /// The wave is multiplied by Along, so near Along 0 the product stays under 0.12 and steel
    /// fills that area. Further out only the low parts of the wave pass, which leaves narrow bands,
    /// repeated four times around.
    /// </summary>
    public static Solid[] IronShield =>
        Weapons.Shield(face => face.Of(Indigo).Mark(Steel, s => Spot.Wave(s.Round * 4) * s.Along < 0.12f), Iron, Steel);

    public static Solid[] GoblinShield =>
        Weapons.Shield(
            face =>
            {
                // Lying flat, the face's brow is towards the back.
                static Spot Upright(Spot s) => s with { Y = -s.Z };
                // The marks go from large to small: a dark socket and mouth, then the white of the
                // eye and a tooth, then the pupil. The order matters, since the pupil lies within
                // the white and would be covered if it came first.
                return face.Of(Vermilion)
                    .Mark(Pitch, s => Upright(s).In(0, -9, 11, 4.5f) || Upright(s).In(8, 8, 6.5f, 4))
                    .Mark(White, s => Upright(s).In(7.5f, 5.5f, 4.4f, 3.6f) || Upright(s).In(6, -8, 2, 4))
                    .Mark(Pitch, s => Upright(s).In(7, 5.5f, 1.9f, 1.9f));
            },
            Gold,
            Gold
        );

    /// <summary>
    /// Makes one Hair of the given colour and hands it to the recipe, so the scalp and the locks
    /// match. Recipes therefore leave the scalp out.
    /// </summary>
    private static Solid[] Style(int colour, Func<Hair, Solid[]> dress)
    {
        var hair = new Hair(colour);
        return [hair.Scalp, .. dress(hair)];
    }

    /// <summary>
    /// The buns take the colour of the hair passed in, while the ribbons have their own and are put
    /// on the head here. Both are modelled on one side and paired.
    /// </summary>
    private static Solid[] Buns(Hair hair) =>
        [
            .. hair.Dyed(Ball(19, 129, -10, 7.6f)).Pair(),
            .. Tube((22, 123, -10, 2.4f), (25, 109, -11, 1.4f)).Of(Vermilion).On(Joint.Head).Pair(),
        ];

    /// <summary>
    /// The radius swells and shrinks five times as round goes once about the circle, which makes
    /// five petals. The flower is built around the origin, tilted there and only then moved to the
    /// side of the head; moving it first would swing it away from its place.
    /// </summary>
    private static Solid Blossom(int colour) =>
        Web(
                default,
                30,
                round =>
                    Vector3.Transform(new(0, 3.4f + 1.8f * Spot.Wave(round * 5), 1), Physique.Turn(roll: round * 360))
            )
            .Of(colour, Finish.Skin)
            .Mark(Saffron, s => s.Along < 0.3f)
            .Turned(pitch: -20, yaw: 45)
            .Moved(16.5f, 130, 15)
            .On(Joint.Head);

    /// <summary>
    /// A ball around Y 91.5 with everything below 85.5 cut off, so it sits on the shoulder like a
    /// cap. At size 7.8 the ball would reach down to 83.7, and at 9.4 to 82.1. It covers the left
    /// arm only, so callers add Pair.
    /// </summary>
    private static Solid Pauldron(float size) =>
        Ball(17.5f, 91.5f, 0, size, size, size).Cut(s => s.Y < 85.5f).On(Joint.LeftArm);
}
