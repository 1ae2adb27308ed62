namespace Engine;

public class UiRect(string name = "") : SceneObject(name);
