/*
 * Rasterises a member's meshes straight into a round picture, the dressed ones with the outfit's
 * pixels and the hair without a texture.
 */
namespace Mavrelle.Content;

/// <summary>Paints a smiling portrait from the model itself.</summary>
static class Portraits
{
    const float FrameMetres = 0.47f, Turn = 168;

    static readonly Colour Ground = 0xD5EEE8;

    public static Pixels Paint(Looks looks, Pixels outfit, MeshData[] dressed, MeshData hair)
    {
        var body = looks.Physique;
        var face = body.Joint(Bone.Head) + body.Skull - Vector3.UnitY * 0.016f;
        var sitting = new Rasteriser(face, Rotations.Yaw(Turn), FrameMetres * body.HeadSize);
        // A mesh with no shape at the smile's index gets the default rather than an exception.
        foreach (var mesh in dressed) sitting.Draw(mesh, outfit, mesh.BlendShapes.ElementAtOrDefault((int)Expression.Smile));
        sitting.Draw(hair, null);
        return sitting.OnDisc(Ground);
    }
}
