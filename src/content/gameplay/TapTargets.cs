namespace Mavrelle.Content;

public static class TapTargets
{
    // Small things get a box that is easy to aim at.
    const float SmallestSize = 0.12f;

    /// <summary>Lets a level arm the object. Until then the player's aim passes through it.</summary>
    public static Node MakeTapTarget(this Node node, Bounds bounds, Interactable_Behaviour? behaviour = null)
    {
        (node.Tag, node.Layer) = (Tags.Interactable, Layers.Interactable);
        node.Add(new BoxCollider
        {
            Centre = bounds.Centre,
            Size = Vector3.Max(bounds.Size, new(SmallestSize)),
            IsTrigger = true,
            Enabled = false,
        });
        behaviour = node.Add(behaviour ?? new());
        // The glow would turn a face yellow, so of a sleeper only the blanket gets it.
        behaviour.AllConnectedRenderers = [.. node.AllBelow<MeshView>().Where(view => view is not SkinnedMeshView)];
        behaviour.InteractAction.Bind(() => SceneSound.Play(Sounds.Pick));
        return node;
    }

    /// <summary>A prop that a level can arm.</summary>
    public static Node AddProp(this Node parent, string name, Model model, Pose localPose, bool goesToHand = false) =>
        model.Loose(parent, name, localPose).MakeTapTarget(model.Bounds, new() { UpdateLayer = goesToHand });
}
