namespace Mavrelle.Core;

/// <summary>The panel on which the player picks one of two answers.</summary>
public sealed class MultiDialogs : Component
{
    Action<string>? Choicecallback;

    public required ChoiceButton choiceButtonFree { get; init; }

    public required ChoiceButton choiceButtonReward { get; init; }

    public void InitilaizeMultiDialog(IReadOnlyList<ChoiceDialog>? choiceDialogs, Action<string> userChoice)
    {
        Node.Show();
        Choicecallback = userChoice;
        if (choiceDialogs is null)
        {
            Log.Info("ChoiceDialog Not Found");
            ReceivedUserChoice("");
            return;
        }
        choiceButtonFree.IniliztChoiceDialog(choiceDialogs[0], ReceivedUserChoice);
        choiceButtonReward.IniliztChoiceDialog(choiceDialogs[1], ReceivedUserChoice);
    }

    public void ReceivedUserChoice(string userchouce)
    {
        // An advert may answer after the other button has settled the choice.
        if (!Node.Shown) return;
        Choicecallback?.Invoke(userchouce);
        Node.Hide();
    }
}
