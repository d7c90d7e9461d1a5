/*
 * Switches the ambient light, the far plane of the player's camera, the size of the family and the
 * glow of the mother's materials. The light methods end in Light; those that resize people go
 * through Enter, which then sets the outdoor light, for the house too. The mother's materials are
 * a separate call, since no change of place touches them.
 */
namespace Mavrelle.Core;

/// <summary>Sets the light, the view's range and the size of people for each place.</summary>
public sealed class InterierExterierSwitcher : Component
{
    const float IndoorRange = 35, OutdoorRange = 75, HospitalScale = 0.9f;

    public required Colour CityAmbiantLight { get; init; }

    public required Colour InterierAmbiantLight { get; init; }

    public required Colour InHosBody { get; init; }

    public required Colour InHosHair { get; init; }

    public required Colour InHouAndCityBody { get; init; }

    public required Colour InHouAndCityHair { get; init; }

    public required Material MotherBody { get; init; }

    public required Material MotherHair { get; init; }

    static ReferenceManager Registry => ReferenceManager.instance;

    public void ActivateInterier_Only() => Light(InterierAmbiantLight, IndoorRange);

    public void ActivateExterier_Only() => Light(CityAmbiantLight, OutdoorRange);

    public void ActivateExterier_Both() => ActivateExterier_Only();

    public void Activate_Hos() => ActivateExterier_Only();

    public void Activate_House() => Enter(1, Registry.Player);

    public void ActivateCity() => Enter(1, Registry.Player, Registry.Father, Registry.Mother);

    public void ActivateOnlyHos() => Enter(HospitalScale, Registry.Player, Registry.Father, Registry.Mother);

    public void MotherMaterialWhenInhos() => (MotherBody.Emission, MotherHair.Emission) = (InHosBody, InHosHair);

    public void MotherWhenInCityOrhouse() => (MotherBody.Emission, MotherHair.Emission) = (InHouAndCityBody, InHouAndCityHair);

    /// <summary>
    /// The range moves the haze too when this camera is drawn, as FrameLight starts it at 0.55 of
    /// Far: 19.25 indoors, 41.25 outdoors.
    /// </summary>
    static void Light(Colour ambient, float range) => (Game.Lighting.Ambient, Registry.PlayerFPSCam.Far) = (ambient, range);

    /// <summary>
    /// Sets the scale outright, so repeated calls do not add up. People who are not passed keep the
    /// size they had.
    /// </summary>
    void Enter(float scale, params ReadOnlySpan<Node> people)
    {
        foreach (var person in people) person.LocalScale = new(scale);
        ActivateExterier_Only();
    }
}
