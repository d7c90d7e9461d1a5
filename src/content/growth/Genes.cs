/*
 * Sets up the collectable genes of the growth mode. One helix model per ability is sculpted when
 * the class is first used, and AddTo then makes a category node for each ability, with a pool
 * whose recipe builds genes round that shared model. The manager receives the categories, their
 * places on the HUD, and the points in the womb where genes end up.
 */
using Gravina;

namespace Mavrelle.Content;

/// <summary>The abilities' genes: little spinning helices in their colours.</summary>
static class Genes
{
    const int Rungs = 7;
    const float Depth = 2.4f, Height = 0.2f, Radius = 0.04f;

    /// <summary>
    /// Looked up by the ability's number in Build, so AbilityPanel.Looks must keep the order of the
    /// CognitiveAbilities values, with an entry for each.
    /// </summary>
    static readonly Model[] Helices = [.. AbilityPanel.Looks.Select(look => Helix(look.Colour))];

    public static void AddTo(Node womb, Camera camera, IReadOnlyList<Node> places)
    {
        var root = womb.AddChild("Genes");
        root.Add<SaveAbilities>();
        // The genes are copied only once the womb is shown, after its scene's load.
        root.Add(new SpareAssets([.. Helices.SelectMany(helix => helix.Meshes, (_, made) => made.Mesh)]));
        root.Add(new CognitiveAbilitiesManager
        {
            cognitiveAbilitiesCatograys = [.. Enum.GetValues<CognitiveAbilities>().Select(ability => Category(root, ability))],
            cognitiveAbilitiesCatograysUIPos = places,
            IdleCam = camera,
            GeneDepth = Depth,
            EndGeneBrainPos = root.AddChild("To the head", new(0.16f, 0.33f, -0.35f)),
            EndGeneSportPos = root.AddChild("To the legs", new(-0.05f, -0.2f, -0.35f)),
            EndGeneSkillPos = root.AddChild("To the heart", new(0.08f, -0.04f, -0.35f)),
        });
    }

    static CognitiveAbilitiesCatogray Category(Node root, CognitiveAbilities ability)
    {
        var node = root.AddChild($"{ability}");
        var pool = node.Add(new InstantiateGenes { Genes = new("Gene", gene => Build(gene, ability)) });
        return node.Add(new CognitiveAbilitiesCatogray { cognitiveAbilities = ability, InstantiateGenes = pool });
    }

    static void Build(Node gene, CognitiveAbilities ability)
    {
        var sprite = gene.AddChild("Sprite");
        var helix = Helices[(int)ability].AddTo(sprite.AddChild("Helix", new(default, Rotations.FromAngles(0, 0, -25))),
            ShadowCasting.None);
        helix.Add(new RollerRotation { Y_Rotation = true, speed = 200 });
        gene.Add(new Gene { CognitiveAbilities = ability, Sprite = sprite });
    }

    static Model Helix(Colour colour) => new(sculptor =>
    {
        var m = sculptor.Scaled(0.75f) with { Sides = 8 };
        for (var i = 0; i < Rungs; i++)
        {
            // Runs from 0 to 1 over the rungs, which therefore must number at least two. With
            // seven, each rung turns 45 degrees past the last: the first sits at -0.1 with no
            // turn, the fourth at 0 with 135 degrees, the last at 0.1 with 270.
            var along = i / (Rungs - 1f);
            var rung = m.At(0, (along - 0.5f) * Height, 0, yaw: along * 270);
            rung.Tube(0.005f, Colour.White, new(-Radius, 0, 0), new(Radius, 0, 0));
            rung.Ball(new(-Radius, 0, 0), 0.018f, colour);
            rung.Ball(new(Radius, 0, 0), 0.018f, colour.Lighter(0.6f));
        }
    })
    { Fill = 0.9f };
}
