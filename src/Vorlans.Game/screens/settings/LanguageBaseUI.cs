using Enums;
using Managers;

namespace UI;

/// <summary>Shows its object only in some languages.</summary>
public sealed class LanguageBaseUI : Component
{
    public required IReadOnlyList<LanguageType> availableLanguages { get; init; }

    protected override void OnCreate() => Object.SetActive(availableLanguages.Contains(LanguageManager.GetCurrentLanguage()));
}
