using Managers;

namespace UI;

/// <summary>Explains the tracking permission, and then asks for it.</summary>
public sealed class AttPanel : Component
{
    public void OnClick() => AdsManager.RequestAtt();
}
