using Mavrelle.Content;
using Mavrelle.Core;

namespace Mavrelle.Tests.Content;

/// <summary>How people look on the dialog panel, and far off.</summary>
public class LikenessTests
{
    [Fact]
    public void TheDialogPortrait_ShowsWhatTheSpeakerWearsNow_EvenOffStage()
    {
        using var game = BareSet.Start();
        var people = Live<GameplaySet>.Instance!.People;
        SingleDialog[] lines = [new() { person = Person.Father, DialogScript = "Hi" }, new() { person = Person.ReceptionGirl }];
        var talk = game.Scene.Add("Talk").Add(new DialogBase { Dialogs = [.. lines] });

        people.Father.BodyMaterial.Texture = Wardrobe.FatherOffice;
        DialogPlayer.Instance.StartNewDialog(talk);
        Assert.Same(Cast.Father.PortraitIn(Wardrobe.FatherOffice), Shown());
        Assert.NotSame(Cast.Father.Portrait, Shown());

        // Every outfit's portrait is among those that the scene has painted while it loaded.
        Assert.Contains(Shown(), Cast.Father.EveryPortrait);

        game.Frames(4);
        DialogPlayer.Instance.NextDialog();
        Assert.Same(Cast.Receptionist.Portrait, Shown());

        static Sprite? Shown() => DialogPlayer.Instance.DialogChar_image.Sprite;
    }

    [Fact]
    public void FarOff_PlainCopiesStandIn_OnlyWhereNoBlendShapeWouldBeMissed()
    {
        using var game = new TestGame();
        var mother = Cast.Mother.Build();
        game.Scene.Add("Stage").AddChild(mother.Root).Show();
        game.Frames();
        var (open, plainTop) = (mother.FaceView.CoarseMesh, mother.BellyView.CoarseMesh);
        Assert.NotNull(open);
        Assert.NotNull(plainTop);

        // Asleep, the distant face has its eyes shut; with child, the top keeps its bump at any distance.
        (mother.FaceView.BlendWeights[(int)Expression.Asleep], mother.BellyView.BlendWeights[(int)TopShape.Pregnant]) = (1, 0.5f);
        game.Frames();
        Assert.NotSame(open, mother.FaceView.CoarseMesh);
        Assert.Null(mother.BellyView.CoarseMesh);

        (mother.FaceView.BlendWeights[(int)Expression.Asleep], mother.BellyView.BlendWeights[(int)TopShape.Pregnant]) = (0, 0);
        game.Frames();
        Assert.Equal((open, plainTop), (mother.FaceView.CoarseMesh, mother.BellyView.CoarseMesh));
    }
}
