/*
 * Paints all creatures in two stages: first the clips and data of monsters, townsfolk and pets,
 * then the pictures for two atlases. Creatures are painted in parallel, so the bundles take calls
 * from several threads at once. A new creature must be listed here or in the collections read here
 * to be painted.
 */
namespace Sorvan.Content;

/// <summary>Paints the townsfolk, the monsters and the divine beasts, with their portraits and icons, and the raid bosses' pictures.</summary>
public sealed class CreaturePainter : Painter
{
    /// <summary>Between a creature's head and its name.</summary>
    private const float Headroom = 0.08f;

    public override IEnumerable<string> Helpers => ["Rig"];

    public override void Paint(ContentFolder content, PaintOutput output)
    {
        // Copied into an array because the clips and the portraits both go through it.
        Creature[] townsfolk = [.. Townsfolk.All];
        Creature[] monsters =
        [
            WildBeasts.Tiger,
            GreatCats.ThunderTiger,
            GreatCats.CrimsonTiger,
            WildBeasts.Boar,
            WildBeasts.Wolf,
            WildBeasts.Bat,
            Fiends.Bandit,
            Fiends.Goblin,
            Fiends.RestlessDead,
            Gatherings.FallenWillow,
        ];
        Creature[] pets = [.. DivineBeasts.All];

        var (npcs, beasts, atlases) = (output.To("npc_info"), output.To("pet_info"), output.To("sprite_atlas"));
        // Paint writes the clips and returns the standing body, which the measures are made from.
        Parallel.ForEach(monsters.Concat(townsfolk), npc => npcs.Json(npc.Name, Measures(npc, npc.Paint(npcs))));
        Parallel.ForEach(
            pets,
            pet =>
            {
                pet.Paint(beasts);
                beasts.Json(pet.Name, new PetInfo { IsFlying = pet.IsFlying });
            }
        );
        atlases.Sprites(
            "PictureUIAtlas",
            [.. townsfolk.AsParallel().Select(person => person.Portrait()), .. BossPortraits.All],
            apart: true
        );
        atlases.Sprites(
            "SpriteAtlas",
            [.. monsters.AsParallel().SelectMany(Icons), .. pets.AsParallel().Select(pet => pet.Icon("Sinsu_"))]
        );
    }

    /// <summary>A monster has one picture for its page in the collection and for the transformation into it.</summary>
    private static IEnumerable<Picture> Icons(Creature monster)
    {
        var icon = monster.Icon("Monster_");
        // The copy shares the painted picture and differs in name alone.
        return [icon, icon with { Name = icon.Name.Replace("Monster_", "Doongap_") }];
    }

    /// <summary>
    /// The centre is kept at no less than half the top's height, which matters when the body
    /// reaches below its feet: from -1 to 3 the middle is 1, but 1.5 is used.
    /// </summary>
    private static NPCInfo Measures(Creature npc, Rect body) =>
        new()
        {
            topPos = new(0, body.Max.Y + Headroom),
            centerPos = new(0, MathF.Max(body.Center.Y, body.Max.Y / 2)),
            offSet = body.Center,
            size = body.Size,
            offSet_BodyY = 0,
            BodySize = npc.BodySize,
        };
}
