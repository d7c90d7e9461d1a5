namespace Mavrelle.Core;

/// <summary>Makes a button, labelled "Restart", load the active scene again.</summary>
public sealed class Restart_GUI : Component
{
    protected override void OnCreated()
    {
        Node.GetBelow<Label>()?.Text = "Restart";
        Node.Require<Button>().Clicked.Add(() => Game.Scenes.Load(Game.Scenes.Active.Index));
    }
}

/// <summary>Space saves a picture of the window in the data folder.</summary>
#pragma warning disable CS8981 // Its established name is all lower case.
public sealed class screenshot : Component
#pragma warning restore CS8981
{
    protected override void OnUpdate()
    {
        if (Game.Input[Key.Space].WentDown)
            Game.Platform.SavePicture(Path.Combine(Game.Engine.DataFolder, $"shot_{(float)Game.Clock.Time}.png"));
    }
}

/// <summary>Shows its children one at a time. D and A go to the next and the previous.</summary>
public sealed class Assestreview_Helper : Component
{
    public int index { get; private set; }

    public void ShowNextAsset() => Show(index + 1);

    public void ShowpreviousAsset() => Show(index - 1);

    protected override void OnUpdate()
    {
        if (Game.Input[Key.D].WentDown) ShowNextAsset();
        if (Game.Input[Key.A].WentDown) ShowpreviousAsset();
    }

    void Show(int wanted)
    {
        Log.Info($"{wanted}");
        index = wanted < 0 ? Node.Children.Count - 1 : wanted < Node.Children.Count ? wanted : 0;
        foreach (var (place, child) in Node.Children.Index()) child.Shown = place == index;
    }
}
