namespace Mavrelle.Story;

/// <summary>A level of the family's morning. It finds the house already there.</summary>
public abstract class MorningLevel : StoryLevel
{
    public required Node Start_pos { get; init; }

    public override bool LoadsItsPlaces => false;

    protected static void SilenceAlarm()
    {
        Registry.AllarmClock.Require<Animator>().Trigger("AllarmTurnOff");
        Registry.AllarmClock_Particles.Hide();
    }
}
