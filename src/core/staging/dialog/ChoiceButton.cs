/*
 * Holds one answer and the callback that receives its text. A click reaches
 * rewaredResponceReceived either directly or through the advert offer, so both kinds of answer end
 * in the same place.
 */
namespace Mavrelle.Core;

/// <summary>One answer of the choice panel, beside its button.</summary>
public sealed class ChoiceButton : Component
{
    ChoiceDialog ThischoiceDialog = new(false, "");
    /// <summary>
    /// Null until IniliztChoiceDialog runs, and a click before then does nothing.
    /// </summary>
    Action<string>? Choicecallback;

    public required Label D_Text { get; init; }

    /// <summary>Marks an answer that needs an advert.</summary>
    public required Node WatchAd { get; init; }

    public void IniliztChoiceDialog(ChoiceDialog choiceDialog, Action<string> callback)
    {
        (ThischoiceDialog, Choicecallback) = (choiceDialog, callback);
        (WatchAd.Shown, D_Text.Text) = choiceDialog;
    }

    public void SendUserChoice()
    {
        if (ThischoiceDialog.IsChoiceAtReward) RewardedAdvert.Offer("choicebtn", rewaredResponceReceived);
        else rewaredResponceReceived(true);
    }

    public void rewaredResponceReceived(bool isEarned)
    {
        // Without the reward the callback is not called, so the choice stays open, and this button
        // stops taking clicks.
        if (isEarned) Choicecallback?.Invoke(ThischoiceDialog.DialogScript_choices);
        else Node.Require<Button>().Interactable = false;
    }

    protected override void OnStarted() => Node.Require<Button>().Clicked.Add(SendUserChoice);
}
