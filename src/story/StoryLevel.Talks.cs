namespace Mavrelle.Story;

public abstract partial class StoryLevel
{
    protected static Node DialogCamera => Registry.DialogCamera;

    protected static void Talk(DialogBase dialog, Action then)
    {
        dialog.DialogCompleteAction = then;
        DialogPlayer.Instance.StartNewDialog(dialog);
    }

    /// <summary>The camera stays on the talk's own point from the first line to the last.</summary>
    protected static void TalkInOneShot(DialogBase dialog, Action then, float? fieldOfView = null)
    {
        DialogCamera.CutTo(dialog.DialogCamPos ?? DialogCamera, fieldOfView);
        Talk(dialog, then);
    }

    /// <summary>Calls back as each line has been typed, with its speaker and its number.</summary>
    protected static void AfterEachLine(DialogBase dialog, Action<Person, int> handler)
    {
        foreach (var (number, line) in dialog.Dialogs.Index()) line.DialogEvent.Add(() => handler(line.person, number));
    }

    /// <summary>
    /// Calls back at each press of the next button. Counted from line 1, that is with the speaker who has just begun.
    /// Counted from line 0, the press that ends the talk calls back too, after the end has hidden the dialog camera:
    /// so a handler moves that camera and leaves it to the talk to show it.
    /// </summary>
    protected static void AtEachNext(DialogBase dialog, Action<Person> handler, int firstLine = 1)
    {
        var line = firstLine;
        DialogPlayer.Instance.nextButton.Clicked.Add(() =>
        {
            if (line < dialog.Dialogs.Count) handler(dialog.Dialogs[line++].person);
        });
    }
}
