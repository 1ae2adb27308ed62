/*
 * Fills the change log once, when the component is created, with the version name and the text in
 * the player's language.
 */
using Content;
using Enums;
using Managers;

namespace UI;

/// <summary>Shows what is new in this version.</summary>
public sealed class ChangeLogPanel : Component
{
    public required ReplaceableTextMesh titleText { get; init; }

    public required Label contentText { get; init; }

    public required ChangeLogSo changeLogData { get; init; }

    protected override void OnCreate()
    {
        titleText.SetText(changeLogData.versionName);
        // Only two texts exist: Korean players get the Korean one, and every other language gets
        // the English.
        contentText.Text = LanguageManager.GetCurrentLanguage() == LanguageType.Korean
            ? changeLogData.changeLogText
            : changeLogData.englishChangeLogText;
    }
}
