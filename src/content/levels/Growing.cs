using DroviCore;
using Gravina;

namespace Mavrelle.Content;

/// <summary>A night on which the baby grows to the end of a month. The first is the swim to the egg.</summary>
public sealed record Growing(int Month)
{
    const float FarDistance = 2.7f, NearDistance = 0.5f;

    static readonly Vector3 Belly = ParentsBedroom.MotherPillow.Point(new(0, 0.2f, 0.55f));
    static readonly Vector3 ToCamera = ParentsBedroom.MotherPillow.Rotation.Turn(new(0.12f, 0.62f, 0.78f));

    /// <summary>The clock's hours at which the night's growth begins and ends.</summary>
    public (int From, int To) Hours => ((Month - 1) * TimeManager.HoursInMonth, Month * TimeManager.HoursInMonth);

    public void Set(Stage stage)
    {
        var (far, near) = (Shot(FarDistance), Shot(NearDistance));
        var (bed, camera, start, end) =
            (stage.Mark(ParentsBedroom.MotherPillow), stage.Camera(far, 42), stage.Mark(far), stage.Mark(near));
        camera.Show();
        (stage.Set.Lights.Day.Shown, stage.Set.Lights.Night.Shown) = (false, true);
        stage.Slot.Add(Twilight.Night);
        stage.Show(stage.People.Father, ParentsBedroom.FatherPillow, "Idle_Sleeping").FaceView.BlendWeights[0] = 1;
        stage.People.Father.BodyMaterial.Texture = Wardrobe.FatherSleeping;
        stage.People.Mother.BodyMaterial.Texture = Wardrobe.MotherSleeping;
        stage.Registry.LevelIdle = stage.Play(Stage.AtHome, Host(Month));

        LevelIdle Host(int month) => new()
        {
            IsIdleMood = true,
            IsSpermLevel = month == 1,
            LastLevel = month > 1 ? Host(month - 1) : null,
            dataTo = new(months: month),
            TotalElapsedHours = (month - 1) * TimeManager.HoursInMonth,
            MotherSleepingPos = bed,
            Camera = camera,
            CamStartPos = start,
            CamEndPos = end,
            // This closes her eyes. Her belly is left to the stage, on which it grows with the story.
            FemaleBlendShape = stage.People.Mother.FaceView,
        };
    }

    static Pose Shot(float distance) => Pose.Looking(Belly + ToCamera * distance, Belly);
}
