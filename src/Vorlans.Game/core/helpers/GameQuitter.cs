namespace Tools;

/// <summary>The action of a button that ends the game.</summary>
public sealed class GameQuitter : Component
{
    public void QuitGame() => Utils.QuitGame();
}
