namespace Mavrelle.Story;

/// <summary>The party that ends the story. It never completes: its home button starts the whole game afresh.</summary>
public sealed class GenderRevelParty : Component
{
    const float PanelAway = 450, SlideSeconds = 2;

    public required SceneFlag Scenes { get; init; }
    public required Node Camera { get; init; }
    public required Node CameraPos { get; init; }
    public required Node MotherPos { get; init; }
    public required Node FatherPos { get; init; }
    public required Node GenderRevelPanel { get; init; }

    /// <summary>The part of the panel that slides.</summary>
    public required Node MoveDownObj { get; init; }

    /// <summary>A burst that plays whenever it is shown.</summary>
    public required Node ConffetiBlast { get; init; }

    public required Button HomeButton { get; init; }

    static ReferenceManager Registry => ReferenceManager.instance;

    protected override void OnStarted() => SceneLoaderManager.Instance.LoadAdditiveScenes(Scenes, SetUp);

    void SetUp()
    {
        Registry._UI_Handler.HideShoppingBtn();
        ControlActiavtorManager.Instance.DisablePlayer();
        Camera.ShowAt(CameraPos);
        Registry._Father.Pose(FatherPos, Blocking.Idle);
        Registry._Mother.Pose(MotherPos, Blocking.Idle);
        HomeButton.Clicked.Add(GoBackToHomeAndRestartTheGame);
        After(2, ShowPanel);
    }

    void ShowPanel()
    {
        GenderRevelPanel.Show();
        Slide(0);
    }

    void Slide(float height)
    {
        MoveDownObj.StopTweens();
        MoveDownObj.MoveLocallyTo(MoveDownObj.LocalPosition with { Y = height }, SlideSeconds);
    }

    public void ClosePanel()
    {
        Slide(PanelAway);
        Run(startDance());
    }

    Routine startDance()
    {
        yield return Wait.Seconds(3);
        GenderRevelPanel.Hide();
        Registry.Father.Play("PartyDance");
        Registry.Mother.Play("PartyDance");
        HomeButton.Node.Show();
        yield return Wait.For(ContinousConffetiBlast());
    }

    Routine ContinousConffetiBlast()
    {
        while (true)
        {
            ConffetiBlast.Hide();
            ConffetiBlast.Show();
            yield return Wait.Seconds(2);
        }
    }

    void GoBackToHomeAndRestartTheGame()
    {
        Game.Prefs.DeleteAll();
        HomeButton.Node.Hide();

        // These outlive scenes, and would carry the old balance and the pause button
        // into the new game. The menu brings fresh ones.
        CoinManager.Instance?.Node.Destroy();
        PresisitantCanvas.Instance?.Node.Destroy();
        Game.Scenes.Load(0);
    }
}
