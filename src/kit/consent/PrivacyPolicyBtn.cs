/*
 * Connects a button to the privacy policy call of AdsManager.
 */
namespace Mavrelle.Kit;

public sealed class PrivacyPolicyBtn : Component
{
    public void VisitWebsite() => AdsManager.Instance.VisitPrivacyPolicy();
}
