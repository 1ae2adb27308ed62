namespace Enums;

/// <summary>A language of the text tables. The preferences hold it by name.</summary>
public enum LanguageType
{
    English,
    Korean,
}
