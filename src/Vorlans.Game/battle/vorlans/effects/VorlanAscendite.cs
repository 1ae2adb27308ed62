using Tools;

namespace Vorlen;

/// <summary>Shows an ascend level as gems: one to five small ones, and a big one for every five before those.</summary>
public sealed class VorlanAscendite : Component
{
    private const int LevelsPerBigGem = 5;

    public required IReadOnlyList<SceneObject> ascenditeObjects { get; init; }

    public required IReadOnlyList<SceneObject> bigAscenditeObjects { get; init; }

    /// <summary>Holds the gems that are behind the body.</summary>
    public required SceneObject backTransform { get; init; }

    public void Initialize(int ascenditeLevel)
    {
        if (ascenditeLevel > ascenditeObjects.Count + LevelsPerBigGem * bigAscenditeObjects.Count)
        {
            LogUtils.LogError($"Ascendite level is invalid! {ascenditeLevel}");
            ascenditeLevel = 0;
        }

        var (big, lastSmall) = Math.DivRem(ascenditeLevel - 1, LevelsPerBigGem);
        for (var i = 0; i < bigAscenditeObjects.Count; i++) bigAscenditeObjects[i].SetActive(i < big);
        for (var i = 0; i < ascenditeObjects.Count; i++) ascenditeObjects[i].SetActive(i <= lastSmall);
    }
}
