/*
 * Puts the family car together at the start of the way to the pharmacy, then keeps its engine
 * sound and the driver's hands in step with it. Build makes the body, wheels, seats and cameras
 * under one root and hands them, with five town paths, to a Car on a separate node. The cast and
 * the drive button must exist before that, since it seats the passenger and takes hand poses from
 * the father. A callback on the Car's node then reads the speed each frame, and KeepHandsBusy
 * chooses between wheel and telephone.
 */
using Wendrix;

namespace Mavrelle.Content;

static class FamilyCar
{
    const float WheelDegreesASecond = 900, IdleVolume = 0.45f;

    static readonly Vector3 KeptOff = new(0.4f, 0.4f, 0.4f);

    static readonly Vector3 DriversHead = CarModel.DriverSeat.Point(new(0, 1.18f, 0));

    public static Car Build(Scene scene, People people, Node driveButton)
    {
        var root = CarModel.Body.AddTo(scene.Add("Car", TownPlan.ToPharmacy.Start), ShadowCasting.Moving);
        // It stands a little off the paint and over the seats and the windscreen, so that nobody puts their head inside it.
        var solid = CarModel.Size + KeptOff;
        // Raised by half its height, so the base stays at the car's origin and the extra 0.4 of
        // height is all on top, while each side gains 0.2.
        root.Add(new BoxCollider { Centre = new(0, solid.Y / 2, 0), Size = solid });
        foreach (var wheel in CarModel.Wheels)
            CarModel.Wheel.Loose(root, "Wheel", wheel).Add(new RollerRotation { X_Rotation = true, speed = WheelDegreesASecond });

        var steering = CarModel.SteeringWheel.Loose(root, "Steering wheel", CarModel.Steering);
        var onWheel = new Touch(new(CarModel.SteeringRadius + 0.012f, 0.03f, -0.015f), new(-0.1f, 0.55f, 1), new(-1, 0, 0.1f));
        var passengerSeat = root.AddChild("Passenger's seat", CarModel.PassengerSeat);
        people.Passenger.Root.PutIn(passengerSeat);

        var car = scene.Add("Driving").Add(new Car
        {
            root = root,
            CarStearing = steering,
            CarIk_Obj = HandTargets.Set(steering, "Hands on the wheel", people.Father, onWheel, onWheel),
            CarIk_PhoneListning = people.Father.Phoning(),
            _SplineFollow = root.Add(new PathFollower { Speed = TownPlan.DrivingSpeed, Enabled = false }),
            CarCamera = root.AddCamera("Chase camera", CameraRank.Car,
                Pose.Looking(new(0.2f, 2.7f, -5.2f), new(0, 1.15f, 3)), 55),
            CarCamPos = [OnDriver(root, new(-1.7f, 0.22f, 1.5f)), OnDriver(root, new(-0.5f, 0.42f, 2.2f)),
                OnDriver(root, new(1.1f, 0.35f, 1.9f))],
            DriverSeatPos = root.AddChild("Driver's seat", CarModel.DriverSeat),
            MotherSideSeat = passengerSeat,
            // Abreast of the car, which parks with the door that it has come to straight across the pavement.
            CarDrivigDoor_Pos = root.AddChild("On the pavement", new(2.7f, 0.1f, 0, 90)),
            CarRace_Button = driveButton,
            Mother = people.Passenger.Root.Require<Mother>(),
            ToPharmacy = TownPlan.ToPharmacy,
            PharmacyToHome = TownPlan.PharmacyToHome,
            ToHospital = TownPlan.ToHospital,
            HosToPharmacy = TownPlan.HospitalToPharmacy,
            PharmacyToHome_ = TownPlan.LongWayHome,
        });

        var engine = car.CarCamera.Add(new SoundCue(Sounds.Engine, loops: true));
        car.Node.Add(new EachFrame(() =>
        {
            // Standing still gives 0.45, half the driving speed gives 0.45 + 0.55 * 0.5 = 0.725,
            // and the clamp holds it at 1 beyond full speed.
            engine.Volume = float.Lerp(IdleVolume, 1, Maths.Clamp01(car.CurrentSpeed / TownPlan.DrivingSpeed));
            KeepHandsBusy(car, people.Father.Root.Require<Father>());
        }));
        return car;
    }

    static Node OnDriver(Node car, Vector3 offset) =>
        car.AddCamera("Camera on the driver", CameraRank.Car,
            Pose.Looking(DriversHead + offset, DriversHead - Vector3.UnitY * 0.2f), 34);

    // The father phones only while he is parked. Otherwise both his hands are on the wheel, whatever he held before.
    static void KeepHandsBusy(Car car, Father father)
    {
        // Anywhere but in the driver's seat, his hands keep the pose that other code gave them.
        if (father.Root.Parent != car.DriverSeatPos) return;
        father.Phone_IKObject.Node.Hide();
        if (car.CarCamera.Shown) car.CarIk_PhoneListning.Node.Hide();
        // Read after the line above may have hidden the telephone, so under the chase camera this
        // picks the wheel.
        father.ikcontrol.Update_Ik_Object(car.CarIk_PhoneListning.Node.Shown ? car.CarIk_PhoneListning : car.CarIk_Obj);
    }
}
