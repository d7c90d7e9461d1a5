/*
 * Gives the kit one shared place to reach its advert prompts, and keeps the admin flag in the
 * preferences as 1 or 0. Starting it hides both prompts and wires the consent buttons.
 */
namespace Mavrelle.Kit;

/// <summary>The kit's canvas, which outlives scenes. It carries the two advert prompts and the admin flag.</summary>
public sealed class Kelb_PresistanceCanvas : Component
{
    public const string AdminLoginKey = "AdminLogin";

    public static Kelb_PresistanceCanvas Instance => Live<Kelb_PresistanceCanvas>.Required;

    public bool isPersistant { get; init; } = true;
    public required UI_AdPromptPanel uI_AdPromptPanel { get; init; }
    public required UI_RwdAdConcent uI_RwdAdConcent { get; init; }

    public bool AdminLogin
    {
        get
        {
            // The first read stores the default, so the key exists from then on.
            if (!Game.Prefs.Has(AdminLoginKey)) PrefsManager.Set(AdminLoginKey, false);
            return PrefsManager.IsSet(AdminLoginKey);
        }
        set
        {
            PrefsManager.Set(AdminLoginKey, value);
            Game.Prefs.Save();
        }
    }

    protected override void OnCreated()
    {
        // A canvas that is not persistent replaces the current Instance instead of yielding to an
        // earlier one.
        if (isPersistant) Live<Kelb_PresistanceCanvas>.KeepFirst(this);
        else Live<Kelb_PresistanceCanvas>.Instance = this;
    }

    protected override void OnStarted()
    {
        uI_AdPromptPanel.Initialize();
        uI_RwdAdConcent.Node.Hide();
        uI_RwdAdConcent.AssignListeners();
    }
}
