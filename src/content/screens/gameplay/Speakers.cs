/*
 * Maps a speaker to the portrait and colour that stand for them in conversation.
 */
namespace Mavrelle.Content;

/// <summary>How each speaker looks on the dialog panel.</summary>
static class Speakers
{
    /// <summary>
    /// The last arm serves the nurse and anyone not listed, so a new Person looks like the nurse
    /// until it gets an arm of its own. Colours may repeat between speakers.
    /// </summary>
    public static (Sprite Portrait, Colour Colour) LookOf(Person person) => person switch
    {
        Person.Mother => (Cast.Mother.Portrait, Theme.Coral),
        Person.Father => (Cast.Father.Portrait, Theme.Sky),
        Person.Boy => (Cast.Leo.Portrait, Theme.Gold),
        Person.Girl => (Cast.Eva.Portrait, Theme.Rose),
        Person.PharmacyDoc => (Cast.Pharmacist.Portrait, Theme.Teal),
        Person.FlowerLady => (Cast.FlowerLady.Portrait, Theme.Rose),
        Person.ReceptionGirl => (Cast.Receptionist.Portrait, Theme.Lilac),
        Person.Doctor => (Cast.Doctor.Portrait, Theme.Teal),
        _ => (Cast.Nurse.Portrait, Theme.Lilac),
    };
}
