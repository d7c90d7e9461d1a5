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

    /// <summary>
    /// Calls back as each line of the talk opens, with its speaker and its place in the talk, in the frame in which the
    /// line begins: so the camera is on whoever speaks from their first word.
    /// </summary>
    protected static void AsEachLineOpens(DialogBase dialog, Action<Person, int> handler) =>
        DialogPlayer.Instance.LineOpened.Add(line =>
        {
            if (dialog.Dialogs.IndexOf(line) is >= 0 and var number) handler(line.person, number);
        });

    protected static void AsEachLineOpens(DialogBase dialog, Action<Person> handler) =>
        AsEachLineOpens(dialog, (speaker, _) => handler(speaker));
}
