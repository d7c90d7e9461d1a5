namespace Mavrelle.Core;

/// <summary>
/// Plays a talk: takes the player out, types each line beside its speaker's portrait, and asks for the choices.
/// </summary>
public sealed class DialogPlayer : Component
{
    Dictionary<Person, PersonInfo>? personInfos_Dic;

    public static DialogPlayer Instance => Live<DialogPlayer>.Required;

    public required Picture DialogChar_image { get; init; }

    public required IReadOnlyList<PersonInfo> personInfos { get; init; }

    public required Node DialogPanel { get; init; }

    public required Label text { get; init; }

    public required Button nextButton { get; init; }

    public DialogBase? dialogBase { get; private set; }

    public List<SingleDialog> CurrentDialog => dialogBase?.Dialogs ?? [];

    /// <summary>The index of the next line to play.</summary>
    public int DialogCount { get; private set; }

    /// <summary>Fires as a line begins to be typed.</summary>
    public Signal<SingleDialog> LineStarted { get; } = new();

    static ReferenceManager Registry => ReferenceManager.instance;

    public void StartNewDialog(DialogBase dialog)
    {
        Registry._UI_Handler.HideShoppingBtn();
        ObjectiveInfo_Handler.instance.Diable();
        Registry.DialogCamera.Show();
        ControlActiavtorManager.Instance.DisablePlayer();
        Run(BeginOnceTheFadeHasEnded(dialog));
    }

    // Words typed over a curtain that has yet to lift would be read before their shot is seen.
    Routine BeginOnceTheFadeHasEnded(DialogBase dialog)
    {
        var fade = Registry.FadeEffect.Require<ScreenFade>();
        while (!fade.Clear) yield return Wait.Frame;
        (dialogBase, DialogCount) = (dialog, 0);
        DialogPanel.Show();
        NextDialog();
    }

    public void NextDialog()
    {
        StopRoutines();
        if (DialogCount >= CurrentDialog.Count)
        {
            DialogEnded();
            return;
        }

        text.Text = "";
        nextButton.Node.Hide();
        var line = CurrentDialog[DialogCount];
        if (line.isMultipleChoise)
            Registry._UI_Handler.MultiDialogs.InitilaizeMultiDialog(line.ChoiceDialogs, UserFeedbackReceived);
        else Say(line);
    }

    public void UserFeedbackReceived(string userchoice)
    {
        CurrentDialog[DialogCount].DialogScript = userchoice;
        Say(CurrentDialog[DialogCount]);
    }

    protected override void OnCreated() => Live<DialogPlayer>.Instance = this;

    protected override void OnStarted() => nextButton.Clicked.Add(NextDialog);

    void Say(SingleDialog line)
    {
        Run(TypeString(line));
        DialogCount++;
    }

    Routine TypeString(SingleDialog line)
    {
        personInfos_Dic ??= personInfos.ToDictionary(info => info.person);
        DialogChar_image.Node.Hide();
        DialogChar_image.Sprite = personInfos_Dic[line.person].sprite;
        DialogChar_image.Node.Show();
        LineStarted.Fire(line);
        foreach (var letter in line.DialogScript)
        {
            text.Text += letter;
            yield return Wait.Frame;
        }
        line.DialogEvent.Fire();
        yield return Wait.Frame;
        nextButton.Node.Show();
    }

    void DialogEnded()
    {
        Registry._UI_Handler.ShowShoppingBtn();
        DialogPanel.Hide();
        if (dialogBase is { ResetPlayerSetting: true })
        {
            Registry.DialogCamera.Hide();
            ControlActiavtorManager.Instance.ActivatePlayer();
        }
        dialogBase?.DialogCompleteAction?.Invoke();
    }
}
