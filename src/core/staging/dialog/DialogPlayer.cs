namespace Mavrelle.Core;

/// <summary>
/// Plays a talk: takes the player out, types each line beside its speaker's portrait, and asks for the choices.
/// </summary>
public sealed class DialogPlayer : Component
{
    // Longer than any fade that a level draws before a talk. A curtain left down past it is a fault, not a cut.
    const float LongestFade = 5;

    Dictionary<Person, PersonInfo>? personInfos_Dic;

    // The answer given to the latest choice, which its replies follow.
    int? answered;
    bool isTalking, holdsLastShot;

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

    /// <summary>
    /// From the call that starts a talk to its end, the fade before it included; and after the end for as long as the
    /// talk's last shot is held.
    /// </summary>
    public bool IsTalking => isTalking || holdsLastShot && Registry.DialogCamera.IsActive;

    /// <summary>Fires as a line opens: as it begins to be typed or, for a choice, as the answers are offered.</summary>
    public Signal<SingleDialog> LineOpened { get; } = new();

    /// <summary>Fires as a line begins to be typed.</summary>
    public Signal<SingleDialog> LineStarted { get; } = new();

    static ReferenceManager Registry => ReferenceManager.instance;

    public void StartNewDialog(DialogBase dialog)
    {
        Registry._UI_Handler.HideShoppingBtn();
        ObjectiveInfo_Handler.instance.Diable();
        Registry.DialogCamera.Show();
        ControlActiavtorManager.Instance.DisablePlayer();
        isTalking = true;
        Run(BeginOnceTheFadeHasEnded(dialog));
    }

    // Words typed over a curtain that has yet to lift would be read before their shot is seen.
    Routine BeginOnceTheFadeHasEnded(DialogBase dialog)
    {
        var (curtain, waited) = (Registry.FadeEffect.Require<ScreenFade>(), 0f);
        for (; !(curtain.Clear && FadeManager.Instance?.fadeCanvasGroup.Alpha is null or 0); waited += Game.Clock.Delta)
        {
            if (waited > LongestFade)
            {
                Log.Exception(new TimeoutException($"The talk of {dialog.Node} waited {LongestFade} s for "
                    + (curtain.Clear ? "the scene's cover" : "the level's fade") + " to lift, and begins under it."));
                break;
            }
            yield return Wait.Frame;
        }
        (dialogBase, DialogCount, answered) = (dialog, 0, null);
        DialogPanel.Show();
        NextDialog();
    }

    public void NextDialog()
    {
        StopRoutines();
        while (DialogCount < CurrentDialog.Count && CurrentDialog[DialogCount].Answer is { } answer && answer != answered)
            DialogCount++;
        if (DialogCount >= CurrentDialog.Count)
        {
            DialogEnded();
            return;
        }

        text.Text = "";
        nextButton.Node.Hide();
        var line = CurrentDialog[DialogCount];
        LineOpened.Fire(line);
        if (line.isMultipleChoise)
            Registry._UI_Handler.MultiDialogs.InitilaizeMultiDialog(line.ChoiceDialogs, UserFeedbackReceived);
        else Say(line);
    }

    public void UserFeedbackReceived(string userchoice)
    {
        var choice = CurrentDialog[DialogCount];
        answered = choice.ChoiceDialogs?.FindIndex(answer => answer.DialogScript_choices == userchoice);
        choice.DialogScript = userchoice;
        Say(choice);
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
        (isTalking, holdsLastShot) = (false, dialogBase?.ResetPlayerSetting == false);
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
