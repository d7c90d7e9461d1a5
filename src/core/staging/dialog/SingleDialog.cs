namespace Mavrelle.Core;

public enum Person { Mother, Father, Boy, Girl, PharmacyDoc, FlowerLady, ReceptionGirl, Doctor, UltraSoundDoctor }

/// <summary>A speaker's portrait.</summary>
public sealed record PersonInfo(Person person, Sprite sprite);

/// <summary>One answer of a choice. A rewarded one is given only after an advert.</summary>
public sealed record ChoiceDialog(bool IsChoiceAtReward, string DialogScript_choices);

/// <summary>One line of a talk, or a choice between two.</summary>
public sealed class SingleDialog
{
    public bool isMultipleChoise { get; init; }

    public required Person person { get; init; }

    /// <summary>A choice gets the chosen answer written here.</summary>
    public string DialogScript { get; set; } = "";

    /// <summary>For a reply: the answer to the choice before it that it follows. The other answer's reply is passed by.</summary>
    public int? Answer { get; init; }

    public List<ChoiceDialog>? ChoiceDialogs { get; init; } = [];

    /// <summary>Fires when the line has been typed.</summary>
    public Signal DialogEvent { get; } = new();
}
