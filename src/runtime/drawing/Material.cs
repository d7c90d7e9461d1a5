namespace Mavrelle.Runtime;

public enum Blending { Opaque, Translucent, Additive }

/// <summary>
/// How a mesh is coloured: vertex colour times texture times <see cref="Colour"/>.
/// The game changes these, so never share one between loads.
/// </summary>
public sealed class Material
{
    public Colour Colour { get; set; } = Colour.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Light that the surface gives off, in its own colours.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>Light added where the surface turns away from the eye: a glow around its outline.</summary>
    public Colour Rim { get; set; } = Colour.Black;

    /// <summary>
    /// Soft light from above the viewer, which keeps a figure bright and rounded where the sun does not reach it.
    /// </summary>
    public float Fill { get; set; }

    /// <summary>The strength of the highlight, 0 for matt clay to 1 for glaze.</summary>
    public float Gloss { get; set; }

    public Blending Blending { get; set; }

    /// <summary>Shows its colours as they are, in light or in shadow.</summary>
    public bool Unlit { get; set; }

    /// <summary>Fades into the camera's background towards its far limit. Not so the sky.</summary>
    public bool Hazes { get; set; } = true;

    /// <summary>Though it is see-through, only its nearest surface shows, so parts that overlap read as one body.</summary>
    public bool HidesOwnInside { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>
    /// Metres behind the surface at which its picture seems to lie, as the view through a window does: it shifts as the eye
    /// moves. It is drawn large enough to fill the surface whole from three quarters of a metre away, and mirrored beyond
    /// its edges for what is seen from nearer or more aslant.
    /// </summary>
    public float Depth { get; set; }

    /// <summary>
    /// Metres by which it is drawn nearer the eye than it is, along the line of sight, so that a thing laid on a surface
    /// never flickers through it. Its outline on the screen does not move.
    /// </summary>
    public float Lift { get; set; }

    /// <summary>
    /// Of a solid surface, how strongly it shows, faintly, where something else hides it: 0 not at all, 1 as if nothing did.
    /// </summary>
    public float ShowsThrough { get; set; }
}
