using Managers;

namespace Stages;

/// <summary>Every bought stage fights all the time, but only what the camera could show is animated.</summary>
public static class BattleView
{
    /// <summary>Half the screen, and room for the widest figure or effect.</summary>
    private const float Reach = Screen.Width / 2 + 300;

    public static bool Shows(Vector2 position) =>
        Math.Abs(position.X - GUIManager.Instance.mainCamera.Object.Position.X) < Reach;
}
