namespace Mavrelle.Content;

/// <summary>All that tells one person's model from another's.</summary>
sealed record Looks(Physique Physique, Features Features, Cut Cut)
{
    public required Colour Skin { get; init; }

    public required Colour Eyes { get; init; }

    public required Colour Hair { get; init; }

    public required Action<Hairdresser> Hairstyle { get; init; }

    /// <summary>Whatever else is worn on the head.</summary>
    public Action<Trinkets>? Trinkets { get; init; }

    public Colour Rosy => Skin * new Colour(1.02f, 0.7f, 0.74f);

    /// <summary>Sets the axes in which heads are modelled: from the middle of the skull, at the woman's size.</summary>
    public Sculpture AtHead(Sculpture sculpture, Side side = Side.Right) =>
        sculpture.Within(Physique.Joint(Bone.Head) + Physique.Skull,
            new Vector3((int)side * Features.Width, 1, 1) * Physique.HeadSize);

    /// <summary>Models something on the right of the head, and again mirrored on the left.</summary>
    public void OnBothSides(Sculpture sculpture, Action model)
    {
        foreach (var side in Bones.Sides)
        {
            AtHead(sculpture, side);
            model();
        }
        AtHead(sculpture);
    }
}

/// <param name="Jaw">2 tapers like an egg; more is squarer.</param>
/// <param name="Brow">Half the thickness of an eyebrow.</param>
sealed record Features(float Jaw, float Chin, float Nose, float EyeSize, float Brow, float Blush)
{
    public static readonly Features Woman = new(2.15f, 0.138f, 1, 1, 0.0036f, 0.6f) { HasLashes = true, Lipstick = 0xD65A66 };
    public static readonly Features Man = new(2.75f, 0.152f, 1.25f, 0.84f, 0.0062f, 0.25f) { Width = 0.95f };
    public static readonly Features Child = new(2.5f, 0.126f, 0.85f, 1.06f, 0.0038f, 0.7f);

    public float Width { get; init; } = 1;

    public bool HasLashes { get; init; }

    public bool HasFreckles { get; init; }

    public Colour? Lipstick { get; init; }
}

enum Collar { Band, Round, Shirt }

/// <summary>The shape of someone's clothes, which all their outfits share.</summary>
/// <param name="Hem">The height at which the top ends, on a body of the woman's stature.</param>
/// <param name="Sleeve">The share of the arm that is covered.</param>
sealed record Cut(float Hem, float Sleeve, Collar Collar)
{
    /// <summary>0 for a straight trunk, 1 for a bust, a waist and hips.</summary>
    public float Curves { get; init; }

    /// <summary>How much wider the top grows for each metre that it hangs below the hips.</summary>
    public float Flare { get; init; } = 0.08f;

    /// <summary>1 for leggings, more for trousers.</summary>
    public float LegRoom { get; init; } = 1.3f;
}
