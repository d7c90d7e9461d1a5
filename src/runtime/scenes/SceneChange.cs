namespace Mavrelle.Runtime;

public enum LoadMode
{
    /// <summary>In place of every loaded scene.</summary>
    Alone,

    OnTop,
}

/// <summary>A load or an unload that has been asked for.</summary>
public abstract class SceneChange
{
    public bool IsDone { get; private protected set; }

    /// <summary>Another scene was loaded alone first. The change will never be done.</summary>
    public bool IsCancelled { get; internal set; }

    public Signal Completed { get; } = new();

    /// <summary>Called at the end of each frame until the change is done.</summary>
    internal abstract void Advance(SceneDirector director);
}

public sealed class SceneLoad : SceneChange
{
    readonly SceneRecipe recipe;
    readonly Scene scene;
    readonly LoadMode mode;
    readonly bool waitsForAssets;
    Asset[]? assets;

    internal SceneLoad(SceneRecipe recipe, int index, LoadMode mode, bool waitsForAssets) =>
        (this.recipe, scene, this.mode, this.waitsForAssets) = (recipe, new(recipe.Name, index), mode, waitsForAssets);

    /// <summary>While true, the scene is prepared but does not come in.</summary>
    public bool IsHeld { get; set; }

    public bool IsPrepared => assets is not null && (!waitsForAssets || Array.TrueForAll(assets, static asset => asset.IsReady));

    internal override void Advance(SceneDirector director)
    {
        assets ??= Prepare();
        if (IsHeld || !IsPrepared) return;
        IsDone = true;
        director.Open(scene, mode);
    }

    Asset[] Prepare()
    {
        Log.Guard(scene, recipe.Build);
        return scene.PrepareAssets();
    }
}

sealed class SceneUnload(string name) : SceneChange
{
    internal override void Advance(SceneDirector director)
    {
        IsDone = true;
        director.Unload(name);
    }
}
