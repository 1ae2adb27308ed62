using Enums;
using Managers;

namespace UI;

/// <summary>Keeps its object only in some languages. A change of language builds the scene again.</summary>
public sealed class LanguageBaseUI : Component
{
    public required IReadOnlyList<LanguageType> availableLanguages { get; init; }

    protected override void OnCreate() => Object.SetActive(availableLanguages.Contains(LanguageManager.GetCurrentLanguage()));
}
