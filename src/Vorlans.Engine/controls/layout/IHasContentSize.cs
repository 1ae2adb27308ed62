namespace Engine;

/// <summary>A component whose rect, unless it is told otherwise, is as large as what the component shows.</summary>
internal interface IHasContentSize
{
    float ContentWidth { get; }

    float ContentHeight(float width);
}
