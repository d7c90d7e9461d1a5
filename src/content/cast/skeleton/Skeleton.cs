namespace Mavrelle.Content;

/// <summary>The objects that stand for one body's bones.</summary>
public sealed class Skeleton
{
    readonly Node[] nodes = new Node[Bones.All.Length];
    readonly Matrix4x4[] toBone;

    /// <summary>Hangs the bones, at rest, under a root that stands on the floor.</summary>
    public Skeleton(Node root, Physique physique)
    {
        (Root, Physique) = (root, physique);
        foreach (var bone in Bones.All)
            nodes[(int)bone] = (bone.Parent() is { } parent ? this[parent] : root)
                .AddChild($"{bone}", new(physique.Offset(bone)));
        toBone = [.. Bones.All.Select(bone => Matrix4x4.CreateTranslation(-physique.Joint(bone)))];
    }

    public Node Root { get; }

    public Physique Physique { get; }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public IReadOnlyList<Node> Nodes => nodes;

    public Node this[Bone bone] => nodes[(int)bone];

    public IkRig NewIkRig() =>
        new([Arm(Side.Right), Arm(Side.Left), Leg(Side.Right), Leg(Side.Left)], this[Bone.Neck], this[Bone.Head]);

    public Limb Arm(Side side) => Limb(Bone.RightArm.On(side), new(0.2f * (int)side, -1, 0.25f));

    public Limb Leg(Side side) => Limb(Bone.RightThigh.On(side), new(0.1f * (int)side, 0.3f, 1));

    /// <summary>Shows a mesh that was modelled around these bones at rest.</summary>
    public SkinnedMeshView Wear(string name, Mesh mesh, Material material, int blendShapes = 0) =>
        Root.AddChild(name)
            .Add(new SkinnedMeshView(mesh, material) { Bones = nodes, ToBone = toBone, BlendWeights = new float[blendShapes] });

    Limb Limb(Bone upper, Vector3 bend) => new(this[upper], this[upper + 1], this[upper + 2], bend);
}
