namespace UI;

public static class ScreenPlacement
{
    private const float Margin = 16;

    /// <summary>Puts a rect's pivot as near to a point as it can be with all of the rect on the screen.</summary>
    public static void PlaceOnScreen(this UiRect rect, Vector2 point)
    {
        Bounds room = Screen.SafeArea.Grown(-Margin), area = rect.Area;
        rect.Position = Vector2.Clamp(point, room.Min - area.Min, room.Max - area.Max);
    }
}
