namespace UI;

/// <summary>Darkens the screen behind a merge preview.</summary>
public sealed class Dim : Component
{
    public void ShowDim() => Object.Get<Image>().Enabled = true;

    public void HideDim() => Object.Get<Image>().Enabled = false;
}
