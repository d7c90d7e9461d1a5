/*
 * Sets up the level in which the mother feels dizzy with a mug in her hand and goes to the
 * washroom basin. Set derives the standing, bending and camera marks from a start pose and a basin
 * pose, so that they stay in step when either moves. The speech bubble is a static model whose
 * text comes from the level's script, and it is attached to her root at zero size.
 */
namespace Mavrelle.Content;

static class FeelingDizzy
{
    /// <summary>
    /// The texture is 540 by 180 and the picture 0.9 by 0.3, both 3 to 1, so the lettering is not
    /// stretched. Keep the ratio if you change either size.
    /// </summary>
    static readonly Model Bubble = new(m => m.In(Finish.Lit with { Blending = Blending.Translucent })
        .Picture(new(-0.3f, 0.14f, 0), new(0.9f, 0.3f), Texture.Painted(540, 180, c =>
    {
        c.Box(10, 6, 520, 124, Palette.White, 60);
        // The tail starts at y 120, while the box reaches down to 6 + 124 = 130. The overlap of
        // ten hides any seam between them.
        c.Path("M90 120L70 176L150 120Z", Palette.White);
        // The point 270, 68 is the middle of the box: 10 + 520 / 2 and 6 + 124 / 2.
        c.Words(AuthoredData.Read<Script>("levels/feeling-dizzy").Captions[0], 270, 68, 39, Palette.Ink);
    })));

    public static void Set(Stage stage)
    {
        stage.Begin("feeling-dizzy");
        var (mother, start, atBasin) = (stage.People.Mother, new Pose(1.5f, 0, -4.3f, -90), Washrooms.AtBasin.Moved(0, 0, 0.05f));
        // Close enough to bend over the bowl.
        var overBasin = atBasin.Moved(0, 0, 0.12f);
        // The player starts 2.7 units away from MomStandingPos, which uses the unmoved pose, so
        // there is a walk before that mark.
        stage.Start(start.Moved(0, 0, 2.7f));
        // Dad took his briefcase to work that morning.
        stage.Set.Props.Briefcase.Hide();
        stage.Set.Props.DroppedMug.PutIn(mother.Carrying(0.06f));
        stage.Set.Props.DroppedMug.Show();
        stage.Set.Props.Queasiness.Position = atBasin.Point(new(0, 1.5f, 0.2f));
        var camera = stage.Camera(Pose.Origin, 50);
        camera.Add(new SmoothLookAt { Offset = new(0, -0.22f, 0) });

        // The bubble's default LocalScale is zero, so it cannot be seen until something scales it
        // up; MaxScale and speed are handed to the level beside it.
        stage.Play(Stage.AtHome, new Level_02_FeelingDizzy
        {
            MomStandingPos = stage.Mark(start),
            BubbleTextForMother = Bubble.AddTo(mother.Root.AddChild(new Node("Bubble")
            {
                LocalPosition = new(0, 1.72f, 0),
                LocalScale = default,
            })),
            MaxScale = 1,
            speed = 6,
            CutSceneCam = camera,
            IniCamtarget = stage.Mark(Pose.Looking(new(-3.1f, 1.35f, -5.6f), start.Point(Vector3.UnitY * 1.25f))),
            WashBasin = stage.Mark(Washrooms.BeforeBasin),
            WashBasinStandingPos = stage.Mark(overBasin),
            VomitCamPos = stage.Mark(Pose.Looking(atBasin.Point(new(1.9f, 1.4f, 0.6f)), overBasin.Point(new(0, 1.2f, 0.2f)))),
            ComodeLookAttarget = stage.Mark(Washrooms.Basin.Moved(0, 0.85f, 0.2f)),
            SpineRotationtarget = stage.Mark(overBasin.Place(new(default, Rotations.FromAngles(14, 0, 0)))),
        });
    }
}
