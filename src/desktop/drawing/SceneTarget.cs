namespace Mavrelle.Desktop;

/// <summary>What the driver answers when the scene's buffers are made.</summary>
public interface ISceneBuffers
{
    /// <summary>The most samples that a buffer can have.</summary>
    int MostSamples { get; }

    /// <summary>Makes the colour and depth buffers anew, with that many samples (none for plain ones).</summary>
    /// <returns>Whether the driver can draw into them.</returns>
    bool Make(uint samples, int width, int height);
}

/// <summary>
/// Where the scene is drawn, chosen again at each size of the window: into buffers with smooth edges where the driver can
/// make them, plain ones where not, and straight into the window where even those cannot be made. A size at which the
/// driver refuses is no sign that it will refuse the next.
/// </summary>
public sealed class SceneTarget(ISceneBuffers buffers)
{
    // Smooth enough edges, where the driver can take them. A software driver may take none, and draws the scene plainly.
    const int WantedSamples = 4;

    // A single sample is not smoothing, and some drivers draw nothing into such a buffer.
    readonly uint smoothest = buffers.MostSamples < 2 ? 0 : (uint)Math.Min(buffers.MostSamples, WantedSamples);

    /// <summary>None for plain buffers.</summary>
    public uint Samples { get; private set; }

    /// <summary>The window's own framebuffer, which has no smooth edges either.</summary>
    public bool IntoWindow { get; private set; }

    public void Fit(int width, int height)
    {
        var wasIntoWindow = IntoWindow;
        Samples = smoothest > 0 && buffers.Make(smoothest, width, height) ? smoothest : 0;
        IntoWindow = Samples == 0 && !buffers.Make(0, width, height);
        if (smoothest > 0 && Samples == 0)
            Log.Warning($"The scene is drawn without smooth edges at {width}×{height}: the driver refused {smoothest} samples.");
        if (IntoWindow && !wasIntoWindow)
            Log.Fault($"The scene's buffers cannot be made at {width}×{height}, so it is drawn straight into the window.");
    }
}
