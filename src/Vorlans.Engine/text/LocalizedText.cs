namespace Engine;

/// <summary>An entry of the text tables.</summary>
public readonly record struct LocalizedText(string Key)
{
    /// <summary>The text in the selected locale.</summary>
    public string Value => Texts.Get(Key);

    public static implicit operator LocalizedText(string key) => new(key);

    public override string ToString() => Value;
}
