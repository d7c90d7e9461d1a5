/*
 * Keeps two numbers in the preferences: calls counted since the last colour change, and the index
 * of a colour. OnEnabled reads both and paints the two renderers. The fifth call to
 * increaseLevelIncPrefCounter resets the count and stores the next index without repainting,
 * whereas UpdateColor repaints without storing.
 */
namespace Mavrelle.Core;

/// <summary>A two-part background whose colours move on at every fifth call, and keep their place across launches.</summary>
public sealed class BG_ColorChanger : Component
{
    const int CallsAColour = 5;

    public string lastColorPref { get; init; } = "lastColorPref";

    public string lastLevelIncPref { get; init; } = "lastLevelIncPref";

    public required MeshView meshRenderer { get; init; }

    public required MeshView meshRenderer_Bottom { get; init; }

    public required IReadOnlyList<Material> colorDatas { get; init; }

    public required IReadOnlyList<Material> BottomGradientcolorDatas { get; init; }

    public int currentSelected_Color { get; private set; }

    public int currentlastLevelIncPref { get; private set; }

    public int lastColorPref_Pref { get => Game.Prefs.GetInt(lastColorPref); set => Game.Prefs.SetInt(lastColorPref, value); }

    public int lastLevelIncPref_Pref
    {
        get => Game.Prefs.GetInt(lastLevelIncPref);
        set => Game.Prefs.SetInt(lastLevelIncPref, value);
    }

    public void increaseLevelIncPrefCounter()
    {
        // From a stored 3, one call gives 4 and the next reaches 5, so the count returns to 0 and
        // the colour moves on.
        if (++currentlastLevelIncPref >= CallsAColour)
        {
            currentlastLevelIncPref = 0;
            increaseColorPrefeCounter();
        }
        lastLevelIncPref_Pref = currentlastLevelIncPref;
    }

    /// <summary>Stores the next colour, which shows when this is next enabled.</summary>
    public void increaseColorPrefeCounter() => lastColorPref_Pref = NextColour();

    /// <summary>Shows the next colour at once, without storing it.</summary>
    public void UpdateColor() => SetColorData(NextColour());

    /// <summary>
    /// One index serves both lists, so BottomGradientcolorDatas needs an entry for each index of
    /// colorDatas.
    /// </summary>
    public void SetColorData(int index) =>
        (meshRenderer.Material, meshRenderer_Bottom.Material) = (colorDatas[index], BottomGradientcolorDatas[index]);

    protected override void OnEnabled()
    {
        currentlastLevelIncPref = lastLevelIncPref_Pref;
        // The clamp keeps a stored index usable when the list is shorter: with 4 colours, 7
        // becomes 3. An empty list makes Math.Clamp throw, as its upper bound would be -1.
        SetColorData(currentSelected_Color = Math.Clamp(lastColorPref_Pref, 0, colorDatas.Count - 1));
    }

    /// <summary>
    /// Wraps at the end: with 4 colours, 3 leads to 0. It moves the current index even when nothing
    /// is repainted, so repeated calls keep advancing.
    /// </summary>
    int NextColour() => currentSelected_Color = (currentSelected_Color + 1) % colorDatas.Count;
}
