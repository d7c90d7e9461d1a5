namespace Mavrelle.Core;

public static class RewardedAdvert
{
    /// <summary>Opens the kit's prompt. The answer is true when earned, false when declined, and may never come.</summary>
    public static void Offer(string placement, Action<bool> answer) =>
        Live<Kelb_PresistanceCanvas>.Instance?.uI_RwdAdConcent.Activate(answer, placement);
}
